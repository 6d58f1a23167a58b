using Client.Hud.Results;

namespace Client.UI.ServerEvents;

/// <summary>A level-up that the server reports. The server drops the event itself when it is told of the showing.</summary>
public sealed class PlayerUpgrade2Handler : ServerEventHandler
{
    public const string HomeSceneName = Client.WorldMap2.Windows.NVUIWarItemMap.HomeScene;

    public readonly int levelFrom;
    public readonly int expFrom;
    public readonly int levelTo;
    public readonly int expTo;

    /// <summary>Set from the server's answer until the level-up has been shown.</summary>
    bool waiting;

    /// <summary>The rewards of the new level, as the server's answer gives them.</summary>
    string? result;

    public PlayerUpgrade2Handler(DataSave.Event evt)
        : base(evt)
    {
        AppLog.Info($"PlayerUpgrade2Handler:{evt.data}");
        var span = PlayerLevelUp.Parse(evt.data) ?? throw new FormatException($"\"{evt.data}\" is no level-up.");
        (levelFrom, expFrom, levelTo, expTo) = (span.LevelFrom, span.ExpFrom, span.LevelTo, span.ExpTo);
        DataCenter.GetInstance().PlayerEventPlayerUpgrade2(evt.eventId, CallBack);
    }

    void CallBack(int code)
    {
        AppLog.Info($"CallBack:{code}");
        if (code < 0)
            return;
        (result, waiting) = (
            DataCenter.GetInstance().GetAnswer(ZRData.Protocol.ProtocolBase.EventPlayerUpgrade2.Answer),
            true
        );
        // The save holds the chest's cash from this answer on, while its window may wait behind others.
        Client.Cards.HeldCash.AwaitShowing(RewardList.Parse(result));
        Show();
    }

    /// <summary>
    /// Shows the level-up where the player is. The answer may come during a scene switch, which has no windows; the
    /// server has dropped the event by then, so the level-up waits for the next scene rather than being lost. It also
    /// waits for a chapter's poster to close, which it would otherwise hide.
    /// </summary>
    void Show()
    {
        if (!waiting)
            return;
        if (SceneLoader.ActiveName == HomeSceneName)
            UIControlHelper
                .Instance.GetControl()
                .PostEvent(new PlayerUpgradeEvent(levelFrom, expFrom, levelTo, expTo, result));
        else if (UIMain.GetInstance() is null || Client.WorldMap.Windows.UIWindowChapterCompleted.IsShowing)
            return;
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
        waiting = false;
    }

    protected override void UpdateHandlerImplement(float time) => Show();
}
