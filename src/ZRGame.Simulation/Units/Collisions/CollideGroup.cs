using System.Runtime.InteropServices;

namespace ZRGame.Simulation.Units.Collisions;

/// <summary>Circles whose overlaps are found by one sweep along the x axis.</summary>
public sealed class CollideGroup
{
    /// <summary>How far an overlapping pair is pushed apart in one tick.</summary>
    const float SeparationStep = 0.7f;

    const float SamePointDistance = 0.0001f;

    readonly Dictionary<int, Item> m_items = [];
    readonly List<ItemBBPoint> m_pointsX = [];
    readonly List<(Item A, Item B)> m_collidePair = [];
    readonly List<Body> active = [];
    readonly Stack<int> vacantSlots = [];

    /// <summary>The layer and mask of each kind of circle, by the kind's index.</summary>
    readonly List<(uint Layer, uint Mask)> kinds = [];

    /// <summary>For each kind, the kinds whose circles it can touch, as bits.</summary>
    readonly List<ulong> touchableKinds = [];

    /// <summary>For each kind, which slots of the active list its circles hold, as bits.</summary>
    readonly List<ulong[]> slotsOfKind = [];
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
        var item = new Item(itemId, mass, separate)
        {
            position = position,
            radius = radius,
            Kind = KindOf(collideLayer, collideMask),
        };
        m_items.Add(itemId, item);
        m_pointsX.Add(new ItemBBPoint(item, isEnd: false));
        m_pointsX.Add(new ItemBBPoint(item, isEnd: true));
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

    public List<int>? GetCollide(int itemId) =>
        m_items.TryGetValue(itemId, out Item? item) && item.Overlaps.Count > 0 ? item.Overlaps : null;

    public void UpdateCollide()
    {
        foreach ((Item a, Item b) in m_collidePair)
        {
            a.Overlaps.Clear();
            b.Overlaps.Clear();
        }
        m_collidePair.Clear();
        active.Clear();
        vacantSlots.Clear();
        foreach (var slots in slotsOfKind)
            Array.Clear(slots);

        foreach (ItemBBPoint point in SortPoints())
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
        if (hasRemovals)
            m_pointsX.RemoveAll(point => point.Item.IsRemoved);
        hasRemovals = false;

        Span<ItemBBPoint> points = CollectionsMarshal.AsSpan(m_pointsX);
        foreach (ref ItemBBPoint point in points)
            point.Refresh();

        // Little moves from one tick to the next, so an insertion sort has almost nothing to do.
        for (int i = 1; i < points.Length; i++)
        for (int j = i; j > 0 && points[j].Precedes(points[j - 1]); j--)
            (points[j], points[j - 1]) = (points[j - 1], points[j]);
        return points;
    }

    /// <summary>
    /// Pairs the circle with those open before it, in the order of their slots. Only the slots of kinds that it can
    /// touch are visited: the others, and the empty ones, could never pair with it.
    /// </summary>
    void Open(Item item)
    {
        var body = new Body(item, item.position, item.radius);
        Span<Body> bodies = CollectionsMarshal.AsSpan(active);
        ulong touchable = touchableKinds[item.Kind];
        for (int word = 0; word << 6 < bodies.Length; word++)
        {
            ulong held = 0;
            for (ulong kindBits = touchable; kindBits != 0; kindBits &= kindBits - 1)
                held |= slotsOfKind[BitOperations.TrailingZeroCount(kindBits)][word];
            for (; held != 0; held &= held - 1)
            {
                ref readonly Body near = ref bodies[(word << 6) + BitOperations.TrailingZeroCount(held)];
                // Only circles of kinds that it can touch are visited, so the distance alone decides.
                if (!body.IsLevelWith(near) || !body.Overlaps(near) || near.Item is not { } other)
                    continue;
                m_collidePair.Add(item.itemId < other.itemId ? (item, other) : (other, item));
                item.Overlaps.Add(other.itemId);
                other.Overlaps.Add(item.itemId);
            }
        }

        if (!vacantSlots.TryPop(out item.Slot))
        {
            item.Slot = active.Count;
            active.Add(Body.None);
            GrowSlots(active.Count);
        }
        active[item.Slot] = body;
        slotsOfKind[item.Kind][item.Slot >> 6] |= 1UL << item.Slot;
    }

    void Close(Item item)
    {
        active[item.Slot] = Body.None;
        slotsOfKind[item.Kind][item.Slot >> 6] &= ~(1UL << item.Slot);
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
        slotsOfKind.Add(new ulong[slotsOfKind.Count > 0 ? slotsOfKind[0].Length : 1]);
        for (int other = 0; other < kinds.Count; other++)
        {
            if (((layer & kinds[other].Mask) | (kinds[other].Layer & mask)) == 0)
                continue;
            touchableKinds[kind] |= 1UL << other;
            touchableKinds[other] |= 1UL << kind;
        }
        return kind;
    }

    void GrowSlots(int slotCount)
    {
        int words = (slotCount + 63) >> 6;
        for (int kind = 0; kind < slotsOfKind.Count; kind++)
            if (slotsOfKind[kind].Length < words)
            {
                var grown = slotsOfKind[kind];
                Array.Resize(ref grown, words * 2);
                slotsOfKind[kind] = grown;
            }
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

    sealed class Item(int id, float itemMass, bool canBePushed)
    {
        public readonly int itemId = id;
        public readonly float mass = itemMass;
        public readonly bool separate = canBePushed;
        public readonly List<int> Overlaps = [];
        public Vector2 position;
        public float radius;
        public bool IsRemoved;

        /// <summary>Its place in the active list while the sweep is inside the circle.</summary>
        public int Slot;

        /// <summary>The index of its layer and mask among the group's kinds, which say what it can touch.</summary>
        public int Kind;
    }

    /// <summary>One end of a circle's extent. Ties go by id, so the order never depends on the sort.</summary>
    struct ItemBBPoint(Item item, bool isEnd)
    {
        public readonly Item Item = item;
        public readonly bool IsEnd = isEnd;
        readonly int tieBreak = item.itemId * 2 + (isEnd ? 1 : 0);
        float position;

        public void Refresh() => position = Item.position.X + MathF.Abs(Item.radius) * (IsEnd ? 1 : -1);

        public readonly bool Precedes(in ItemBBPoint other) =>
            position < other.position || (position == other.position && tieBreak < other.tieBreak);
    }
}
