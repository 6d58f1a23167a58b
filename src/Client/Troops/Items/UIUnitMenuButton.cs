namespace Client.Troops.Items;

/// <summary>A menu button of the unit screens, with its picture and a price that shows only when there is one.</summary>
public sealed class UIUnitMenuButton : SceneComponent
{
    [Authored]
    internal UIResourceLabel resourcelabel = null!;

    [Authored]
    internal Button button = null!;

    [Authored]
    internal UIIcon tragetGraphic = null!;

    protected override void OnCreate() => resourcelabel.SceneObject.SetActive(false);

    /// <summary>Changes the picture and the hover picture; the pressed and disabled ones stay.</summary>
    public void SetButtonIcon(string target, string highlighted)
    {
        tragetGraphic.SetIcon(target);
        button.HoverSprite = WidgetManager.Instance.GetWidget(highlighted);
    }

    public void SetResource(string icon, int digital, bool color)
    {
        resourcelabel.SceneObject.SetActive(digital != 0);
        if (digital == 0)
            return;
        resourcelabel.SetIcon(icon);
        resourcelabel.SetResource(digital, color, true, UIResourceLabel.OnDark);
    }
}
