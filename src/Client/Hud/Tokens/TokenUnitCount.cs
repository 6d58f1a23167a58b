/*
 * Shows a troop's count by picking one digit sprite for the tens and one for the ones, and
 * remembers the count so that it can go down one at a time.
 */
namespace Client.Hud.Tokens;

/// <summary>How many units a troop has: a multiplication sign and two digits.</summary>
public sealed class TokenUnitCount : SceneComponent
{
    internal const string DigitPrefix = "dengji_";

    [Authored]
    internal Image imgCharX = null!;

    [Authored]
    internal Image imgChar1 = null!;

    [Authored]
    internal Image imgChar10 = null!;

    int m_unitcount;

    Image[] Characters => [imgCharX, imgChar1, imgChar10];

    public void SetCount(int count)
    {
        m_unitcount = count;
        if (count < 0)
            return;
        // 42 gives "dengji_4" and "dengji_2", 7 gives a leading "dengji_0", and 0 is shown as 01.
        m_unitcount = Math.Clamp(count, 1, 99);
        imgChar10.SceneObject.SetActive(true);
        imgChar10.Sprite = WidgetManager.Instance.GetWidget(DigitPrefix + m_unitcount / 10);
        imgChar1.Sprite = WidgetManager.Instance.GetWidget(DigitPrefix + m_unitcount % 10);
    }

    public void SubOneUnitCount() => SetCount(m_unitcount - 1);

    public void SetAlpha(float alpha)
    {
        foreach (var image in Characters.Where(image => image.SceneObject.ActiveSelf))
            image.Alpha = alpha;
    }

    public void SetColor(float r, float g, float b)
    {
        // Hidden characters are tinted too, and each keeps its own alpha.
        foreach (var image in Characters)
            image.Color = new Color(r, g, b, image.Alpha);
    }
}
