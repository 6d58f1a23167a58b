/*
 * Drives the close view of the new units and defences, where one item at a time stands on the
 * stage beside its texts and properties. It is entered in two ways: a tap on a card opens the view
 * with arrows and a close button, while SetUnitShowInitState queues a timed show of the whole list
 * and then brings the cards. Both fill the panels through ShowPanels and hand the model to
 * Showcase. An item is known by its index in m_unlockShowModelItems, so the list must stay as Fill
 * built it while arrows or timed steps are pending.
 */
using System.Globalization;
using Client.Troops.Properties;
using ZRData.Texts;

namespace Client.Technology.Headquarters;

public sealed partial class UIWindowCommandUnlock
{
    /// <summary>Seconds that one item takes in the automatic show, and when each of its steps comes.</summary>
    const float ShowItemSeconds = 10.5f;

    const float EnterSeconds = 3;
    const float ModelSeconds = 4;
    const float HintSeconds = 5;
    /// <summary>
    /// Counted from the item's own start, so it overlaps the next item: the first ends at 14, after
    /// the second's panels come at 10.5 + 3 = 13.5 and before its model at 10.5 + 4 = 14.5.
    /// </summary>
    const float ItemEndSeconds = 14;
    /// <summary>
    /// Counted from the end of the last item's slot: two items leave at 2 * 10.5 + 3.5 = 24.5, the
    /// moment at which the second one ends (10.5 + 14).
    /// </summary>
    const float ExitSeconds = 3.5f;
    const float EmptyShowSeconds = 5;
    const float CardsAgainSeconds = 0.5f;

    const string RollVoice = "UI_Roll02";
    const string HistoryTitleKey = "TroopsInfo_Lable_History";

    /// <summary>
    /// The order must be the item's index in the show list, because the arrows find their
    /// neighbours from it alone. BuildCards counts defences on from the last unit for this reason.
    /// </summary>
    public void OnClickUnlockUnitSmallIcon(IModelConfItem item, int order)
    {
        closeShowButton.SceneObject.SetActive(true);
        continueText.SceneObject.SetActive(false);
        continueButton.SceneObject.SetActive(false);
        SetArrows(order);
        OnClickSwitchShowModel(item);
    }

    /// <summary>Offers the item before and after this one in the show list, where there are such.</summary>
    void SetArrows(int order)
    {
        // Of three items, order 0 offers only the next, order 1 both and order 2 only the one
        // before.
        int count = m_unlockShowModelItems.Count;
        bool several = count > 1;
        frontButton.SceneObject.SetActive(several && order >= 1);
        nextButton.SceneObject.SetActive(several && order < count - 1);
        // The list is indexed when the button is pressed, not here, so order - 1 = -1 on the first
        // item does no harm while its button is hidden. The same holds for the next button on the
        // last item.
        frontButton.SetAction(() => OnClickFrontShowModel(m_unlockShowModelItems[order - 1], order - 1));
        nextButton.SetAction(() => OnClickNextShowModel(m_unlockShowModelItems[order + 1], order + 1));
    }

    public void OnClickNextShowModel(IModelConfItem item, int order) => ShowAt(item, order);

    public void OnClickFrontShowModel(IModelConfItem item, int order) => ShowAt(item, order);

    void ShowAt(IModelConfItem item, int order)
    {
        OnClickSwitchShowModel(item);
        SetArrows(order);
    }

    public void OnClickSwitchShowModel(IModelConfItem item)
    {
        // Stepping from item to item comes here again with no close between, so the back key's
        // handler is released before it is registered anew instead of being added on top of
        // itself.
        AndroidEscape.Release(OnClickCloseShowModel);
        AndroidEscape.Instance.Register(OnClickCloseShowModel);
        unlockUnitShowAnchor.SetActive(true);
        ShowPanels(item);
        unlockNewUnitModel.SceneObject.SetActive(true);
        Showcase.Show(item, showScene: false, cameraMove: false, backScene: true, isEffect: false);
    }

    /// <summary>The header and history of a unit or a defence, its properties, and a unit's skills.</summary>
    void ShowPanels(IModelConfItem item)
    {
        // Only a unit has skills, so a defence hides the block that a unit shown before it may
        // have left on.
        skillAnchor.SetActive(item is IUnit2ConfItem);
        switch (item)
        {
            case IUnit2ConfItem unit:
                UIVoiceManager.Instance.PlayUIVoice(RollVoice);
                SetHeader(unit, unit.GetUnitId());
                SetQuality(unit.GetQualitySmallIcon(), unit.GetQualityBackground(), unit.GetLevel());
                m_propertyPanel.Fill(unit.GetTroopUnitPropertyList(), PropertySource.Of(unit));
                m_propertyPanel.FillIncrements(unit.GetPreviousLevel(), unit, unit);
                m_skillPanel.SetUnlockUnitSkill(skillHint, unitSkillItemLists, unit);
                break;
            case IDefenceConfItem defence:
                SetHeader(defence, defence.GetDefenceId());
                // A defence's header has no quality, backdrop or level of its own.
                SetQuality(null, null, null);
                m_propertyPanel.Fill(defence.GetPropertyList(), PropertySource.Of(defence));
                m_propertyPanel.HideIncrements();
                break;
        }
        // Has to follow the fill, since it reads how many widgets of each kind that fill reached.
        FitProperties();
    }

    /// <summary>
    /// Shows the rows that the last fill wrote and hides the rest, which would still read the item shown before, and
    /// makes the block as tall as its rows.
    /// </summary>
    void FitProperties()
    {
        // The four counts differ because a row has a title but not each kind of widget. The bars'
        // count also rules the added bars and both lists of numbers beside them.
        var (titles, bars, values, texts) = m_propertyPanel.Reached;
        ShowFirst(propertyTitleLists, titles);
        ShowFirst(propertySliders, bars);
        ShowFirst(propertyAddSliders, bars);
        ShowFirst(propertyProgressValueLists, bars);
        ShowFirst(propertyProgressAddValueLists, bars);
        ShowFirst(propertyValueLists, values);
        ShowFirst(propertyTextLists, texts);
        // Only the height changes: five titles give 5 * 36 + 2 * 8 = 196 units.
        unitPropertyBackground.Size = unitPropertyBackground.Size with
        {
            Y = titles * PropertyRowHeight + 2 * PropertyRoom,
        };
    }

    /// <summary>
    /// A count of zero hides the whole list, and one beyond its length simply shows it all.
    /// </summary>
    static void ShowFirst<T>(List<T> widgets, int count)
        where T : SceneComponent
    {
        for (int i = 0; i < widgets.Count; i++)
            widgets[i].SceneObject.SetActive(i < count);
    }

    /// <summary>
    /// The id comes apart from the item because units and defences name theirs by different
    /// getters, though both look their history up through GetUnitInfo.
    /// </summary>
    void SetHeader(IModelStepConfItem item, int unitId)
    {
        unitTypeName.SetLabelDirectly(item.GetTypeName());
        unitModelName.SetLabelDirectly(item.GetModelName());
        unitTypeIcon.SetIcon(UnitToken.OfTag(item.GetUnitTag()));
        unitHistoryTitle.SetLabelDirectly(Texts.GetGlobal(HistoryTitleKey));
        unitHistoryDesc.SetLabelDirectly(Texts.GetUnitInfo(unitId));
    }

    /// <summary>A quality without a sprite, as a defence's, shows none rather than the last item's.</summary>
    void SetQuality(string? icon, string? background, int? level)
    {
        ShowIcon(unitQualityIcon, icon);
        ShowIcon(unitQualityBackground, background);
        unitLevel.SceneObject.SetActive(level is not null);
        unitLevel.SetLabelDirectly(level is { } shown ? Amounts.TwoDigitLevel(shown) : "");
    }

    /// <summary>
    /// Null and empty both hide the icon, and SetIcon is then not called at all.
    /// </summary>
    static void ShowIcon(UIIcon icon, string? sprite)
    {
        icon.SceneObject.SetActive(sprite is { Length: > 0 });
        if (sprite is { Length: > 0 })
            icon.SetIcon(sprite);
    }

    /// <summary>
    /// Serves the close button and the back key alike. Releasing its own handler leaves the back
    /// key to OnClickPiontCommit, which Open registered.
    /// </summary>
    public void OnClickCloseShowModel()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Close01");
        unlockUnitShowAnchor.SetActive(false);
        unlockNewUnitModel.SceneObject.SetActive(false);
        closeShowButton.SceneObject.SetActive(false);
        frontButton.SceneObject.SetActive(false);
        nextButton.SceneObject.SetActive(false);
        Showcase.Hide();
        AndroidEscape.Release(OnClickCloseShowModel);
    }

    /// <summary>Shows every new item in turn on its own, advanced by the clock or by a press.</summary>
    public void SetUnitShowInitState()
    {
        continueButton.SceneObject.SetActive(true);
        continueText.SceneObject.SetActive(true);
        continueText.SetLabelDirectly(Texts.GetGlobal("System_Lable_PressAnyKey"));
        int count = m_unlockShowModelItems.Count;
        // With nothing to show there are no cards to bring either, so the commit button follows
        // directly after five seconds.
        if (count == 0)
        {
            CallAfter(EmptyShowSeconds, SetCommitButtonActive);
            return;
        }
        // Counts the presses still needed to end the show, one for each item.
        m_unitShowCount = count;
        // The cards and their heading are put away here because EnterPlaySmallIconState brings
        // them back one by one after the show.
        m_unlockUnitSmallIconInstance.ForEach(card => card.SetActive(false));
        text4.SceneObject.SetActive(false);
        for (int i = 0; i < count; i++)
        {
            // A local of the loop body, so each delayed call keeps its own item; a lambda reading
            // the loop's counter would find it already at count.
            var item = m_unlockShowModelItems[i];
            float start = ShowItemSeconds * i;
            // Kept in helperList so that StopTimedSteps can release it when the player presses or
            // the window closes.
            helperList.Add(InvokeHelper.Invoke(() => PlayUnitShowEnterAnimation(item), start + EnterSeconds));
            helperList.Add(InvokeHelper.Invoke(() => PlayBigUnitModelAnimation(item), start + ModelSeconds));
            CallAfter(start + HintSeconds, PlayUnitUnlockHintAnimation);
            CallAfter(start + ItemEndSeconds, PlayCurUnitShowEnd);
        }
        CallAfter(ShowItemSeconds * count + ExitSeconds, PlayUnitShowExitAnimation);
    }

    /// <summary>
    /// The panels are filled before the anchor is shown, so the first frame does not carry the last
    /// item's texts.
    /// </summary>
    public void PlayUnitShowEnterAnimation(IModelConfItem item)
    {
        ShowPanels(item);
        unlockUnitShowAnchor.SetActive(true);
    }

    public void PlayBigUnitModelAnimation(IModelConfItem item)
    {
        unlockNewUnitModel.SceneObject.SetActive(true);
        // The press to go on is wired only when a model comes, four seconds into the timed show.
        continueButton.SetAction(OnClickContinue);
        Showcase.Show(item, showScene: false, cameraMove: false, backScene: true, isEffect: false);
        Showcase.PlayRotateAnimation();
    }

    public void PlayUnitUnlockHintAnimation()
    {
        unlockUnitHint.SceneObject.SetActive(true);
        unlockUnitHint.GetComponent<ClipPlayer>()?.Play(HintClip);
        UIVoiceManager.Instance.PlayUIVoice("UI_Unlocked02");
    }

    /// <summary>
    /// Clears the model and hint only; the panels stay, as the next item's ShowPanels writes over
    /// them.
    /// </summary>
    public void PlayCurUnitShowEnd()
    {
        unlockNewUnitModel.SceneObject.SetActive(false);
        unlockUnitHint.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Ends the show whether the clock or the last press brought it here, and half a second later
    /// starts the cards, which in turn bring the commit button.
    /// </summary>
    public void PlayUnitShowExitAnimation()
    {
        unlockUnitShowAnchor.SetActive(false);
        unlockNewUnitModel.SceneObject.SetActive(false);
        unlockUnitHint.SceneObject.SetActive(false);
        Showcase.Hide();
        CallAfter(CardsAgainSeconds, EnterPlaySmallIconState);
    }

    /// <summary>From the first press on, the show goes on only by presses.</summary>
    public void OnClickContinue()
    {
        m_unitShowCount--;
        // Must come before the branch: the exit below queues the cards through CallAfter, and
        // stopping afterwards would cancel them too.
        StopTimedSteps();
        // With three items pressed through from the first, the count goes 2, 1, 0: two presses
        // show the items at index 1 and 2, and the third leaves the show.
        if (m_unitShowCount < 1)
            PlayUnitShowExitAnimation();
        else if (m_unlockShowModelItems.ElementAtOrDefault(m_unitShowOrder + 1) is { } item)
        {
            // The old model and hint go first, then all three steps of the new item run at once,
            // without the waits of 3, 4 and 5 seconds that the clock gives them.
            PlayCurUnitShowEnd();
            PlayUnitShowEnterAnimation(item);
            PlayBigUnitModelAnimation(item);
            PlayUnitUnlockHintAnimation();
        }
        m_unitShowOrder++;
    }
}
