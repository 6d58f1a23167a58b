using System.IO;

namespace Client.UI.Windows;

/// <summary>Finds a window by class, or makes it from its template, and gives it a mask that closes it.</summary>
public static partial class UIWindowWrapper
{
    public const string MaskName = "Mask";

    public static string WindowNameToPath(string name) => m_nameToPath[name];

    public static T? LoadWindowByPath<T>(string path)
        where T : SceneComponent
    {
        var template =
            BuiltInResources.Load<Template>(path) ?? throw new FileNotFoundException($"No window at {path}.");
        return template.Instantiate().GetComponent<T>();
    }

    /// <summary>Reads a window's template, so that its first opening only copies it.</summary>
    public static Template? ReadAhead(string name) => BuiltInResources.Load<Template>(WindowNameToPath(name));

    /// <summary>Always makes a new window. A null name stands for the name of the class.</summary>
    public static T? LoadWindow<T>(string? name = null)
        where T : SceneComponent => LoadWindowByPath<T>(WindowNameToPath(name ?? typeof(T).Name));

    /// <summary>Moves the window under the named canvas, also when it is open, and does not open it.</summary>
    public static T GetWindow<T>(string? name = null, string parent = CanvasNames.Main)
        where T : UIWindow
    {
        name ??= typeof(T).Name;
        var registry =
            UIMain.GetInstance() ?? throw new InvalidOperationException($"The scene has no {nameof(UIMain)}.");
        var canvas = FindCanvas(parent);
        var window = registry.Get<T>(name) ?? LoadWindow<T>(name);
        if (window is null)
            AppLog.Error("Warning:!!!");
        else
            Attach(window, canvas);

        // Null only for a template that lacks its window, which the content build does not let through.
        return window!;
    }

    public static T GetWindowAddMask<T>(string? name = null, string parent = CanvasNames.Main)
        where T : UIWindow
    {
        var window = GetWindow<T>(name, parent);
        RemoveMask(window);
        AddMask(window, parent);
        return window;
    }

    public static T GetWindowAddSuspensionMask<T>(
        IReadOnlyList<Selectable>? selectables,
        string? name = null,
        string parent = CanvasNames.Main
    )
        where T : UIWindow
    {
        var window = GetWindow<T>(name, parent);
        RemoveMask(window);
        AddMask(window, selectables, parent);
        return window;
    }

    public static bool AddMask(UIWindow window, string parent) =>
        AddMask<UIWindowMask>(window, parent, mask => mask.SetTarget(window));

    /// <summary>A click on this mask also reaches the given controls where they lie right behind it.</summary>
    public static bool AddMask(UIWindow window, IReadOnlyList<Selectable>? selectables, string parent) =>
        AddMask<UIWindowSuspensionMask>(window, parent, mask => mask.SetTarget(window, selectables));

    public static bool RemoveMask(UIWindow window)
    {
        window.GetControl(MaskName)?.SceneObject.Destroy();
        return window.RemoveControl(MaskName);
    }

    public static void SetWindowSticky(UIWindow window) => window.SceneObject.SetAsLastSibling();

    static bool AddMask<TMask>(UIWindow window, string parent, Action<TMask> aim)
        where TMask : UIWindow
    {
        if (window.GetControl(MaskName) is not null)
            return false;

        var mask = LoadWindow<TMask>()!;
        Attach(mask, FindCanvas(parent));
        aim(mask);
        return window.AddControl(MaskName, mask);
    }

    static SceneObject FindCanvas(string name) =>
        SceneObject.FindInScene(name) ?? throw new InvalidOperationException($"The scene has no canvas {name}.");

    static void Attach(UIWindow window, SceneObject canvas)
    {
        if (window.SceneObject.Parent != canvas)
            window.SceneObject.SetParent(canvas, keepWorldPose: false);
    }
}
