/*
 * Fills the preview's widgets from the troop that Open stored. InitInfo runs the whole pass: it
 * first resolves the troop's unit record, then sets the title, the model, the names and icons, the
 * properties with level and stars, and last the skills. The steps share m_unitConfItem, so none of
 * them may run before UpdateUnitConfItem. Properties, weather icons and skills are delegated to
 * the two panel objects.
 */
using Client.Home.Preview;
using Client.Troops.Detail;
using Client.Troops.Properties;
using Client.Troops.Showcase;
using ZRData.Texts;

namespace Client.Troops.Preview;

public sealed partial class UIWindowTroopsShowPreview
{
    /// <summary>Fills the whole screen from the troop as the visited base holds it.</summary>
    public void InitInfo()
    {
        // Comes first because every later step reads the record it stores; otherwise they would
        // show the previous troop, or fail on the first opening.
        UpdateUnitConfItem();
        windowTitle.SetLabelDirectly(Words.GetGlobal("TroopsInfo_Lable_Title"));
        SetUnitRawImageModel(m_unitConfItem);
        UpdateCommonInfo();
        UpdateUnitProperty();
        m_skillPanel.SetUnlockUnitSkill(skillHint, unitSkillItemLists, m_unitConfItem);
    }

    /// <summary>
    /// Needs m_zrTroop to be set. The upgrade record may be null, as its field allows.
    /// </summary>
    public void UpdateUnitConfItem()
    {
        m_unitConfItem = m_zrTroop!.GetConfItem();
        m_unitUpgradeConfItem = m_unitConfItem.GetUpLevelItem();
        curCanUpLevelItems = m_unitConfItem.GetCurCanUpLevelItem();
    }

    public static void SetUnitRawImageModel(IUnit2ConfItem item) =>
        UnitUISceneHelper.Instance.Show(item, showScene: false, cameraMove: false, backScene: false, isEffect: false);

    public void UpdateCommonInfo()
    {
        troopName.SetLabelDirectly(VisitedTroopName(VisitedBase.Shown, m_zrTroop!.GetTroopId()));
        unitQualityIcon.SetIcon(m_unitConfItem.GetQualitySmallIcon());
        unitQualityBackground.SetIcon(m_unitConfItem.GetQualityBackground());
        unitModelName.SetLabelDirectly(m_unitConfItem.GetModelName());
        unitTypeIcon.SetIcon(UnitToken.Of(m_unitConfItem));
        // Comes after both labels have their new text, since the fit is given those labels along
        // with the tag's rect.
        TroopNameTag.Fit(troopName, unitModelName, unitTagInfoRect);
    }

    /// <summary>The property block, the level and both star rows.</summary>
    public void UpdateUnitProperty()
    {
        lv1.SetLabelDirectly(Amounts.CloseLevel(m_unitConfItem.GetLevel()));
        m_propertyPanel.Fill(m_unitConfItem.GetTroopUnitPropertyList(), PropertySource.Of(m_unitConfItem));
        int star = m_unitConfItem.GetStar();
        SetUnitQualityStar(m_unitConfItem.GetQuality(), star);
        SetSmallUnitQualityStar(m_unitConfItem.GetQuality(), star);
    }

    public void SetUnitQualityStar(int quality, int star)
    {
        // Clamping keeps the row between no stars and TopStar: a star of -1 gives 0 copies and
        // hides the background, and anything above TopStar gives a full row.
        int shown = int.Clamp(star, 0, TopStar);
        unitStarBackgroundAnchor.SetActive(shown > 0);
        uiStarCopy.UpdateCopy(shown, UpdateCopyUnitStar);
    }

    /// <summary>
    /// Clamps as the large row does, but has no background to hide when the count is 0.
    /// </summary>
    public void SetSmallUnitQualityStar(int quality, int star) =>
        smallUIStarCopy.UpdateCopy(int.Clamp(star, 0, TopStar), UpdateCopySmallUnitStar);

    /// <summary>
    /// Without keeping the world pose, the copy takes its place relative to the anchor rather than
    /// where it stood before.
    /// </summary>
    public void UpdateCopyUnitStar(int index, SceneObject copy) => copy.SetParent(unitStarAnchor, keepWorldPose: false);

    public void UpdateCopySmallUnitStar(int index, SceneObject copy) =>
        copy.SetParent(smallUnitStarAnchor, keepWorldPose: false);

    /// <summary>
    /// The weather methods pass straight through to the property panel, which owns the icon list
    /// and its state.
    /// </summary>
    public List<string> GetAllWeatherEffect() => UnitPropertyPanel.GetAllWeatherEffect();

    public List<string> GetAdaptWeatherEffect() => m_propertyPanel.GetAdaptWeatherEffect();

    public void UpdateWeatherIcon(int index, SceneObject copy) => m_propertyPanel.UpdateWeatherIcon(index, copy);
}
