using Client.WorldMap;

namespace Client.Battle;

/// <summary>A developer's shortcut: put in a battle scene, it reports the level as won and goes back to the map.</summary>
public sealed class BattleTest : SceneComponent
{
    const int Stars = DataSave.MostBattleStars;
    internal const float LingerSeconds = 2;

    /// <summary>The game time at which the server answered; the largest float until it has.</summary>
    public float fEndTime { get; private set; } = float.MaxValue;

    /// <summary>Goes back whatever the answer, so that a refused report does not strand the developer.</summary>
    public void CampEnd(int code)
    {
        ZROutput.Log("2s ......Completed!");
        fEndTime = Clock.Time;
        // Through the scene switch, which loads what the map needs; loading its scene alone would show it empty.
        CallAfter(
            LingerSeconds,
            () =>
                State
                    .GetInstance()
                    .Switch(State.GetInstance().GetSwitchCurrent() ?? SceneKeys.GameAttack, SceneKeys.Map)
        );
    }

    protected override void OnStart()
    {
        var level = UIMapCrossSceneDataCache.Instance;
        int schedule = State.GetInstance().GetGameAttack().GetScheduleId();
        DataCenter
            .GetInstance()
            .PlayerCampaignComplete(schedule, level.CurBattleChapterId, level.CurBattleChapterLevelId, Stars, CampEnd);
    }
}
