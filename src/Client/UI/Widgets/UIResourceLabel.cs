/*
 * Shows an amount beside an icon and picks its colour from a scheme and from whether the stock
 * suffices. A cost given as a resource set is compared with the player's stock here and passed to
 * the simpler SetResource, whose callers decide that themselves. SetAlignment measures the
 * finished text, so it belongs after the amount and font size are set.
 */
namespace Client.UI.Widgets;

/// <summary>An icon and an amount, coloured by whether the player has that much.</summary>
public sealed class UIResourceLabel : UIComponent
{
    /// <summary>
    /// OnDark picks from the colours ending in 1 and OnLight from those ending in 2; AlwaysWhite
    /// ignores whether there is enough.
    /// </summary>
    public const int OnDark = 1;
    public const int OnLight = 2;
    public const int AlwaysWhite = 3;

    [Authored]
    internal UIIcon icon = null!;

    [Authored]
    internal UIValueLerp value = null!;

    [Authored]
    internal int m_resourceType;

    [Authored]
    internal Color enoughColor1 = Color.White;

    [Authored]
    internal Color enoughColor2 = Inks.Ink;

    /// <summary>What a shortfall is written in on a dark ground, unless the template chooses otherwise.</summary>
    public static readonly Color LackOnDark = Inks.LackOnDark;

    [Authored]
    internal Color lackColor1 = LackOnDark;

    [Authored]
    internal Color lackColor2 = Inks.LackOnPaper;

    public void SetIcon(string name) => icon.SetIcon(name);

    public void SetIconSize(float x, float y) => icon.SetSize(new Vector2(x, y));

    public void SetColor(Color color) => value.SetColor(color);

    public void SetFontSize(int size) => value.SetFontSize(size);

    /// <summary>Shrinks the widget round its icon and amount.</summary>
    public void SetAlignment()
    {
        const float amountHeight = 50,
            height = 70,
            gap = 10;
        // Widths add up as icon, text and gap: an icon 40 wide and a text 60 wide give a widget of
        // 110 by 70. The label must exist.
        var amount = value.m_label!;
        amount.UIRect.Size = new Vector2(amount.PreferredWidth, amountHeight);
        UIRect.Size = new Vector2(icon.m_icon.UIRect.Size.X + amount.PreferredWidth + gap, height);
    }

    public void SetResource(int digital, bool standard, bool enough, int colorScheme)
    {
        value.SetLabelDirectly(digital, m_resourceType);
        value.SetStandard(standard);
        // An unknown scheme gives null, which keeps the colour the amount already has.
        Color? color = colorScheme switch
        {
            OnDark => enough ? enoughColor1 : lackColor1,
            OnLight => enough ? enoughColor2 : lackColor2,
            AlwaysWhite => Color.White,
            _ => null,
        };
        if (color is not null)
            SetColor(color.Value);
    }

    /// <summary>Shows a cost; of several resources, the last.</summary>
    public void SetResource(IResource resources, bool standard, int colorScheme)
    {
        var data = ZR.GetSingleton<IUIGetData>();
        foreach (var type in resources.GetTypeSet())
        {
            SetIcon(data.GetResourceIcon(type));
            var cost = resources.Get(type);
            if (cost < 0)
                continue;
            // Must be set before the call below, which passes this type on with the amount.
            m_resourceType = type;
            // A stock equal to the cost is enough: 100 held covers a cost of 100, but 99 shows the
            // lack colour.
            SetResource(cost, standard, data.GetResource(type) >= cost, colorScheme);
        }
    }
}
