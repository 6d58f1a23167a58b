/*
 * Passes a finished time text and its styling to two authored widgets; nothing is parsed or
 * formatted here, so callers supply the wording to be shown.
 */
namespace Client.Home.Buildings.Items;

/// <summary>A clock sign and a time, shown as given.</summary>
public sealed class UITimeLabel : SceneComponent
{
    [Authored]
    internal UIIcon icon = null!;

    [Authored]
    internal UILocalLabel label = null!;

    public void SetTime(string text) => label.SetLabelDirectly(text);

    public void SetIcon(string name) => icon.SetIcon(name);

    public void SetIconSize(Vector2 size) => icon.SetSize(size);

    public void SetFontSize(int size) => label.SetFontSize(size);
}
