namespace Client.UI.Commands;

public sealed class GetReplayImplement(GetReplayEvent request) : CommandSender<GetReplayEvent>(request)
{
    public override void OnSend()
    {
        if (ZR.GetSingleton<IDataAdapter>().GetReportConfItem(evt.replayId) is { } report)
            Gate.FileGet(report.GetReplayFileId(), CallBack);
        else
            GiveUp();
    }

    public override void OnImplement()
    {
        base.OnImplement();
        State.GetInstance().GetGameReplay().Initialize(evt.replayId);
        State.GetInstance().Switch(SceneKeys.Map, SceneKeys.GameReplay);
    }
}
