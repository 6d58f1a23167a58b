namespace Client.UI.ServerEvents;

/// <summary>The headquarters has finished an upgrade: shown when the base is idle and free of the guide.</summary>
public sealed class CommandUpgradeHandler : ServerEventHandler
{
    public readonly int m_level;

    public CommandUpgradeHandler(DataSave.Event evt)
        : base(evt)
    {
        m_level = EventData.Fields(evt.data, 1)[0];
        var data = ZR.GetSingleton<IDataAdapter>();
        if (!data.IsBaseInNewbieFree() && data.IsNewbieConstraint())
            Show();
        else
            BusinessProcessorHelper.Instance.Register(Show);
    }

    void Show()
    {
        // TODO(Home): play the headquarters' upgrade effect and open the command unlock window, done by Complete
        Complete();
    }

    public override void OnCompleteCallBack() => BusinessProcessorHelper.Instance.Unregister(Show);

    protected override void UpdateHandlerImplement(float time) { }
}
