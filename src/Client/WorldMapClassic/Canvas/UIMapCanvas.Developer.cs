using ZRGame.Flow;

namespace Client.WorldMapClassic.Canvas;

public sealed partial class UIMapCanvas
{
    const float Row = 40;

    // Lifts the panel clear of the map's round base button in the lower left corner.
    const float Lift = 140;
    const float ChapterButtonWidth = 70;
    const int LevelsARow = 8;

    /// <summary>"chapter-level" into the current schedule; anything else does nothing.</summary>
    public void DirectTestPvE(string str)
    {
        if (TryParseChapterLevel(str) is var (chapter, level))
            Enter(CampaignChapterDataAdapter.GetInstance().ScheduleOfChapter(chapter), chapter, level);
    }

    /// <summary>Two whole numbers joined by one '-', or none.</summary>
    public static (int Chapter, int Level)? TryParseChapterLevel(string text) =>
        text.Split('-') is [var c, var l] && int.TryParse(c, out int chapter) && int.TryParse(l, out int level)
            ? (chapter, level)
            : null;

    /// <summary>Into a level's battle by the dispatch window's road, a capture first, and back to this map.</summary>
    void Enter(int schedule, int chapter, int level) =>
        WorldMapToBattleManager.Instance.FetchScreenTexture(still =>
        {
            var size = SceneObject.IsAlive() ? SceneObject.GetUIRect().Size : Engine.UI.Canvas.DesignSize;
            WorldMapToBattleManager.Instance.SetParam(Screen.Width / (float)Screen.Height, still, size);
            var attack = State.GetInstance().GetGameAttack();
            attack.InitializePvE(schedule, chapter, level);
            attack.ReturnScene = SceneKeys.MapClassic;
            State.GetInstance().Switch(SceneKeys.MapClassic, SceneKeys.GameAttack);
        });

    /// <summary>The levels that a developer's chapter button offers: those of the chapter's table.</summary>
    public static int QuickLevels(int chapter) => Conf.GetInstance().ChapterLevelCount(chapter);

    /// <summary>Where level button k stands, from the top left: eight a row, a longer chapter's last ones in a third.</summary>
    public static Rect LevelButtonPlace(int k, float width, float height)
    {
        float w = (width - 90) * 0.125f;
        var (row, column) = (k / LevelsARow, k % LevelsARow);
        return new Rect(column * (w + 10), height - 200 + row * 50, w, Row);
    }

    protected override void OnGui()
    {
        if (TestFlag.Enable())
            Client.DevTools.UnderWindows.Declare(TestControls);
    }

    void TestControls()
    {
        float h = Gui.Height - Lift;
        if (Gui.Button(new Rect(10, h - 60, 40, Row), ">>"))
        {
            showMoreGUI = !showMoreGUI;
            if (!showMoreGUI)
                curActiveChapterId = -1;
        }
        if (!showMoreGUI)
            return;
        for (int c = 1; c <= QuickSchedules.Length; c++)
            if (Gui.Button(new Rect(100 * c, h - 60, ChapterButtonWidth, Row), $"Chapter{c}"))
                curActiveChapterId = curActiveChapterId == c ? -1 : c;
        if (curActiveChapterId is >= 1 and <= 6)
            LevelButtons(curActiveChapterId, h);
    }

    void LevelButtons(int chapter, float h)
    {
        for (int k = 0; k < QuickLevels(chapter); k++)
        {
            if (!Gui.Button(LevelButtonPlace(k, Gui.Width, h), $"{chapter}-{k + 1}"))
                continue;
            (quickShed, quickChapter, quickLevel) = (QuickSchedules[chapter - 1], chapter, k + 1);
            Enter(quickShed, quickChapter, quickLevel);
        }
    }
}
