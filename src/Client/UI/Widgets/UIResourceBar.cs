using Client.Shop;

namespace Client.UI.Widgets;

/// <summary>A currency in the top bar: icon, amount, gauge and a way to the shop.</summary>
public sealed class UIResourceBar : SceneComponent
{
    /// <summary>The way of a bar whose tap opens the shop.</summary>
    public const int ToShop = 1;

    /// <summary>The way of a bar that does not open the shop.</summary>
    public const int NoShop = 2;

    /// <summary>The picture of the stamina bar.</summary>
    public const string StaminaIcon = "icon_tb_chuzhanbuji";

    /// <summary>The pictures of the medal and money bars on the screens over the base, and of those rewards.</summary>
    public const string MedalIcon = "ditu_ziyuan_4";
    public const string MoneyIcon = "ditu_ziyuan_2";

    [Authored]
    internal UIIcon icon = null!;

    [Authored]
    internal UIValueLerp value = null!;

    [Authored]
    internal UISlider slider = null!;

    [Authored]
    internal UIIcon sliderFill = null!;

    [Authored]
    internal UIIcon background = null!;

    [Authored]
    internal UILocalLabel? desc;

    [Authored]
    internal SceneObject? resourceTag;

    [Authored]
    internal SceneObject? tagAnchor;

    [Authored]
    internal SceneObject? addButton;

    /// <summary>The least room between the caption and the amount, in canvas units.</summary>
    const float CaptionGap = 6;

    bool valueDirect = true;
    bool offersMore;

    public void SetAddButton(bool active)
    {
        offersMore = active;
        addButton?.SetActive(active && ZRLibrary.Settings.Current.Purchases);
    }

    public void SetIcon(string name, int way)
    {
        icon.SetIcon(name);
        icon.SetSize();
        if (way == NoShop || GetComponent<Button>() is not { } button)
            return;
        button.OnClick.Clear();
        button.OnClick.Add(OnClickGotoIap);
    }

    /// <summary>Opens the shop over the bar's screen.</summary>
    public void OnClickGotoIap() =>
        UIWindowWrapper.GetWindow<UIWindowIAP>(null, CanvasNames.Over).Open(UIWindowIAP.WayCaptured);

    public void SetIconSize(float x, float y) => icon.SetSize(new Vector2(x, y));

    public void SetSlider(float fraction)
    {
        var data = ZR.GetSingleton<IUIGetData>();
        slider.SetSlider(fraction);
        sliderFill.SetIcon(data.LocalSprite("uiResourceBar_sliderFill_icon"));
        background.SetIcon(data.LocalSprite("uiResourceBar_background_icon"));
    }

    /// <summary>The player's own stock of a resource, as the screens over the base show it beside their costs.</summary>
    public void ShowHeld(int resourceType) =>
        SetValue(ZR.GetSingleton<IUIGetData>().GetResource(resourceType), true, resourceType);

    /// <summary>The first amount is shown at once; later ones are counted to.</summary>
    public void SetValue(int current, bool standard, int resourceType)
    {
        value.SetStandard(standard);
        if (valueDirect)
            value.SetLabelDirectly(current, resourceType);
        else
            value.SetLabel(current);
        valueDirect = false;
    }

    public void SetLabelDirectly(string text) => value.SetLabelDirectly(text);

    // The owner may have asked for the button in the frame that made the bar.
    protected override void OnStart() => SetAddButton(offersMore);

    // The caption gives way to an amount too long to stand beside it, as a big purse of cash is.
    protected override void OnLateUpdate()
    {
        if (desc?.m_label is not { } caption || value.m_label is not { } amount)
            return;
        float room = caption.SceneObject.GetUIRect().Size.X;
        bool fits = caption.PreferredWidth + CaptionGap + amount.PreferredWidth <= room;
        if (caption.Enabled != fits)
            caption.Enabled = fits;
    }
}
