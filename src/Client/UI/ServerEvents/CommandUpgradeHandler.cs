using Client.Technology.Headquarters;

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
            BusinessProcessorHelper.Instance.ShowNow(Show);
        else
            // Ahead of the medals that the same news brings, so that what the level pays is told before it is paid.
            BusinessProcessorHelper.Instance.RegisterInsertHead(Show);
    }

    void Show()
    {
        ZRCore.Instance.GetGame()?.GetScene<Client.Home.Scene.ZRSceneHome3>()?.GetCommand()?.PlayUpgradeEffect();
        var data = ZR.GetSingleton<IDataAdapter>();
        var screen = UIWindowWrapper.GetWindow<UIWindowCommandUnlock>(null, CanvasNames.Over);
        screen.Open(data.GetCommandConfItem(m_level), data.GetCommandConfItem(m_level - 1));
        // The news is taken up once the player has seen the new level and carried on.
        screen.SetUpgradeHandler(Complete);
    }

    public override void OnCompleteCallBack() => BusinessProcessorHelper.Instance.Unregister(Show);

    protected override void UpdateHandlerImplement(float time) { }
}
