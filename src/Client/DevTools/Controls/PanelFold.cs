namespace Client.DevTools.Controls;

/// <summary>
/// The button that opens and folds a base's developer panel: "S" shows the panel and "H" hides it, in the same corner
/// at home and on a visited base.
/// </summary>
public static class PanelFold
{
    static readonly Rect Place = new(215, 10, 20, 20);

    /// <summary>Adds the button for a panel open or folded, which a press turns over; answers whether it is open.</summary>
    public static bool Add(GUIContainer ui, bool open, Action<bool> setOpen)
    {
        ui.AddControl(new GUIButton(open ? "H" : "S", Place, () => setOpen(!open)));
        return open;
    }
}
