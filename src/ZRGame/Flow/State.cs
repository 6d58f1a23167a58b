namespace ZRGame.Flow;

/// <summary>What the game is doing or about to do: a screen fills the record of a mode, then switches to it.</summary>
public sealed partial class State : Singleton<State>
{
    readonly GameDefence gameDefence = new();
    readonly GameAttack gameAttack = new();
    readonly GameReplay gameReplay = new();
    readonly Lab lab = new();
    DisconnectReason disconnectReason;
    string? switchFrom;
    string? switchTo;
    string? switchCurrent;

    /// <summary>Of the battle that is fought, or was last left: what a session that ends now has cost of it.</summary>
    public BattleStanding Standing { get; set; }

    public GameDefence GetGameDefence() => gameDefence;

    public GameAttack GetGameAttack() => gameAttack;

    public GameReplay GetGameReplay() => gameReplay;

    public Lab GetLab() => lab;

    public DisconnectReason GetDisconnectReason() => disconnectReason;

    /// <summary>The first cause stands until it is cleared with <see cref="DisconnectReason.None"/>.</summary>
    public void SetDisconnectReason(DisconnectReason reason)
    {
        if (reason == DisconnectReason.None || disconnectReason == DisconnectReason.None)
            disconnectReason = reason;
    }

    /// <summary>Leaves one of the <see cref="SceneKeys"/> for another, from the next frame on.</summary>
    public void Switch(string from, string to)
    {
        (switchFrom, switchTo) = (from, to);
        if (to is SceneKeys.GameAttack or SceneKeys.GameDefence)
            Standing = BattleStanding.UnderWay;
        SceneLoader.Load(SceneKeys.Switch);
    }

    public string? GetSwitchFrom() => switchFrom;

    public string? GetSwitchTo() => switchTo;

    /// <summary>Null during a switch, and before the first one.</summary>
    public string? GetSwitchCurrent() => switchCurrent;

    public void SetSwitchCurrent(string? key) => switchCurrent = key;
}
