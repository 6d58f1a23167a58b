/*
 * Answers the taps in the research tree window: the four page buttons, a unit's card and the
 * one-time welcome talk. A page tap goes through OnClickPage, which marks the button and hands the
 * page to InitWindowTechnology. A card tap clears the unit's mark in UnlockMarks, recounts the
 * buttons and opens the unit's details. The welcome keeps its screen cover in the field mask from
 * FirstTimeEnter until CallBack takes it down.
 */
using Client.Guide.Machine;
using Client.Technology.Details;
using Client.Troops.Showcase;
using Client.WorldMap.Windows;
using ZRGame.ScriptedEvents;

namespace Client.Technology.Tree;

public sealed partial class UIWindowTechnologyTree3
{
    /// <summary>The base's own officer, with a cheerful face.</summary>
    const string CommanderModel = "Officer_a_body|Officer_a_hat|Officer_a_head|Officer_a_hand:@Face_a_Happy01_Emotion";

    public void OnClickArmy() => OnClickPage(ArmyPage);

    public void OnClickTank() => OnClickPage(TankPage);

    public void OnClickArtillery() => OnClickPage(ArtilleryPage);

    public void OnClickAir() => OnClickPage(AirPage);

    /// <summary>Counts, on each page's button, the units that a new headquarters level has opened and that are still unseen.</summary>
    public void SetNewUnlockUnitHint()
    {
        // Page numbers must run from 1 in the order of Tabs, since page - 1 is the index; the
        // order of this list does not matter.
        foreach (int page in (int[])[TankPage, ArmyPage, ArtilleryPage, AirPage])
            Tabs[page - 1].ShowCount(GetNewUnitUnlockState(page));
    }

    public static int GetNewUnitUnlockState(int unitGroupId) => UnlockMarks.CountNew(UnlockMarks.Tree, unitGroupId);

    public void OnClickUnit(IUnit2ConfItem unitConfItem)
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click02");
        // The mark is stored before the card is looked up, so a new unit counts as seen even with
        // no card here; for a unit that is not new, MarkSeen returns false and the lookup is
        // skipped.
        if (
            UnlockMarks.MarkSeen(UnlockMarks.Tree, unitConfItem)
            && m_confItemToInstanceDic.GetValueOrDefault(unitConfItem) is { } card
        )
            card.GetComponent<Items.UITechnologyUnitItem>()?.HideNewUnlockHint();
        // Comes after the mark is stored, as the counts are read from it. They look at grade 1
        // alone, so a first tap on a grade 2 card leaves the number as it was.
        SetNewUnlockUnitHint();
        UIWindowWrapper.GetWindow<UIWindowTechnologyUnitShow>(null, CanvasNames.Over).Open(unitConfItem, 0, null);
        UnitUISceneHelper.Instance.Show(
            unitConfItem,
            showScene: false,
            cameraMove: false,
            backScene: true,
            isEffect: true
        );
        UnitUISceneHelper.Instance.PlayShowRotateAnimation();
    }

    /// <summary>The commander's two words of welcome, once for each account, on a visit that no lesson leads.</summary>
    public void FirstTimeEnter()
    {
        // Returns without writing the key, so the welcome is still due on a later visit.
        if (Client.Guide.Machine.ZRStory.LeadsALesson)
            return;
        long account = DataCenter.GetInstance().GetAccountId();
        var cache = ZRGame.Downloads.DataCache.GetInstance();
        if (cache.GetString(account, FirstVisitKey) != null)
            return;
        List<UIStoryItem> lines =
        [
            new(
                Language.GetInstance().GetText("Tutorial_RNDCenter_Introduce_1"),
                CommanderModel,
                GEDialogue.PositionType.BottomLeft,
                ""
            ),
            new(
                Language.GetInstance().GetText("Tutorial_RNDCenter_Introduce_2"),
                CommanderModel,
                GEDialogue.PositionType.BottomLeft,
                ""
            ),
        ];
        var story = UIWindowWrapper.GetWindow<UIWindowStory>();
        story.Open(lines, CallBack, hideExit: true);
        if (SceneObject.FindInScene(CanvasNames.Main) is { } canvas)
        {
            // The cover is the talk's own: a tap on it reads on, so no note may say that it was held.
            mask = ZRStoryState.CreateScreenMask(canvas, holds: false);
            mask.Name = StoryMaskName;
            mask.AddComponent<Button>().SetAction(story.UpdateDialogue);
            mask.SetAsLastSibling();
        }
        cache.SetString(account, FirstVisitKey, "1");
    }

    public void CallBack()
    {
        // There is no cover when the main canvas was not found, and it may already be destroyed;
        // either way the field ends up null.
        if (mask.IsAlive())
            mask!.Destroy();
        mask = null;
    }

    void OnClickPage(int page)
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Label01");
        ShowSelected(page);
        InitWindowTechnology(page);
    }

    void ShowSelected(int page)
    {
        // Tabs builds a new array at each read, but the look lives in the shared widgets, so one
        // read can clear them and the next can mark the chosen one.
        foreach (var tab in Tabs)
            tab.ShowPlain();
        Tabs[page - 1].ShowSelected();
    }
}
