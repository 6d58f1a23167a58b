using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Stage;
using ZRGame.Simulation.Teams;
using ZRGame.Simulation.Units;

namespace Server.Battles;

/// <summary>
/// Follows a replayed attack with the attack screen's own rules: a fallen headquarters decides it, so does a side with
/// no ground troops left, and otherwise the time limit or the attacker's retreat ends it. Runs in a replayer's context.
/// </summary>
sealed class ReplayJudge : SilentHost
{
    /// <summary>
    /// The ticks by which the screen, which follows the battle a frame at a time, may read the battle later than the
    /// tick that decided it; stars that the health reached anywhere in them are the screen's honest word.
    /// </summary>
    public const int Lag = 8;

    /// <summary>
    /// The battle clock runs on frames, which may fall behind the ticks but not ahead: a report of time run out must
    /// come this close to the time limit.
    /// </summary>
    const int ClockSlack = 5 * TicksPerSecond;

    const int TicksPerSecond = TimeManager.TicksPerSecond;

    readonly Dictionary<int, Tally> tallies = [];

    // Kept as the health bar keeps them, in the same order, and summed by the same rule, so that its sums round alike.
    readonly float[] healthMax = [0, 0];
    readonly Dictionary<int, float>[] health =
    [
        [],
        [],
    ];

    readonly List<(int Tick, int Stars)> starsByTick = [];
    readonly List<FieldedTroop> defenders = [];

    /// <summary>The attacker's teams on the field, by team id: those taken back during deployment are gone.</summary>
    readonly Dictionary<int, AttackingTeam> attackers = [];
    readonly int timeLimit;
    Decision? decision;

    /// <summary>Without a time limit no report of time run out is honest, whenever the battle ends.</summary>
    public ReplayJudge(float? battleSeconds) =>
        timeLimit = battleSeconds is { } seconds ? (int)(seconds * TicksPerSecond) : int.MaxValue;

    /// <summary>The tick in which the record's end ran, or -1.</summary>
    public int EndTick { get; private set; } = -1;

    public IReadOnlyList<FieldedTroop> Defenders => defenders;

    /// <summary>The attacker's teams that the battle fielded and kept, in the order created.</summary>
    public IEnumerable<AttackingTeam> Attackers => attackers.OrderBy(team => team.Key).Select(team => team.Value);

    /// <summary>A digest of every hit taken, by tick, team and health left: equal courses are the same battle.</summary>
    public int Course { get; private set; }

    /// <summary>What the screen reports when a death decides the battle; null until one does.</summary>
    public AttackVerdict? Verdict => decision?.Verdict;

    /// <summary>The stars that the enemy's health is worth now, which a battle that runs out of time earns.</summary>
    public int StarsNow => DataSave.BattleStars(EnemyHealthLeft, DataInScript.Tables);

    public override void OnTeamCreate(Team team)
    {
        int side = team.GetArmySide();
        if (side is not (ArmySide.Player or ArmySide.Enemy))
            return;
        tallies[team.GetId()] = new Tally(side, team.GetUnitCount(), team.UnitType);
        if (side == ArmySide.Enemy)
            defenders.Add(new FieldedTroop(team.unitId, team.unitLv, team.GetUnitCount(), team.unitStar));
        else
            attackers[team.GetId()] = new AttackingTeam(
                team.GetTroopId(),
                new FieldedTroop(team.unitId, team.unitLv, team.GetUnitCount(), team.unitStar)
            );
        if (health[side].TryAdd(team.GetId(), team.GetTeamHP()))
            healthMax[side] += team.GetTeamHP();
    }

    public override void OnTeamHPChange(Team team)
    {
        Course = unchecked(
            ((Course * 31 + TimeManager.GetInstance().TickCount) * 31 + team.GetId()) * 31
            + BitConverter.SingleToInt32Bits(team.GetTeamHP())
        );
        int side = team.GetArmySide();
        if (side is ArmySide.Player or ArmySide.Enemy)
            health[side][team.GetId()] = team.GetTeamHP();
    }

    public override void OnUnitDie(Unit unit)
    {
        var team = unit.GetTeam();
        bool own = team.GetArmySide() == ArmySide.Player;
        if (tallies.GetValueOrDefault(team.GetId()) is { } tally && team.unitId >= 0)
            tally.UnitsLeft--;

        if (team.unitId == UnitIds.Headquarters)
            Decide(own ? AttackVerdict.Defeat : AttackVerdict.Triumph, byHealth: false);
        else if (IsGroundDone(own ? ArmySide.Player : ArmySide.Enemy))
            Decide(own ? AttackVerdict.Defeat : new AttackVerdict(AttackVerdict.Won, StarsNow), byHealth: !own);
    }

    public override void OnUnitCollapse(Unit unit) => OnUnitDie(unit);

    public override void OnGameReplayEnd() => EndTick = TimeManager.GetInstance().TickCount;

    /// <summary>A team that the attacker took back during deployment, as the screen forgets it.</summary>
    public void Remove(int teamId)
    {
        attackers.Remove(teamId);
        if (tallies.Remove(teamId, out var tally) && health[tally.Side].Remove(teamId, out float left))
            healthMax[tally.Side] -= left;
    }

    /// <summary>Call after each tick's events.</summary>
    public void AfterTick(int tick) => starsByTick.Add((tick, StarsNow));

    /// <summary>Every report that the screen could have made of this battle; none when it never ended.</summary>
    public List<AttackVerdict> Allowed()
    {
        if (EndTick < 0)
            return [];
        List<AttackVerdict> allowed = [];
        if (decision is { } decided)
        {
            if (decided.ByHealth)
                allowed.AddRange(
                    StarsBetween(decided.Tick, decided.Tick + Lag)
                        .Select(stars => decided.Verdict with { Stars = stars })
                );
            else
                allowed.Add(decided.Verdict);
        }

        // Without a decision, or with one too close to the end for the screen to have seen it first.
        if (decision is null || decision.Value.Tick >= EndTick - Lag)
        {
            allowed.Add(AttackVerdict.Defeat);
            if (timeLimit < int.MaxValue && EndTick >= timeLimit - ClockSlack)
                allowed.AddRange(StarsBetween(EndTick - Lag, EndTick).Select(AttackVerdict.OnTime));
        }
        return [.. allowed.Distinct()];
    }

    float EnemyHealthLeft => DataSave.HealthLeft(health[ArmySide.Enemy], healthMax[ArmySide.Enemy]);

    IEnumerable<int> StarsBetween(int first, int last) =>
        starsByTick.Where(entry => entry.Tick >= first && entry.Tick <= last).Select(entry => entry.Stars).Distinct();

    void Decide(AttackVerdict verdict, bool byHealth)
    {
        int tick = TimeManager.GetInstance().TickCount;
        decision ??= new Decision(tick, verdict, byHealth);
    }

    bool IsGroundDone(int side) =>
        !tallies.Values.Any(tally =>
            tally.Side == side && tally.UnitsLeft > 0 && DataInScript.Tables.UnitCategory.HoldsGround(tally.UnitType)
        );

    sealed class Tally(int side, int unitsLeft, int unitType)
    {
        public int Side { get; } = side;
        public int UnitsLeft { get; set; } = unitsLeft;
        public int UnitType { get; } = unitType;
    }

    readonly record struct Decision(int Tick, AttackVerdict Verdict, bool ByHealth);
}
