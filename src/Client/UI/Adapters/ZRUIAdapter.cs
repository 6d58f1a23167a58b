/*
 * Passes requests from the screens on to the connecting display, the scene state or the game's
 * control, and logs the id that came with a scene or replay request.
 */
namespace Client.UI.Adapters;

/// <summary>The few things that the interface asks the game to do.</summary>
public sealed class ZRUIAdapter : IUIAdapter
{
    public void OnConnecting(bool connecting, string title) => UIConnecting.Instance.OnConnecting(connecting, title);

    public void GoToDefence(int defenceID)
    {
        ZROutput.Log($"GoToDefence:{defenceID}");
        State.GetInstance().Switch(SceneKeys.Home, SceneKeys.GameDefence);
    }

    public void PlayReplay(string reportId)
    {
        ZROutput.Log($"PlayReplay:{reportId}");
        // Without a control the request is dropped, and only the log line remains.
        ZRCore.Instance.GetControl()?.PostEvent(new GetReplayEvent(reportId, callback: null));
    }

    public void GoToPvP(int enemyId)
    {
        ZROutput.Log($"GoToPvP:{enemyId}");
        State.GetInstance().Switch(SceneKeys.Home, SceneKeys.GameAttack);
    }
}
