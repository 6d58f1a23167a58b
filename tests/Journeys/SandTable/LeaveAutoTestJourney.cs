using Client.Battle;
using Client.DevTools;
using Salient;

namespace Journeys.SandTable;

/// <summary>Automatic battles, which follow one another by themselves, end for good by the exit button or a retreat.</summary>
sealed class LeaveAutoTestJourney : GameJourney
{
    /// <summary>Longer than the list takes to begin the next automatic battle.</summary>
    const float Lingering = 3;

    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        Enter(ZRGame.Flow.SceneKeys.MapSelect);

        LeaveBy(() => Player.Tap("Back"));
        LeaveBy(() =>
        {
            Player.Tap("Pause");
            Player.Tap("PauseMenu/Retreat");
        });

        // The list's own way back leads to the base.
        Player.Tap("Leave");
        WaitForScene(ZRGame.Flow.SceneKeys.Home);
        Assert.Null(SceneObject.FindComponent<MapSelect>());
    }

    void LeaveBy(Action leave)
    {
        Player.Tap("AutoTest");
        Player.WaitUntil(() => GameUIBase.Instance is { IsGameStart: true });
        leave();
        Player.WaitUntil(() => GameUIBase.Instance is null, seconds: 30);
        Player.Advance(Lingering);
        Assert.Null(GameUIBase.Instance);
        Assert.False(GameUI.AutoTest);
        Assert.True(MapSelect.gameTime <= 0, "The automatic battles' clock still runs");
        Assert.True(Player.Exists("AutoTest"), "The sand table's list is not back");
    }
}
