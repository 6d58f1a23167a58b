using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>The box, seen from the sun, that one camera's shadow map covers, and the casters inside it.</summary>
sealed class ShadowVolume
{
    /// <summary>The box grows in steps of this ratio, so that shadows do not crawl as the camera moves.</summary>
    const float GrowthStep = 1.15f;

    /// <summary>The box moves by whole cells of this grid, which every map size is a multiple of.</summary>
    const int SnapCells = 128;

    /// <summary>A sun lower than this, as the sine of its height, casts shadows too long to bound.</summary>
    const float MinimumSunSlope = 0.02f;

    List<Caster> casters = [];

    // Scratch for grouping the casters by mesh: a key of mesh and place for each, and the list they are copied into.
    long[] order = [];
    List<Caster> grouped = [];
    Light? sun;
    Extent receivers;

    public bool IsWanted => sun is not null;
    public ReadOnlySpan<Caster> Casters => CollectionsMarshal.AsSpan(casters);
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Width, height and depth in world units.</summary>
    public Vector3 Size { get; private set; }

    public void Begin(Light? light)
    {
        bool casts =
            light is { Shadows: not LightShadows.None } && Lighting.ShadowsEnabled && Lighting.ShadowDistance > 0;
        sun = casts ? light : null;
        casters.Clear();
        receivers = new Extent();
    }

    public void AddCaster(Mesh mesh, in Matrix4x4 matrix, in Bounds bounds) => casters.Add(new(mesh, matrix, bounds));

    public void AddReceiver(in Bounds bounds) => receivers.Include(bounds);

    /// <param name="view">What the camera sees: a caster whose shadow cannot fall into it is dropped.</param>
    public void Fit(Camera camera, in Frustum view)
    {
        if (sun is null || receivers.IsEmpty)
        {
            casters.Clear();
            return;
        }

        var direction = sun.Direction;
        var up = MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var toLight = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, direction, up);
        var box = VisibleSlab(camera, toLight);
        var lit = Bounds.FromCorners(receivers.Min, receivers.Max).Transformed(toLight);
        box.Min = Vector3.Max(box.Min, lit.Min) - Vector3.One;
        box.Max = Vector3.Min(box.Max, lit.Max) + Vector3.One;
        if (box.IsEmpty)
        {
            casters.Clear();
            return;
        }

        float near = KeepCastersOver(box, toLight, view);
        var (left, width) = Snap(box.Min.X, box.Max.X);
        var (bottom, height) = Snap(box.Min.Y, box.Max.Y);
        Size = new Vector3(width, height, box.Max.Z - near);
        ViewProjection =
            toLight
            * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
                left,
                left + width,
                bottom,
                bottom + height,
                near,
                box.Max.Z
            );
        GroupByMesh();
    }

    /// <summary>Puts the casters of one mesh together, in the order they came: sorting keys moves far less than casters.</summary>
    void GroupByMesh()
    {
        var all = CollectionsMarshal.AsSpan(casters);
        if (order.Length < all.Length)
            order = new long[all.Length * 2];
        var keys = order.AsSpan(0, all.Length);
        for (int i = 0; i < all.Length; i++)
            keys[i] = ((long)all[i].Mesh.Serial << 32) | (uint)i;
        keys.Sort();
        grouped.Clear();
        foreach (long key in keys)
            grouped.Add(all[(int)key]);
        (casters, grouped) = (grouped, casters);
        grouped.Clear();
    }

    static (float Start, float Length) Snap(float min, float max)
    {
        float needed = (max - min) * (1 + 2f / SnapCells);
        float length = MathF.Pow(GrowthStep, MathF.Ceiling(MathF.Log(needed, GrowthStep)));
        float cell = length / SnapCells;
        return (MathF.Floor(min / cell) * cell, length);
    }

    /// <summary>The view up to the shadow distance, cut to the heights at which anything receives a shadow.</summary>
    Extent VisibleSlab(Camera camera, Matrix4x4 toLight)
    {
        var box = new Extent();
        float near = camera.NearClip,
            far = MathF.Min(camera.FarClip, Lighting.ShadowDistance);
        for (int i = 0; i < 4; i++)
        {
            Edge(Corner(i, near), Corner(i, far));
            Edge(Corner(i, near), Corner(i + 1, near));
            Edge(Corner(i, far), Corner(i + 1, far));
        }
        return box;

        Vector3 Corner(int i, float depth) =>
            camera.ViewportToWorldPoint(new Vector3(i is 2 or 3 ? 1 : 0, i is 1 or 2 ? 1 : 0, depth));

        void Edge(Vector3 from, Vector3 to)
        {
            float rise = MathF.Abs(to.Y - from.Y) < 1e-6f ? 1e-6f : to.Y - from.Y;
            float low = (receivers.Min.Y - from.Y) / rise,
                high = (receivers.Max.Y - from.Y) / rise;
            float enter = MathF.Max(MathF.Min(low, high), 0),
                leave = MathF.Min(MathF.Max(low, high), 1);
            if (enter > leave)
                return;
            box.Include(Vector3.Transform(Vector3.Lerp(from, to, enter), toLight));
            box.Include(Vector3.Transform(Vector3.Lerp(from, to, leave), toLight));
        }
    }

    /// <summary>
    /// Drops the casters whose shadows miss the box or the view; returns the depth of the one nearest the sun.
    /// </summary>
    float KeepCastersOver(in Extent box, in Matrix4x4 toLight, in Frustum view)
    {
        float near = box.Min.Z;
        int kept = 0;
        var all = CollectionsMarshal.AsSpan(casters);
        foreach (ref var caster in all)
        {
            if (!MayShadow(view, caster.Bounds))
                continue;
            var seen = caster.Bounds.Transformed(toLight);
            Vector3 min = seen.Min,
                max = seen.Max;
            if (max.X < box.Min.X || min.X > box.Max.X || max.Y < box.Min.Y || min.Y > box.Max.Y || min.Z > box.Max.Z)
                continue;
            near = MathF.Min(near, min.Z);
            all[kept++] = caster;
        }
        casters.RemoveRange(kept, casters.Count - kept);
        return near;
    }

    /// <summary>
    /// Whether a box round a caster and the whole of its shadow, which falls no lower than the lowest receiver, touches
    /// the view. The light-space box alone is far larger than a slanted view, whose sides and near corners it covers.
    /// </summary>
    bool MayShadow(in Frustum view, in Bounds bounds)
    {
        var direction = sun!.Direction;
        if (direction.Y > -MinimumSunSlope)
            return true;
        var shift = direction * (MathF.Max(bounds.Max.Y - receivers.Min.Y, 0) / -direction.Y);
        var reach = Bounds.FromCorners(
            Vector3.Min(bounds.Min, bounds.Min + shift),
            Vector3.Max(bounds.Max, bounds.Max + shift)
        );
        return view.Touches(reach);
    }

    public readonly record struct Caster(Mesh Mesh, Matrix4x4 Matrix, Bounds Bounds);

    struct Extent()
    {
        public Vector3 Min = new(float.MaxValue);
        public Vector3 Max = new(float.MinValue);

        public readonly bool IsEmpty => Min.X > Max.X || Min.Y > Max.Y || Min.Z > Max.Z;

        public void Include(Vector3 point) =>
            (Min, Max) = (Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

        public void Include(in Bounds bounds)
        {
            Include(bounds.Min);
            Include(bounds.Max);
        }
    }
}
