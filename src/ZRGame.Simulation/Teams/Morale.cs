using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static ZRGame.Simulation.Teams.MoraleRules;

namespace ZRGame.Simulation.Teams;

/// <summary>A team's will to fight. Being aimed at wears it down, and heavy hits knock pieces out of it.</summary>
public sealed class Morale
{
    public const float Full = 100;

    /// <summary>
    /// The morale below which a team retreats outside the campaign, by <paramref name="tables"/>: the battle's rules
    /// and the flag over a team's token read it here.
    /// </summary>
    public static int RetreatBelow(Conf tables) => tables.GlobalValueInt("Morale_Retreat");

    const int Front = 1;
    const int Back = -1;
    const float Stopped = -1;
    const int OutclassingLevels = 3;
    const float OutclassedDrain = 2;

    // What a heavy hit knocks out of morale, and the level below which it cannot push it.
    static readonly Blow Hard = new(25, 75);
    static readonly Blow Crushing = new(50, 50);
    static readonly Blow Bombed = new(15, 50);
    static readonly Blow Strafed = new(3, 50);

    /// <summary>An enemy team that aims at this one. A value: teams start and stop aiming all through a battle.</summary>
    internal struct MoraleItem(int attackerTeamId, Vector2 attackerDirection, int attackerUnitType, int direction)
    {
        public readonly int attackerTeamId = attackerTeamId;
        public readonly Vector2 attackerDirection = attackerDirection;
        public readonly int attackerUnitType = attackerUnitType;
        public int direction = direction;
    }

    readonly MoraleRules rules = TeamManager.GetInstance().Rules.Morale;
    Team m_team;

    /// <summary>What a team holds while nobody aims at it; never added to.</summary>
    static readonly List<MoraleItem> Unaimed = [];

    readonly SpareLists spares = TeamManager.GetInstance().SpareAimers;
    List<MoraleItem> m_moraleMap;
    Drains drains;
    float m_moraleMax;
    float m_value;

    // Whether a team of a much higher level aims at this one.
    bool bBeAttackingBaby;
    float beAttackingBabyTime;

    // Lets an ordinary hit count once a cycle: stopped, then counting down, then open at zero.
    float beDamageDelay = Stopped;

    public Morale(Team team)
    {
        m_team = team;
        m_value = m_moraleMax = Full + team.GetBuffedMoraleLimitValue();
        m_moraleMap = Unaimed;
    }

    /// <summary>Leaves a morale kept from a team that left as the constructor leaves a new one, but for its team.</summary>
    internal void Reset()
    {
        // Its list of aimers went back as its team left.
        m_moraleMap = Unaimed;
        m_team = null!;
        drains = default;
        m_value = m_moraleMax = 0;
        bBeAttackingBaby = false;
        beAttackingBabyTime = 0;
        beDamageDelay = Stopped;
    }

    /// <summary>A kept morale, reset, given to a team as it comes.</summary>
    internal Morale For(Team team)
    {
        m_team = team;
        m_value = m_moraleMax = Full + team.GetBuffedMoraleLimitValue();
        return this;
    }

    /// <summary>
    /// Hands the list of aimers to the teams still to come, as the team leaves the battle. Only this object ever held
    /// it, so nothing else can see it change; should anyone still aim at the team, it takes one again.
    /// </summary>
    public void Release() => LetGoOfAimers();

    // A team holds a list of aimers only while it is aimed at: those arriving, those that nobody has found yet and
    // those whose last aimer turned away hold none, so that fewer lists are made than teams.
    void LetGoOfAimers()
    {
        if (m_moraleMap == Unaimed)
            return;
        spares.GiveBack(m_moraleMap);
        m_moraleMap = Unaimed;
    }

    public bool IsOpenMorale => rules.IsOpen;
    public float Value => m_value;

    public bool IsMoraleZero() => m_value <= 0;

    /// <summary>Teams never rout in the campaign.</summary>
    public bool IsMoraleCollapse() => DataInScript.Instance.GameMode != GameModes.PvE && m_value < rules.RetreatBelow;

    public float GetMoraledDodge(float dodge) => dodge + rules.LevelAt(m_value).Dodge;

    public float GetMoraledDamageReduce() => rules.LevelAt(m_value).DamageReduce;

    public void ChangeMorale(float morale, float min) => SubValue(-morale, min, false);

    /// <summary>Drains morale down to <paramref name="min"/> at most, or restores it when the amount is negative.</summary>
    public void SubValue(float sub, float min, bool bSideBackHit)
    {
        if (!IsOpenMorale)
            return;

        if (sub > 0 && m_value > min)
        {
            m_value -= Math.Min(sub, m_value - min);
            StageEvent.GetInstance().FireOnTeamMoraleChange(m_team, bSideBackHit ? "SideBackHit" : "Damage");
        }
        else if (sub < 0 && m_value < m_moraleMax)
        {
            m_value += Math.Min(-sub, m_moraleMax - m_value);
            StageEvent.GetInstance().FireOnTeamMoraleChange(m_team, "MoraleRecoverSlow");
        }

        TeamBlackboard.PostMorale(m_team, m_value);
        if (IsMoraleZero())
            m_team.Morale_OnZero();
        else if (IsMoraleCollapse())
            m_team.Morale_OnCollapse();
    }

    public void BeAimed(int teamId, int direction)
    {
        if (FearedTeam(teamId) is not { } attacker || IsShellingArmour(attacker))
            return;

        bBeAttackingBaby = attacker.unitLv >= m_team.unitLv + OutclassingLevels;
        if (bBeAttackingBaby)
            beAttackingBabyTime = 0;
        if (IndexOfAimer(teamId) >= 0)
            return;

        var heading = SimMath.Normalize(m_team.GetPosition() - attacker.GetPosition());
        if (m_moraleMap == Unaimed)
            m_moraleMap = spares.Take();
        m_moraleMap.Add(new MoraleItem(teamId, heading, attacker.UnitType, direction));
        ResetTimer();
    }

    public void EndAimed(int teamId)
    {
        bBeAttackingBaby = false;
        if (IndexOfAimer(teamId) is >= 0 and var index)
        {
            m_moraleMap.RemoveAt(index);
            if (m_moraleMap.Count == 0)
                LetGoOfAimers();
            ResetTimer();
        }
    }

    public void BeDamage(int teamId, int direction)
    {
        if (FearedTeam(teamId) is not { } attacker)
            return;

        if (HeavyBlow(attacker, direction) is { } blow)
        {
            Take(blow, true);
            StageEvent.GetInstance().FireOnTeamTokenTip(m_team, StageEvent.TeamTokenTip.BeHitHeavy, null);
        }
        else if (IsShellingArmour(attacker))
            SubValue(rules.ShrapnelDrain / attacker.GetUnitCount(), 0, false);
        else if (attacker.UnitType == UnitTypes.Bomber)
            Take(Bombed, false);
        else if (attacker.UnitType == UnitTypes.Fighter)
            Take(Strafed, false);
        else
            TakeOrdinaryHit(direction);
    }

    /// <summary>Works out the drains anew from the teams that aim at this one. A running drain keeps its time.</summary>
    public void ResetTimer()
    {
        foreach (ref var drain in (Span<(float Timer, float Amount)>)drains)
            drain.Amount = 0;

        foreach (var aimer in m_moraleMap)
        {
            var threat = ThreatOf(aimer);
            ref var amount = ref drains[(int)threat].Amount;
            amount = Math.Max(amount + Intimidation(aimer, threat), rules.Drains[(int)threat].Least);
        }

        for (var i = 0; i < ThreatCount; i++)
        {
            if (drains[i].Amount <= 0)
                drains[i].Timer = Stopped;
            else if (drains[i].Timer <= 0)
                drains[i].Timer = rules.Drains[i].Period + rules.Drains[i].Grace;
        }
    }

    public void OnUpdate()
    {
        m_moraleMax = Full + m_team.GetBuffedMoraleLimitValue();
        if (m_value > m_moraleMax)
            SubValue(m_value - m_moraleMax, 0, false);

        if (bBeAttackingBaby && TickTimer.Elapsed(ref beAttackingBabyTime, 1))
            SubValue(OutclassedDrain, 0, false);

        RunDrains();
        FollowFacing();
        if (beDamageDelay > 0)
            beDamageDelay = Math.Max(0, beDamageDelay - TimeManager.DeltaTime);
    }

    void RunDrains()
    {
        for (var i = 0; i < ThreatCount; i++)
        {
            ref var drain = ref drains[i];
            if (drain.Timer <= 0 || (drain.Timer -= TimeManager.DeltaTime) > 0)
                continue;
            drain.Timer = rules.Drains[i].Period;
            SubValue(drain.Amount, rules.Drains[i].Floor, false);
        }
    }

    void FollowFacing()
    {
        var changed = false;
        foreach (ref var aimer in CollectionsMarshal.AsSpan(m_moraleMap))
        {
            var side = DataInScript.Instance.GetFrontSideBackHitInfo(aimer.attackerDirection, m_team.GetDirection());
            changed |= side != aimer.direction;
            aimer.direction = side;
        }
        if (changed)
            ResetTimer();
    }

    void TakeOrdinaryHit(int direction)
    {
        if (beDamageDelay <= Stopped)
            beDamageDelay = rules.HitGateTime;
        else if (beDamageDelay == 0)
        {
            beDamageDelay = Stopped;
            if (direction == Back)
                Take(Crushing, true);
            else if (direction != Front)
                Take(Hard, true);
        }
    }

    Blow? HeavyBlow(Team attacker, int direction)
    {
        if (attacker.IsInCategory(UnitCategories.Shelling) && m_team.IsInCategory(UnitCategories.Infantry))
            return Hard;
        if (attacker.IsInCategory(UnitCategories.AntiTank) && m_team.IsInCategory(UnitCategories.Armour))
            return direction == Front ? Hard : Crushing;
        if (!attacker.IsInCategory(UnitCategories.LongRange) && m_team.IsInCategory(UnitCategories.LongRange))
            return new(m_moraleMax, 0);
        return null;
    }

    void Take(Blow blow, bool sideBackHit) => SubValue(blow.Loss, blow.Floor, sideBackHit);

    /// <summary>The living team of that id, if this team has anything to fear from it.</summary>
    Team? FearedTeam(int teamId)
    {
        var teams = TeamManager.GetInstance();
        if (teams.GetLivingTeam(teamId) is not { } attacker)
            return null;
        if (!teams.CanDestroy(attacker, m_team) && !HasMoraleBlow(attacker))
            return null;
        var isHarmless = attacker.IsInCategory(UnitCategories.AntiTank) && m_team.IsInCategory(UnitCategories.Infantry);
        return isHarmless ? null : attacker;
    }

    bool HasMoraleBlow(Team attacker) =>
        m_team.GetArmorType() switch
        {
            ArmorTypes.Light => attacker.GetBuffedLightUnitMoraleBlow(),
            ArmorTypes.Medium => attacker.GetBuffedMediumUnitMoraleBlow(),
            ArmorTypes.Heavy => attacker.GetBuffedHeavyUnitMoraleBlow(),
            _ => false,
        };

    bool IsShellingArmour(Team attacker) =>
        attacker.IsInCategory(UnitCategories.Shelling) && m_team.IsInCategory(UnitCategories.Armour);

    Threat ThreatOf(MoraleItem aimer)
    {
        var categories = DataInScript.Tables.UnitCategory;
        var type = aimer.attackerUnitType;
        var isInfantry = m_team.IsInCategory(UnitCategories.Infantry);

        if (isInfantry && categories.UnitCategoryMatch(UnitCategories.Shelling, type))
            return Threat.ShellsOnInfantry;
        if (m_team.IsInCategory(UnitCategories.Armour) && categories.UnitCategoryMatch(UnitCategories.AntiTank, type))
            return BySide(Threat.AntiTankFront, Threat.AntiTankSide, Threat.AntiTankBack);
        if (isInfantry && ConfDef.Unit.UnitCategory.IsTank(type) && !Map.GetInstance().IsInWoods(m_team.GetPosition()))
            return Threat.ShellsOnInfantry;
        return BySide(Threat.Front, Threat.Side, Threat.Back);

        Threat BySide(Threat front, Threat side, Threat back) =>
            aimer.direction switch
            {
                Front => front,
                Back => back,
                _ => side,
            };
    }

    static float Intimidation(MoraleItem aimer, Threat threat) =>
        (TeamManager.GetInstance().GetTeam(aimer.attackerTeamId), threat) switch
        {
            (null, _) => 1,
            (var team, Threat.Side or Threat.AntiTankSide) => team.GetBuffedMoraleConsumeSide(),
            (var team, Threat.Back or Threat.AntiTankBack) => team.GetBuffedMoraleConsumeBack(),
            var (team, _) => team.GetBuffedMoraleConsumeFront(),
        };

    int IndexOfAimer(int teamId)
    {
        for (int i = 0; i < m_moraleMap.Count; i++)
            if (m_moraleMap[i].attackerTeamId == teamId)
                return i;
        return -1;
    }

    readonly record struct Blow(float Loss, float Floor);

    /// <summary>Each threat's running timer and amount, held in the morale itself: every team that a battle makes has one.</summary>
    [InlineArray(ThreatCount)]
    struct Drains
    {
        (float Timer, float Amount) first;
    }

    /// <summary>Lists of aimers that left teams gave back, for one battle, on the logic thread.</summary>
    internal sealed class SpareLists
    {
        // In a melee a team that is aimed at at all is soon aimed at by a few dozen: a list grown by doubling from
        // empty would be made five times over in the middle of the fight. At 1,600 units one team in five is aimed at
        // by more than 32 at once, which grew its list once more, so a new one starts with room for that many.
        const int AimersAtOnce = 64;

        readonly Stack<List<MoraleItem>> lists = new();

        public List<MoraleItem> Take() => lists.TryPop(out var list) ? list : new(AimersAtOnce);

        public void GiveBack(List<MoraleItem> list)
        {
            list.Clear();
            lists.Push(list);
        }
    }
}
