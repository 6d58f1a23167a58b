using Content.Army;
using Content.Levels.Scripting;
using Content.Maps;

namespace Content.Levels.Plan;

/// <summary>The enemy of a generated level: a garrison that suits its ground, and the relief that comes later.</summary>
public sealed record Garrison(IReadOnlyList<Troop> Troops, IReadOnlyList<Troop> Relief)
{
    /// <summary>Guns, nests and forts, which hold where they stand.</summary>
    public const string Guns = "Guns";
    public const string Mobile = "Garrison";
    public const string ReliefTag = "Relief";

    /// <summary>The relief's share of the garrison's cost. Only levels from the third of a chapter have one.</summary>
    const float ReliefShare = 0.3f;
    const int FirstLevelWithRelief = 3;
    const int MostTroops = 12;

    enum Role
    {
        Riflemen,
        Grenadiers,
        AntiTank,
        Scouts,
        Tanks,
        Heavy,
        Artillery,
        Nest,
        Fort,
    }

    /// <summary>The units of each role by the level from which the enemy fields them, best last.</summary>
    static readonly Dictionary<Role, string[]> Units = new()
    {
        [Role.Riflemen] = ["Line Company"],
        [Role.Grenadiers] = ["Line Company", "Storm Company"],
        [Role.AntiTank] = ["Hornbeam", "Adder"],
        [Role.Scouts] = ["Hare", "Nightjar"],
        [Role.Tanks] = ["Stoat", "Ironwood"],
        [Role.Heavy] = ["Ironwood", "Aurochs", "Landslide"],
        [Role.Artillery] = ["Hornbeam", "Thunderhead"],
        [Role.Nest] = ["Strongpoint"],
        [Role.Fort] = ["Strongpoint", "Redoubt"],
    };

    // csharpier-ignore
    static readonly Dictionary<Layout, Role[]> Mixes = new()
    {
        [Layout.Plain] = [Role.Tanks, Role.Riflemen, Role.AntiTank, Role.Scouts, Role.Heavy, Role.Grenadiers],
        [Layout.River] = [Role.Nest, Role.AntiTank, Role.Riflemen, Role.Tanks, Role.Artillery, Role.Grenadiers],
        [Layout.Ridge] = [Role.AntiTank, Role.Artillery, Role.Riflemen, Role.Tanks, Role.Nest, Role.Heavy],
        [Layout.Woods] = [Role.Grenadiers, Role.AntiTank, Role.Riflemen, Role.Tanks, Role.Grenadiers, Role.Artillery],
        [Layout.Town] = [Role.Riflemen, Role.Nest, Role.Grenadiers, Role.AntiTank, Role.Fort, Role.Tanks],
        [Layout.Pass] = [Role.AntiTank, Role.Nest, Role.Tanks, Role.Artillery, Role.Riflemen, Role.Heavy],
    };

    static readonly Role[] ReliefMix = [Role.Tanks, Role.Scouts, Role.Heavy];
    static readonly Role[] Holding = [Role.AntiTank, Role.Artillery, Role.Nest, Role.Fort];

    /// <summary>Where the relief enters: the enemy's edge.</summary>
    static readonly Cell[] ReliefEntries = ["A4", "A6", "A5", "A3", "A7"];

    public bool HasGuns => Troops.Any(troop => troop.Tag == Guns);
    public bool HasRelief => Relief.Count > 0;

    public static Garrison Of(LevelPlan plan, BattleMap map)
    {
        var random = new Random(plan.Step);
        int budget = plan.EnemyBudget;
        int reliefBudget = plan.Mission.Level >= FirstLevelWithRelief ? (int)(budget * ReliefShare) : 0;
        var roles = Draw(Mixes[plan.Line.Ground], budget - reliefBudget, plan.Mission.EnemyLevel, least: 2);
        var cells = new Queue<Cell>(Posts(map, random));
        List<Troop> troops = [];
        foreach (var role in roles.OrderBy(role => Array.IndexOf(Holding, role) < 0))
        {
            bool holds = Holding.Contains(role);
            var cell = cells.Count > 0 ? cells.Dequeue() : "B5";
            troops.Add(new(UnitFor(role, plan.Mission.EnemyLevel), cell, holds ? Guns : Mobile));
        }
        var relief = Draw(ReliefMix, reliefBudget, plan.Mission.EnemyLevel, least: 0)
            .Take(ReliefEntries.Length)
            .Select(
                (role, index) => new Troop(UnitFor(role, plan.Mission.EnemyLevel), ReliefEntries[index], ReliefTag)
            );
        return new(troops, [.. relief]);
    }

    /// <summary>Roles of the mix in turn, for as long as the budget lasts, and never fewer than the least.</summary>
    static List<Role> Draw(Role[] mix, int budget, int level, int least)
    {
        List<Role> roles = [];
        for (int i = 0; roles.Count < MostTroops; i++)
        {
            var role = mix[i % mix.Length];
            int cost = CostOf(UnitFor(role, level));
            if (cost > budget && roles.Count >= least)
                break;
            budget -= cost;
            roles.Add(role);
        }
        return roles;
    }

    static int CostOf(string unit) => Roster.All.First(line => line.Name == unit).Class.Cost;

    static string UnitFor(Role role, int level)
    {
        var names = Units[role];
        return names.LastOrDefault(name => Roster.All.First(line => line.Name == name).Unlock <= level) ?? names[0];
    }

    /// <summary>Open ground and high ground in rows B to E, the best covered first, with no two side by side if it can help.</summary>
    static IEnumerable<Cell> Posts(BattleMap map, Random random)
    {
        var open = Cell
            .Field.Where(cell => cell.Row is >= 1 and <= 4 && map[cell] is Land.Open or Land.Highland or Land.Ford)
            .Select(cell =>
                (cell, score: (map[cell] == Land.Highland ? 2 : 0) + (cell.Row >= 3 ? 1 : 0) + random.NextDouble() * 2)
            )
            .OrderByDescending(entry => entry.score)
            .Select(entry => entry.cell)
            .ToList();
        List<Cell> chosen = [];
        foreach (var cell in open.Where(cell => !chosen.Any(other => Near(cell, other))).ToList())
            if (!chosen.Any(other => Near(cell, other)))
                chosen.Add(cell);
        return chosen.Concat(open.Except(chosen));
    }

    static bool Near(Cell one, Cell other) =>
        Math.Abs(one.Row - other.Row) <= 1 && Math.Abs(one.Column - other.Column) <= 1;
}
