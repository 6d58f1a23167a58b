using Client.Hud.Results;

namespace Client.UI.ServerEvents;

/// <summary>
/// A level-up that the server reports. The server drops the event itself when the level-up is taken, which pays its
/// chest: it is taken only once it can be shown, so that a level-up never shown stays for the next scene or login. One
/// taken whose window could not open, as when the base closed while the server answered, is kept by the game until a
/// scene shows it. Once shown, the handler makes way for the next level-up, which shows after the window has gone.
/// </summary>
public sealed class PlayerUpgrade2Handler : ServerEventHandler
{
    public const string HomeSceneName = Client.WorldMap2.Windows.NVUIWarItemMap.HomeScene;

    /// <summary>
    /// A level-up asked of the server, with its account, whose window has not opened yet. A base that closes drops the
    /// callbacks of the answers still on their way, so the answer may come to nobody: it is then known by the level-up
    /// gone from the save, with the chest that the answer left.
    /// </summary>
    sealed record Unshown(int Account, DataSave.Event Event, string? AnswerBefore)
    {
        public bool Answered { get; set; }
        public string? Result { get; set; }
    }

    static Unshown? unshown;

    int levelFrom;
    int expFrom;
    int levelTo;
    int expTo;

    /// <summary>Made at the base, which takes the level-up when its turn among the base's pop-ups comes.</summary>
    readonly bool forTheBase;

    /// <summary>Set once the level-up has been asked for: the server is asked once.</summary>
    bool taken;

    /// <summary>Set once the server has answered with the level-up's chest, or it was taken by an earlier scene.</summary>
    bool answered;

    /// <summary>Set when an earlier scene asked for the level-up and closed before its answer came.</summary>
    bool askedBefore;

    /// <summary>Set from the server's answer until the level-up has been shown.</summary>
    bool waiting;

    /// <summary>The base's wait for the answer, while the base stands busy for it: it tells whether it showed the level-up.</summary>
    Func<PlayerUpgradeEvent?, bool>? answerTheBase;

    /// <summary>The rewards of the new level, as the server's answer gives them.</summary>
    string? result;

    public PlayerUpgrade2Handler(DataSave.Event evt)
        : base(evt)
    {
        AppLog.Info($"PlayerUpgrade2Handler:{evt.data}");
        if (!Read(evt.data))
            throw new FormatException($"\"{evt.data}\" is no level-up.");
        forTheBase = SceneLoader.ActiveName == HomeSceneName;
        if (unshown is { } kept && kept.Event.eventId == evt.eventId)
            TakeOver(kept);
        if (forTheBase)
            UIControlHelper
                .Instance.GetControl()
                .PostEvent(new PlayerUpgradeEvent(levelFrom, expFrom, levelTo, expTo, null) { Take = TakeForTheBase });
    }

    /// <summary>
    /// The level-up that an earlier scene took and could not show, as an event for the scene now open to take up; none
    /// when there is none, or it belongs to another account.
    /// </summary>
    public static DataSave.Event? UnshownLevelUp =>
        unshown is { } kept && kept.Account == DataCenter.GetInstance().GetAccountId() ? kept.Event : null;

    /// <summary>A new login forgets what another account's game took and never showed.</summary>
    public static void OnLogin(int account)
    {
        if (unshown?.Account != account)
            unshown = null;
    }

    bool Read(string data)
    {
        if (PlayerLevelUp.Parse(data) is not { } span)
            return false;
        (levelFrom, expFrom, levelTo, expTo) = (span.LevelFrom, span.ExpFrom, span.LevelTo, span.ExpTo);
        return true;
    }

    /// <summary>Shows what an earlier scene took: the server is not asked again, and its chest stays off the bar.</summary>
    void TakeOver(Unshown kept)
    {
        Read(kept.Event.data);
        (taken, askedBefore) = (true, !kept.Answered);
        if (kept.Answered)
            Answered(kept.Result);
    }

    /// <summary>
    /// A level-up asked for by a scene that closed before the answer: the answer has come once the level-up has left
    /// the save. With no answer awaited and the level-up still in the save, the asking failed, and it is asked again.
    /// </summary>
    void LookForTheAnswer()
    {
        if (!askedBefore || answered)
            return;
        var gate = DataCenter.GetInstance();
        if (gate.GetDataSave().events?.ContainsKey(m_evt.eventId) != true)
            Answered(AnswerSinceAsking(gate));
        else if (!gate.IsAwaitingAnswer())
        {
            (unshown, taken, askedBefore) = (null, false, false);
            if (answerTheBase is not null)
                Take();
        }
    }

    /// <summary>
    /// The chest of the answer that came after the level-up was asked for, or an empty list when none came to this
    /// game: a new login, or a line lost and found again, leaves the level-up gone from the save and its answer unread,
    /// and the level-up is then shown without its chest, which the save already holds.
    /// </summary>
    string AnswerSinceAsking(DataCenter gate)
    {
        string? answer = gate.GetAnswer(ZRData.Protocol.ProtocolBase.EventPlayerUpgrade2.Answer);
        bool came = !string.IsNullOrEmpty(answer) && !ReferenceEquals(answer, unshown?.AnswerBefore);
        return came ? answer! : NoChest;
    }

    const string NoChest = "[]";

    /// <summary>The server has paid the chest: the level-up is kept until its window opens, wherever that is.</summary>
    void Answered(string? chest)
    {
        // The base shows it at its turn, when it asks for it.
        (result, answered, waiting) = (chest, true, !forTheBase);
        if (unshown is { } kept && kept.Event.eventId == m_evt.eventId)
            (kept.Answered, kept.Result) = (true, chest);
        // The save holds the chest's cash from this answer on, while its window may wait behind others.
        Client.Cards.HeldCash.AwaitShowing(RewardList.Parse(result));
        if (answerTheBase is not null)
            AnswerTheBase();
        else if (IsRunning)
            Show();
    }

    /// <summary>Whether the scene that made the handler still runs it: one whose scene has closed leaves it to the next.</summary>
    bool IsRunning => ServerEventSystem.HasInstance && ServerEventSystem.Instance.GetHandler(m_evt.eventId) == this;

    PlayerUpgradeEvent LevelUp => new(levelFrom, expFrom, levelTo, expTo, result);

    void TakeForTheBase(Func<PlayerUpgradeEvent?, bool> answer)
    {
        answerTheBase = answer;
        if (answered)
            AnswerTheBase();
        else if (!taken)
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
            RefuseTheBase();
            return;
        }
        Read(now.data);
        // Kept from here on: the scene that asks may close before the answer, and the server then holds it no more.
        unshown = new(
            DataCenter.GetInstance().GetAccountId(),
            new DataSave.Event
            {
                eventId = m_evt.eventId,
                type = m_evt.type,
                time = m_evt.time,
                data = new PlayerLevelUp(levelFrom, expFrom, levelTo, expTo).ToData(),
            },
            DataCenter.GetInstance().GetAnswer(ZRData.Protocol.ProtocolBase.EventPlayerUpgrade2.Answer)
        );
        DataCenter.GetInstance().PlayerEventPlayerUpgrade2(m_evt.eventId, CallBack);
    }

    void CallBack(int code)
    {
        AppLog.Info($"CallBack:{code}");
        if (code >= 0)
        {
            Answered(DataCenter.GetInstance().GetAnswer(ZRData.Protocol.ProtocolBase.EventPlayerUpgrade2.Answer));
            return;
        }
        if (unshown?.Event.eventId == m_evt.eventId)
            unshown = null;
        RefuseTheBase();
    }

    void AnswerTheBase()
    {
        var answer = answerTheBase;
        answerTheBase = null;
        if (answer?.Invoke(LevelUp) == true)
            Shown();
    }

    void RefuseTheBase()
    {
        var answer = answerTheBase;
        answerTheBase = null;
        answer?.Invoke(null);
    }

    /// <summary>
    /// The window stands: the game keeps the level-up no more, and a level won after it is taken up at once, to show
    /// when the window has gone.
    /// </summary>
    void Shown()
    {
        if (unshown?.Event.eventId == m_evt.eventId)
            unshown = null;
        if (IsRunning)
            ServerEventSystem.Instance.RemoveEvent(m_evt.eventId, m_evt.type);
    }

    /// <summary>
    /// Where no base's turn waits for it, the level-up is taken once a window can show it: not over a chapter's poster,
    /// which it would hide, nor over another level-up.
    /// </summary>
    static bool CanShowHere =>
        UIMain.GetInstance() is not null
        && !Client.WorldMap.Windows.UIWindowChapterCompleted.IsShowing
        && SceneObject.FindComponent<GameUISettlementPlayerUpgrade>() is not { SceneObject.ActiveInHierarchy: true };

    /// <summary>
    /// Shows the level-up where the player is. The answer may come during a scene switch, which has no windows; the
    /// level-up then waits for the next scene's windows.
    /// </summary>
    void Show()
    {
        if (!waiting)
            return;
        if (SceneLoader.ActiveName == HomeSceneName)
            UIControlHelper
                .Instance.GetControl()
                .PostEvent(new PlayerUpgradeEvent(levelFrom, expFrom, levelTo, expTo, null) { Take = TakeForTheBase });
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
            Shown();
        }
        waiting = false;
    }

    protected override void UpdateHandlerImplement(float time)
    {
        LookForTheAnswer();
        if (!forTheBase && !taken && CanShowHere)
            Take();
        Show();
    }
}
