/*
 * Draws test controls over the world map and jumps from them straight into a battle. A click
 * stores its choice in quickShed, quickChapter and quickLevel, and Quick then hands CaptureThen a
 * callback that runs EnterPvEQuick. From there an ordinary level goes to the attack scene, while a
 * defence level first sends a shelter update, whose callback ends in EnterDefence. Those three
 * fields are shared by the whole path and must be set before Quick is called, because
 * EnterPvEQuick and EnterDefence read them again.
 */
using ZRLibrary.IO;

namespace Client.WorldMap2.Canvas;

public sealed partial class NVUIMapCanvas
{
    const float FieldWidth = 50;
    const float Row = 40;

    // Lifts the test controls clear of the map's reports button in the lower left corner.
    const float Lift = 80;

    /// <summary>The lessons' levels, under chapter button 0, which no schedule files.</summary>
    const int LessonLevels = 9;

    /// <summary>Chapter buttons: the lessons', then one for each chapter of the tables.</summary>
    static int QuickChapterCount => Conf.GetInstance().MapChapter.Count() + 1;

    /// <summary>The schedule that files chapter button n's chapter, as the map finds it; none for the lessons.</summary>
    static int QuickSchedule(int chapter) =>
        chapter == 0 ? 0 : CampaignChapterDataAdapter.GetInstance().GetScheduleIdByChapterId(chapter);

    /// <summary>Straight into a level, by the same road as the dispatch window: a capture, then the battle's scene.</summary>
    public void EnterPvEQuick(int scheduleId, int chapterId, int levelId, int quickShelterTaskId, bool directCustom)
    {
        // Written before the branch below, so the attack and the defence road both start with this
        // chapter and level in the cache and with both battle flags cleared.
        var cache = UIMapCrossSceneDataCache.Instance;
        (cache.CurBattleChapterId, cache.CurBattleChapterLevelId) = (chapterId, levelId);
        (cache.curBattleDone, cache.FromBattleScene) = (false, false);
        // The table row is found by the quick fields, not by the parameters, so a caller has to
        // set both alike. Chapter 0, the lessons, skips the lookup and always goes on as an
        // attack.
        if (quickChapter >= 1)
        {
            var row = Conf.GetInstance().ChapterLevel(quickChapter, quickLevel);
            if (row?.IsDefence == true)
            {
                DataCenter
                    .GetInstance()
                    .PlayerTestUpdateShelter(
                        chapterId,
                        levelId,
                        quickShelterTaskId,
                        directCustom ? OnPvPQuickEnter1 : OnPvPQuickEnter
                    );
                // The scene switch for a defence is left to the callback, which reads the shelter
                // values from the player's save when it runs.
                return;
            }
        }
        State.GetInstance().GetGameAttack().InitializePvE(scheduleId, chapterId, levelId);
        State.GetInstance().Switch(SceneKeys.Map, SceneKeys.GameAttack);
    }

    public void OnPvPQuickEnter(int code)
    {
        LogShelter();
        EnterDefence();
    }

    /// <summary>As <see cref="OnPvPQuickEnter"/>, with the garrison post typed by hand; text that is no number is ignored.</summary>
    public void OnPvPQuickEnter1(int code)
    {
        // Logged before the typed post is stored, so the log shows the post the save held until
        // now.
        LogShelter();
        if (int.TryParse(customShelterTaskId, out int typed))
            DataCenter.GetInstance().GetDataSave().player.shelterTaskId = typed;
        EnterDefence();
    }

    /// <summary>"chapter-level" into the current schedule; anything else does nothing.</summary>
    public void DirectTestPvE(string str)
    {
        // Exactly two parts are needed: "2-3" gives chapter 2, level 3, while "1-2-3" or a
        // negative number such as "-1-2" splits into three and is dropped.
        if (str.Split('-') is not [var chapterText, var levelText])
            return;
        if (!int.TryParse(chapterText, out int chapter) || !int.TryParse(levelText, out int level))
            return;
        int schedule = CampaignChapterDataAdapter.GetInstance().ScheduleOfChapter(chapter);
        WorldMapToBattleManager.Instance.CaptureThen(() =>
        {
            // Initialised before the switch, as in EnterPvEQuick, but with no defence check: a
            // level entered here is always played as an attack.
            State.GetInstance().GetGameAttack().InitializePvE(schedule, chapter, level);
            State.GetInstance().Switch(SceneKeys.Map, SceneKeys.GameAttack);
        });
    }

    /// <summary>"schedule-chapter-level"; false, and nothing changed, for text that is not three whole numbers.</summary>
    public static bool TryParseLevel(string text, out (int Schedule, int Chapter, int Level) level)
    {
        level = default;
        // "2-2-1" gives schedule 2, chapter 2, level 1. A minus sign adds a part, so negative
        // numbers are refused here rather than by the parsing below.
        if (text.Split('-') is not [var s, var c, var l])
            return false;
        if (!int.TryParse(s, out int schedule) || !int.TryParse(c, out int chapter) || !int.TryParse(l, out int number))
            return false;
        level = (schedule, chapter, number);
        return true;
    }

    void LogShelter()
    {
        var player = DataCenter.GetInstance().GetDataSave().player;
        ZROutput.Log("OnPvPQuickEnter");
        ZROutput.Log($"shelterTaskId:{player.shelterTaskId}");
        ZROutput.Log($"shelterWeatherEffectId：{player.shelterWeatherEffectId}");
    }

    /// <summary>
    /// Takes the level from the quick fields and the post and weather from the player's save, so
    /// both must be up to date before the call.
    /// </summary>
    void EnterDefence()
    {
        var player = DataCenter.GetInstance().GetDataSave().player;
        State
            .GetInstance()
            .GetGameDefence()
            .Initialize(quickShed, quickChapter, quickLevel, player.shelterTaskId, player.shelterWeatherEffectId);
        State.GetInstance().Switch(SceneKeys.Map, SceneKeys.GameDefence);
    }

    protected override void OnGui()
    {
        if (TestFlag.Enable())
            Client.DevTools.UnderWindows.Declare(TestControls);
    }

    void TestControls()
    {
        float h = Gui.Height - Lift;
        customLevel = Gui.TextField(new Rect(0, h - 230, FieldWidth, Row), customLevel);
        customShelterTaskId = Gui.TextField(new Rect(0, h - 180, FieldWidth, Row), customShelterTaskId);
        // The text is parsed only on a click, and text that does not parse makes the click do
        // nothing.
        if (Gui.Button(new Rect(60, h - 180, 100, Row), "Test-Shelter") && TryParseLevel(customLevel, out var typed))
        {
            (quickShed, quickChapter, quickLevel) = typed;
            // The typed post travels by directCustom, not by the -1: OnPvPQuickEnter1 reads it
            // from the text field, and only when the level is a defence.
            Quick(-1, directCustom: true);
        }
        if (Gui.Button(new Rect(10, h - 120, 80, Row), "LogOut"))
            LogOut();
        if (Gui.Button(new Rect(10, h - 60, 40, Row), ">>"))
        {
            // Folding the controls also drops the chosen chapter, so that unfolding them shows no
            // level buttons until a chapter is clicked.
            showMoreGUI = !showMoreGUI;
            if (!showMoreGUI)
                curActiveChapterId = -1;
        }
        if (!showMoreGUI)
            return;
        // A second click on the open chapter sets -1 and closes its level buttons.
        for (int n = 0; n < QuickChapterCount; n++)
            if (Gui.Button(new Rect(100 + 100 * n, h - 60, 70, Row), $"Chapter{n}"))
                curActiveChapterId = curActiveChapterId == n ? -1 : n;
        if (curActiveChapterId >= 0)
            LevelButtons(curActiveChapterId, h);
    }

    void LevelButtons(int chapter, float h)
    {
        var buttons = chapter == 1 ? ChapterOneButtons() : ChapterButtons(chapter);
        // Ten columns with gaps of 12: on a width of 1332 each button is 120 wide, and the tenth
        // runs from 1188 to 1308.
        float width = (Gui.Width - 132) / 10f;
        for (int i = 0; i < buttons.Count; i++)
        {
            // The first ten buttons fill the upper row and later ones the row 50 below, so index
            // 12 stands in column 2.
            int j = i < 10 ? i : i - 10;
            var place = new Rect(j * width + 12 * j, i < 10 ? h - 200 : h - 150, width, Row);
            var (label, level, post) = buttons[i];
            if (!Gui.Button(place, label))
                continue;
            // A button without a post leaves quickShelterTaskId alone, so chapter 1's other levels
            // pass on the post picked last, or 0 before any pick. Other chapters pass -1.
            if (post is { } shelter)
                quickShelterTaskId = shelter;
            (quickShed, quickChapter, quickLevel) = (QuickSchedule(chapter), chapter, level);
            Quick(chapter == 1 ? quickShelterTaskId : -1, directCustom: false);
        }
    }

    static List<(string, int, int?)> ChapterButtons(int chapter) =>
        [
            .. Enumerable
                .Range(1, chapter == 0 ? LessonLevels : Conf.GetInstance().ChapterLevelCount(chapter))
                .Select(k => ($"{chapter}-{k}", k, (int?)null)),
        ];

    /// <summary>
    /// Level 6 gets one button for each shelter post, so "1-6-1" enters level 6 with post 196. With
    /// the five levels before and "1-7" after, that makes nine buttons.
    /// </summary>
    static List<(string, int, int?)> ChapterOneButtons() =>
        [
            .. Enumerable.Range(1, 5).Select(k => ($"1-{k}", k, (int?)null)),
            .. ChapterOneShelterPosts.Select((post, k) => ($"1-6-{k + 1}", 6, (int?)post)),
            ("1-7", 7, null),
        ];

    void Quick(int shelterTask, bool directCustom)
    {
        // Copied into locals so that the callback passes on the values of this click, even if the
        // fields change before it runs.
        var (s, c, l) = (quickShed, quickChapter, quickLevel);
        WorldMapToBattleManager.Instance.CaptureThen(() => EnterPvEQuick(s, c, l, shelterTask, directCustom));
    }

    /// <summary>Forgets this device's account, so that the login asks again, and goes back to it.</summary>
    internal static void LogOut()
    {
        // The account is forgotten before the switch, so that the login scene does not start with
        // it still stored.
        Client.Login.VQData.Forget();
        State.GetInstance().Switch(SceneKeys.Map, SceneKeys.Login);
    }
}
