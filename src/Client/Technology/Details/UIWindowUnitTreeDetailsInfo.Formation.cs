/*
 * Handles forming a troop from the unit details screen, which switches between a preview of the
 * unit and a build view with its blueprints and cost. SetFormationButton wires both views:
 * formationButton0 leads to the build view, backButton returns, and formationButton tries to form.
 * OnClickFormationUnit checks slot, blueprints and resources, then either warns, offers an
 * exchange for medals or calls Post, which sends the request. OnFormationCallBack ends it by
 * closing the screen or reporting the refusal. The build view also fills a carousel with one card
 * per blueprint entry, held in m_coverflowSamples, which OnDrag moves.
 */
using Client.Home.Buildings.Items;
using Client.Home.Scene;
using Client.Technology.Shortage;
using Client.Technology.Tree;
using Client.Troops.Camp;
using Client.UI.Items;

namespace Client.Technology.Details;

public sealed partial class UIWindowUnitTreeDetailsInfo
{
    public const string FailedText = ShortageRoutes.FormingFailedText;

    /// <summary>
    /// A button is shown when there is a level on its side, and its action looks that level up
    /// again at the click.
    /// </summary>
    public void SetUnitModelSwitch()
    {
        frontButton.SetShown(m_unitConfItem?.GetPreviousLevel() != null);
        frontButton.SetAction(() =>
        {
            if (m_unitConfItem?.GetPreviousLevel() is { } previous)
                OnClickFront(previous);
        });
        nextButton.SetShown(m_unitConfItem?.GetNextLevel() != null);
        nextButton.SetAction(() =>
        {
            if (m_unitConfItem?.GetNextLevel() is { } next)
                OnClickNext(next);
        });
    }

    public void OnClickFront(IUnit2ConfItem previous) => Step(previous);

    public void OnClickNext(IUnit2ConfItem next) => Step(next);

    /// <summary>
    /// Sets the preview state for a unit that can be formed. The price is written here although the
    /// build anchor is still hidden, so it is ready when OnClickGoToFormation shows it.
    /// </summary>
    public void SetFormationButton()
    {
        unlockHintAnchor.SetActive(false);
        formationButton0.SetShown(true);
        wireframe.SetShown(true);
        propertyAnchor.SetActive(true);
        buildConsumeAnchor.SetActive(false);
        if (m_unitConfItem is { } item)
            upgrdeResources.SetResource(item.GetCreateCost(), standard: true, UIResourceLabel.OnDark);
        areaLabel.SetLabelDirectly(1, ZREnum.ResourceType.Medal);
        formationButton.SetCaption(Global("TroopsForm_Button_Form"));
        formationButton.SetAction(OnClickFormationUnit);
        SetBuildUnitGoTo();
        SetPreviewUnitGoTo();
    }

    /// <summary>
    /// The state for a locked unit: with formationButton0 hidden, that way into the build view is
    /// closed, and the command level needed is shown instead.
    /// </summary>
    public void SetUnlockFormationButton()
    {
        formationButton0.SetShown(false);
        buildConsumeAnchor.SetActive(false);
        unlockHintAnchor.SetActive(true);
        unlockHint.SetLabelDirectly(Global("TechnologyTroops_Lable_UnlockNeed"));
        commandTitle.SetLabelDirectly(Global("TechnologyTroops_Lable_Need1"));
        commandLevel.SetLabelDirectly($"{m_unitConfItem?.GetUnlockCommandLevel()}");
    }

    public void SetBuildUnitGoTo()
    {
        formationButton0.SetCaption(Global("TroopsForm_Button_Form"));
        formationButton0.SetAction(OnClickGoToFormation);
    }

    public void SetPreviewUnitGoTo() => backButton.SetAction(OnClickGoToPreview);

    /// <summary>
    /// Stepping is switched off in the build view, as the cards and counts belong to the level now
    /// shown; OnClickGoToPreview brings it back.
    /// </summary>
    public void OnClickGoToFormation()
    {
        buildConsumeAnchor.SetActive(true);
        SetBuildConsumeBlueprint();
        if (m_unitConfItem is { } item)
            SetFormationBlueprint(item.GetBlueprintCount(), item.GetTroopGradeBlueprint());
        propertyAnchor.SetActive(false);
        wireframe.SetShown(false);
        backButton.SetShown(true);
        nextButton.SetShown(false);
        frontButton.SetShown(false);
    }

    public void OnClickGoToPreview()
    {
        // The cards are destroyed on leaving the build view, and SetBuildConsumeBlueprint makes
        // new ones on the next entry.
        RestCoverflow();
        buildConsumeAnchor.SetActive(false);
        propertyAnchor.SetActive(true);
        wireframe.SetShown(true);
        backButton.SetShown(false);
        // Works out the step buttons afresh instead of just showing both, so that the first and
        // last level keep theirs hidden.
        SetUnitModelSwitch();
    }

    /// <summary>The build view's form button: warn of a full camp or missing blueprints, offer medals for cash, or form.</summary>
    public void OnClickFormationUnit()
    {
        if (m_unitConfItem is not { } item)
            return;
        bool slotFree = Data.IsHaveEmptySlot(item.GetSlotType());
        // An empty list counts as too few blueprints; the count test also keeps the index of the
        // last entry from failing on it.
        bool blueprints = IsBlueprintEnough(item.GetCreateBlueprint());
        var missing = ShortageRoutes.Missing(item.GetCreateCost());
        // The order decides which message wins. A full camp comes first, then missing blueprints,
        // then missing resources: with a free slot, no blueprints and too little steel, the player
        // gets the blueprint warning and no exchange offer, as medals would not supply the
        // blueprint.
        if (!slotFree)
        {
            ShortageRoutes.CloseShortageDialog();
            ShortageRoutes.Warn("arms_tips1");
        }
        else if (missing.GetTypeSet().Count == 0 && blueprints)
            FormationImplement();
        else if (!blueprints)
            ShortageRoutes.Warn("arms_tips5");
        else
            ShortageRoutes.OfferExchange(
                new ExchangeOffer("troop_tips4", UIWindowDialog.NoText, UIWindowDialog.YesText),
                missing,
                OnClickCancelFormation,
                SufficeBuildImplement,
                UnSufficeBuildImplement
            );
    }

    /// <summary>The test of the last entry: all entries are levels of one unit, so they share one count.</summary>
    public static bool IsBlueprintEnough(List<IUnit2ConfItem> unitConfItems) =>
        unitConfItems.Count > 0 && unitConfItems[^1].GetBlueprintCount() > 0;

    /// <summary>Forms by the troop's supply instead of its blueprints; nothing on the screen calls it.</summary>
    public void OnClickFormationTroop()
    {
        if (m_unitConfItem is not { } item)
            return;
        bool slotFree = Data.IsHaveEmptySlot(item.GetSlotType());
        // Supply equal to the cost is enough: 5 free for a troop that costs 5 passes.
        if (slotFree && Data.GetEmptyTroopCost() >= item.GetTroopCost())
        {
            FormationImplement();
            return;
        }
        ShortageRoutes.CloseShortageDialog();
        // With no free slot the slot message is chosen, even when supply is short as well.
        ShortageRoutes.Warn(slotFree ? "arms_tips4" : "arms_tips1");
    }

    /// <summary>
    /// Used when nothing is missing, so no medals go with the request.
    /// </summary>
    public void FormationImplement() => Post(0);

    /// <summary>
    /// The medal amount comes from the exchange offer and is passed on in the request.
    /// </summary>
    public void SufficeBuildImplement(int medal) => Post(medal);

    public void UnSufficeBuildImplement()
    {
        ShortageRoutes.CloseShortageDialog();
        ShortageRoutes.WarnTooFewMedals();
    }

    public void OnClickCancelFormation() => ShortageRoutes.CloseShortageDialog();

    /// <summary>
    /// The end of a request. A refusal closes the dialog and says so, leaving the screen as it was; only a troop
    /// that the server formed closes the screen and the tree and plays the slot's effect.
    /// </summary>
    public void OnFormationCallBack(bool result, int slot)
    {
        ShortageRoutes.CloseShortageDialog();
        if (!result)
        {
            ShortageRoutes.Warn(FailedText);
            return;
        }
        ZROutput.Log("FormationTroop");
        ZRSceneHome3.ResetCamera();
        // Puts the preview state back before closing, so the build view is not left switched on.
        SetFormationButton();
        Close();
        ShortageRoutes.CloseIfOpen<UIWindowTechnologyTree2>();
        // Refreshes the camp window if the main UI holds one; otherwise there is nothing to
        // update.
        if (UIMain.GetInstance()?.Get<UIWindowUnitBaseInfo>(nameof(UIWindowUnitBaseInfo)) is { } camps)
            camps.InitUnitInfo();
        if (m_unitConfItem is { } item)
            ZRSceneHome3.Current?.PlaySlotEffect(item.GetSlotType(), slot, 3);
    }

    /// <summary>
    /// Does not test for a free slot itself; OnClickFormationUnit does so before it leads here.
    /// Without a level, or when GetControl returns null, no request is sent and no callback
    /// follows.
    /// </summary>
    void Post(int useMedal)
    {
        if (m_unitConfItem is not { } item)
            return;
        // Taken once and captured by the callback, so the effect plays on the slot that was sent,
        // even if another slot is the first empty one by the time the answer comes.
        int slot = Data.GetFirstEmptySlot(item.GetSlotType());
        ZRCore
            .Instance.GetControl()
            ?.PostEvent(
                new CreateTroopEvent(
                    item.GetUnitId(),
                    item.GetGrade(),
                    slot,
                    Data.GetTroopBirthName(item.GetUnitId()),
                    useMedal,
                    result => OnFormationCallBack(result, slot)
                )
            );
    }

    /// <summary>
    /// Goes through the whole Open for the new level, after the model has been changed.
    /// </summary>
    void Step(IUnit2ConfItem level)
    {
        UnitUISceneHelperShow(level);
        Open(level);
    }

    static void UnitUISceneHelperShow(IUnit2ConfItem level) =>
        Troops.Showcase.UnitUISceneHelper.Instance.Show(
            level,
            showScene: true,
            cameraMove: true,
            backScene: false,
            isEffect: false
        );

    // The carousel: card i of n starts at C + (i - n/2) I and runs within [C - (n-1-i) I, C + i I], C the middle
    // frame and I the frames between neighbours, so that all cards move alike and stop together at either end.
    public int GetCoverflowInterval() => m_maxFrame / (m_coverflowMaxCount - 1) / 2;

    /// <summary>
    /// With m_maxFrame 120 and m_coverflowMaxCount 7 the interval is 120 / 6 / 2 = 10, so three
    /// cards start at 50, 60 and 70. The divisions are whole-number ones: four cards start at 40,
    /// 50, 60 and 70, with card 2 in the middle. m_coverflowMaxCount must not be 1, which would
    /// divide by zero.
    /// </summary>
    public int GetCurFrame(int blueprintIndex, int curCount) =>
        m_maxFrame / 2 + (blueprintIndex - curCount / 2) * GetCoverflowInterval();

    /// <summary>
    /// With the same numbers and three cards the lower limits are 40, 50 and 60, each 10 below its
    /// card's start.
    /// </summary>
    public float GetMinFrame(int count, int curIndex) =>
        m_maxFrame / 2 - (count - 1 - curIndex) * GetCoverflowInterval();

    /// <summary>
    /// The upper limits are then 60, 70 and 80, each 10 above the start, where the last drag brings
    /// card 0 to the middle.
    /// </summary>
    public float GetMaxFrame(int index) => m_maxFrame / 2 + index * GetCoverflowInterval();

    public static float moveToFrame(float deltaX) => deltaX * FramesPerDrag;

    public void SetBuildConsumeBlueprint()
    {
        if (m_unitConfItem is not { } item)
            return;
        // Old cards go first, or entering the build view twice would stack two sets in the same
        // anchor.
        RestCoverflow();
        unitConfItems = item.GetCreateBlueprint();
        int n = unitConfItems.Count;
        for (int i = 0; i < n; i++)
        {
            var entry = unitConfItems[i];
            // Falls back to coverflowAnchorNode as the parent when coverflowAnchor is null.
            var card = coverflowObj.Instantiate(coverflowAnchor ?? coverflowAnchorNode);
            card.SetActive(true);
            if (card.GetComponent<UIBuildUnitConsumeItem>() is { } consume)
            {
                consume.SetUnitBlueprintCount($"{entry.GetBlueprintCount()}");
                consume.SetUnitIcon(entry.GetTexture());
                consume.SetUnitName(entry.GetModelName());
            }
            // Required, unlike the text component above: a card without it could not be placed or
            // dragged.
            var sample = card.RequireComponent<UIBlueprintAnimationSample>();
            sample.Init(GetCurFrame(i, n), GetMinFrame(n, i), GetMaxFrame(i));
            m_coverflowSamples.Add(sample);
        }
    }

    public void RestCoverflow()
    {
        // Cards already destroyed elsewhere are skipped. The list is cleared after the loop, since
        // changing it during the loop would make the enumeration throw.
        foreach (var card in m_coverflowSamples.Where(card => card.IsAlive()))
            card.SceneObject.DestroyNow();
        m_coverflowSamples.Clear();
    }

    public void OnDrag(PointerEvent eventData)
    {
        // The horizontal part of the drag becomes one frame step shared by the cards, which keeps
        // their spacing; the limits given to Init differ per card but allow the same travel.
        float delta = moveToFrame(eventData.Delta.X);
        foreach (var card in m_coverflowSamples)
            card.SetTargetFrame(delta);
    }
}
