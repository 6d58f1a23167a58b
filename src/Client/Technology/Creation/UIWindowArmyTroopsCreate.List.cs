/*
 * Runs the choosing step of troop creation: a class button marks itself and calls
 * InitTroopCreateList, which rebuilds the scroll list with one entry for each unit on that page
 * that can be offered. Clicking an entry leads to OnClickSelectUnit, which swaps the list for the
 * unit's detail, and the back button returns from there. The entries are kept by unit id in
 * m_unitSelectItemObjs, so that the detail step can find one again and clear its new mark. The
 * badges on the class buttons are counted afresh from UnlockMarks at each call of
 * SetNewUnitUnlockState.
 */
using Client.Technology.Details;
using Client.Technology.Tree;
using Client.Troops.Items;
using Client.Troops.Showcase;

namespace Client.Technology.Creation;

public sealed partial class UIWindowArmyTroopsCreate
{
    /// <summary>
    /// CostText puts one of these two opening tags before the counts and End after them, so 3 owned
    /// of 5 required reads "3/5" inside Short; each opening tag needs its End.
    /// </summary>
    static string Short => Inks.LackOnPaperTag;
    static string Enough => Inks.InkTag;
    const string End = "</color>";

    (int Page, Button Button, UIIcon Texture, UIIcon Arrow, List<SceneObject> Badges)[] Classes =>
        [
            (
                ZREnum.UIUnitPageType.Infantry,
                infantryChoiceButton,
                infantryChoiceTexture,
                infantryChoiceArrow,
                infantryNewUnitHints
            ),
            (ZREnum.UIUnitPageType.Armor, armorChoiceButton, armorChoiceTexture, armorChoiceArrow, armorNewUnitHints),
            (
                ZREnum.UIUnitPageType.Artiliery,
                artilieryChoiceButton,
                artilieryChoiceTexture,
                artilieryChoiceArrow,
                artilieryNewUnitHints
            ),
            (ZREnum.UIUnitPageType.Air, airChoiceButton, airChoiceTexture, airChoiceArrow, airNewUnitHints),
        ];

    /// <summary>
    /// The number is a position in Classes, not a page id, so reordering that array would make the
    /// land buttons open the wrong lists.
    /// </summary>
    public void OnClickInfantryChoice() => ChooseLandClass(0);

    public void OnClickArmorChoice() => ChooseLandClass(1);

    public void OnClickArtiliery() => ChooseLandClass(2);

    public void OnClickAirChoice()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Label03");
        airChoiceTexture.SetShown(false);
        airChoiceArrow.SetShown(true);
        InitTroopCreateList(ZREnum.UIUnitPageType.Air);
    }

    /// <summary>
    /// Swaps the two panels and nothing else: the list built for the last class is still there, so
    /// the player returns to the same entries.
    /// </summary>
    public void OnClickBackCompany()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Cancel02");
        selectCompanyAnchor.SetActive(true);
        setUpCompanyAnchor.SetActive(false);
    }

    /// <summary>Back to the unit's technology details, where troop creation was entered.</summary>
    public void OnClickGotoTechnologTree(IUnit2ConfItem curConfItem)
    {
        // This window closes first, then the tree opens, and the unit's details go on the Over
        // canvas above it, so that closing the details can reveal the tree.
        Close();
        UIWindowWrapper.GetWindow<UIWindowTechnologyTree3>().Open();
        UIWindowWrapper.GetWindow<UIWindowTechnologyUnitShow>(null, CanvasNames.Over).Open(curConfItem, 0, null);
        UnitUISceneHelper.Instance.Show(
            curConfItem,
            showScene: false,
            cameraMove: false,
            backScene: true,
            isEffect: true
        );
    }

    /// <summary>Every unit of the tree by its page, for the guide.</summary>
    public Dictionary<int, int> GetUnitIdToPage()
    {
        // The same dictionary is refilled and handed out each time, so a caller that keeps it sees
        // the next refill. A unit found on two pages ends up with the later one.
        m_unitIdToPage.Clear();
        foreach (int page in Data.GetUnitTreePage())
        foreach (int unitId in Data.GetUnitTreeNode(page).Keys)
            m_unitIdToPage[unitId] = page;
        return m_unitIdToPage;
    }

    /// <summary>A unit's first grade at its first level: the item that forms a troop.</summary>
    public List<IUnit2ConfItem> GetAllUnitItems(int unitId) =>
        [.. m_allNodes.GetValueOrDefault(unitId, []).Where(item => item.IsKeyNode())];

    public static int GetNewUnitUnlockState(int page) => UnlockMarks.CountNew(UnlockMarks.Creation, page);

    /// <summary>
    /// OnClickSelectUnit calls this right after marking a unit as seen, so the counts drop as the
    /// player looks through new units.
    /// </summary>
    public void SetNewUnitUnlockState()
    {
        foreach (var (page, _, _, _, badges) in Classes)
        {
            int count = GetNewUnitUnlockState(page);
            foreach (var badge in badges)
            {
                badge.SetActive(count >= 1);
                // The search includes inactive children, so a label that is switched off still
                // gets its number; at a count of 0 the badge is hidden and its old text stays.
                if (count >= 1)
                    badge.GetComponentInChildren<UILocalLabel>(includeInactive: true)?.SetLabelDirectly($"{count}");
            }
        }
    }

    void SetCreateTroopChoiceButton()
    {
        infantryChoiceButton.SetAction(OnClickInfantryChoice);
        armorChoiceButton.SetAction(OnClickArmorChoice);
        artilieryChoiceButton.SetAction(OnClickArtiliery);
    }

    void SetCreateAirChoiceButton() => airChoiceButton.SetAction(OnClickAirChoice);

    /// <summary>
    /// OnClickSelectUnit gives this same button another action, the way back to the technology
    /// tree, when the unit was entered from its details.
    /// </summary>
    void SetBackSelectCompany() => backSelectCompany.SetAction(OnClickBackCompany);

    /// <summary>
    /// The index must be 0 to 2. The reset has to come before the chosen class is marked, or it
    /// would undo the mark.
    /// </summary>
    void ChooseLandClass(int index)
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Label03");
        ResetTroopChoiceTexture();
        var chosen = Classes[index];
        chosen.Texture.SetShown(false);
        chosen.Arrow.SetShown(true);
        InitTroopCreateList(chosen.Page);
    }

    void ResetTroopChoiceTexture()
    {
        // The slice takes positions 0 to 2, the land classes; air, at position 3, is left as it
        // is.
        foreach (var (_, _, texture, arrow, _) in Classes[..3])
        {
            texture.SetShown(true);
            arrow.SetShown(false);
        }
    }

    void InitTroopCreateList(int page)
    {
        // The entries are destroyed while the dictionary still holds them; cleared first, they
        // would stay under the anchor beside the new ones.
        foreach (var item in m_unitSelectItemObjs.Values)
            item.DestroyNow();
        m_unitSelectItemObjs.Clear();
        m_curSelectUnitIdLists.Clear();
        m_curPage = page;
        // Must be set before the offered units are gathered, because GetAllUnitItems reads this
        // field.
        m_allNodes = Data.GetUnitCreateNode(page);
        m_curSelectUnitIdLists.AddRange(m_allNodes.Keys);
        // Takes the first key node of grade 1 for each unit, so a unit gives one entry at most,
        // and none if it has no such node.
        List<IUnit2ConfItem> offered =
        [
            .. m_curSelectUnitIdLists.SelectMany(unitId =>
                GetAllUnitItems(unitId).Where(item => item.GetGrade() == 1).Take(1)
            ),
        ];
        CreateUnitItem(offered);
        // The height follows the entries really offered, not the unit ids: 7 ids of which 5 are
        // offered give 5 times ItemHeight.
        unitSelectItemAnchor.SizeDelta = new(ItemWidth, ItemHeight * offered.Count);
    }

    void CreateUnitItem(List<IUnit2ConfItem> items)
    {
        foreach (var item in items)
        {
            int unlock = item.GetUnlockCommandLevel();
            var entry = m_unitSelectItemObj.Instantiate(unitSelectItemAnchor.SceneObject);
            entry.SetActive(true);
            var preview = entry.RequireComponent<UITroopCreatePreviewItem>();
            preview.SetNewUnlockUnitHint(item);
            preview.costHint.SetLabelDirectly(Global("TroopsInfo_Lable_Cost"));
            preview.unitModelIcon.SetIcon(item.GetTexture());
            preview.unitTypeIcon.SetIcon(UnitToken.Of(item));
            preview.unitQualityIcon.SetIcon(item.GetQualityBigIcon());
            // The unit's own name: the list holds several units of one type, and the type alone made them look like twins.
            preview.unitModelName.SetLabelDirectly(item.GetModelName());
            preview.createPointsHintText.SetLabelDirectly(Global("CurrencyInfo_Lable_ResearchPoints"));
            preview.createResourcesHintText.SetLabelDirectly(Global("CurrencyInfo_Lable_Cashes"));
            preview.createNeedResource.SetResource(item.GetCreateCost(), standard: true, UIResourceLabel.OnLight);
            // With 0 required, both the points line and its caption are hidden, so a unit formed
            // for cash alone shows just its cash.
            int required = item.GetTroopReformReformPoint();
            preview.points.Init(item, CostText(item.GetCurResearchPoints(), required));
            preview.points.SetShown(NeedsPoints(required));
            preview.createPointsHintText.SetShown(NeedsPoints(required));
            // A locked entry swaps its cost for the level it needs, but stays clickable:
            // OnClickSelectUnit checks the level again and shows its own hint in place of the
            // forming controls.
            bool locked = !item.IsReachCommandLevel();
            preview.unlockHint.SetShown(locked);
            if (locked)
                preview.unlockHint.SetLabelDirectly(Global("TroopsForm_Lable_NotAllow", unlock));
            preview.unlockMask.SetActive(locked);
            preview.createCostAnchor.SetActive(!locked);
            entry.RequireComponent<Button>().SetAction(() => OnClickSelectUnit(item, FromList));
            // Keyed by unit id, which is unique here because each unit offers one item at most.
            m_unitSelectItemObjs[item.GetUnitId()] = entry;
        }
    }
}
