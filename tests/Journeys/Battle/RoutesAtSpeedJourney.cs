using Client.Cameras;
using Client.Hud.Panels;
using ZRGame.Simulation.Teams;

namespace Journeys.Battle;

/// <summary>
/// Harrow Wood at double speed, every troop's path drawn onto an enemy with the mouse and the cursor left to rest
/// where it stopped: the view stays put. A path drawn up to the screen's edge scrolls the view while the button is
/// held, and the view stops where the button comes up.
/// </summary>
sealed class RoutesAtSpeedJourney : AttackJourney
{
    protected override void Play()
    {
        StartHarrowWood();
        Player.Advance(3);
        Player.Tap(Player.Find<AccelerateButton>());
        Assert.Equal(2, Clock.TimeScale);

        foreach (var team in OwnTeams.Where(team => !team.IsDeath()).ToList())
        {
            var before = Seen();
            Trace(OnScreen(team), OnScreen(NearestEnemy(team)));
            Release();
            Player.Advance(1.5f);
            Assert.True(before == Seen(), $"a path for team {team.GetId()} moved the view from {before} to {Seen()}");
        }
        Look("routes-at-speed-drawn");

        var scrolled = Seen();
        var drawn = OwnTeams.First(team => !team.IsDeath());
        var edge = new Vector2(OnScreen(drawn).X, Screen.Height - 4);
        Trace(OnScreen(drawn), edge);
        Player.Step(10);
        var released = Seen();
        Release();
        Player.Advance(2);
        Look("routes-at-speed-edge");
        Assert.True(released != scrolled, "the path held at the edge scrolled the view");
        Assert.True(released == Seen(), $"the view went on from {released} to {Seen()} after the path was drawn");
        Assert.Equal(2, Clock.TimeScale);
    }

    static CameraPose Seen() => CameraController3.Instance!.GetCameraInfoCurrent();

    static Team NearestEnemy(Team team) =>
        Enemies
            .Where(enemy => !enemy.IsDeath())
            .MinBy(enemy => Vector2.Distance(enemy.GetPosition(), team.GetPosition()))!;
}
