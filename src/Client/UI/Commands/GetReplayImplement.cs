namespace Client.UI.Commands;

public sealed class GetReplayImplement(GetReplayEvent request) : CommandSender<GetReplayEvent>(request)
{
    /// <summary>The report as it was asked for, which a list of reports sent during the fetch may lack.</summary>
    DataSave.PvPLog? chosen;

    public override void OnSend()
    {
        chosen = Gate.GetDataSave().GetPvPLog(evt.replayId);
        if (chosen is not null)
            Gate.FileGet(chosen.replayFileId, CallBack);
        else
            GiveUp();
    }

    public override void OnImplement()
    {
        base.OnImplement();
        if (chosen is not null)
            Client.Battle.GameReplay.Watch(chosen, from: SceneKeys.Map);
    }
}
