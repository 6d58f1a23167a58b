using System.Globalization;

namespace Client.Troops.Items;

/// <summary>One skill of a unit with its rank in stars, and the elite points that the next star needs while it is not had.</summary>
public sealed class UIUnitSkillDetailsItem : SceneComponent
{
    [Authored]
    internal SceneObject starAnchor = null!;

    [Authored]
    internal UILocalLabel needHint = null!;

    [Authored]
    internal UILocalLabel starExp = null!;

    [Authored]
    internal UIIcon skillIcon = null!;

    [Authored]
    internal UILocalLabel skillName = null!;

    [Authored]
    internal UILocalLabel skillDec = null!;

    [Authored]
    internal UIIcon isGet = null!;

    internal UICopy? m_starCopy;
    internal IUnit2ConfItem? m_unitConfItem;
    internal SkillItem? m_skillItem;

    protected override void OnCreate() => m_starCopy = starAnchor.GetComponent<UICopy>();

    public void Init(SkillItem item, bool active, IUnit2ConfItem confItem)
    {
        (m_skillItem, m_unitConfItem) = (item, confItem);
        m_starCopy?.UpdateCopy(item.SkillLevel, (_, copy) => copy.SetParent(starAnchor, keepWorldPose: false));
        needHint.SetLabelDirectly("NEED:");
        // At the top rank there is no next star to work towards.
        starExp.SetLabelDirectly(
            confItem.GetUpStarItem() is { } next ? next.GetTroopStarExp().ToString(CultureInfo.InvariantCulture) : ""
        );
        skillIcon.SetIcon(item.Icon);
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        skillName.SetLabelDirectly(texts.GetUnitSkillName(item.Name));
        skillDec.SetLabelDirectly(texts.GetUnitSkillDesc(item.Desc));
        needHint.SceneObject.SetActive(!active);
        isGet.SceneObject.SetActive(active);
    }
}
