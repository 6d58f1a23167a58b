using Client.UI.Windows;
using Content.Interface.Kit;

namespace Content.Interface.Windows;

/// <summary>Puts windows where the window table looks for them.</summary>
public static class WindowTemplates
{
    public static T AddWindow<T>(this ContentAssets assets, Action<T, Panel> layOut)
        where T : UIWindow, new() =>
        assets.Resources.AddWindow(UIWindowWrapper.WindowNameToPath(typeof(T).Name), layOut);

    /// <summary>Dims and blocks what lies behind a window, except while a mask does that for it. Add it first.</summary>
    public static void ModalShade(this Panel root, UIWindow window)
    {
        var shade = root.Shade();
        var modal = shade.With<ModalShade>();
        (modal.window, modal.shade) = (window, shade);
    }
}
