/*
 * Runs the panel for a defence upgrade. InitDefenceUpgrade stores the items of the two levels,
 * hides the blocks that belong to troops and wires the commit button. A click reaches
 * OnClickCommitDefence, which sends the upgrade at once when the cost is covered and otherwise
 * offers medals for what is lacking. Either way of paying goes through SufficeUpgradeImplement,
 * whose event answers to DefenceAdvanceCallBack. Troop steps use the same panel, so whatever they
 * leave behind has to be reset here.
 */
using Client.Home.Defences;
using Client.Home.Scene;
using Client.Technology.Shortage;
using ZRData.Texts;

namespace Client.Troops.Commit;

public sealed partial class UIWindowCompleteEffect1
{
    const int DefenceEffect = 2;

    public void InitDefenceUpgrade(ZRDefence? defence, IDefenceConfItem confItem, IDefenceConfItem addConfItem)
    {
        // Close reloads the troop detail when this flag is set, which a defence has no use for.
        isUnitUpgrade = false;
        (m_defenceConfItem, m_addDefenceConfItem) = (confItem, addConfItem);
        (m_unitConfItem, m_addConfItem, m_zrTroop) = (null, null, null);
        SetUnitRawImageModel(addConfItem);
        SetDefenceRawImageOffset(addConfItem);
        upgradeAnchor.SetActive(true);
        // A troop step shown earlier in this panel may have left these switched on.
        foreach (
            var hidden in new[]
            {
                upgradeCostResearch.SceneObject,
                upgradeCostBlueprint.SceneObject,
                risingAnchor,
                unlockSkillAnchor,
            }
        )
            hidden.SetActive(false);
        upgradeWindowAni.Play(EnterClip);
        m_zrDefence = defence;
        satisfiedUpgrade.SetActive(true);
        notSatisfiedUpgrade.SetActive(false);
        unitModelName.SetLabelDirectly(addConfItem.GetModelName());
        hintText.SetLabelDirectly(Words.GetGlobal("TroopsUpgrade_Lable_Desc"));
        // Reads the two defence items, so they have to be stored before this call.
        UpdateDefenceProperty();
        curTroopLevel.SetLabelDirectly(Amounts.CloseLevel(confItem.GetLevel()));
        nextTroopLevel.SetLabelDirectly(Amounts.CloseLevel(addConfItem.GetLevel()));
        upgradeCostResource.SetResource(addConfItem.GetCost(), true, 1);
        // The top level has no price: there is nothing above it to buy.
        upgradeCostResource.SceneObject.SetActive(!IsTopLevel(confItem));
        Caption(upgradeCommitButton, "TroopsUpgrade_Button_Confirm");
        upgradeCommitButton.Interactable = true;
        // Without this, a handler from an earlier use would still run on the click. At the top
        // level none is added afterwards.
        upgradeCommitButton.OnClick.Clear();
        if (IsTopLevel(confItem))
        {
            // There is no level above to buy: the server would refuse the upgrade, and a refusal ends the session.
            hintText.SetLabelDirectly(Words.GetGlobal("TroopsUpgrade_Lable_LevelMax"));
            upgradeCommitButton.Interactable = false;
            return;
        }
        upgradeCommitButton.OnClick.Add(OnClickCommitDefence);
    }

    /// <summary>
    /// Level 10 of 10 is the top, and so would be 11; level 9 of 10 is not.
    /// </summary>
    static bool IsTopLevel(IDefenceConfItem item) => item.GetLevel() >= item.GetMaxLevel();

    public void OnClickCommitDefence()
    {
        if (JustOpened)
            return;
        if (m_defenceConfItem is { } current && IsTopLevel(current))
            return;
        var next = m_addDefenceConfItem!;
        if (next.IsSufficeCost())
        {
            DefenceAdvanceImplement();
            return;
        }
        var lack = ShortageRoutes.Missing(next.GetCost());
        ShortageRoutes.OfferExchange(
            ExchangeOffer.Resources("MessageResourcesNotEnough_Text_Desc"),
            lack,
            Cancel,
            SufficeUpgradeImplement,
            UnSufficeUpgradeImplement
        );
    }

    public void DefenceAdvanceImplement() => SufficeUpgradeImplement(0);

    /// <summary>
    /// Names the defence by its current item and passes 0 medals when the cost is already covered.
    /// When there is no control, nothing is posted and no callback is made from here.
    /// </summary>
    public void SufficeUpgradeImplement(int medal) =>
        ZRCore
            .Instance.GetControl()
            ?.PostEvent(new UpgradeDefenceEvent(m_defenceConfItem!.GetDefenceId(), medal, DefenceAdvanceCallBack));

    public void UnSufficeUpgradeImplement() => OnGotoShopBuyIAP();

    /// <summary>A refused upgrade has been reported by its sender: only the dialog goes.</summary>
    public void DefenceAdvanceCallBack(bool ok)
    {
        ShortageRoutes.CloseShortageDialog();
        if (!ok)
            return;
        upgradeCommitButton.Interactable = false;
        Close();
        UIVoiceManager.Instance.PlayUIVoice("UI_Levelup02");
        // The id is read after Close, so Close has to leave m_defenceConfItem set.
        ZRSceneHome3.Current?.PlayDefenceEffect(m_defenceConfItem!.GetDefenceId(), DefenceEffect);
        UIWindowWrapper.GetWindow<Camp.UIWindowUnitBaseInfo>().InitDefenceInfo();
        UIWindowWrapper.GetWindow<Defences.UIWindowDefenceShow>().SetUnitUpgradeCompleteEffect();
    }

    public static void DefenceCancel() => ShortageRoutes.CloseShortageDialog();

    public static void OnclickCloseDialogCommit()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        ShortageRoutes.CloseIfOpen<UIWindowWarningDialog>();
    }
}
