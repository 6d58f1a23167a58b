using Client.WorldMap2.Canvas;
using Framework.Tasks;
using ZRGame.Assets;
using static Client.Guide.UINewbieEventDefine;

namespace Client.WorldMap2.Init;

/// <summary>Captures the map and goes into the tutorial's battle for the stage reached.</summary>
public sealed class NVWorldMapNewbieEnterBattle(NVWorldMapManager owner) : TTask(owner)
{
    const int TutorialSchedule = 0;
    const int TutorialChapter = 0;

    /// <summary>When the step began; the step itself waits on the capture, not on time.</summary>
    public float enterTime;

    bool endTask;

    public override bool Enter()
    {
        ZROutput.Log("WorldMapNewbieEnterBattle");
        enterTime = Clock.Time;
        WorldMapToBattleManager.Instance.FetchScreenTexture(Captured);
        return true;
    }

    /// <summary>The tutorial's level that a stage goes into.</summary>
    public static int LevelOf(int status) =>
        status switch
        {
            NewbieStatuePVE0_3 => 3,
            NewbieStatuePVE0_4 => 4,
            NewbieStatuePVE0_5 => 5,
            _ => 2,
        };

    /// <summary>
    /// Whether the tutorial has a battle for a level, which is whether a script fights it: a stage without one keeps
    /// the player on the map rather than open a battle with nothing in it.
    /// </summary>
    public static bool HasBattle(int level)
    {
        if (AssetGame.GetInstance() is not { } assets)
            return false;
        assets.LoadGameEventPvE();
        return assets.GetTemplateGameEventPvE(TutorialChapter, level) is not null;
    }

    void Captured(Texture still)
    {
        endTask = true;
        int level = LevelOf(Newbie.GetNewbieStatus());
        if (!HasBattle(level))
        {
            AppLog.Warning($"The tutorial has no battle {level}: the map stays.");
            return;
        }
        var cache = UIMapCrossSceneDataCache.Instance;
        (cache.CurBattleChapterId, cache.CurBattleChapterLevelId, cache.curBattleDone) = (0, 1, true);
        var canvas = NVUIMapCanvas.Instance?.SceneObject.GetUIRect().Size ?? Engine.UI.Canvas.DesignSize;
        WorldMapToBattleManager.Instance.SetParam(Screen.Width / (float)Screen.Height, still, canvas);
        var attack = State.GetInstance().GetGameAttack();
        attack.InitializePvE(TutorialSchedule, TutorialChapter, level);
        State.GetInstance().Switch(SceneKeys.Map, SceneKeys.GameAttack);
    }

    public override bool Tick() => !endTask;
}
