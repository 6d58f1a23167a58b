using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace ZRGame.Simulation.Teams;

public sealed partial class TeamManager
{
    /// <summary>The width that turns a search's corridor off.</summary>
    public const float NoCorridor = -1;

    public bool TeamAttackable(Team attacker, Team casualty) =>
        casualty.CanBeSearch
        && !attacker.IsDeath()
        && !casualty.IsDeath()
        && attacker.IsAntiServiceType(casualty.unitAttributeItem.ServiceType);

    /// <summary>Whether the attacker's current weapon can hurt the casualty at all.</summary>
    public bool CanDestroy(Team attacker, Team casualty)
    {
        if (attacker.unitWeapons is null or [])
            ZROutput.LogWarning("没有武器不能判断是否能够造成伤害(没有武器的单位如基地可能被坦克嘲讽从而进入到这里)!!");
        if (attacker.GetCurrentTeamWeapon() is not { } weapon || casualty.UnitType == UnitTypes.ATMine)
            return false;
        if (
            casualty.GetBuffedInvincibleFortress() is { } fortress
            && attacker.unitLv < casualty.unitLv - fortress.Value
        )
            return false;

        if (DataInScript.Tables.UnitBullet.GetDamageFix(weapon.WeaponConfig.BulletId, casualty.GetArmorType()) > 0)
            return true;
        ZROutput.LogWarning($"{attacker.unitModelItem_Model}'s bullet cant damage {casualty.unitModelItem_Model}");
        return false;
    }

    /// <summary>
    /// Whether one of the weapons of the attacker could ever hurt the casualty, wherever the two stood: its bullets
    /// damage the casualty's armour, its service is one that the attacker fights, and no fortress's level shields it.
    /// A casualty hidden for now counts, as it will show itself again.
    /// </summary>
    public static bool CouldEverHarm(Team attacker, Team casualty)
    {
        if (
            casualty.UnitType == UnitTypes.ATMine
            || !attacker.IsAntiServiceType(casualty.unitAttributeItem.ServiceType)
            || (
                casualty.GetBuffedInvincibleFortress() is { } fortress
                && attacker.unitLv < casualty.unitLv - fortress.Value
            )
        )
            return false;
        var bullets = DataInScript.Tables.UnitBullet;
        foreach (var weapon in attacker.unitWeapons ?? [])
            if (bullets.GetDamageFix(weapon.BulletId, casualty.GetArmorType()) > 0)
                return true;
        return false;
    }

    /// <summary>
    /// Whether a side could still win its fight: a foe that holds ground is left, and the side has a team that may move
    /// or fly and could hurt it. False once the side has nothing left that could change the battle, which then ends by
    /// the other side's hand or not at all; true too when no such foe is left. Only in a tick.
    /// </summary>
    public bool CanStillHarm(int side)
    {
        var categories = DataInScript.Tables.UnitCategory;
        bool anyFoe = false;
        foreach (var foe in FoesOf(side))
        {
            if (foe.IsDeath() || !categories.HoldsGround(foe.UnitType))
                continue;
            anyFoe = true;
            foreach (var team in TeamsOf(side))
                if (!team.IsDeath() && !ConfDef.Unit.UnitCategory.OnlyHold(team.UnitType) && CouldEverHarm(team, foe))
                    return true;
        }
        return !anyFoe;
    }

    /// <summary>
    /// The enemy that a ground team moving along <paramref name="heading"/> stops to fire at: one detected and in range
    /// in the corridor ahead, or, with no way ahead, in range at all; -1 for none. Any thread.
    /// </summary>
    public int SearchCorridor(Team team, Vector2 heading) =>
        SearchEnemy(
            team,
            needDetected: true,
            checkAttackRange: true,
            canDestroyFirst: true,
            SimMath.Normalize(heading) == Vector2.Zero ? NoCorridor : Rules.CorridorWidth,
            heading.X,
            heading.Y
        );

    /// <summary>The id of the best enemy for a ground team to engage, or -1. Any thread.</summary>
    /// <param name="canDestroyFirst">Prefers any enemy that the team can hurt to a nearer one that it cannot.</param>
    /// <param name="rectSearchWidth">The width of a corridor ahead to which the search keeps.</param>
    public int SearchEnemy(
        Team team,
        bool needDetected,
        bool checkAttackRange,
        bool canDestroyFirst,
        float rectSearchWidth = NoCorridor,
        float rectSearchDirX = 0,
        float rectSearchDirY = 0
    )
    {
        needDetected &= team.GetBuffedBlindAttack() == null;
        var position = team.GetPosition();
        var nearLimit = Square(team.GetAttackRangeMin(0));
        var farLimit = checkAttackRange ? Square(team.GetAttackRangeMax(0)) : float.MaxValue;
        var heading = SimMath.Normalize(new Vector2(rectSearchDirX, rectSearchDirY));
        var favorite = new Favorite(team.UnitType == UnitTypes.AAGun ? AntiAircraftFavors : []);
        if (!canDestroyFirst && !favorite.Favours && TryPlaces(team, out var placedFoes, out var places))
        {
            var band = new DistanceBand(position, nearLimit, farLimit);
            return Nearest(team, placedFoes, places, band, needDetected, heading, rectSearchWidth);
        }
        var (result, nearest, canHurtResult) = (Team.NoTeam, float.MaxValue, false);

        foreach (var foe in FoesToSearch(team, new DistanceBand(position, nearLimit, farLimit)))
        {
            var offset = foe.GetPosition() - position;
            var distance = SimMath.Dot(offset, offset);
            if (distance > farLimit || distance < nearLimit || (needDetected && !foe.IsDetected()))
                continue;
            if (!TeamAttackable(team, foe) || !InCorridor(offset, heading, rectSearchWidth))
                continue;
            if (favorite.Consider(foe) || (distance >= nearest && (canHurtResult || !canDestroyFirst)))
                continue;

            var canHurt = canDestroyFirst && CanDestroy(team, foe);
            if (canHurt || (!canHurtResult && distance < nearest))
                (result, nearest, canHurtResult) = (foe.GetId(), distance, canHurt);
        }
        return favorite.Or(result);
    }

    /// <summary>
    /// The nearest foe that the search takes, the first to join of those as near, as the walk of the band finds it where
    /// it prefers nothing but the distance: it visits only the foes nearer than the nearest it has taken so far, whose
    /// distances it reads from the places several at a time, so that the foes beyond them are never visited.
    /// </summary>
    int Nearest(
        Team team,
        ReadOnlySpan<Team> foes,
        SidePlaces places,
        in DistanceBand band,
        bool needDetected,
        Vector2 heading,
        float width
    )
    {
        var (result, nearest) = (Team.NoTeam, float.MaxValue);
        for (int first = 0; first < foes.Length; first += Vector256<float>.Count)
        for (uint closer = band.Nearer(places, first, nearest); closer != 0; closer &= closer - 1)
        {
            var foe = foes[first + BitOperations.TrailingZeroCount(closer)];
            var offset = foe.GetPosition() - band.Centre;
            var distance = SimMath.Dot(offset, offset);
            // What the walk of the band asks of each foe, with the distance first, as it needs no more of the foe.
            if (!(distance < nearest) || distance > band.FarLimit || distance < band.NearLimit)
                continue;
            if (
                (needDetected && !foe.IsDetected())
                || !TeamAttackable(team, foe)
                || !InCorridor(offset, heading, width)
            )
                continue;
            (result, nearest) = (foe.GetId(), distance);
        }
        return result;
    }

    /// <summary>The team's foes with their places, where the places are those of now: in a tick, as they are kept there.</summary>
    bool TryPlaces(Team team, out ReadOnlySpan<Team> foes, out SidePlaces places)
    {
        (var side, places) =
            team.GetArmySide() == ArmySide.Player ? (enemySide, enemyPlaces) : (playerSide, playerPlaces);
        foes = side.Items.AsSpan();
        if (!LogicScope.IsActive || places.Count != foes.Length)
            return false;
        places.Check(foes);
        return true;
    }

    /// <summary>The target of an attack run: a favoured type anywhere on the field, else the nearest to the point.</summary>
    public int SearchEnemyPlane(Team team, Vector2 targetPosition, float rangeIn, int[] favors, out int favorIndex)
    {
        var border = GameManager.GetInstance().Field.Border;
        var favorite = new Favorite(favors);
        var (result, nearest) = (Team.NoTeam, float.MaxValue);

        foreach (var foe in FoesOf(team.GetArmySide()))
        {
            var at = foe.GetPosition();
            var isOnField = at.X >= border.XMin && at.X <= border.XMax && at.Y >= border.YMin && at.Y <= border.YMax;
            if (!isOnField || !CanStrike(team, foe) || favorite.Consider(foe))
                continue;
            var distance = SimMath.DistanceSquared(at, targetPosition);
            if (distance <= Square(rangeIn) && distance < nearest)
                (result, nearest) = (foe.GetId(), distance);
        }
        favorIndex = favorite.Index;
        return favorite.Or(result);
    }

    /// <summary>The first enemy of the armour that the strategy asks for, else the first of the heaviest armour.</summary>
    public int SearchEnemyPlaneBomber(Team team, int strategy)
    {
        var (heaviest, heaviestClass) = (Team.NoTeam, 0);
        foreach (var foe in FoesOf(team.GetArmySide()))
        {
            if (!CanStrike(team, foe))
                continue;
            if (SuitsStrategy(foe, strategy))
                return foe.GetId();
            if (ArmourClass(foe) > heaviestClass)
                (heaviest, heaviestClass) = (foe.GetId(), ArmourClass(foe));
        }
        return heaviest;
    }

    /// <summary>The first detected enemy that suits the strategy, unless a favoured type comes before it.</summary>
    public int SearchEnemyPlaneFighter(Team team, int[] favors, out int favorIndex, int strategy)
    {
        var favorite = new Favorite(favors);
        var result = Team.NoTeam;
        foreach (var foe in FoesOf(team.GetArmySide()))
        {
            if (!foe.IsDetected() || !CanStrike(team, foe) || favorite.Consider(foe))
                continue;
            var suits = strategy == 0 || SuitsStrategy(foe, strategy);
            if (suits || result == Team.NoTeam)
                result = foe.GetId();
            if (suits)
                break;
        }
        favorIndex = favorite.Index;
        return favorite.Or(result);
    }

    public bool SearchNearTanks(Team team) =>
        AnyFriend(team, new Within(team, team.GetViewRange(), category: UnitCategories.Tanks));

    public bool SearchNearTeams(Team team) =>
        AnyFriend(team, new Within(team, team.unitAttributeItem.ViewRange, notSelf: true));

    public bool SearchNearEnemyTeams(Team team) => AnyFoe(team, new Within(team, 2 * team.GetAttackRangeMax(0)));

    /// <summary>The other teams of the team's own side that it can see.</summary>
    public List<int> GetPlayerTeamInView(Team team, List<int>? reuse = null) =>
        IdsWithin(team, team.GetArmySide(), team.GetViewRange(), (_, _) => true, reuse);

    public List<int> GetATMineInRange(Team team, float range, List<int>? reuse = null) =>
        IdsWithin(team, OtherSide(team), range, (_, foe) => foe.UnitType == UnitTypes.ATMine, reuse);

    /// <summary>The friends close enough to come to the team's help.</summary>
    public List<int> GetTeamNeighbour(Team team, List<int>? reuse = null) =>
        IdsWithin(
            team,
            team.GetArmySide(),
            3 * MapCell.GetInstance().GetCellSize(),
            (self, friend) =>
                friend.Special == Team.SpecialTeam.None
                && !friend.IsDeath()
                && friend.unitAttributeItem.ServiceType == self.unitAttributeItem.ServiceType,
            reuse
        );

    List<int> IdsWithin(Team team, int armySide, float range, Func<Team, Team, bool> accepts, List<int>? reuse = null)
    {
        var ids = reuse ?? [];
        ids.Clear();
        var side = TeamsOf(armySide).AsSpan();
        var places = armySide == ArmySide.Player ? playerPlaces : enemyPlaces;
        if (!LogicScope.IsActive || places.Count != side.Length)
        {
            foreach (var other in side)
                if (other != team && IsWithin(team, other, range) && accepts(team, other))
                    ids.Add(other.GetId());
            return ids;
        }
        places.Check(side);
        // The places several at a time: only the teams within the range are visited.
        var (centre, limit) = (team.GetPosition(), Square(range));
        for (int first = 0; first < side.Length; first += Vector256<float>.Count)
        for (uint within = places.Within(first, centre, limit); within != 0; within &= within - 1)
        {
            var other = side[first + BitOperations.TrailingZeroCount(within)];
            if (other != team && accepts(team, other))
                ids.Add(other.GetId());
        }
        return ids;
    }

    /// <summary>
    /// The foes of the team, in the order in which they joined: in a tick, only those in the band of distance, read from
    /// the places of the side several at a time, so that the teams beyond it are never visited; elsewhere, where only a
    /// tick keeps the places up to date, all of them. What a search gets is good until the next search.
    /// </summary>
    ReadOnlySpan<Team> FoesToSearch(Team team, in DistanceBand band)
    {
        if (!TryPlaces(team, out var foes, out var places))
            return foes;
        nearTeams.Clear();
        for (int first = 0; first < foes.Length; first += Vector256<float>.Count)
        for (uint inBand = band.Of(places, first); inBand != 0; inBand &= inBand - 1)
            nearTeams.Add(foes[first + BitOperations.TrailingZeroCount(inBand)]);
        return CollectionsMarshal.AsSpan(nearTeams);
    }

    bool AnyFriend(Team team, Within test) =>
        team.GetArmySide() == ArmySide.Player ? Any(playerSide, playerPlaces, test) : Any(enemySide, enemyPlaces, test);

    bool AnyFoe(Team team, Within test) =>
        team.GetArmySide() == ArmySide.Player ? Any(enemySide, enemyPlaces, test) : Any(playerSide, playerPlaces, test);

    /// <summary>
    /// Whether any team of the side passes the test; in a tick, only those within its range, read from the places of
    /// the side several at a time, are visited.
    /// </summary>
    static bool Any(PublishedRoster<Team> side, SidePlaces places, Within test)
    {
        var teams = side.Items.AsSpan();
        if (!LogicScope.IsActive || places.Count != teams.Length)
        {
            foreach (var other in teams)
                if (test.Passes(other, other.GetPosition()))
                    return true;
            return false;
        }
        places.Check(teams);
        var (centre, limit) = (test.Centre, Square(test.Range));
        for (int first = 0; first < teams.Length; first += Vector256<float>.Count)
        for (uint within = places.Within(first, centre, limit); within != 0; within &= within - 1)
        {
            var other = teams[first + BitOperations.TrailingZeroCount(within)];
            if (test.Passes(other, other.GetPosition()))
                return true;
        }
        return false;
    }

    /// <summary>A team whose square of distance from the point lies within the limits; one that is no number passes.</summary>
    readonly struct DistanceBand(Vector2 centre, float nearLimit, float farLimit)
    {
        public Vector2 Centre => centre;

        public float NearLimit => nearLimit;

        public float FarLimit => farLimit;

        /// <summary>One bit for each of the vector of places from <paramref name="first"/> on that lies in the band.</summary>
        public uint Of(SidePlaces places, int first) => places.InBand(first, centre, nearLimit, farLimit);

        /// <summary>
        /// As <see cref="Of"/>, leaving out the places further than the distance too: all that may be nearer, and those
        /// as near.
        /// </summary>
        public uint Nearer(SidePlaces places, int first, float distance) =>
            places.InBand(first, centre, nearLimit, MathF.Min(farLimit, distance));
    }

    /// <summary>A team other than the searcher's, or any, within the range of it, and of the category, if one is given.</summary>
    readonly struct Within(Team team, float range, bool notSelf = false, int category = -1)
    {
        public Vector2 Centre { get; } = team.GetPosition();

        public float Range => range;

        public bool Passes(Team other, Vector2 at) =>
            SimMath.DistanceSquared(at, Centre) < Square(range)
            && (!notSelf || other != team)
            && (category < 0 || other.IsInCategory(category));
    }

    bool CanStrike(Team team, Team foe) => TeamAttackable(team, foe) && CanDestroy(team, foe);

    static int OtherSide(Team team) => team.GetArmySide() == ArmySide.Player ? ArmySide.Enemy : ArmySide.Player;

    static bool IsWithin(Team team, Team other, float range) =>
        SimMath.DistanceSquared(other.GetPosition(), team.GetPosition()) < Square(range);

    static float Square(float value) => value * value;

    static bool InCorridor(Vector2 offset, Vector2 heading, float width)
    {
        if (width < 0)
            return true;
        if (heading == Vector2.Zero)
        {
            ZROutput.LogError("Need rect direction!!");
            return true;
        }
        return SimMath.Dot(offset, heading) >= 0 && Math.Abs(SimMath.Cross(offset, heading)) <= width / 2;
    }

    /// <summary>Numbered like the air strategies that hunt them: 1 soft, 2 light, 3 heavy; 0 for anything else.</summary>
    static int ArmourClass(Team team) =>
        team.GetArmorType() switch
        {
            ArmorTypes.Unarmoured => 1,
            ArmorTypes.Light => 2,
            ArmorTypes.Medium or ArmorTypes.Heavy => 3,
            _ => 0,
        };

    static bool SuitsStrategy(Team foe, int strategy)
    {
        if (strategy is < 0 or > 3)
            ZROutput.LogError("Not defined strategy!!");
        return strategy > 0 && ArmourClass(foe) == strategy;
    }

    /// <summary>Keeps the first team met of the most wanted unit type.</summary>
    struct Favorite(int[] unitTypes)
    {
        int teamId = Team.NoTeam;

        /// <summary>The place of the kept team's type in the list; the list's length while there is none.</summary>
        public int Index { get; private set; } = unitTypes.Length;

        /// <summary>True when the search need not look at this team any further.</summary>
        public bool Consider(Team team)
        {
            var index = Array.IndexOf(unitTypes, team.UnitType);
            if (index >= 0 && index < Index)
                (teamId, Index) = (team.GetId(), index);
            return teamId != Team.NoTeam;
        }

        /// <summary>Whether it prefers any type at all.</summary>
        public readonly bool Favours => unitTypes.Length > 0;

        public readonly int Or(int otherTeamId) => teamId != Team.NoTeam ? teamId : otherTeamId;
    }
}
