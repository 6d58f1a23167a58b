using System.IO;

namespace Client.Hud;

/// <summary>Makes the display's objects from the templates that ship with the program.</summary>
static class HudTemplates
{
    public static SceneObject Make(string path, SceneObject? parent) =>
        (
            BuiltInResources.Load<Template>(path) ?? throw new FileNotFoundException("No such template", path)
        ).Instantiate(parent);

    public static T Make<T>(string path, SceneObject? parent)
        where T : SceneComponent => Make(path, parent).RequireComponent<T>();
}
