using Client.Hud.Results;

namespace Client.UI.ServerEvents;

/// <summary>
/// A level-up that the server reports. The server drops the event itself when the level-up is taken, which pays its
/// chest: it is taken only once it can be shown, so that a level-up never shown stays for the next scene or login.
/// </summary>
public sealed class PlayerUpgrade2Handler : ServerEventHandler
{
    public const string HomeSceneName = Client.WorldMap2.Windows.NVUIWarItemMap.HomeScene;

    int levelFrom;
    int expFrom;
    int levelTo;
    int expTo;

    /// <summary>Made at the base, which takes the level-up when its turn among the base's pop-ups comes.</summary>
    readonly bool forTheBase;

    /// <summary>Set once the level-up has been asked for: the server is asked once.</summary>
    bool taken;

    /// <summary>Set from the server's answer until the level-up has been shown.</summary>
    bool waiting;

    /// <summary>The base's wait for the answer, while the base stands busy for it.</summary>
    Action<PlayerUpgradeEvent?>? answerTheBase;

    /// <summary>The rewards of the new level, as the server's answer gives them.</summary>
    string? result;

    public PlayerUpgrade2Handler(DataSave.Event evt)
        : base(evt)
    {
        AppLog.Info($"PlayerUpgrade2Handler:{evt.data}");
        if (!Read(evt.data))
            throw new FormatException($"\"{evt.data}\" is no level-up.");
        forTheBase = SceneLoader.ActiveName == HomeSceneName;
        if (forTheBase)
            UIControlHelper
                .Instance.GetControl()
                .PostEvent(new PlayerUpgradeEvent(levelFrom, expFrom, levelTo, expTo, null) { Take = TakeForTheBase });
    }

    bool Read(string data)
    {
        if (PlayerLevelUp.Parse(data) is not { } span)
            return false;
        (levelFrom, expFrom, levelTo, expTo) = (span.LevelFrom, span.ExpFrom, span.LevelTo, span.ExpTo);
        return true;
    }

    void TakeForTheBase(Action<PlayerUpgradeEvent?> answer)
    {
        answerTheBase = answer;
        Take();
    }

    /// <summary>
    /// Asks the server for the level-up as the save now has it: the levels won since it was first seen have joined it.
    /// One that is gone from the save, taken by another game on the account, is not asked for.
    /// </summary>
    void Take()
    {
        if (taken)
            return;
        taken = true;
        if (DataCenter.GetInstance().GetDataSave().events?.GetValueOrDefault(m_evt.eventId) is not { } now)
        {
            AnswerTheBase(null);
            return;
        }
        Read(now.data);
        DataCenter.GetInstance().PlayerEventPlayerUpgrade2(m_evt.eventId, CallBack);
    }

    void CallBack(int code)
    {
        AppLog.Info($"CallBack:{code}");
        if (code < 0)
        {
            AnswerTheBase(null);
            return;
        }
        (result, waiting) = (
            DataCenter.GetInstance().GetAnswer(ZRData.Protocol.ProtocolBase.EventPlayerUpgrade2.Answer),
            true
        );
        // The save holds the chest's cash from this answer on, while its window may wait behind others.
        Client.Cards.HeldCash.AwaitShowing(RewardList.Parse(result));
        if (answerTheBase is not null)
        {
            waiting = false;
            AnswerTheBase(new PlayerUpgradeEvent(levelFrom, expFrom, levelTo, expTo, result));
            return;
        }
        Show();
    }

    void AnswerTheBase(PlayerUpgradeEvent? levelUp)
    {
        var answer = answerTheBase;
        answerTheBase = null;
        answer?.Invoke(levelUp);
    }

    /// <summary>Where no base's turn waits for it, the level-up is taken once a window can show it.</summary>
    static bool CanShowHere =>
        UIMain.GetInstance() is not null && !Client.WorldMap.Windows.UIWindowChapterCompleted.IsShowing;

    /// <summary>
    /// Shows the level-up where the player is. The answer may come during a scene switch, which has no windows; the
    /// level-up then waits for the next scene's windows. It also waits for a chapter's poster to close, which it would
    /// otherwise hide.
    /// </summary>
    void Show()
    {
        if (!waiting)
            return;
        if (SceneLoader.ActiveName == HomeSceneName)
            UIControlHelper
                .Instance.GetControl()
                .PostEvent(new PlayerUpgradeEvent(levelFrom, expFrom, levelTo, expTo, result));
        else if (!CanShowHere)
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

    protected override void UpdateHandlerImplement(float time)
    {
        if (!forTheBase && CanShowHere)
            Take();
        Show();
    }
}
