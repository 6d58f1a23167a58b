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
    readonly List<Item?> active = [];
    readonly Stack<int> vacantSlots = [];
    bool membersChanged;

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
        m_items[itemId] = new Item(itemId, mass, collideLayer, collideMask, separate)
        {
            position = position,
            radius = radius,
        };
        membersChanged = true;
    }

    public void Remove(int itemId) => membersChanged |= m_items.Remove(itemId);

    public void SetPosition(int itemId, Vector2 position) => m_items[itemId].position = position;

    public Vector2 GetPosition(int itemId) => m_items[itemId].position;

    public void SetRadius(int itemId, float radius) => m_items[itemId].radius = radius;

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
        if (membersChanged)
        {
            m_pointsX.Clear();
            foreach (Item item in m_items.Values)
            {
                m_pointsX.Add(new ItemBBPoint(item, isEnd: false));
                m_pointsX.Add(new ItemBBPoint(item, isEnd: true));
            }
            membersChanged = false;
        }

        Span<ItemBBPoint> points = CollectionsMarshal.AsSpan(m_pointsX);
        foreach (ref ItemBBPoint point in points)
            point.Refresh();
        points.Sort();
        return points;
    }

    void Open(Item item)
    {
        foreach (Item? other in CollectionsMarshal.AsSpan(active))
        {
            if (other == null || !item.Touches(other))
                continue;
            m_collidePair.Add(item.itemId < other.itemId ? (item, other) : (other, item));
            item.Overlaps.Add(other.itemId);
            other.Overlaps.Add(item.itemId);
        }

        if (!vacantSlots.TryPop(out item.Slot))
        {
            item.Slot = active.Count;
            active.Add(null);
        }
        active[item.Slot] = item;
    }

    void Close(Item item)
    {
        active[item.Slot] = null;
        vacantSlots.Push(item.Slot);
    }

    sealed class Item(int id, float itemMass, uint layer, uint mask, bool canBePushed)
    {
        public readonly int itemId = id;
        public readonly float mass = itemMass;
        public readonly bool separate = canBePushed;
        public readonly List<int> Overlaps = [];
        public Vector2 position;
        public float radius;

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
    struct ItemBBPoint(Item item, bool isEnd) : IComparable<ItemBBPoint>
    {
        public readonly Item Item = item;
        public readonly bool IsEnd = isEnd;
        readonly int tieBreak = item.itemId * 2 + (isEnd ? 1 : 0);
        float position;

        public void Refresh() => position = Item.position.X + MathF.Abs(Item.radius) * (IsEnd ? 1 : -1);

        public readonly int CompareTo(ItemBBPoint other)
        {
            int order = position.CompareTo(other.position);
            return order != 0 ? order : tieBreak - other.tieBreak;
        }
    }
}
