using Client.Hud.Results;

namespace Client.UI.ServerEvents;

/// <summary>A level-up that the server reports. The server drops the event itself when it is told of the showing.</summary>
public sealed class PlayerUpgrade2Handler : ServerEventHandler
{
    public const string HomeSceneName = "Home2Scene_all";
    const string ResultParameter = "EventPlayerUpgrade2_Result";

    public readonly int levelFrom;
    public readonly int expFrom;
    public readonly int levelTo;
    public readonly int expTo;

    public PlayerUpgrade2Handler(DataSave.Event evt)
        : base(evt)
    {
        AppLog.Info($"PlayerUpgrade2Handler:{evt.data}");
        int[] fields = EventData.Fields(evt.data, 4);
        (levelFrom, expFrom, levelTo, expTo) = (fields[0], fields[1], fields[2], fields[3]);
        DataCenter.GetInstance().PlayerEventPlayerUpgrade2(evt.eventId, CallBack);
    }

    void CallBack(int code)
    {
        AppLog.Info($"CallBack:{code}");
        if (code < 0)
            return;

        string? result = DataCenter.GetInstance().GetParameter(ResultParameter) as string;
        if (SceneLoader.ActiveName == HomeSceneName)
            UIControlHelper
                .Instance.GetControl()
                .PostEvent(new PlayerUpgradeEvent(levelFrom, expFrom, levelTo, expTo, result));
        else
        {
            var window = UIWindowWrapper.GetWindow<GameUISettlementPlayerUpgrade>(
                nameof(GameUISettlementPlayerUpgrade),
                CanvasNames.Dialog
            );
            window.Open();
            // Above a guide's hand and its mask, which would otherwise leave neither the window nor the hand to tap.
            window.SceneObject.SetAsLastSibling();
            window.Init(levelFrom, expFrom, levelTo, expTo, result ?? "");
        }
    }

    protected override void UpdateHandlerImplement(float time) { }
}
