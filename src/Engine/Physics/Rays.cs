/*
 * Keeps the enabled colliders and, for each layer mask asked for, a cached selection of those on
 * its layers. Colliders add and remove themselves, which raises a shared change count, and On
 * refills a selection only when its MadeAt differs from that count. The casts then try the
 * selected colliders one by one.
 */
namespace Engine.Physics;

/// <summary>Casts rays against the enabled colliders of chosen layers.</summary>
public static class Rays
{
    static readonly List<Collider> colliders = [];
    static readonly Dictionary<int, Selection> selections = [];
    static int changes;

    /// <summary>Finds the nearest hit.</summary>
    public static bool Cast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask
    )
    {
        hit = default;
        // Each hit shortens the reach for the colliders after it, so the last one kept is the
        // nearest; at equal distance the later collider wins.
        foreach (var collider in On(layerMask))
            if (collider.Cast(ray, out var nearer, maxDistance))
                (hit, maxDistance) = (nearer, nearer.Distance);
        return hit.Collider is not null;
    }

    public static bool CastDown(Vector3 from, out RayHit hit, float maxDistance, int layerMask) =>
        Cast(new Ray(from, -Vector3.UnitY), out hit, maxDistance, layerMask);

    /// <summary>Replaces the list's contents with one hit for each collider, nearest first.</summary>
    public static void CastAll(
        Ray ray,
        List<RayHit> hits,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask
    )
    {
        hits.Clear();
        foreach (var collider in On(layerMask))
            if (collider.Cast(ray, out var hit, maxDistance))
                hits.Add(hit);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    internal static void Add(Collider collider)
    {
        colliders.Add(collider);
        Invalidate();
    }

    internal static void Remove(Collider collider)
    {
        colliders.Remove(collider);
        Invalidate();
    }

    /// <summary>
    /// Selections read an object's layer only while they are refilled, so a change of layer takes
    /// effect only after this is called.
    /// </summary>
    internal static void Invalidate() => changes++;

    /// <summary>Differs from its last reading when a collider has come or gone since.</summary>
    public static int Version => changes;

    /// <summary>
    /// Returns the cached list itself, which a later call may refill in place: read it at once, and
    /// neither keep nor change it.
    /// </summary>
    static List<Collider> On(int layerMask)
    {
        // One behind the count makes a new selection stale, so that it is filled below.
        if (!selections.TryGetValue(layerMask, out var selection))
            selections[layerMask] = selection = new Selection { MadeAt = changes - 1 };
        if (selection.MadeAt == changes)
            return selection.Colliders;

        selection.MadeAt = changes;
        selection.Colliders.Clear();
        foreach (var collider in colliders)
            if ((layerMask & (1 << collider.SceneObject.Layer)) != 0)
                selection.Colliders.Add(collider);
        return selection.Colliders;
    }

    sealed class Selection
    {
        public readonly List<Collider> Colliders = [];
        public int MadeAt;
    }
}
