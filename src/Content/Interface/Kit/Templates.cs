namespace Content.Interface.Kit;

/// <summary>Starts interface templates, each with its component on the root.</summary>
public static class Templates
{
    /// <summary>A template that covers its canvas.</summary>
    public static T AddWindow<T>(this BundleContent bundle, string path, Action<T, Panel> layOut)
        where T : SceneComponent, new() => Build(bundle.AddPanel(path).Fill(), layOut);

    /// <summary>A template of a fixed size, such as a list item.</summary>
    public static T AddWidget<T>(
        this BundleContent bundle,
        string path,
        float width,
        float height,
        Action<T, Panel> layOut
    )
        where T : SceneComponent, new() => Build(bundle.AddPanel(path).Sized(width, height), layOut);

    /// <summary>A template with nothing but a rectangle.</summary>
    public static Panel AddPanel(this BundleContent bundle, string path)
    {
        var root = bundle.AddTemplate(path);
        root.Layer = Layers.UI;
        return new Panel(root);
    }

    static T Build<T>(Panel root, Action<T, Panel> layOut)
        where T : SceneComponent, new()
    {
        var component = root.With<T>();
        layOut(component, root);
        return component;
    }
}
