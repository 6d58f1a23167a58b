using Client.Cameras;
using Journeys.Deploy;
using ZRGame.Simulation.Teams;

namespace Journeys.Battle;

/// <summary>
/// Group, and a loop drawn round the whole army at Pine Hollow that begins beside a troop's ring and runs on past its
/// start, takes every troop it goes round, those between its two laps too;
/// the first drag from any member then orders the whole group, from its middle or from the edge of its figures, after
/// the press was held a moment as a hand does, and leaves the view where it was. A tap with Group armed takes the troop
/// under it.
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

        // Group armed for a loop, then a quick tap on a troop, as a hand does that changes its mind: the tap takes that
        // troop and no other, as it would unarmed.
        var picked = army[2];
        Player.Tap("MultiSelect");
        Player.TapAt(OnScreen(picked));
        Player.Advance(0.5f);
        Look("group-armed-tap");
        Assert.Equal(
            [picked.GetId()],
            army.Where(team => Control.IsTeamSelect(team.GetId())).Select(team => team.GetId())
        );
    }

    /// <summary>
    /// Draws round the army with Group as a hand does, from a point just outside the first troop's ring and on past
    /// where it began before it lets go, so that the loop's end crosses its start.
    /// </summary>
    void Lasso(List<Team> army, string round)
    {
        Player.Tap("MultiSelect");
        var points = army.Select(OnScreen).ToList();
        var middle = points.Aggregate((a, b) => a + b) / points.Count;
        var first = army[0];
        var start =
            OnScreen(first)
            + Vector2.Normalize(OnScreen(first) - middle) * (first.GetSizeSelect() * 1.1f * PixelsPerUnit(first));
        float reach = points.Max(point => Vector2.Distance(point, middle)) + Screen.Height * 0.1f;
        float from = MathF.Atan2(start.Y - middle.Y, start.X - middle.X);
        float inner = Vector2.Distance(start, middle);
        // Out from the start to round the army, a whole turn, and a third of a turn more a little further out.
        const int Steps = 40;
        var loop = Enumerable
            .Range(0, Steps + 1)
            .Select(step =>
            {
                float share = step / (float)Steps;
                float turn = from + share * 1.35f * MathF.Tau;
                float radius = share < 0.1f ? inner + (reach - inner) * share * 10 : reach * (1 + 0.15f * share);
                return middle + new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * radius;
            })
            .ToArray();
        Trace(loop);
        Look($"group-loop-{round}");
        Release();
        var missed = army.Where(team => !Control.IsTeamSelect(team.GetId())).Select(team => team.troopName).ToList();
        Assert.True(missed.Count == 0, $"the {round} loop round the army left out {string.Join(", ", missed)}");
    }

    /// <summary>Screen pixels to a unit of ground beside a troop.</summary>
    static float PixelsPerUnit(Team team) =>
        Vector2.Distance(OnScreen(team.GetPosition()), OnScreen(team.GetPosition() + Vector2.UnitX));
}
