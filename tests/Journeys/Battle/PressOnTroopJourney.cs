using Client.Cameras;
using Engine.Maths;
using Engine.Rendering;
using Journeys.Deploy;
using ZRGame.Simulation.Teams;

namespace Journeys.Battle;

/// <summary>
/// Every part of a troop's figures takes a press, from their feet to their heads and the crew around a gun; and a
/// drag drawn through several points, from a figure's head or from where a troop on the move was seen a few seconds
/// before, gives that troop its order and leaves the view where it was.
/// </summary>
sealed class PressOnTroopJourney : FieldJourney
{
    /// <summary>Shares of a figure's height, from its feet up, that a press lands on.</summary>
    static readonly float[] Heights = [0.1f, 0.5f, 0.9f];

    /// <summary>The longest that the player looks before he presses, in seconds: the troop goes on meanwhile.</summary>
    const float LookToPress = 6;

    /// <summary>How far the troop has gone on from where it was seen when the press comes, in its pick's radius.</summary>
    const float WellPast = 1.5f;

    readonly List<int> launched = [];

    static CameraController3 Rig => CameraController3.Instance!;

    protected override void Play()
    {
        StartWithRiflemenAndGun(launched);

        var missed = OwnTeams.SelectMany(FigurePoints).Where(press => !TakesOwn(press.Screen)).ToList();
        Assert.True(missed.Count == 0, "Presses on figures that took no troop: " + string.Join("; ", missed));

        var gun = OwnTeams.Single(team => team.unitId == Gun);
        var head = FigurePoints(gun).Where(press => press.Height == Heights[^1]).MaxBy(press => press.Off).Screen;
        OrderAlong(gun, head, "gun-from-crew-head");

        var riflemen = OwnTeams.Single(team => team.unitId == Riflemen);
        Trace(OnScreen(riflemen), OnScreen("C4"));
        Release();
        Player.WaitUntil(() => riflemen.IsTeamMoving(), 5, "the riflemen to set off");
        var seen = riflemen.GetDrawnPosition();
        var looked = Clock.RealTime;
        Player.WaitUntil(
            () =>
                !Client.Hud.GameUIStatic.IsPickTeam(riflemen, seen.OnGround())
                && Vector2.Distance(seen, riflemen.GetDrawnPosition()) > riflemen.GetSizeSelect() * WellPast,
            LookToPress,
            "the riflemen to leave the place where they were seen"
        );
        Console.WriteLine(
            $"The riflemen went {Vector2.Distance(seen, riflemen.GetDrawnPosition()):0.0} on in "
                + $"{Clock.RealTime - looked:0.0} s while the player looked; they pick within {riflemen.GetSizeSelect():0.0}"
        );
        OrderAlong(riflemen, OnScreen(seen), "riflemen-from-where-they-were-seen");
    }

    /// <summary>Screen points up the middle of each part of each figure of a troop, with their height and their distance from the troop's middle.</summary>
    static IEnumerable<(string What, float Height, float Off, Vector2 Screen)> FigurePoints(Team team) =>
        from unit in team.GetUnit()
        let model = unit.GetUnitStage()?.GetActorObject() as SceneObject
        where model is not null
        from part in model.GetComponentsInChildren<Renderer>()
        where part.Enabled && part.Bounds.Size != Vector3.Zero
        let box = part.Bounds
        from height in Heights
        let point = box.Center with
        {
            Y = box.Min.Y + box.Size.Y * height,
        }
        select (
            $"{team.troopName}'s {part.SceneObject.Name} at {height:0.0} of its height",
            height,
            Vector2.Distance(point.XZ, team.GetPosition()),
            Rig.PlanePointToScreenPoint(point)
        );

    /// <summary>Whether a press there would land on the touch surface, on one of the player's troops.</summary>
    static bool TakesOwn(Vector2 screen) =>
        UIEvents
            .FindHandler<IPointerDownHandler>(UIEvents.RaycastAll(screen).FirstOrDefault().Object)
            ?.GetComponent<UIGestures3>()
            is not null
        && UIGestures3.WhatToTouch(screen, UIGestures3.FingerPointToGroundPosition(screen))
            == UIGestures3.State.Down_TeamPlayer;

    /// <summary>Draws a route in three legs from a point, and checks that it moved the troop and not the view.</summary>
    void OrderAlong(Team team, Vector2 from, string look)
    {
        var (before, view) = (launched.Count, Rig.GetCameraInfoCurrent());
        var ahead = new Vector2(0, Screen.Height * 0.12f);
        var aside = new Vector2(Screen.Height * 0.1f, 0);
        Trace(from, from + ahead, from + ahead * 2 + aside, from + ahead * 2 + aside * 3);
        Look(look);
        Release();
        Assert.True(
            launched.Skip(before).Contains(team.GetId()),
            $"the drag from {look} gave {team.troopName} no order"
        );
        Assert.Equal((view.X, view.Z), (Rig.GetCameraInfoCurrent().X, Rig.GetCameraInfoCurrent().Z));
    }
}
