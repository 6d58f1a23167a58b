using Client.WorldMap;

namespace Client.Battle;

/// <summary>A developer's shortcut: put in a battle scene, it reports the level as won and goes back to the map.</summary>
public sealed class BattleTest : SceneComponent
{
    const int Stars = 3;
    const float LingerSeconds = 2;

    public void CampEnd(int code)
    {
        ZROutput.Log("2s ......Completed!");
        CallAfter(LingerSeconds, () => SceneLoader.Load(SceneKeys.Map));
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
