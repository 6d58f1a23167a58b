using System.IO;

namespace Client.Cards;

/// <summary>The built-in templates of result panels, chests and cards.</summary>
public static class RewardTemplates
{
    public const string Folder = "AA/GameInUI/";

    public static Template Load(string name) =>
        BuiltInResources.Load<Template>(Folder + name)
        ?? throw new FileNotFoundException($"No template {Folder}{name}.");

    /// <summary>A copy that covers its parent, in front of the other children.</summary>
    public static SceneObject StretchOver(SceneObject parent, string name)
    {
        var copy = Load(name).Instantiate(parent);
        copy.GetUIRect().Stretch();
        return copy;
    }
}
