/*
 * Leads the player through the map's guided steps. ProcessNewbieGuide looks the newbie status up
 * in a table and opens the matching command dialogue, a guide window and ring hands over battle
 * points of chapter 1. RefreshMap runs it once the way into the map has ended, since the hands
 * need the chapter to be loaded. Hands live in ListHand and windows in NewbieWindows, and both are
 * closed by slot index. The calendar, film effect and movie methods only switch optional scene
 * objects, and do nothing where these are absent.
 */
using Client.WorldMapClassic.Camera;
using Client.WorldMapClassic.Canvas;
using Client.WorldMapClassic.Missions;

namespace Client.WorldMapClassic;

public sealed partial class WorldMapManager
{
    const string GuideIcon = "Commander_p01:Morale_p_Emotion02";

    /// <summary>What each guide status opens: its dialogue, and where its hand points (a level of chapter 1, or none).</summary>
    static readonly Dictionary<int, (string? Talk, int Level, bool OverviewOnly)> GuideSteps = new()
    {
        [3] = ("Tutorial_RegionMap_Talk_1_2_3", 2, false),
        [4] = ("Tutorial_RegionMap_Talk_1_3_1", 3, false),
        [5] = ("Tutorial_RegionMap_Talk_1_4_1", 4, false),
        [6] = ("Tutorial_RegionMap_Talk_1_5_1", 5, false),
        [7] = ("Tutorial_RegionMap_Talk_1_6_1", 6, false),
        [8] = ("Tutorial_RegionMap_Talk_1_7_1", 7, false),
        [9] = ("Tutorial_Base_Talk_1", 0, true),
        [10] = (null, 8, false),
        [11] = (null, 9, false),
        [12] = (null, 10, false),
        [13] = ("Tutorial_RegionMap_Support_1", 0, true),
        [17] = (null, 11, false),
        [20] = (null, 12, false),
        [23] = (null, 13, false),
        [25] = (null, 14, false),
        [28] = (null, 15, false),
        [30] = (null, 16, false),
        [32] = ("Tutorial_PvP_SearchTarget", 0, false),
    };

    public void ProcessNewbieGuide()
    {
        int status = Newbie.GetNewbieStatus();
        // This hand does not depend on the table, so it also appears for a status that GuideSteps
        // lacks.
        if (UIMapNewbieHelp.IsPvE1_1() && GetChapterManagerById(1) is { } first)
            AddHand(first.SceneObject.Position + new Vector3(3, 0, 0.8f));
        if (!GuideSteps.TryGetValue(status, out var step))
            return;
        // Without a camera the comparison with null is false, so steps bound to the overview are
        // passed over.
        bool overview =
            UIMapStaticFunction.GetStrategyMapCamera()?.GetCurShowLayer() == StrategyMapCamera.ShowLayer.General;
        if (step.OverviewOnly && !overview)
            return;
        if (step.Talk is { } talk)
            UIMapCanvas.Instance?.OpenCommandDialog(talk, GuideIcon);
        // The status doubles as the slot index: the highest key, 32, fits the 50 slots, and a key
        // of 50 or more would throw here.
        NewbieWindows[status] = UIMapStaticFunction.OpenWorldMapNewbieGuide(status, CanvasNames.Dialog);
        // Status 3 puts one hand at level 2; status 13 has level 0 and gets a hand on each loaded
        // resource point; 9 and 32 get none.
        if (step.Level > 0)
            HandAtLevel(step.Level);
        else if (status == 13)
            foreach (var point in MissionManager.Instance?.GetLoadedMapResLevels() ?? [])
                AddHand(point.Position);
    }

    void HandAtLevel(int level)
    {
        if (GetChapterManagerById(1) is { } chapter)
            AddHand(chapter.GetBattlePos(level));
    }

    void AddHand(Vector3 at)
    {
        var hand = UIMapStaticFunction.CreateRingHandByWorldPos(at, 250);
        // A hand that could not be created takes no slot, so indexes count only the hands that
        // were made.
        if (hand is not null)
            ListHand.Add(hand);
    }

    public void CloseAllHand()
    {
        ListHand.ForEach(hand => hand.IfAlive()?.DestroyNow());
        ListHand.Clear();
    }

    /// <summary>Empties the slot; later slots keep their indexes until no hand is left.</summary>
    public void CloseHand(int index)
    {
        // With three hands, closing index 1 leaves a null between the others, and the third still
        // answers to index 2.
        if (index >= 0 && index < ListHand.Count && ListHand[index].IsAlive())
        {
            ListHand[index]!.DestroyNow();
            ListHand[index] = null;
        }
        // Once no live hand remains the list is emptied, so the next hand starts again at index 0.
        if (!ListHand.Exists(hand => hand.IsAlive()))
            ListHand.Clear();
    }

    /// <summary>An index outside the slots has no window, but the command dialogue still closes.</summary>
    public void CloseNewbieWindow(int index)
    {
        if (index >= 0 && index < NewbieWindows.Length && NewbieWindows[index].IsAlive())
        {
            NewbieWindows[index]!.DestroyNow();
            NewbieWindows[index] = null;
        }
        UIMapCanvas.Instance?.CloseCommandDialog();
    }

    public SceneObject? GetNewbieWindow(int index) =>
        index >= 0 && index < NewbieWindows.Length ? NewbieWindows[index] : null;

    public void EnableOldFilm(bool enable)
    {
        if (oldFilmEffectCmp.IsAlive())
            oldFilmEffectCmp.Enabled = enable;
    }

    public void PlayCalendarAniamtion()
    {
        EnableOldFilm(true);
        NewbieCalendar?.SetActive(true);
    }

    public void CloseCalendar()
    {
        EnableOldFilm(false);
        NewbieCalendar?.SetActive(false);
    }

    public void PlayWindowMovie()
    {
        WindowMov?.SetActive(true);
        WindowMov?.SetAsLastSibling();
    }

    public void StopWindowMovie() => WindowMov?.SetActive(false);

    public void ShowNewbieGuideWindow(bool show) => NewbieGuideWindow?.SetActive(show);
}
