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
        var item = new Item(itemId, mass, collideLayer, collideMask, separate) { position = position, radius = radius };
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

    void Open(Item item)
    {
        var body = new Body(item, item.position.Y, item.radius);
        foreach (ref readonly Body near in CollectionsMarshal.AsSpan(active))
        {
            if (!body.IsLevelWith(near) || near.Item is not { } other || !item.Touches(other))
                continue;
            m_collidePair.Add(item.itemId < other.itemId ? (item, other) : (other, item));
            item.Overlaps.Add(other.itemId);
            other.Overlaps.Add(item.itemId);
        }

        if (!vacantSlots.TryPop(out item.Slot))
        {
            item.Slot = active.Count;
            active.Add(Body.None);
        }
        active[item.Slot] = body;
    }

    void Close(Item item)
    {
        active[item.Slot] = Body.None;
        vacantSlots.Push(item.Slot);
    }

    /// <summary>An entry of the active list, with enough beside it to rule most pairs out without a visit.</summary>
    readonly record struct Body(Item? Item, float Y, float Radius)
    {
        public static Body None => new(null, float.MaxValue, 0);

        public bool IsLevelWith(in Body other) => MathF.Abs(Y - other.Y) <= MathF.Abs(Radius + other.Radius);
    }

    sealed class Item(int id, float itemMass, uint layer, uint mask, bool canBePushed)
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

        readonly uint collideLayer = layer;
        readonly uint collideMask = mask;

        public bool Touches(Item other)
        {
            if (((collideLayer & other.collideMask) | (other.collideLayer & collideMask)) == 0)
                return false;
            Vector2 apart = position - other.position;
            float reach = radius + other.radius;
            return SimMath.Dot(apart, apart) < reach * reach;
        }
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
