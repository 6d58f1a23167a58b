/*
 * Runs a whole battle between two sets of units and reports the share of health each side has left
 * and how long it took. Fight prepares the global game state, Run guards the stepping, and Fought
 * deploys both sides, gives orders once a second and steps the ticks until a side is gone or time
 * is up. AtEqualCost chooses the numbers of troops and then calls Fight. The game is a
 * process-wide singleton, so fights must run one after another, and each must tear its game down
 * before the next begins.
 */
using Content.Army;
using Engine.Maths;
using ZRGame.Simulation.AI;
using ZRGame.Simulation.AI.Aircraft;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Stage;
using ZRGame.Simulation.Teams;
using ZRLibrary.Logging;

namespace Content.Tests.Army;

/// <summary>Two forces of the game's own units on open ground, with no screen. The tables must be loaded.</summary>
sealed class Skirmish
{
    /// <summary>
    /// In seconds of battle time; a fight that reaches it ends with both sides still alive.
    /// </summary>
    public const int TimeLimit = 240;

    const int TicksPerSecond = TimeManager.TicksPerSecond;
    const int MostTroops = 6;
    /// <summary>
    /// Distance of the first row from the centre of the map, so the two sides start 300 apart.
    /// </summary>
    const float StartLine = 150;
    /// <summary>
    /// Lies outside the ground, which reaches 225 from the centre, so aircraft fly in from beyond
    /// the edge.
    /// </summary>
    const float Airfield = 340;
    /// <summary>
    /// Nine troops in a row reach 4 * 42 = 168 to either side, which still fits on the ground.
    /// </summary>
    const float TroopGap = 42;

    static readonly byte[] OpenGround = MapPack.Write(new Rect(-225, -225, 450, 450), new int[MapHexagon.GridCount]);

    readonly GameManager game = GameManager.CreateInstance();
    /// <summary>
    /// Indexed by army side. Outcome reads the first force from index 0 and Advance finds the enemy
    /// at 1 - side, so the two sides must be numbered 0 and 1.
    /// </summary>
    readonly List<Team>[] forces =
    [
        [],
        [],
    ];

    static TaskManager Tasks => TaskManager.GetInstance();
    static TeamManager Teams => TeamManager.GetInstance();

    /// <summary>Fights with as many troops of each unit as makes the two costs most nearly equal.</summary>
    public static Outcome AtEqualCost(UnitLine first, UnitLine second)
    {
        // Counts run from 2 to MostTroops, here 2 to 6.
        var counts = Enumerable.Range(2, MostTroops - 1).ToList();
        var (ofFirst, ofSecond) = counts
            .SelectMany(_ => counts, (a, b) => (a, b))
            .MinBy(pair => Math.Abs(Math.Log((double)pair.a * first.Class.Cost / (pair.b * second.Class.Cost))));
        return Fight([.. Enumerable.Repeat(first, ofFirst)], [.. Enumerable.Repeat(second, ofSecond)]);
    }

    /// <summary>Both sides make for the nearest enemy until one is gone.</summary>
    public static Outcome Fight(UnitLine[] first, UnitLine[] second, int level = 5, int stars = 0)
    {
        using var log = new LogCapture();
        DataInScript.Load(Conf.GetInstance());
        DataInScript.Instance.GameMode = GameModes.PvE;
        // Whatever file the game asks for, it gets the open ground. This and the settings above
        // are in place before the constructor creates the game.
        GameManager.ReadConf = _ => OpenGround;
        var skirmish = new Skirmish();
        try
        {
            var outcome = skirmish.Run(first, second, level, stars);
            // An error logged during the battle fails the test even if the fight itself came to an
            // end.
            Assert.Empty(log.Errors);
            return outcome;
        }
        finally
        {
            skirmish.game.Stop();
            GameManager.DestroyInstance();
        }
    }

    Outcome Run(UnitLine[] first, UnitLine[] second, int level, int stars)
    {
        game.StartStepped(new SilentHost());

        // The skirmish steps the battle itself and sets its teams' rules between ticks, as the logic would.
        LogicGuard.PlayLogic();
        try
        {
            return Fought(first, second, level, stars);
        }
        finally
        {
            LogicGuard.StopPlayingLogic();
        }
    }

    Outcome Fought(UnitLine[] first, UnitLine[] second, int level, int stars)
    {
        Tasks.PostTaskLogicMapCreate(new Map.CreateInfo { Name = nameof(OpenGround) });
        Deploy(first, ArmySide.Player, level, stars);
        Deploy(second, ArmySide.Enemy, level, stars);
        // Creation is only posted as tasks, so a step has to run before the teams can be found and
        // sorted into forces.
        Step();
        foreach (var team in Teams.GetTeams().Values)
        {
            // So that both sides fight by the computer's rules.
            team.IsExerciseMode = true;
            forces[team.GetArmySide()].Add(team);
        }

        var seconds = 0;
        for (; seconds < TimeLimit && forces.All(force => HealthLeft(force) > 0); seconds++)
        {
            // Orders are renewed once a second, before its ticks, so that a team whose target has
            // died gets a new one.
            foreach (var team in forces.SelectMany(force => force).Where(team => !team.IsDeath()))
                Advance(team);
            for (var tick = 0; tick < TicksPerSecond; tick++)
                Step();
        }
        return new Outcome(HealthLeft(forces[0]), HealthLeft(forces[1]), seconds);
    }

    static void Deploy(UnitLine[] units, int side, int level, int stars)
    {
        var forward = side == ArmySide.Player ? Vector2.UnitY : -Vector2.UnitY;
        foreach (var (index, unit) in units.Index())
        {
            // Centres a row of up to nine: three units stand at -42, 0 and 42.
            var across = (index % 9 - (Math.Min(units.Length, 9) - 1) / 2f) * TroopGap;
            // Each further row of nine stands 42 nearer to the enemy: the tenth unit starts 108
            // from the centre instead of 150. Aircraft share one depth.
            var depth = unit.Class.Flies ? Airfield : StartLine - index / 9 * TroopGap;
            Tasks.PostTaskLogicTeamCreate(
                new Team.CreateInfo
                {
                    UnitId = unit.Id,
                    UnitLv = level,
                    UnitStar = stars,
                    UnitCount = unit.Class.Count,
                    ArmySide = side,
                    CreatePosition = new Vector2(across, 0) - forward * depth,
                    CreateDirection = forward,
                    FormationClass = nameof(TeamFormationImpl),
                    AIClass = unit.Body switch
                    {
                        BodyKind.Fighter => nameof(TeamAIAttackerPlaneFighter),
                        BodyKind.Bomber => nameof(TeamAIAttackerPlaneBomber),
                        BodyKind.Headquarters or BodyKind.OilFactory => nameof(TeamAIAttackerHeadquarters),
                        _ => nameof(TeamAIAttacker),
                    },
                }
            );
        }
    }

    /// <summary>
    /// Sends a team towards the nearest living enemy on the ground. Aircraft are not chosen as
    /// goals, so a team whose remaining enemies all fly gets no order.
    /// </summary>
    void Advance(Team team)
    {
        var foes = forces[1 - team.GetArmySide()]
            .Where(foe => !foe.IsDeath() && !foe.IsInCategory(UnitCategories.Aircraft));
        if (foes.MinBy(foe => Vector2.Distance(foe.GetPosition(), team.GetPosition())) is not { } nearest)
            return;
        if (team.IsInCategory(UnitCategories.Aircraft))
        {
            if (!team.CanBeSearch)
                Tasks.PostTaskLogicTeamPlaneAttack(
                    team.GetId(),
                    new(nearest.GetPosition().X, 0, nearest.GetPosition().Y)
                );
        }
        else if (team is { TeamState: TeamStates.Hold, IsTeamAttacking: false, unitAttributeItem.Speed: > 0 })
            Tasks.PostTaskLogicTeamLaunch(team.GetId(), [], nearest.GetId());
    }

    void Step()
    {
        game.LateUpdate();
        game.Step();
        game.Update();
    }

    /// <summary>
    /// Dead teams add nothing to the health but still count in the full total: of two teams of 100,
    /// one dead and one at 50, 0.25 is left. A force needs at least one team, or this divides zero
    /// by zero.
    /// </summary>
    static float HealthLeft(List<Team> force) =>
        force.Sum(team => team.IsDeath() ? 0 : team.GetTeamHP()) / force.Sum(team => team.TeamHPMax);

    /// <summary>The share of its health that each side has left.</summary>
    public sealed record Outcome(float First, float Second, int Seconds)
    {
        /// <summary>
        /// Runs from -1 to 1; above zero the first side came off better.
        /// </summary>
        public float Margin => First - Second;
    }
}
