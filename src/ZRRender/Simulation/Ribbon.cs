/*
 * Grows, ages and draws a band behind a moving instance. Start takes a ribbon from the shared pool
 * and adds it to its owner's strands. Update then ages and drifts the laid points, moves the head
 * and trims the old end, and Draw turns what is left into pairs of vertices. Once the owner has
 * stopped, the head stays put and ages until IsSpent is true; Recycle returns the ribbon to the
 * pool. Draw and Extend need at least one laid point, which Start provides.
 */
using System.Runtime.InteropServices;

namespace ZRRender.Simulation;

/// <summary>A running trail emitter: a band through the places it has been, oldest first.</summary>
sealed class Ribbon : Strand
{
    /// <summary>Seconds; a shorter life would divide by nothing.</summary>
    const float ShortestLife = 0.001f;

    static readonly Stack<Ribbon> spare = [];

    readonly List<Point> points = [];
    RibbonPlan plan = null!;

    /// <summary>The emitter's own place, which leads the points that it has laid.</summary>
    Point head;
    float scale;
    bool isStopped;

    public override bool IsSpent => isStopped && head.Age >= Life;

    float Life => MathF.Max(plan.Extent.Life, ShortestLife);

    public static void Start(RibbonPlan plan, Instance owner)
    {
        var ribbon = spare.Count > 0 ? spare.Pop() : new Ribbon();
        var placement = owner.Placement.Then(plan.Offset);
        (ribbon.plan, ribbon.scale, ribbon.isStopped) = (plan, placement.Scale, false);
        ribbon.head = new Point { Position = placement.Position };
        ribbon.points.Add(ribbon.head);
        owner.Strands.Add(ribbon);
    }

    public override void Update(Instance owner, float seconds)
    {
        // Runs before Extend, whose new points come with their ages worked out and must not age
        // twice.
        foreach (ref var point in CollectionsMarshal.AsSpan(points))
        {
            point.Age += seconds;
            point.Position += point.Velocity * seconds;
        }
        if (isStopped)
            head.Age += seconds;
        else
            Extend(owner.Placement.Then(plan.Offset), seconds);
        // Read last, so the update in which the owner stops still lays its final stretch; the head
        // ages from the next one.
        isStopped = owner.IsStopped;

        // One point past its life stays, for the tail to shrink towards its neighbour.
        var gone = Math.Max(0, points.Count - plan.Extent.MaxPoints);
        // With a life of 1 and ages 1.4, 1.1 and 0.6, only the first point goes.
        while (gone + 1 < points.Count && points[gone + 1].Age >= Life)
            gone++;
        points.RemoveRange(0, gone);
    }

    public override void Draw(View view, Interface.RenderCommand[] batches)
    {
        var span = head.Distance - points[0].Distance;
        if (!plan.Look.IsDrawn || span <= 0 || !view.Sees(head.Position, span + plan.Extent.Width * scale))
            return;
        var batch = batches[plan.Look.Profile];
        // The head gets its own rung only while it is ahead of the last laid point; otherwise the
        // two coincide.
        var count = head.Distance > points[^1].Distance ? points.Count + 1 : points.Count;
        for (var i = 0; i < count; i++)
        {
            var point = i == 0 ? Tail() : At(i);
            var heading = At(Math.Min(i + 1, count - 1)).Position - At(Math.Max(i - 1, 0)).Position;
            AddRung(view, batch, point, heading);
            if (i > 0)
                batch.CloseQuad();
        }
    }

    public override void Recycle()
    {
        // Start resets the other fields but only adds to the points, so they must be emptied here.
        points.Clear();
        spare.Push(this);
    }

    Point At(int index) => index < points.Count ? points[index] : head;

    /// <summary>
    /// With a life of 1 and ages 1.1 and 0.6, the tail lies 0.1 / 0.5 = 0.2 of the way to the next
    /// point. Equal ages would divide by zero.
    /// </summary>
    Point Tail()
    {
        var (last, next) = (points[0], At(1));
        return last.Age <= Life || last.Age <= next.Age
            ? last
            : Point.Between(last, next, (last.Age - Life) / (last.Age - next.Age));
    }

    void Extend(Placement placement, float seconds)
    {
        var previous = head with { Age = seconds };
        var step = Vector3.Distance(placement.Position, head.Position);
        scale = placement.Scale;
        head = new Point { Position = placement.Position, Distance = head.Distance + step };
        // The head has moved already, so short steps add up: with MinStep 0.5 and steps of 0.2,
        // the third lays a point.
        if (step <= 0 || head.Distance - points[^1].Distance < plan.Extent.MinStep)
            return;
        // A step of 1 with MaxStep 0.3 makes 4 pieces of 0.25. Clamp throws unless MaxPoints is at
        // least 1.
        var pieces =
            plan.Extent.MaxStep > 0
                ? Math.Clamp(Scalar.CeilToInt(step / plan.Extent.MaxStep), 1, plan.Extent.MaxPoints)
                : 1;
        for (var i = 1; i <= pieces; i++)
            points.Add(
                Point.Between(previous, head, i / (float)pieces) with
                {
                    Velocity = Dice.InsideSphere * plan.Wander,
                }
            );
    }

    void AddRung(View view, Interface.RenderCommand batch, in Point point, Vector3 heading)
    {
        var t = Scalar.Clamp01(point.Age / Life);
        var normal = plan.Look.Facing == Facing.Level ? Vector3.UnitY : view.Position - point.Position;
        var side = plan.Look.Facing == Facing.Standing ? Vector3.UnitY : Vector3.Cross(heading, normal).Normalized;
        side *= plan.Extent.Width * scale * plan.Size.At(t, 0, 1) / 2;
        // With a tile the picture repeats along the path; without one it spans the life of a
        // point.
        var u = plan.Picture.X + plan.Picture.Width * (plan.Tile > 0 ? point.Distance / plan.Tile : t);
        Color32 color = plan.Look.Color * plan.Tint.At(t, 0);
        batch.AddVertex(point.Position - side, new(u, plan.Picture.YMin), color);
        batch.AddVertex(point.Position + side, new(u, plan.Picture.YMax), color);
    }

    struct Point
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;

        /// <summary>From where the trail began.</summary>
        public float Distance;

        public static Point Between(in Point from, in Point to, float t) =>
            new()
            {
                Position = Vectors.Lerp(from.Position, to.Position, t),
                Age = Scalar.Lerp(from.Age, to.Age, t),
                Distance = t >= 1 ? to.Distance : Scalar.Lerp(from.Distance, to.Distance, t),
            };
    }
}
