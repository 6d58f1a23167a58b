using Client.Battle;
using Client.Cameras;
using Client.Hud.Panels;
using Content.Maps;
using Engine.Maths;
using ZRGame.Simulation.Teams;

namespace Journeys.Deploy;

/// <summary>
/// A troop on the move at double speed, with the slow frames of a software renderer: the ticks run on their own thread
/// by the wall's clock, as in the game, and the frames keep to that clock, so that a slow frame holds several ticks.
/// The drawn troop closes on where it is by a share of the distance each frame, so slow frames draw it well behind; an
/// order dragged from where its ring is drawn goes to the troop all the same, instead of panning the view.
/// </summary>
sealed class DragFromMovingTroopJourney : FieldJourney
{
    /// <summary>Eight frames a second.</summary>
    const float SlowFrame = 0.125f;

    const int MeasuredFrames = 24;

    readonly List<(int Teams, int Target)> orders = [];
    Team tank = null!;

    protected override void Play()
    {
        tank = StartOnTheWallsClock();
        Control.OnTeamLaunch += (teams, target) => orders.Add((teams.Count, target));

        var atNormalSpeed = GapOnTheMove();
        Player.Tap(Player.Find<AccelerateButton>());
        Assert.Equal(2, Clock.TimeScale);
        var atDoubleSpeed = GapOnTheMove();
        Console.WriteLine(
            $"Drawn troop behind the team, at most, over {MeasuredFrames} frames of {SlowFrame} s: "
                + $"{atNormalSpeed:0.0} at x1, {atDoubleSpeed:0.0} at x2; it picks within {tank.GetSizeSelect():0.0}"
        );
        // The press below lands on the drawn ring wherever it is; only when it is drawn apart from the team does it
        // show that the pick follows the picture.
        if (atDoubleSpeed <= tank.GetSizeSelect())
            Console.WriteLine(
                "The troop was drawn within its pick of where it is: the press shows the plain pick only"
            );
        DragFromTheRing();
    }

    /// <summary>Sends the tank across the field, and measures how far behind it it is drawn over slow frames.</summary>
    float GapOnTheMove()
    {
        var far = Vector2.Distance(tank.GetPosition(), Cell.At("C4").Position) > 150 ? "C4" : "H4";
        Trace(OnScreen(tank), OnScreen(far));
        Release();
        var gap = 0f;
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            SlowStep();
            gap = Math.Max(gap, Gap());
        }
        return gap;
    }

    /// <summary>Presses on the drawn ring behind the troop's middle, and draws the order onto an enemy.</summary>
    void DragFromTheRing()
    {
        for (var frame = 0; frame < 4; frame++)
            SlowStep();
        var behind = -tank.GetDirection() * tank.GetSizeSelect() * 0.6f;
        var view = CameraController3.Instance!.GetCameraInfoCurrent();
        var enemy = Enemies.First(enemy => !enemy.IsDeath());
        Trace(OnScreen(Drawn(tank) + behind), OnScreen(Drawn(enemy)));
        Look("drag-from-moving-troop");
        Release();
        Assert.True(orders.Count > 2, "the press on the ring found no troop");
        Assert.Equal((1, enemy.GetId()), orders[^1]);
        Assert.Equal(view, CameraController3.Instance.GetCameraInfoCurrent());
    }

    static Vector2 Drawn(Team team) => team.GetSceneObject()!.Position.XZ;

    float Gap() => Vector2.Distance(Drawn(tank), tank.GetPosition());

    void SlowStep() => Player.Stall(SlowFrame);
}
