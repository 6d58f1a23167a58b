using System.Collections;
using System.Runtime.CompilerServices;
using ZRLibrary;

namespace Client.Startup.Launching;

public sealed partial class LaunchGO
{
    /// <summary>How long a scene must have been current before it is left for the disconnect scene.</summary>
    const float SettleSeconds = 0.2f;

    /// <summary>From now on the gate connection is pumped here, and its end leads to the disconnect scene.</summary>
    public void GateRun()
    {
        AppLog.Info("LaunchGO.GateRun");
        State.GetInstance().SetDisconnectReason(DisconnectReason.None);
        DataCenter.GetInstance().SetDisconnectCB(OnGateDisconnect);
        DataCenter.GetInstance().SetLogoutCB(OnGateLogout);
        gateRun = true;
    }

    /// <summary>Stops watching the gate connection, and closes it.</summary>
    public void GateClear()
    {
        gateRun = false;
        if (DataCenter.GetInstance() is not { } gate)
            return;
        gate.SetDisconnectCB(null);
        gate.SetLogoutCB(null);
        gate.Disconnect();
    }

    public void OnGateDataError() => EndSession(DisconnectReason.DataError);

    /// <summary>The server did not know what the game asked: the player is told that the versions differ.</summary>
    public void OnGateBehind() => EndSession(DisconnectReason.ServerBehind);

    /// <summary>A game under --dev sent a developer's command to a server started without it.</summary>
    public void OnGateDeveloperRefused() => EndSession(DisconnectReason.DeveloperRefused);

    protected override void OnUpdate()
    {
        if (gateRun)
            DataCenter.GetInstance().Update();
    }

    protected override void OnApplicationPause(bool paused)
    {
        var now = Timestamp.Clock.GetUtcNow();
        if (!paused && now - pauseTime >= LongPause)
            OnGateReopenApp();
        pauseTime = paused ? now : null;
    }

    protected override void OnDestroy()
    {
        GateClear();
        DataAccount.GetInstance()?.Disconnect();
    }

    static IEnumerator LoadSceneDisconnectProc()
    {
        var state = State.GetInstance();
        do
        {
            yield return Wait.Until(() => state.GetSwitchCurrent() is not null);
            // In real time, since a battle may be paused.
            yield return Wait.RealSeconds(SettleSeconds);
        } while (state.GetSwitchCurrent() is null);

        if (state.GetSwitchCurrent() is { } current and not SceneKeys.Disconnect)
            state.Switch(current, SceneKeys.Disconnect);
    }

    void OnGateDisconnect()
    {
        // What the connection saw goes first, so that a player's log says more than that the game noticed.
        if (gateRun)
            AppLog.Warning($"The line to the game server is down: {DataCenter.GetInstance().GetLostCause()}");
        EndSession(DisconnectReason.ConnectionLost);
    }

    void OnGateLogout() => EndSession(DisconnectReason.LoggedOut);

    void OnGateReopenApp() => EndSession(DisconnectReason.LongPause);

    /// <summary>A warning, so that the log that a player's game keeps tells why the session ended.</summary>
    void EndSession(DisconnectReason reason, [CallerMemberName] string cause = "")
    {
        AppLog.Warning($"LaunchGO.{cause}");
        if (!gateRun)
            return;
        GateClear();
        State.GetInstance().SetDisconnectReason(reason);
        StartRoutine(LoadSceneDisconnectProc());
    }
}
