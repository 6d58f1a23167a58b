/*
 * Shows one of two icons for the dot's state and hides the other, as UIPageGroup directs.
 */
namespace Client.UI.Lists;

/// <summary>One dot of a <see cref="UIPageGroup"/>.</summary>
public sealed class UISwitchPoint : SceneComponent
{
    /// <summary>
    /// Width and height given to whichever icon SetPage shows.
    /// </summary>
    const float IconSize = 60;

    [Authored]
    internal UIIcon pageOn = null!;

    [Authored]
    internal UIIcon pageOff = null!;

    public void SetPage(bool active)
    {
        pageOn.SceneObject.SetActive(active);
        pageOff.SceneObject.SetActive(!active);
        (active ? pageOn : pageOff).SceneObject.GetUIRect().Size = new(IconSize);
    }
}
