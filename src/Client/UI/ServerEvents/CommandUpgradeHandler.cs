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
        ZRCore.Instance.GetGame()?.GetScene<Client.Home.Scene.ZRSceneHome3>()?.GetCommand()?.PlayUpgradeEffect();
        // TODO(Troops): open the command unlock window with the new and the previous level, completing when it closes
        Complete();
    }

    public override void OnCompleteCallBack() => BusinessProcessorHelper.Instance.Unregister(Show);

    protected override void UpdateHandlerImplement(float time) { }
}
