namespace Client.Home.Controllers;

/// <summary>A visited base's controller: only the leader board, by which the visit began.</summary>
public sealed class UIHomePreviewControl : UICommonControl
{
    protected override void RegisterEvent()
    {
        base.RegisterEvent();
        control.Register<RefreshLeaderboardEvent>(RefreshLeaderboard);
    }

    protected override void UnregisterEvent()
    {
        control.Unregister<RefreshLeaderboardEvent>(RefreshLeaderboard);
        base.UnregisterEvent();
    }

    void RefreshLeaderboard(RefreshLeaderboardEvent evt) => Dispatch(new RefreshLeaderboardImplement(evt));
}
