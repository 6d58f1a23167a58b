using Client.Hud.Marks;
using Content.Maps;
using Engine.Maths;
using ZRGame.Simulation.Teams;

namespace Journeys.Deploy;

/// <summary>
/// A tank's line drawn through the wood of Castle Varn, which no tank may enter, to the ground beyond it: the line goes
/// the path finder's own way round, by the gate that the briefing warned of, and says so. It turns yellow, the colour of
/// a line that met closed ground, and a mark stands where the finger crossed into the wood.
/// </summary>
sealed class ClosedGroundJourney : FieldJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Tank);
        EnterCampaignBattle(1, 7);
        WaitForDeployment();
        Drop(Tank, OnScreen("H2"));
        Player.Tap("StartBattle");
        Player.Advance(4);

        var tank = OwnTeams.Single(team => team.unitId == Tank);
        Player.PressAt(OnScreen(tank));
        Player.MoveTo(OnScreen("G1"), frames: 8);
        Assert.False(LineIsYellow(tank), "the line is yellow before it met the wood");
        foreach (var cell in (string[])["E1", "D1", "C2"])
            Player.MoveTo(OnScreen(cell), frames: 8);
        Player.MoveTo(OnScreen("C2") + Vector2.UnitY);
        Assert.True(LineIsYellow(tank), "the line went round the wood and did not say so");
        Look("line-round-the-wood");
        Release();
        var cells = (tank.LaunchPoints ?? []).Select(Cell.Nearest).Distinct().ToList();
        Console.WriteLine($"Launched along: {string.Join(" ", cells)}");
        Assert.Contains((Cell)"C2", cells);
    }

    static bool LineIsYellow(Team team) =>
        TrailManager3.Instance?.GetColor(team.DrawLineId) is { } colour && TrailManager3.IsYellow(colour);
}
