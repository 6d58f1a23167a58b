/*
 * Plays one running battle through the touch gestures that give orders, with a tank and a
 * howitzer. The steps share the battle and the list of launches, so their order matters: each
 * leaves its selection, positions and launch count to the next. Most steps hold the pointer down
 * with Trace, take a picture, release, and then check the newest launch.
 */
using Client.Cameras;
using Client.Hud.Panels;
using Content.Maps;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Teams;

namespace Journeys.Deploy;

/// <summary>Draws paths, taps and lassoes teams, and orders attacks.</summary>
sealed class OrdersJourney : FieldJourney
{
    readonly List<(int Teams, int Target)> orders = [];
    Team tank = null!;
    Team howitzer = null!;

    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Howitzer);
        DeployAndStart(Tank, Howitzer);
        (tank, howitzer) = (OwnTeams[0], OwnTeams[1]);
        // Subscribed before the first gesture, so the counts checked later start from zero.
        Control.OnTeamLaunch += (teams, target) => orders.Add((teams.Count, target));

        DrawRoundTheWood();
        AimTheHowitzer();
        LassoAndMove();
        TapAndAttack();
        FollowAndReturn();
        DrawToTheEdge();
    }

    void DrawRoundTheWood()
    {
        Trace(OnScreen(tank), OnScreen("G4"), OnScreen("F2"));
        Assert.True(Clock.TimeScale < 1, "A held button slows the battle");
        Look("blocked");
        Player.MoveTo(OnScreen("G2"), frames: 8);
        Release();
        Assert.Equal((1, 1f), (orders.Count, Clock.TimeScale));
        Assert.False(Control.IsTeamSelect(tank.GetId()));
        Assert.DoesNotContain(tank.Route.ToArray(), point => Map.GetInstance().IsInWoods(point));
        // The tank must be near G2 before the next steps, since the lasso's loop has to enclose
        // it.
        Player.WaitUntil(() => Vector2.Distance(tank.GetPosition(), Cell.At("G2").Position) < 20);
    }

    void AimTheHowitzer()
    {
        var enemy = Enemies[^1];
        Trace(OnScreen(howitzer), OnScreen("F6"), OnScreen(enemy));
        Look("arc");
        // The drag passes over an enemy but ends on G6, and the launch must carry no target: the
        // point of release decides.
        Player.MoveTo(OnScreen("G6"), frames: 8);
        Player.Release();
        Look("gun-preview");
        Assert.Equal((1, Team.NoTeam), orders[^1]);
    }

    void LassoAndMove()
    {
        Player.Tap(Player.Find<BattleMultiTeamSelectBtn>());
        // The loop is left open between I1 and F1, and must still take in both teams.
        Trace(OnScreen("F1"), OnScreen("F7"), OnScreen("I8"), OnScreen("I1"));
        Look("lasso");
        Release();
        Assert.All(OwnTeams, team => Assert.True(Control.IsTeamSelect(team.GetId())));
        Look("selected");

        Trace(OnScreen(tank), OnScreen("G4"), OnScreen("F5"), OnScreen("F6"));
        Look("together");
        Release();
        Assert.Equal((2, Team.NoTeam), orders[^1]);
    }

    void TapAndAttack()
    {
        var enemy = Enemies[0];
        Trace(OnScreen(tank), OnScreen("E6"), OnScreen("D5"), OnScreen(enemy));
        Look("attack");
        Release();
        Assert.Equal((1, enemy.GetId()), orders[^1]);

        Player.TapAt(OnScreen(howitzer));
        Player.Advance(1);
        Assert.True(Control.IsTeamSelect(howitzer.GetId()));
        Look("tapped");
        Player.TapAt(OnScreen(enemy));
        // Five launches by now: wood, howitzer, lasso, drawn attack and this tap. The selecting
        // tap must add none, so Count - 1 is 4.
        Assert.Equal((4, (1, enemy.GetId())), (orders.Count - 1, orders[^1]));
        Look("ordered");
    }

    void FollowAndReturn()
    {
        foreach (bool following in (bool[])[true, false])
        {
            // Read afresh on each pass, as the view may have moved, but shared by both taps so
            // that they land on one spot.
            var point = OnScreen(howitzer);
            Player.TapAt(point);
            Player.TapAt(point);
            Player.Advance(1.5f);
            Assert.Equal(following, Player.Shows("Following this troop"));
            Look(following ? "following" : "returned");
        }
    }

    void DrawToTheEdge()
    {
        Trace(OnScreen(howitzer), new Vector2(10, Screen.Height / 2f));
        var view = CameraController3.Instance!.MainCamera.SceneObject;
        // Read once the pointer is at the edge and still held, so only movement during the hold
        // counts.
        float before = view.Position.X;
        Player.Advance(2);
        Assert.True(view.Position.X < before - 10, "The view follows a path drawn to its edge");
        Release();
    }
}
