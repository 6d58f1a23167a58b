using Client.Cameras;
using Journeys.Deploy;
using ZRGame.Simulation.Teams;

namespace Journeys.Battle;

/// <summary>
/// Group, and a loop drawn round the whole army that begins beside a troop's ring, takes every troop it goes round;
/// the first drag from any member then orders the whole group, from its middle or from the edge of its figures, after
/// the press was held a moment as a hand does, and leaves the view where it was.
/// </summary>
sealed class GroupOrderJourney : AttackJourney
{
    readonly List<int> launched = [];

    static CameraController3 Rig => CameraController3.Instance!;

    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Tank, Riflemen, Riflemen, Gun, Howitzer);
        EnterCampaignBattle(2, 2);
        WaitForDeployment();
        DeployAll();
        Player.Tap("StartBattle");
        Player.Advance(4);
        Control.OnTeamLaunch += (teams, _) => launched.AddRange(teams);
        var army = OwnTeams.Where(team => team.Special != Team.SpecialTeam.Headquarters).ToList();
        Look("group-start");
        // On the march, as in a fight: the loop and the drag aim at troops that move under them.
        foreach (var team in army)
        {
            Trace(OnScreen(team), OnScreen(team) + new Vector2(0, Screen.Height * 0.15f));
            Release();
        }

        foreach (var round in new[] { "first", "second" })
        {
            Lasso(army, round);
            var lead = army[round == "first" ? 1 : 0];
            var from = OnScreen(lead) + new Vector2(lead.GetSizeSelect() * 0.5f, 0) * PixelsPerUnit(lead);
            var (before, view) = (launched.Count, Rig.GetCameraInfoCurrent());
            Player.PressAt(from);
            Player.Advance(0.5f);
            var up = new Vector2(0, Screen.Height * 0.1f);
            Player.MoveTo(from + up * 0.2f, frames: 3);
            Player.MoveTo(from + up, frames: 6);
            Player.MoveTo(from + up * 2 + new Vector2(Screen.Height * 0.1f, 0), frames: 6);
            Player.MoveTo(from + up * 2 + new Vector2(Screen.Height * 0.1f, 1));
            Look($"group-drag-{round}");
            Release();
            var sent = launched.Skip(before).ToHashSet();
            Assert.True(
                army.All(team => sent.Contains(team.GetId())),
                $"the {round} drag from {lead.troopName} after the loop sent {sent.Count} of {army.Count} troops"
            );
            Assert.Equal((view.X, view.Z), (Rig.GetCameraInfoCurrent().X, Rig.GetCameraInfoCurrent().Z));
        }
    }

    /// <summary>Draws round the army with Group, from a point just outside the first troop's ring.</summary>
    void Lasso(List<Team> army, string round)
    {
        Player.Tap("MultiSelect");
        var points = army.Select(OnScreen).ToList();
        var (low, high) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var margin = new Vector2(Screen.Height * 0.12f);
        (low, high) = (low - margin, high + margin);
        var first = army[0];
        var start = OnScreen(first) - new Vector2(first.GetSizeSelect() * 1.1f * PixelsPerUnit(first), 0);
        var corner = new Vector2(low.X, start.Y);
        Trace(start, corner, low, new Vector2(high.X, low.Y), high, new Vector2(low.X, high.Y), corner, start);
        Look($"group-loop-{round}");
        Release();
        var missed = army.Where(team => !Control.IsTeamSelect(team.GetId())).Select(team => team.troopName).ToList();
        Assert.True(missed.Count == 0, $"the {round} loop round the army left out {string.Join(", ", missed)}");
    }

    /// <summary>Screen pixels to a unit of ground beside a troop.</summary>
    static float PixelsPerUnit(Team team) =>
        Vector2.Distance(OnScreen(team.GetPosition()), OnScreen(team.GetPosition() + Vector2.UnitX));
}
