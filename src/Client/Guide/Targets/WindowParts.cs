using System.Reflection;

namespace Client.Guide.Targets;

/// <summary>
/// Finds a part of a window by the window's name and the part's field, for windows that the guide points at but
/// that it cannot name as types: a window whose template is not built gives nothing, so its elements are skipped.
/// </summary>
[LookupHelper]
public static class WindowParts
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The window, made from its template when it is not there yet, under the canvas.</summary>
    public static UIWindow? Window(string window, string canvas = CanvasNames.Main)
    {
        if (UIMain.GetInstance() is not { } registry)
            return null;
        if (registry.Get<UIWindow>(window) is { } held && held.IsAlive())
            return UIWindowWrapper.GetWindow<UIWindow>(window, canvas);
        if (HasTemplate(window))
            return UIWindowWrapper.GetWindow<UIWindow>(window, canvas);
        MissedLookups.Note("window", null, window, found: false);
        return null;
    }

    /// <summary>The scene object of the window's field: a component, a scene object or a list's first entry.</summary>
    public static SceneObject? Part(string window, string field, string canvas = CanvasNames.Main) =>
        Window(window, canvas) is { } found ? FieldObject(found, field) : null;

    public static SceneObject? FieldObject(object owner, string field)
    {
        var member = owner.GetType().GetField(field, Fields);
        var found = Alive(member?.GetValue(owner));
        MissedLookups.Note(
            member is null ? "no such field" : "field",
            (owner as SceneComponent)?.SceneObject,
            field,
            found is not null
        );
        return found;
    }

    static SceneObject? Alive(object? value) =>
        value switch
        {
            SceneComponent component => component.IfAlive()?.SceneObject,
            SceneObject item => item.IfAlive(),
            System.Collections.IList { Count: > 0 } list => list[0] switch
            {
                SceneComponent component => component.IfAlive()?.SceneObject,
                SceneObject item => item.IfAlive(),
                _ => null,
            },
            _ => null,
        };

    /// <summary>A method of the window that takes nothing, such as a getter of one of its parts.</summary>
    public static object? Call(object owner, string method)
    {
        if (owner.GetType().GetMethod(method, Fields, Type.EmptyTypes) is { } found)
            return found.Invoke(owner, null);
        MissedLookups.Note("no such method", (owner as SceneComponent)?.SceneObject, method, found: false);
        return null;
    }

    static bool HasTemplate(string window)
    {
        try
        {
            return BuiltInResources.Load<Template>(UIWindowWrapper.WindowNameToPath(window)) is not null;
        }
        catch (KeyNotFoundException)
        {
            return false;
        }
    }
}
