namespace Client.Deploy;

/// <summary>The face of a troop's card, in the list or in a plane slot.</summary>
public abstract class TroopCard : SceneComponent
{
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
        (m_uiCost.Text, m_uiNumber.Text, m_uiLv.Text) = ($"{unit.Cost}", $"{unit.Number}X", $"LV{unit.Lv}");
        (m_uiName.Text, m_uiNameSrc.Text) = (UnitText(TextKeys.TypeNameShort, unit), unit.TroopName);
        m_costObj.SetActive(!unit.Ghost);
        m_ghostObj.SetActive(unit.Ghost);
        SetStar(unit.Star);
    }

    protected static string UnitText(Func<int, int, string> key, GameUIPre_TroopItem.UnitInfo unit) =>
        Language.GetInstance().GetText(key(unit.Id, unit.Lv));
}
