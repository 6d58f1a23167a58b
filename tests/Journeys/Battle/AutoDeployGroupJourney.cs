using Client.Overlays;
using ZRGame.Simulation.Teams;

namespace Journeys.Battle;

/// <summary>
/// A raid's army placed by Auto deploy: nothing is selected until the player takes it, and Group with a loop round
/// them all takes every one, before the battle and after its start, so that a drag from one then sends them all.
/// </summary>
sealed class AutoDeployGroupJourney : PvPJourney
{
    readonly List<int> launched = [];

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => save.player.newbieStatus = Client.Guide.UINewbieEventDefine.NewbieStatuePVE0_End);
        GiveTroops(Tank, Riflemen, Riflemen, Gun, Howitzer);
        EnterRaid();
        Player.Advance(2);
        Player.Tap("AutoDeploy");
        Player.Advance(2);
        Look("auto-deployed");
        var army = OwnTeams.Where(team => team.Special != Team.SpecialTeam.Headquarters).ToList();
        Assert.True(army.Count > 1, $"Auto deploy placed {army.Count} troops");
        // The green rings that every placed troop stands in show where it stands and faces; nothing is selected yet.
        Assert.DoesNotContain(army, team => Control.IsTeamSelect(team.GetId()) || HasRangeRings(team));

        LoopRound(army, "deploy");
        Player.Tap("StartBattle");
        Player.Advance(3);
        Control.OnTeamLaunch += (teams, _) => launched.AddRange(teams);
        LoopRound(army, "battle");

        var from = OnScreen(army[1]);
        Player.PressAt(from);
        Player.MoveTo(from + new Vector2(0, Screen.Height * 0.1f), frames: 6);
        Player.MoveTo(from + new Vector2(Screen.Height * 0.1f, Screen.Height * 0.2f), frames: 6);
        Look("group-drag");
        Release();
        Assert.Equal(army.Select(team => team.GetId()).Order(), launched.Distinct().Order());
    }

    static bool HasRangeRings(Team team) => ZRUnitRangeEffectManage.Instance!.HasVisionAndAttackRange(team.GetId());

    /// <summary>
    /// Every troop that the loop goes round is taken, and all look alike: the rings of sight and fire, which mark one
    /// team, stand on none of them, or the one that wore them would read as the only one taken.
    /// </summary>
    void LoopRound(List<Team> army, string when)
    {
        Player.Tap("MultiSelect");
        var points = army.Select(OnScreen).ToList();
        var middle = points.Aggregate((a, b) => a + b) / points.Count;
        float reach = points.Max(point => Vector2.Distance(point, middle)) + Screen.Height * 0.08f;
        const int Steps = 32;
        Trace([
            .. Enumerable
                .Range(0, Steps + 1)
                .Select(step =>
                    middle
                    + reach * new Vector2(MathF.Cos(step * MathF.Tau / Steps), MathF.Sin(step * MathF.Tau / Steps))
                ),
        ]);
        Release();
        Player.Advance(0.5f);
        Look($"looped-{when}");
        var missed = army.Where(team => !Control.IsTeamSelect(team.GetId())).Select(team => team.GetId()).ToList();
        Assert.True(missed.Count == 0, $"the loop {when} left out teams {string.Join(", ", missed)}");
        var singled = army.Where(HasRangeRings).Select(team => team.GetId()).ToList();
        Assert.True(
            singled.Count == 0,
            $"after the loop {when} only teams {string.Join(", ", singled)} wear rings of range"
        );
    }
}
