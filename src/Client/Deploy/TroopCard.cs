using ZRData.Texts;

namespace Client.Deploy;

/// <summary>The face of a troop's card, in the list or in a plane slot.</summary>
public abstract class TroopCard : SceneComponent
{
    const string Ellipsis = "\u2026";

    [Authored]
    internal Image m_uiIcon = null!;

    [Authored]
    internal Label m_uiCost = null!,
        m_uiNumber = null!,
        m_uiName = null!,
        m_uiNameSrc = null!,
        m_uiLv = null!;

    [Authored]
    internal SceneObject m_costObj = null!,
        m_ghostObj = null!;

    [Authored]
    internal Image[] m_stars = [];

    public GameUIPre_TroopItem.UnitInfo m_unitInfo { get; protected set; } = null!;

    public void SetStar(int star)
    {
        for (int i = 0; i < m_stars.Length; i++)
            m_stars[i].SceneObject.SetActive(i < star);
    }

    protected void Show(GameUIPre_TroopItem.UnitInfo unit)
    {
        m_unitInfo = unit;
        m_uiIcon.Sprite = WidgetManager.Instance.GetWidget(unit.IconName);
        (m_uiCost.Text, m_uiNumber.Text, m_uiLv.Text) = (
            $"{unit.Cost}",
            $"{unit.Number}X",
            Amounts.CloseLevel(unit.Lv)
        );
        Fit(m_uiName, UnitText(TextKeys.TypeNameShort, unit));
        Fit(m_uiNameSrc, unit.TroopName);
        m_costObj.SetActive(!unit.Ghost);
        m_ghostObj.SetActive(unit.Ghost);
        SetStar(unit.Star);
    }

    /// <summary>
    /// Shows a name on its line, cut short with an ellipsis where even the line's least size leaves it too wide: a
    /// player's own name for a troop may be, and one that ran past the card would lie over the next.
    /// </summary>
    internal static void Fit(Label line, string name)
    {
        line.Text = name;
        for (var keep = name.Length - 1; keep > 0 && line.Overflows; keep--)
            line.Text = name[..keep].TrimEnd() + Ellipsis;
    }

    protected static string UnitText(Func<int, int, string> key, GameUIPre_TroopItem.UnitInfo unit) =>
        Language.GetInstance().GetText(key(unit.Id, unit.Lv));
}
