using System.Globalization;
using Client.Technology.Shortage;
using Client.Technology.Tree;
using Client.Troops.Items;
using Client.Troops.Properties;
using Client.Troops.Showcase;
using ZRData.Texts;

namespace Client.Technology.Creation;

public sealed partial class UIWindowArmyTroopsCreate
{
    /// <summary>Shows a unit's detail with its price and the form button; <paramref name="entrance"/> says where from.</summary>
    public void OnClickSelectUnit(IUnit2ConfItem curUnitConfItem, int entrance)
    {
        var item = curUnitConfItem;
        if (item.GetUnitHighModelShowOffset() is [var x, var y, var width, var height, ..])
        {
            var picture = unlockNewUnitModel.SceneObject.GetUIRect();
            unlockNewUnitModel.SceneObject.LocalPosition = new(x, y, 0);
            picture.SizeDelta = new(width, height);
        }
        UIVoiceManager.Instance.PlayUIVoice("UI_UNIT03");
        selectCompanyAnchor.SetActive(false);
        setUpCompanyAnchor.SetActive(true);
        UpdateUnitProperty(item, IsBuildable(item));
        m_skillPanel.SetUnlockUnitSkill(skillHintText, unitSkillItemLists, item);
        SetCreateUnitButton(item);
        SetCreateUnitModel(item);
        SetCreateCost(item);
        bool allowed = item.IsReachCommandLevel();
        canUpgradeAnchor.SetActive(allowed);
        unUpgradeTextHint.SetShown(!allowed);
        if (!allowed)
            unUpgradeTextHint.SetLabelDirectly(Global("TroopsForm_Lable_NotAllow", item.GetUnlockCommandLevel()));
        if (
            UnlockMarks.MarkSeen(UnlockMarks.Creation, item)
            && m_unitSelectItemObjs.GetValueOrDefault(item.GetUnitId()) is { } entry
        )
            entry.GetComponent<UITroopCreatePreviewItem>()?.newUnlockHint.SetShown(false);
        SetNewUnitUnlockState();
        if (entrance == FromDetails)
            backSelectCompany.SetAction(() => OnClickGotoTechnologTree(item));
    }

    /// <summary>Whether the troop could be formed right now, for the property panel.</summary>
    internal static bool IsBuildable(IUnit2ConfItem item)
    {
        bool paid = ShortageRoutes.Missing(item.GetCreateCost()).GetTypeSet().Count == 0;
        bool opened = item.IsReachCommandLevel();
        return item.GetAlliance() switch
        {
            ZREnum.Alliance.Allied => paid && item.GetCurResearchPoints() >= item.GetTroopReformReformPoint() && opened,
            ZREnum.Alliance.German => paid && item.GetBlueprintCount() >= item.GetTroopReformReformPoint() && opened,
            _ => false,
        };
    }

    /// <summary>The unit's properties, how far it could be raised with what the player holds, and its level.</summary>
    public void UpdateUnitProperty(IUnit2ConfItem item, bool isBuildTroop)
    {
        int reach = item.GetCurCanFormMaxLevel();
        string? limit =
            reach >= 1 ? Global("CanBeUpgradeTo_Lable_Desc", reach)
            : isBuildTroop ? Global("CanNotUpgrade_Lable_Desc", reach)
            : null;
        canUpgradeMaxLevel.SetShown(limit is not null);
        if (limit is not null)
        {
            canUpgradeMaxLevel.SetLabelDirectly(limit);
            canUpgradeMaxLevel.SceneObject.GetUIRect().Size = LimitSize;
        }
        m_unitConfItem = item;
        m_propertyPanel.Fill(item.GetTroopUnitPropertyList(), PropertySource.Of(item));
        lv1.SetLabelDirectly(
            Amounts.SpacedLevel(item.GetLevel())
                + "/"
                + Data.GetCommandConfItem(1).GetMaxLevel().ToString(CultureInfo.InvariantCulture)
        );
        UpdateCommonInfo();
    }

    /// <summary>The header: the unit's rank and kind, and the name the new troop will bear.</summary>
    void UpdateCommonInfo()
    {
        if (m_unitConfItem is not { } item)
            return;
        unitTypeIcon.SetIcon(UnitToken.Of(item));
        unitQualityIcon.SetIcon(item.GetQualitySmallIcon());
        unitQulityBackground.SetIcon(item.GetQualityBackground());
        m_troopName = Data.GetTroopBirthName(item.GetUnitId());
        troopName.SetLabelDirectly(m_troopName);
        unitModelName.SetLabelDirectly(item.GetModelName());
        unitFeatures.SetLabelDirectly(item.GetUnitTypeFeatures());
    }

    void SetCreateUnitButton(IUnit2ConfItem item)
    {
        setUpButton.SetCaption(Global("TroopsForm_Button_Form"));
        setUpButton.SetAction(() => OnClickCreateUnit(item));
    }

    void SetCreateUnitModel(IUnit2ConfItem item)
    {
        UnitUISceneHelper.Instance.Show(item, showScene: false, cameraMove: false, backScene: false, isEffect: false);
        UnitUISceneHelper.Instance.PlayRotateAnimation();
    }

    /// <summary>The points line, owned over required, and the cash line; a side other than the two changes nothing.</summary>
    void SetCreateCost(IUnit2ConfItem item)
    {
        UIResearchPoints line;
        int required;
        switch (item.GetAlliance())
        {
            case ZREnum.Alliance.Allied:
                createCostBlueprint.SetShown(false);
                createCostResearch.SetShown(true);
                (line, required) = (createCostResearch, item.GetTroopReformReformPoint());
                break;
            case ZREnum.Alliance.German:
                createCostBlueprint.SetShown(true);
                createCostResearch.SetShown(false);
                (line, required) = (createCostBlueprint, item.GetTroopGradeBlueprint());
                break;
            default:
                return;
        }
        int owned = item.GetCurResearchPoints();
        line.Init(item, CostText(owned, required));
        // A unit formed for cash alone shows no points line: a bare "0/0" beside its emblem told the player nothing.
        line.SetShown(NeedsPoints(required));
        createCostResource.SetResource(item.GetCreateCost(), standard: true, UIResourceLabel.OnLight);
    }

    /// <summary>Whether forming a unit takes points at all, and so shows its points line.</summary>
    internal static bool NeedsPoints(int required) => required > 0;

    /// <summary>"owned/required", all of it red while it falls short, as the Advance panel writes its points.</summary>
    public static string CostText(int owned, int required) =>
        (owned < required ? Short : Enough) + owned + "/" + required + End;
}
