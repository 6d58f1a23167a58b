using ZRGame.Simulation.Maps;

namespace Content.Maps;

/// <summary>One battle map, as its grid file draws it.</summary>
public sealed partial class BattleMap
{
    /// <summary>The side of the square field.</summary>
    public const float Size = 450;

    readonly List<Land> lands = [];
    readonly List<Spot> spots = [];
    readonly List<Cell[]> roads = [];

    BattleMap(string name) => Name = name;

    /// <summary>
    /// The same field lit and planted for another ground: a raid on a garrison is fought in the season of its date,
    /// whatever ground the post was drawn on. The copy is no post of its own, only its look.
    /// </summary>
    public BattleMap On(char group)
    {
        var look = new BattleMap(Grounds.MapOn(Name, group)) { Scene = Grounds.MapOn(Scene, group) };
        look.lands.AddRange(lands);
        look.spots.AddRange(spots);
        look.roads.AddRange(roads);
        return look;
    }

    public string Name { get; }

    /// <summary>The scene that lights the map, such as "PvE_A00".</summary>
    public string Scene { get; private set; } = "";

    /// <summary>The shelter task that is fought here: defences and attacks on players find their map by it.</summary>
    public int? ShelterTaskId { get; private set; }

    /// <summary>The terrain group, 'A' to 'D'.</summary>
    public char Group => Grounds.GroupOf(Scene) ?? throw new InvalidOperationException($"{Scene} names no group");

    public IReadOnlyList<Cell[]> Roads => roads;

    /// <summary>The campaign player's or the defender's spots, in the order in which they open.</summary>
    public IReadOnlyList<Cell> GreenSpots => FromMiddleOut(Spot.Green, Spot.Headquarters);

    public IReadOnlyList<Cell> RedSpots => FromMiddleOut(Spot.Red);

    public Cell? Headquarters => FromMiddleOut(Spot.Headquarters) is [var cell, ..] ? cell : default(Cell?);

    /// <summary>Due north or south. The red side faces the other way.</summary>
    public Vector2 GreenFacing => new(0, Scalar.Sign(MiddleOf(RedSpots).Y - MiddleOf(GreenSpots).Y));

    public int[] TerrainFlags => [.. lands.Select(FlagOf)];

    public Land this[Cell cell] => lands[cell.Id];

    public Spot SpotAt(Cell cell) => spots[cell.Id];

    public HashSet<int> Obstacles(PathType type) => MapPack.Obstacles(TerrainFlags, type);

    static int FlagOf(Land land) =>
        land switch
        {
            Land.Wood => MapObjectType.Wood.ToFlag(),
            Land.Highland => MapObjectType.Highland.ToFlag(),
            Land.WoodedHighland => FlagOf(Land.Wood) | FlagOf(Land.Highland),
            Land.Hill => MapObjectType.Hill.ToFlag(),
            Land.Cliff => MapObjectType.Cliff.ToFlag(),
            Land.Town => MapObjectType.City.ToFlag(),
            Land.Water => MapObjectType.Valley.ToFlag(),
            _ => 0,
        };

    static Vector2 MiddleOf(IReadOnlyList<Cell> cells) =>
        cells.Aggregate(Vector2.Zero, (sum, cell) => sum + cell.Center) / cells.Count;

    Cell[] FromMiddleOut(params Spot[] kinds)
    {
        Cell[] cells = [.. Cell.Field.Where(cell => kinds.Contains(SpotAt(cell)))];
        var middle = MiddleOf(cells);
        return [.. cells.OrderBy(cell => MathF.Round(Vector2.Distance(cell.Center, middle)))];
    }
}
