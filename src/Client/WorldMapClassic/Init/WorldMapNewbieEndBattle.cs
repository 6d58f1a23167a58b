using Framework.Tasks;

namespace Client.WorldMapClassic.Init;

/// <summary>Back from the newbie's first battle: the calendar for ten seconds at least, the report, and the map anew.</summary>
public sealed class WorldMapNewbieEndBattle(WorldMapManager owner) : TTask(owner)
{
    const float Seconds = 10;

    /// <summary>The world's flag that sinks it away while the calendar shows.</summary>
    public const string DissolveParameter = Client.WorldMap.WorldLooks.Dissolve;
    float enterTime;
    bool confirmEnd;

    public override bool Enter()
    {
        enterTime = Clock.Time;
        owner.GetWorldMapAnimator()?.SetBool(DissolveParameter, true);
        owner.PlayCalendarAniamtion();
        DataCenter.GetInstance().PlayerNewbieComplete(1, 0, OnPlayerNewbieComplete);
        return true;
    }

    public void OnPlayerNewbieComplete(int code) => confirmEnd = true;

    public override bool Tick() => Clock.Time - enterTime < Seconds || !confirmEnd;

    public override void Exit()
    {
        owner.CloseCalendar();
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.RebulitWorldPrepare, null);
        WorldMapManager.Instance?.InitWorld();
    }
}
