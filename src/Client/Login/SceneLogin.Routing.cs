/*
 * Chooses what follows a successful login. OnNextScene takes the developer's detour first, then
 * the quick or first battle, and otherwise follows the guide to a tutorial battle or the base.
 * Each battle is initialized before the switch to its scene, which needs its level set by then.
 */
using Client.WorldMap;
using static Client.Guide.UINewbieEventDefine;

namespace Client.Login;

public sealed partial class SceneLogin
{
    /// <summary>The <see cref="NextSceneName"/> that starts the level named by the "quick" fields.</summary>
    public const string QuickBattle = "quick";

    /// <summary>The <see cref="NextSceneName"/> that starts the campaign's first level.</summary>
    public const string FirstBattle = "first";

    /// <summary>The battle that a guide status is played in; null for one that belongs in the base.</summary>
    internal static int? TutorialLevelOf(int status) =>
        status switch
        {
            NewbieStatuePVE0_1 or NewbieStatuePVE0_5_End => 1,
            NewbieStatuePVE0_2 => 2,
            NewbieStatuePVE0_3 => 3,
            NewbieStatuePVE0_4 => 4,
            NewbieStatuePVE0_5 => 5,
            _ => null,
        };

    static void Attack(int schedule, int chapter, int level)
    {
        State.GetInstance().GetGameAttack().InitializePvE(schedule, chapter, level);
        State.GetInstance().Switch(SceneKeys.Login, SceneKeys.GameAttack);
    }

    /// <summary>
    /// A status of NewbieStatuePVE0_3 attacks level 3 of schedule 0, chapter 0; a status without a
    /// level goes to the base.
    /// </summary>
    static void FollowGuide()
    {
        int status = Newbie.GetNewbieStatus();
        AppLog.Info($"NewbieStatus:{status} Sub:{Newbie.GetNewbieStatusSub()}");
        if (TutorialLevelOf(status) is { } level)
            WorldMapToBattleManager.Instance.CaptureThen(() => Attack(schedule: 0, chapter: 0, level));
        else
            State.GetInstance().Switch(SceneKeys.Login, SceneKeys.Home);
    }

    /// <summary>
    /// Only the two battle names are compared, so any other NextSceneName, the default included,
    /// follows the guide.
    /// </summary>
    void OnNextScene()
    {
        if (Detour is not null)
            Detour();
        else if (NextSceneName == QuickBattle)
            WorldMapToBattleManager.Instance.CaptureThen(StartQuickBattle);
        else if (NextSceneName == FirstBattle)
            Attack(schedule: 1, chapter: 1, level: 1);
        else
            FollowGuide();
    }

    void StartQuickBattle()
    {
        // A chapter without a known schedule keeps the schedule set in the start options.
        quickShed = Conf.GetInstance().ScheduleOfChapter(quickChapter) ?? quickShed;
        var map = UIMapCrossSceneDataCache.Instance;
        (map.CurBattleChapterId, map.CurBattleChapterLevelId) = (quickChapter, quickLevel);
        (map.curBattleDone, map.FromBattleScene) = (false, false);

        var levels = Conf.GetInstance().ChapterLevels(quickChapter);
        // An unknown chapter or level counts as no defence and is attacked.
        if (levels?.IndexLevelId.Find(quickLevel)?.IsDefence == true)
        {
            // Level 1-5 takes the task from the start options; 1-4, say, takes the level's own.
            int task = (quickChapter, quickLevel) == (1, 5) ? quickShelterTaskId : DataCenter.LevelsOwnShelterTask;
            // The defence waits for this answer, since OnPvPQuickEnter reads the shelter's task
            // and weather from the player's save.
            Gate.PlayerTestUpdateShelter(quickChapter, quickLevel, task, OnPvPQuickEnter);
        }
        else
            Attack(quickShed, quickChapter, quickLevel);
    }

    void OnPvPQuickEnter(int code)
    {
        var player = Gate.GetDataSave().player;
        // With directCustom on, "12" makes the task 12, while text that is no number leaves the
        // player's task as it was. This changes only the loaded save and sends nothing.
        if (directCustom && int.TryParse(customShelterTaskId, out int task))
            player.shelterTaskId = task;
        State
            .GetInstance()
            .GetGameDefence()
            .Initialize(quickShed, quickChapter, quickLevel, player.shelterTaskId, player.shelterWeatherEffectId);
        State.GetInstance().Switch(SceneKeys.Login, SceneKeys.GameDefence);
    }
}
