/*
 * Passes sprite names and the icon size on to its two icons, and is shown or hidden by switching
 * its whole object, which leaves the pictures set.
 */
namespace Client.UI.Widgets;

/// <summary>A bubble that shows a resource waiting to be collected.</summary>
public sealed class UIResourceHintButton : SceneComponent
{
    [Authored]
    internal UIIcon background = null!;

    [Authored]
    internal UIIcon icon = null!;

    public void SetBackground(string name) => background.SetIcon(name);

    public void SetIcon(string name) => icon.SetIcon(name);

    public void SetIconSize(float x, float y) => icon.SetSize(new Vector2(x, y));

    public void Open() => SceneObject.SetActive(true);

    public void Close() => SceneObject.SetActive(false);
}
