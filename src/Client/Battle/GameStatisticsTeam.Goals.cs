/*
 * Judges a finished PvP attack from the records that GameStatisticsTeam gathered during it.
 * IsMissionComplete tests one star goal, while OnWin adds up a score from feats, intact teams,
 * cost and time. Both share the predicates at the end, but OnWin applies them to survivors only,
 * whereas goals 12 and 15 also accept a team that was wiped out. OnWin does not check the result
 * itself, so the caller has to know that the battle was won. Four intact teams, a cost of 30
 * against 60 and 100 seconds give 1 + 2 + 2 = 5 points before feats.
 */
using ZRGame.Simulation.Teams;

namespace Client.Battle;

public sealed partial class GameStatisticsTeam
{
    const int Won = DataSave.PvPLog.Won;

    /// <summary>The unit types whose destruction counts as a feat.</summary>
    static readonly int[] PrizeTypes =
    [
        UnitTypes.LightTank,
        UnitTypes.MediumTank,
        UnitTypes.HeavyTank,
        UnitTypes.TankDestroyer,
        UnitTypes.Fighter,
        UnitTypes.Bomber,
        UnitTypes.ArmouredCar,
        UnitTypes.SelfPropelledGun,
    ];

    /// <summary>Each is worth a point to a team that survives.</summary>
    static readonly Func<TeamState, bool>[] Feats =
    [
        HuntedPrizes,
        Slaughtered,
        Scouted,
        KeptItsFront,
        StruckUnharmed,
        team => team.TeamType == UnitTypes.Bomber && RealKills(team) >= 60,
        FoughtSurrounded,
        WonUnharmed,
    ];

    IEnumerable<TeamState> Teams => TeamStatePlayer.Values;

    IEnumerable<TeamState> Survivors => Teams.Where(team => team.unitCount > 0);

    int TeamsWithoutLoss => Teams.Count(team => !team.bLostUnit);

    /// <summary>
    /// The cast keeps the fraction: 30 against 60 is 0.5, which meets goal 4 but not goal 5. An
    /// enemy cost of 0 gives infinity or NaN, which passes neither limit.
    /// </summary>
    float CostRatio => (float)CostUsedPlayer / CostUsedEnemy;

    /// <summary>
    /// Whole seconds, cut off rather than rounded, so 120.9 still counts as 120. Without a timer it
    /// is 0.
    /// </summary>
    static int SecondsUsed => GameTimer.Instance?.GetTimeUsed() ?? 0;

    /// <summary>The star goals, 1 to 15. None is met by a lost battle.</summary>
    public bool IsMissionComplete(int missionId, int battleResult) =>
        battleResult == Won
        && missionId switch
        {
            1 => TeamsWithoutLoss > 3,
            2 => TeamsWithoutLoss > 6,
            3 => TeamsWithoutLoss > 9,
            4 => CostRatio < 0.6f,
            5 => CostRatio < 0.4f,
            6 => SecondsUsed <= 180,
            7 => SecondsUsed <= 120,
            8 => Survivors.Any(HuntedPrizes),
            9 => Survivors.Any(Slaughtered),
            10 => Teams.Count(team => team.TeamType == UnitTypes.Riflemen) == 1 && Survivors.Any(Scouted),
            11 => Survivors.Any(KeptItsFront),
            12 => Teams.Any(StruckUnharmed),
            13 => Survivors.Any(team => team is { TeamType: UnitTypes.Bomber, KilledUnitType.Count: >= 60 }),
            14 => Survivors.Any(FoughtSurrounded),
            15 => Teams.Any(WonUnharmed),
            _ => false,
        };

    /// <summary>The battle's score.</summary>
    public int OnWin() =>
        Survivors.Sum(team => Feats.Count(feat => feat(team)))
        + TeamsWithoutLoss switch
        {
            >= 10 => 3,
            >= 7 => 2,
            >= 4 => 1,
            _ => 0,
        }
        + CostRatio switch
        {
            < 0.4f => 3,
            < 0.6f => 2,
            _ => 0,
        }
        + SecondsUsed switch
        {
            <= 120 => 2,
            <= 180 => 1,
            _ => 0,
        };

    static int Prizes(TeamState team) => team.KilledUnitType.Count(PrizeTypes.Contains);

    /// <summary>
    /// Destroyed decoys stand in KilledUnitType like other kills, so they must be filtered out
    /// here; predicates that read its Count directly include them.
    /// </summary>
    static int RealKills(TeamState team) => team.KilledUnitType.Count(type => type != UnitTypes.Ghost);

    static bool HuntedPrizes(TeamState team) => team.TeamType == UnitTypes.AntiTankGun && Prizes(team) >= 15;

    static bool Slaughtered(TeamState team) => team is { TeamType: UnitTypes.Howitzer, KilledUnitType.Count: >= 40 };

    static bool Scouted(TeamState team) => team is { TeamType: UnitTypes.Riflemen, ScoutCount: >= 4 };

    /// <summary>
    /// The counters start at 0 and only rise, so one flank or rear hit that kills nobody spoils the
    /// feat. A killing hit does not raise them.
    /// </summary>
    static bool KeptItsFront(TeamState team) =>
        team
            is {
                TeamType: UnitTypes.LightTank or UnitTypes.MediumTank or UnitTypes.HeavyTank,
                BeHitSideCount: <= 0,
                BeHitBackCount: <= 0
            }
        && RealKills(team) >= 15;

    /// <summary>
    /// bHurt is set only by hits that kill nobody, so a team that lost units can still pass.
    /// </summary>
    static bool StruckUnharmed(TeamState team) =>
        team is { TeamType: UnitTypes.ArmedCar, bHurt: false }
        && team.KilledUnitType.Count(type => type == UnitTypes.Howitzer) >= 9;

    static bool FoughtSurrounded(TeamState team) =>
        team is { TeamType: UnitTypes.TankDestroyer, BeHitBackCount: >= 10 } && Prizes(team) >= 10;

    static bool WonUnharmed(TeamState team) =>
        team is { TeamType: UnitTypes.Grenadiers, bHurt: false, KilledUnitType.Count: >= 10 };
}
