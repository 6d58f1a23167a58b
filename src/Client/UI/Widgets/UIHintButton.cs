namespace Client.UI.Widgets;

/// <summary>A round button of a building's menu, with an optional price.</summary>
public sealed class UIHintButton : SceneComponent
{
    [Authored]
    internal UIResourceLabel resourcelabel = null!;

    [Authored]
    internal Button button = null!;

    [Authored]
    internal UIIcon foregroundIcon = null!;

    [Authored]
    internal UIIcon backgroundIcon = null!;

    /// <summary>With the flag the picture lies on the menu's plate; without, it is the plate.</summary>
    public void SetButtonIcon(string background, bool flag)
    {
        foregroundIcon.SceneObject.SetActive(flag);
        backgroundIcon.SetIcon(
            flag ? ZR.GetSingleton<IUIGetData>().LocalSprite("building_menu_background_icon") : background
        );
        if (flag)
            foregroundIcon.SetIcon(background);
    }

    public void SetResource(string icon, int digital, bool grouped)
    {
        resourcelabel.SceneObject.SetActive(digital != 0);
        if (digital == 0)
            return;
        resourcelabel.SetIcon(icon);
        resourcelabel.SetResource(digital, grouped, enough: true, UIResourceLabel.OnDark);
    }

    protected override void OnCreate() => resourcelabel.SceneObject.SetActive(false);
}
