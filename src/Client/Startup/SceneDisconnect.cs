using Client.Startup.Launching;

namespace Client.Startup;

/// <summary>Says why the session ended, and leads back to the launch scene.</summary>
public sealed class SceneDisconnect : SceneComponent
{
    const float SilentReconnectDelay = 2;

    /// <summary>Said under the reason when the session ended in the middle of a battle.</summary>
    const string BattleCutOffText = "MsgBattleCutOff_Text_Desc";

    /// <summary>Said instead for a raid: the server counts one begun and never reported as lost.</summary>
    const string RaidCutOffText = "MsgRaidCutOff_Text_Desc";

    /// <summary>Said instead for a battle lost before the session ended, whose defeat was on the screen.</summary>
    const string DefeatCutOffText = "MsgDefeatCutOff_Text_Desc";

    /// <summary>Said instead for a battle won whose report the server had not answered.</summary>
    const string WinCutOffText = "MsgWinCutOff_Text_Desc";

    bool leaving;

    protected override void OnStart()
    {
        LaunchGO.GetInstance().GateClear();
        switch (State.GetInstance().GetDisconnectReason())
        {
            case DisconnectReason.LongPause:
                CallAfter(SilentReconnectDelay, OnClickReconnect);
                break;
            case DisconnectReason.LoggedOut:
                Explain("MsgLoginAgain");
                break;
            case DisconnectReason.SceneMissing:
                Explain("MsgSceneMissing");
                break;
            case DisconnectReason.BattleMissing:
                Explain("MsgBattleMissing");
                break;
            case DisconnectReason.ServerBehind:
                Explain("MsgServerBehind");
                break;
            case DisconnectReason.DeveloperRefused:
                Explain("MsgDeveloperRefused");
                break;
            default:
                Explain("MsgDisconnect");
                break;
        }
    }

    void Explain(string message)
    {
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        string body = texts.GetGlobal($"{message}_Text_Desc");
        if (CutOffText(State.GetInstance()) is { } cutOff)
            body += "\n\n" + texts.GetGlobal(cutOff);
        new OneButtonDialog(
            texts.GetGlobal($"{message}_Lable_Title"),
            body,
            texts.GetGlobal($"{message}_Buton_Confirm"),
            OnClickReconnect
        )
        {
            Sound = true,
        }.Open();
    }

    /// <summary>
    /// What the end of the session cost of the battle that it ended, or null when there is nothing to tell. The server
    /// counts a campaign battle, and takes what it costs, only from its report, so one that was under way or lost took
    /// nothing: the player is told so, where he would think his stamina and his spots lost. A raid begun is counted as
    /// lost at the next login, or quitting a losing one would cost nothing. One whose report the server has counted is
    /// not told that it was not.
    /// </summary>
    static string? CutOffText(State state)
    {
        string? from = state.GetSwitchFrom();
        if (from is not (SceneKeys.GameAttack or SceneKeys.GameDefence))
            return null;
        bool raid = from == SceneKeys.GameAttack && state.GetGameAttack().IsPvP();
        return state.Standing switch
        {
            BattleStanding.Counted => null,
            _ when raid => RaidCutOffText,
            BattleStanding.Lost => DefeatCutOffText,
            BattleStanding.Won => WinCutOffText,
            _ => BattleCutOffText,
        };
    }

    void OnClickReconnect()
    {
        if (leaving)
            return;
        leaving = true;
        // As at the first launch: a connection lost right after the login then waits for the first switch.
        State.GetInstance().SetSwitchCurrent(null);
        SceneLoader.Load(SceneKeys.Launch);
    }
}
