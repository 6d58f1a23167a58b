using System.Runtime.InteropServices;
using System.Threading;

namespace ZRGame.Simulation.Units.Collisions;

/// <summary>Circles whose overlaps are found by one sweep along the x axis.</summary>
/// <param name="listsOverlaps">
/// Whether each circle keeps the list of those that it overlaps, for <see cref="GetCollide"/>; a group that nobody asks
/// keeps only the pairs, which is most of the cost of a crowd.
/// </param>
public sealed class CollideGroup(bool listsOverlaps = true)
{
    /// <summary>How far an overlapping pair is pushed apart in one tick.</summary>
    const float SeparationStep = 0.7f;

    const float SamePointDistance = 0.0001f;

    /// <summary>The most bands that the open circles are sorted into by height.</summary>
    const int MostBands = 256;

    readonly Dictionary<int, Item> m_items = [];
    readonly List<ItemBBPoint> m_pointsX = [];

    /// <summary>
    /// The pairs of a group of units that has been let go, kept with their room for the next such group: a crowd that
    /// stands close as its battle begins has 130,000 pairs of units in its first sweep, whose list grew by doubling to
    /// 8 MB in that one tick of every battle.
    /// </summary>
    static List<(Item A, Item B)>? sparePairs;

    List<(Item A, Item B)> m_collidePair = listsOverlaps ? [] : Interlocked.Exchange(ref sparePairs, null) ?? [];
    readonly List<Body> active = [];
    readonly Stack<int> vacantSlots = [];

    /// <summary>Circles removed and swept out of the end points, to be added again.</summary>
    readonly Stack<Item> spareItems = [];

    /// <summary>The layer and mask of each kind of circle, by the kind's index.</summary>
    readonly List<(uint Layer, uint Mask)> kinds = [];

    /// <summary>For each kind, the kinds whose circles it can touch, as bits.</summary>
    readonly List<ulong> touchableKinds = [];

    /// <summary>
    /// For each kind, the slots of its open circles by band of height: a circle opening meets only those of the bands
    /// within reach, and reads of each only its entry in the active list, never the circle itself.
    /// </summary>
    readonly List<List<int>[]> bandsOfKind = [];

    /// <summary>The slots of those that the opening circle overlaps, to be paired in the order of their slots.</summary>
    readonly List<int> met = [];

    // This sweep's bands: where the lowest begins, how tall each is, how many, and the widest radius of all.
    float bandFloor;
    float bandHeight;
    int bandCount;
    float widest;
    bool hasRemovals;

    public void Add(
        int itemId,
        Vector2 position,
        float radius,
        float mass,
        uint collideLayer,
        uint collideMask,
        bool separate
    )
    {
        Remove(itemId);
        var item = spareItems.TryPop(out var spare) ? spare : new Item(listsOverlaps);
        item.Reset(itemId, mass, separate);
        (item.position, item.radius, item.Kind) = (position, radius, KindOf(collideLayer, collideMask));
        m_items.Add(itemId, item);
        m_pointsX.Add(new ItemBBPoint(item, isEnd: false));
        m_pointsX.Add(new ItemBBPoint(item, isEnd: true));
    }

    /// <summary>The circle of that id, whose place its owner may set directly for as long as it stays in the group.</summary>
    internal Item CircleOf(int itemId) => m_items[itemId];

    /// <summary>Makes room for so many more circles.</summary>
    public void Expect(int more)
    {
        m_items.EnsureCapacity(RoomAhead.For(m_items.Count + more));
        m_pointsX.EnsureCapacity(RoomAhead.For(m_pointsX.Count + 2 * more));
    }

    public void Remove(int itemId)
    {
        if (m_items.Remove(itemId, out Item? item))
            hasRemovals = item.IsRemoved = true;
    }

    public void SetPosition(int itemId, Vector2 position) => m_items[itemId].position = position;

    public Vector2 GetPosition(int itemId) => m_items[itemId].position;

    public void SetRadius(int itemId, float radius) => m_items[itemId].radius = radius;

    /// <summary>How many pairs overlapped at the last update.</summary>
    public int PairCount => m_collidePair.Count;

    /// <summary>Hands this group's room for pairs to the next group of units made, once its battle is over.</summary>
    public void LetGo()
    {
        var pairs = m_collidePair;
        m_collidePair = [];
        pairs.Clear();
        // Of two let go at once, the larger is kept.
        if (sparePairs is not { } kept || kept.Capacity < pairs.Capacity)
            Interlocked.Exchange(ref sparePairs, pairs);
    }

    public List<int>? GetCollide(int itemId) =>
        m_items.TryGetValue(itemId, out Item? item) && item.Overlaps is { Count: > 0 } overlaps ? overlaps : null;

    public void UpdateCollide()
    {
        if (listsOverlaps)
            foreach ((Item a, Item b) in m_collidePair)
            {
                a.Overlaps!.Clear();
                b.Overlaps!.Clear();
            }
        m_collidePair.Clear();
        active.Clear();
        vacantSlots.Clear();

        Span<ItemBBPoint> points = SortPoints();
        MeasureBands(points);
        foreach (ItemBBPoint point in points)
        {
            if (point.IsEnd)
                Close(point.Item);
            else
                Open(point.Item);
        }
    }

    /// <summary>Pushes the pairs of the last update apart; the lighter body gives way more.</summary>
    public void UpdateSeparate()
    {
        foreach ((Item a, Item b) in m_collidePair)
        {
            Vector2 apart = a.position - b.position;
            float distance = SimMath.Length(apart);
            Vector2 push = (distance > SamePointDistance ? apart / distance : Vector2.UnitX) * SeparationStep;
            float totalMass = a.mass + b.mass;
            if (a.separate)
                a.position += push * (totalMass > 0 ? b.mass / totalMass : 0.5f);
            if (b.separate)
                b.position -= push * (totalMass > 0 ? a.mass / totalMass : 0.5f);
        }
    }

    Span<ItemBBPoint> SortPoints()
    {
        Span<ItemBBPoint> points = hasRemovals ? SweepOutRemoved() : RefreshAll();
        hasRemovals = false;

        // Little moves from one tick to the next, so an insertion sort has almost nothing to do, but a circle added
        // since the last sweep stands at the end and may belong anywhere: one that is still out of place after a few
        // steps looks for its place by halves among those before it, which are sorted. Where every end point is a
        // number, no two are equal, as their ids break ties, and the place it finds is the one that stepping would
        // reach; an end point that is no number compares with nothing, so then each is only ever stepped.
        bool numbers = AllNumbers(points);
        for (int i = 1; i < points.Length; i++)
        {
            int j = i;
            for (int steps = 0; j > 0 && points[j].Precedes(points[j - 1]); j--, steps++)
            {
                if (steps == FewSteps && numbers)
                {
                    PlaceByHalves(points, j);
                    break;
                }
                (points[j], points[j - 1]) = (points[j - 1], points[j]);
            }
        }
        return points;
    }

    /// <summary>How far an end point is stepped back before its place is looked for by halves.</summary>
    const int FewSteps = 8;

    static bool AllNumbers(Span<ItemBBPoint> points)
    {
        foreach (ref readonly ItemBBPoint point in points)
            if (!point.HasNumber)
                return false;
        return true;
    }

    /// <summary>Moves the point at <paramref name="at"/> to its place among the sorted points before it.</summary>
    static void PlaceByHalves(Span<ItemBBPoint> points, int at)
    {
        ItemBBPoint moving = points[at];
        // The first point before it that it precedes; it precedes the one just before it.
        (int low, int high) = (0, at - 1);
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (moving.Precedes(points[middle]))
                high = middle;
            else
                low = middle + 1;
        }
        points[low..at].CopyTo(points[(low + 1)..]);
        points[low] = moving;
    }

    Span<ItemBBPoint> RefreshAll()
    {
        Span<ItemBBPoint> points = CollectionsMarshal.AsSpan(m_pointsX);
        for (int i = 0; i < points.Length; i++)
        {
            FetchAhead(points, i);
            points[i].Refresh();
        }
        return points;
    }

    /// <summary>
    /// Drops the end points of removed circles, keeping the order of the rest, and keeps the circles. The rest are
    /// brought up to date in the same pass, which visits each circle once rather than twice.
    /// </summary>
    Span<ItemBBPoint> SweepOutRemoved()
    {
        Span<ItemBBPoint> points = CollectionsMarshal.AsSpan(m_pointsX);
        int kept = 0;
        for (int i = 0; i < points.Length; i++)
        {
            FetchAhead(points, i);
            ref readonly ItemBBPoint point = ref points[i];
            if (!point.Item.IsRemoved)
            {
                // Those before the first removed point stay where they are.
                if (kept != i)
                    points[kept] = point;
                points[kept++].Refresh();
            }
            else if (point.IsEnd)
                spareItems.Push(point.Item);
        }
        m_pointsX.RemoveRange(kept, points.Length - kept);
        return CollectionsMarshal.AsSpan(m_pointsX);
    }

    /// <summary>How far ahead of the end point brought up to date its circle is asked for.</summary>
    const int ItemsFetchedAhead = 8;

    /// <summary>
    /// Asks for the circle of an end point a few places ahead: the sweep meets the circles in the order in which they
    /// stand across the field, which has nothing to do with where they lie in memory.
    /// </summary>
    static void FetchAhead(Span<ItemBBPoint> points, int at)
    {
        if (at + ItemsFetchedAhead < points.Length)
            CacheHint.Fetch(points[at + ItemsFetchedAhead].Item);
    }

    /// <summary>Bands of about the widest circle's diameter over the height that the circles span.</summary>
    void MeasureBands(Span<ItemBBPoint> points)
    {
        (float low, float high, widest) = (float.MaxValue, float.MinValue, 0);
        // Comparisons leave out what is no number: such a circle overlaps nothing, wherever it is put.
        foreach (ref readonly ItemBBPoint point in points)
        {
            Item item = point.Item;
            if (item.position.Y < low)
                low = item.position.Y;
            if (item.position.Y > high)
                high = item.position.Y;
            if (MathF.Abs(item.radius) > widest)
                widest = MathF.Abs(item.radius);
        }
        float span = high - low;
        bandFloor = low;
        bandHeight = MathF.Max(MathF.Max(2 * widest, span / (MostBands - 1)), float.Epsilon);
        bandCount = float.IsFinite(span) && span >= 0 ? Math.Min(MostBands, (int)(span / bandHeight) + 1) : 1;
        for (int kind = 0; kind < bandsOfKind.Count; kind++)
            if (bandsOfKind[kind].Length < bandCount)
            {
                var bands = bandsOfKind[kind];
                int old = bands.Length;
                Array.Resize(ref bands, bandCount);
                for (int band = old; band < bandCount; band++)
                    bands[band] = [];
                bandsOfKind[kind] = bands;
            }
    }

    int BandOf(float y)
    {
        float band = (y - bandFloor) / bandHeight;
        // A height that is no number lands in the first band, where no distance to it can be short enough to pair.
        return band >= 0 ? (int)MathF.Min(band, bandCount - 1) : 0;
    }

    /// <summary>
    /// Pairs the circle with those open before it, in the order of their slots. Only the bands within reach of it, of
    /// the kinds that it can touch, are visited: no circle elsewhere could overlap it.
    /// </summary>
    void Open(Item item)
    {
        var body = new Body(item, item.position, item.radius);
        Span<Body> bodies = CollectionsMarshal.AsSpan(active);
        float reach = MathF.Abs(item.radius) + widest;
        (int lowest, int highest) = (BandOf(item.position.Y - reach), BandOf(item.position.Y + reach));
        met.Clear();
        for (ulong kindBits = touchableKinds[item.Kind]; kindBits != 0; kindBits &= kindBits - 1)
        {
            var bands = bandsOfKind[BitOperations.TrailingZeroCount(kindBits)];
            for (int band = lowest; band <= highest; band++)
                foreach (int slot in CollectionsMarshal.AsSpan(bands[band]))
                {
                    ref readonly Body near = ref bodies[slot];
                    // Only circles of kinds that it can touch are visited, so the distance alone decides.
                    if (body.IsLevelWith(near) && body.Overlaps(near))
                        met.Add(slot);
                }
        }
        if (met.Count > 1)
            met.Sort();
        foreach (int slot in met)
        {
            Item other = bodies[slot].Item!;
            m_collidePair.Add(item.itemId < other.itemId ? (item, other) : (other, item));
            if (!listsOverlaps)
                continue;
            item.Overlaps!.Add(other.itemId);
            other.Overlaps!.Add(item.itemId);
        }

        if (!vacantSlots.TryPop(out item.Slot))
        {
            item.Slot = active.Count;
            active.Add(Body.None);
        }
        active[item.Slot] = body;
        var own = bandsOfKind[item.Kind][item.Band = BandOf(item.position.Y)];
        item.PlaceInBand = own.Count;
        own.Add(item.Slot);
    }

    void Close(Item item)
    {
        var own = bandsOfKind[item.Kind][item.Band];
        int last = own[^1];
        own[item.PlaceInBand] = last;
        active[last].Item!.PlaceInBand = item.PlaceInBand;
        own.RemoveAt(own.Count - 1);
        active[item.Slot] = Body.None;
        vacantSlots.Push(item.Slot);
    }

    int KindOf(uint layer, uint mask)
    {
        int kind = kinds.IndexOf((layer, mask));
        if (kind >= 0)
            return kind;
        if (kinds.Count == sizeof(ulong) * 8)
            throw new InvalidOperationException("A collision group holds at most 64 kinds of layer and mask");

        kind = kinds.Count;
        kinds.Add((layer, mask));
        touchableKinds.Add(0);
        bandsOfKind.Add([]);
        for (int other = 0; other < kinds.Count; other++)
        {
            if (((layer & kinds[other].Mask) | (kinds[other].Layer & mask)) == 0)
                continue;
            touchableKinds[kind] |= 1UL << other;
            touchableKinds[other] |= 1UL << kind;
        }
        return kind;
    }

    /// <summary>An entry of the active list, with enough beside it to rule most pairs out without a visit.</summary>
    /// <remarks>The circle's place and size, copied in, spare a visit to it for each circle that it passes.</remarks>
    readonly record struct Body(Item? Item, Vector2 Position, float Radius)
    {
        public static Body None => new(null, new Vector2(0, float.MaxValue), 0);

        public bool IsLevelWith(in Body other) =>
            MathF.Abs(Position.Y - other.Position.Y) <= MathF.Abs(Radius + other.Radius);

        /// <summary>Whether the circles overlap; whether their kinds can touch is asked before.</summary>
        public bool Overlaps(in Body other)
        {
            Vector2 apart = Position - other.Position;
            float reach = Radius + other.Radius;
            return SimMath.Dot(apart, apart) < reach * reach;
        }
    }

    /// <param name="listsOverlaps">Whether its group asks which circles it overlaps; a unit's never does.</param>
    internal sealed class Item(bool listsOverlaps)
    {
        public int itemId;
        public float mass;
        public bool separate;

        /// <summary>Null in a group that keeps only the pairs, whose circles are a battle's every unit.</summary>
        public readonly List<int>? Overlaps = listsOverlaps ? [] : null;
        public Vector2 position;
        public float radius;
        public bool IsRemoved;

        /// <summary>Its place in the active list while the sweep is inside the circle.</summary>
        public int Slot;

        /// <summary>The index of its layer and mask among the group's kinds, which say what it can touch.</summary>
        public int Kind;

        /// <summary>While open: its band of height, and its place among the band's circles of its kind.</summary>
        public int Band;
        public int PlaceInBand;

        /// <summary>Whether the circle still stands for that id: a removed one is later taken for another.</summary>
        public bool StandsFor(int id) => itemId == id && !IsRemoved;

        public void Reset(int id, float itemMass, bool canBePushed)
        {
            (itemId, mass, separate, IsRemoved, Slot) = (id, itemMass, canBePushed, false, 0);
            Overlaps?.Clear();
        }
    }

    /// <summary>One end of a circle's extent. Ties go by id, so the order never depends on the sort.</summary>
    /// <remarks>Which end it is rides in the lowest bit of the tie-break, which keeps the point to 16 bytes to move.</remarks>
    struct ItemBBPoint(Item item, bool isEnd)
    {
        public readonly Item Item = item;
        readonly int tieBreak = item.itemId * 2 + (isEnd ? 1 : 0);
        float position;

        public readonly bool IsEnd => (tieBreak & 1) != 0;

        public void Refresh() => position = Item.position.X + MathF.Abs(Item.radius) * (IsEnd ? 1 : -1);

        public readonly bool HasNumber => !float.IsNaN(position);

        public readonly bool Precedes(in ItemBBPoint other) =>
            position < other.position || (position == other.position && tieBreak < other.tieBreak);
    }
}
