namespace Client.Hud.Tokens;

/// <summary>A health bar with a class icon, in the colours of its side.</summary>
public sealed class TokenBloodBar : SceneComponent
{
    [Authored]
    internal Image imgBar = null!;

    [Authored]
    internal Image? icon;

    [Authored]
    internal Image? icon1;

    [Authored]
    internal Image? icon2;

    /// <summary>Behind the icon. It tells the side even when the bar is nearly empty.</summary>
    [Authored]
    internal Image? plate;

    [Authored]
    internal SceneObject? selectedMark;

    /// <summary>Own, allied and enemy, each plain and then selected.</summary>
    [Authored]
    internal Look[] looks = [];

    Side armySideState;

    enum Side
    {
        Player,
        Aliance,
        Enemy,
    }

    public void SetBloodLength(float length) => imgBar.FillAmount = length;

    /// <summary>Shows the white silhouette, which takes any side's colour.</summary>
    public void SetIcon(string tag)
    {
        var sprite = WidgetManager.Instance.GetWidget(tag);
        foreach (var image in (ReadOnlySpan<Image?>)[icon, icon1, icon2])
            image?.Sprite = sprite;
    }

    public void SetAliance(bool bSelf, bool bAliance)
    {
        armySideState =
            !bSelf ? Side.Enemy
            : bAliance ? Side.Aliance
            : Side.Player;
        Select(false);
    }

    public void Select(bool bSelect)
    {
        var look = looks[2 * (int)armySideState + (bSelect ? 1 : 0)];
        imgBar.Sprite = look.Bar;
        icon?.Color = look.Icon;
        plate?.Color = look.Plate;
        selectedMark?.SetActive(bSelect);
    }

    [Authored]
    internal sealed class Look
    {
        public Sprite Bar = null!;
        public Color Icon;
        public Color Plate;
    }
}
