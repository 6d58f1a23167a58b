using System.Collections;
using System.Reflection;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Tests.Units;

namespace ZRGame.Simulation.Tests.Teams;

public sealed class KeptPartsTests
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly FieldInfo MindField = typeof(Team).GetField("m_ai", Instance)!;
    static readonly FieldInfo FormationField = typeof(Team).GetField("m_formation", Instance)!;
    static readonly FieldInfo WayPointsField = typeof(Team).GetField("curWayPoints", Instance)!;

    static object Minds => Kept("SpareMinds");

    static object Formations => Kept("SpareFormations");

    static object Kept(string parts) =>
        typeof(TeamManager).GetProperty(parts, Instance)!.GetValue(TeamManager.GetInstance())!;

    static object? Take(object kept) => kept.GetType().GetMethod("Take")!.Invoke(kept, null);

    // Every field of a kept mind, of each of its states and of a kept formation, scrambled, must come back as a new
    // one's constructor sets it: a field added to any of them and left out of its reset fails here.
    [Fact]
    public void AKeptMindWithItsStatesAndAKeptFormationAreResetToWhatNewOnesAre()
    {
        using var battle = new TestBattle();
        var team = battle.Add(Troop.Rifles, ArmySide.Enemy, 0, 0);
        battle.Launch(team, new Vector2(0, -200));
        battle.Step(8);
        var mind = (TeamAIAttacker)MindField.GetValue(team)!;
        var formation = (TeamFormationImpl)FormationField.GetValue(team)!;
        var wayPoints = (List<Vector2>)WayPointsField.GetValue(team)!;
        Assert.NotEmpty(wayPoints);
        var (size, select) = (team.GetSize(), team.GetSizeSelectSolid());
        team.KillDirectly();
        // The team that left lets go of both, so that nothing which still reaches the team drives them; what it is
        // asked of its size stays its own. They are not given out again in the tick in which it left.
        Assert.True(battle.RunUntil(() => MindField.GetValue(team) == null, seconds: 5));
        Assert.Null(FormationField.GetValue(team));
        Assert.Null(Take(Minds));
        battle.Step();
        Assert.Equal((size, select), (team.GetSize(), team.GetSizeSelectSolid()));

        SpareUnitTests.Scramble(mind);
        foreach (var state in States(mind))
            SpareUnitTests.Scramble(state);
        SpareUnitTests.Scramble(formation);
        Assert.Same(mind, Take(Minds));
        Assert.Same(formation, Take(Formations));
        Assert.Same(wayPoints, Take(Kept("SpareWayPoints")));
        Assert.Empty(wayPoints);
        Assert.Equal([], SpareUnitTests.Differences(new TeamFormationImpl(), formation, nameof(TeamFormationImpl)));

        var fresh = new TeamAIAttacker();
        Assert.Equal([], SpareUnitTests.Differences(fresh, mind, nameof(TeamAIAttacker)));
        var states = States(mind).ToList();
        Assert.Equal(7, states.Count);
        foreach (var state in states)
        {
            var newState = Activator.CreateInstance(state.GetType(), Instance, null, [mind], null)!;
            Assert.Equal([], SpareUnitTests.Differences(newState, state, state.GetType().Name));
        }
    }

    // A kept morale, every field scrambled, comes back as a new one for the team that takes it; the team that left
    // lets go of it and still tells the morale it left with.
    [Fact]
    public void AKeptMoraleIsResetToWhatANewOneIsAndItsTeamKeepsItsValue()
    {
        using var battle = new TestBattle();
        var gone = battle.AddDummy(Troop.Rifles, ArmySide.Player, 0, 0);
        var aimer = battle.AddDummy(Troop.Rifles, ArmySide.Enemy, 0, 50);
        aimer.StartAimTarget(gone.GetId());
        battle.Step(2 * TestBattle.TicksPerSecond);
        var morale = gone.Morale!;
        Assert.Equal(97, gone.GetMorale());
        battle.Tasks.PostTaskLogicTeamDestroy(gone.GetId(), null);
        battle.Step();
        Assert.Null(gone.Morale);
        Assert.Equal(97, gone.GetMorale());
        Assert.Null(Take(Kept("SpareMorales")));
        battle.Step();

        SpareUnitTests.Scramble(morale);
        Assert.Same(morale, Take(Kept("SpareMorales")));
        var next = battle.AddDummy(Troop.Rifles, ArmySide.Player, 0, 0);
        Assert.Equal([], SpareUnitTests.Differences(new Morale(next), morale.For(next), nameof(Morale)));
        Assert.Equal(97, gone.GetMorale());
        Assert.Empty(battle.Errors);
    }

    // A team that leaves hands its skills on, though not in the tick in which it left, to the next team of their rows,
    // which they then serve; its units hand theirs on as they settle among the fallen, with their lists of running
    // buffs, to units even of another kind. Neither the team that left nor its units reach any of them after.
    [Fact]
    public void ALeavingTeamAndItsFallenUnitsHandTheirSkillsOn()
    {
        using var battle = new TestBattle();
        var gone = battle.Add(Troop.Rifles, ArmySide.Player, 0, 0, info => (info.AIClass, info.UnitStar) = ("", 2));
        var (teamSkills, units) = (SkillsOf(gone), gone.GetUnit().ToList());
        var unitSkills = units.SelectMany(SkillsOf).ToList();
        var buffLists = units.Select(BuffsOf).ToList();
        Assert.Equal(units.Count, buffLists.Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.Equal(2, teamSkills.Count);
        Assert.Equal(2 * units.Count, unitSkills.Count);
        gone.KillDirectly();
        Assert.True(battle.RunUntil(() => SkillsOf(gone).Count == 0, seconds: 5));
        Assert.Null(TakeSkill(teamSkills[0].Row, gone));
        battle.Step(7 * TestBattle.TicksPerSecond);

        var next = battle.Add(Troop.Tank, ArmySide.Enemy, 0, 200, info => (info.AIClass, info.UnitStar) = ("", 2));
        Assert.Equal(teamSkills, SkillsOf(next), ReferenceEqualityComparer.Instance);
        Assert.All(SkillsOf(next), skill => Assert.Same(next, skill.Owner));
        var taken = next.GetUnit().SelectMany(SkillsOf).ToList();
        Assert.Equal(2 * next.GetUnit().Length, taken.Count);
        Assert.All(taken, skill => Assert.Contains(skill, unitSkills));
        Assert.All(next.GetUnit(), unit => Assert.All(SkillsOf(unit), skill => Assert.Same(unit, skill.Owner)));
        Assert.All(units, unit => Assert.Empty(SkillsOf(unit)));
        // The lists of running buffs go with them, emptied; those left behind share the one empty list.
        Assert.All(next.GetUnit(), unit => Assert.Contains(BuffsOf(unit), buffLists));
        Assert.Single(units.Select(BuffsOf).Distinct(ReferenceEqualityComparer.Instance));
        Assert.Empty(battle.Errors);
    }

    // The kept parts must not change the battle: the same fight, with minds, formations, lists of way points and
    // skills taken again or all made anew, is the same fight, unit for unit and tick for tick. Its teams have the
    // skills of every kind that is handed on, one of which draws from the battle's random numbers.
    [Fact]
    public void AFightWhoseReinforcementsTakeKeptPartsIsTheFightWithNewOnes()
    {
        var minds = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var formations = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var teams = new HashSet<int>();
        var skills = new HashSet<Skill>(ReferenceEqualityComparer.Instance);
        var skillsHeld = new HashSet<(int Owner, int Index)>();
        void Hold(SkillBuffOwner owner)
        {
            var held = SkillsOf(owner);
            for (var i = 0; i < held.Count; i++)
                (_, _) = (skills.Add(held[i]), skillsHeld.Add((owner.GetId(), i)));
        }
        int[] stars = [0, 1, 2];
        var (kept, _) = SpareUnitTests.Fight(
            null,
            battle =>
            {
                foreach (var side in (int[])[ArmySide.Player, ArmySide.Enemy])
                foreach (var team in battle.Teams.TeamsOf(side))
                {
                    if (MindField.GetValue(team) is { } mind && FormationField.GetValue(team) is { } formation)
                        (_, _, _) = (minds.Add(mind), formations.Add(formation), teams.Add(team.GetId()));
                    Hold(team);
                    foreach (var unit in team.GetUnit())
                        Hold(unit);
                }
            },
            stars
        );
        // Forgetting the parts of the teams that left after every tick makes every part anew.
        var (fresh, _) = SpareUnitTests.Fight(
            null,
            _ =>
            {
                Forget(Minds);
                Forget(Formations);
                Forget(Kept("SpareWayPoints"));
                Forget(Kept("SpareMorales"));
                ForgetSkills();
            },
            stars
        );

        Assert.True(teams.Count - minds.Count > 20, $"only {teams.Count - minds.Count} minds were taken again");
        Assert.True(teams.Count - formations.Count > 20, $"only {teams.Count - formations.Count} formations were");
        Assert.True(skillsHeld.Count - skills.Count > 100, $"only {skillsHeld.Count - skills.Count} skills were");
        Assert.Equal(fresh, kept);
    }

    static List<Skill> SkillsOf(SkillBuffOwner owner) =>
        [.. (List<Skill>)typeof(SkillBuffOwner).GetField("m_skillList", Instance)!.GetValue(owner)!];

    static object BuffsOf(SkillBuffOwner owner) =>
        typeof(SkillBuffOwner).GetField("m_buffs", Instance)!.GetValue(owner)!;

    static object SpareSkills => LogicManager.GetInstance().SpareSkills;

    static Skill? TakeSkill(SkillItem row, SkillBuffOwner owner) =>
        (Skill?)SpareSkills.GetType().GetMethod("Take")!.Invoke(SpareSkills, [row, owner]);

    static void ForgetSkills()
    {
        Clear(SpareSkills, "skills");
        foreach (var name in (string[])["lists", "buffLists"])
        {
            var kept = SpareSkills.GetType().GetField(name, Instance)!.GetValue(SpareSkills)!;
            Clear(kept, "ready");
            Clear(kept, "waiting");
        }

        static void Clear(object owner, string field)
        {
            var parts = owner.GetType().GetField(field, Instance)!.GetValue(owner)!;
            parts.GetType().GetMethod("Clear")!.Invoke(parts, null);
        }
    }

    // A battle that shows nothing shows a new team in the presentation of one that has left, once it is torn down; the
    // fight is the same as with a new presentation for every team, and each shows the team of its own id.
    [Fact]
    public void AHeadlessBattleShowsItsNewTeamsInPresentationsTornDownBefore()
    {
        var stages = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var teams = new HashSet<int>();
        var (kept, _) = SpareUnitTests.Fight(
            null,
            battle =>
            {
                foreach (var side in (int[])[ArmySide.Player, ArmySide.Enemy])
                foreach (var team in battle.Teams.TeamsOf(side))
                    if (team.GetTeamStage() is { } stage)
                    {
                        Assert.Equal(team.GetId(), stage.GetId());
                        (_, _) = (stages.Add(stage), teams.Add(team.GetId()));
                    }
            }
        );
        var (fresh, _) = SpareUnitTests.Fight(new FreshTeamStages());

        Assert.True(teams.Count - stages.Count > 20, $"only {teams.Count - stages.Count} were shown again");
        Assert.Equal(fresh, kept);
    }

    sealed class FreshTeamStages : HeadlessStageFactory
    {
        public override TeamStageBase CreateTeamStage(int id, Team team) => new(id, team);
    }

    static void Forget(object kept)
    {
        var left = kept.GetType().GetField("left", Instance)!.GetValue(kept)!;
        left.GetType().GetMethod("Clear")!.Invoke(left, null);
    }

    static IEnumerable<FSM.State> States(TeamAIImpl mind)
    {
        var machine = typeof(TeamAIImpl).GetField("m_machine", Instance)!.GetValue(mind)!;
        var states = (IEnumerable)typeof(FSM.Machine).GetField("m_states", Instance)!.GetValue(machine)!;
        foreach (var (_, state) in states.Cast<(string, FSM.State)>())
            if (state is not null)
                yield return state;
    }
}
