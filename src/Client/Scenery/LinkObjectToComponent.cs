using System.Reflection;

namespace Client.Scenery;

/// <summary>A debugging aid that lists the public fields of a component.</summary>
public sealed class LinkObjectToComponent : SceneComponent
{
    [Authored]
    internal SceneComponent target = null!;

    public void Link()
    {
        var fields = target.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
        AppLog.Info($"{fields.Length}");
        foreach (var member in fields)
            AppLog.Info(member.Name);
    }
}
