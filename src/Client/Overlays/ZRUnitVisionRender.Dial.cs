/*
 * Builds the marks round the vision ring: ticks at fixed angles, blocks at the quarters, and a
 * sweep. The CreateScaleMesh methods choose angles and sizes and pass them to ShowTicks or
 * ShowBlocks, which gather the marks into one mesh and show it under a name. Both ask IsOnArc how
 * strongly to draw each mark. They read the radius and the object's yaw during the call, so marks
 * follow a later change only when they are created again.
 */
namespace Client.Overlays;

// Dressing for the ring. Marks are built only for a ring of alpha 1, and are faint outside its arc.
public sealed partial class ZRUnitVisionRender
{
    internal const string SweepMaterial = "ZRUnitVisionScale";

    const float SweepWidth = 5;
    const float FaintAlpha = 0.2f;
    const float scaleWidth_45 = 1.5f;
    const float scaleHeight_45 = 8;
    const float scaleWidth_90 = 12;
    const float scaleHeight_90 = 40;
    const float scaleHeight_90_2 = 20;
    const float RadiusForOneSpacer = 100;
    const float RadiusForTwoSpacers = 120;

    /// <summary>Whether a bearing lies on the arc that runs from the second edge round to the first.</summary>
    public static bool IsAlpha1(float angle1, float angle2, float cmp_angle) =>
        angle1 - angle2 >= 360 || Scalar.Repeat(cmp_angle - angle2, 360) <= Scalar.Repeat(angle1 - angle2, 360);

    public void CreateScaleMesh45(float alpha, string groundLayer) =>
        ShowTicks("ScaleLine45", alpha, groundLayer, LongMarks, scaleWidth_45, inset: 0, scaleHeight_45);

    public void CreateScaleMesh_Mid(float alpha, string groundLayer) =>
        ShowTicks("ScaleLine_Mid", alpha, groundLayer, MiddleMarks, width: 1.5f, inset: 0, length: 6);

    /// <summary>Cuts each gap between the longer marks into <paramref name="segment"/> parts.</summary>
    public void CreateScaleMesh_Small(float alpha, int segment, string groundLayer)
    {
        // The 360 closes the last gap, from 315. Gaps differ in width: with a segment of 5, the
        // one from 0 to 22.5 is cut every 4.5 degrees, but the one from 90 to 135 every 9.
        float[] stops = [.. LongMarks.Concat(MiddleMarks).Order(), 360];
        var angles = stops.Zip(stops.Skip(1), (from, to) => DialMarks.Within(from, to - from, segment));
        ShowTicks(
            "ScaleLine_Small",
            alpha,
            groundLayer,
            angles.SelectMany(gap => gap),
            width: 1.2f,
            inset: 1,
            length: 4
        );
    }

    /// <summary>Shows a block at each quarter. A wide ring gets shorter blocks between these and its edge.</summary>
    public void CreateScaleMesh90(float alpha, float selfAlpha, string groundLayer)
    {
        // Each spacer pushes the next block on by its length of 20. A radius of 99 puts the long
        // block at offset 0, 100 puts it at 20, and 120 puts spacers at 0 and 20 and the long
        // block at 40.
        float offset = 0;
        if (radius >= RadiusForOneSpacer)
            offset += CreateScaleMesh90_2(alpha, offset, more: false, selfAlpha, groundLayer);
        if (radius >= RadiusForTwoSpacers)
            offset += CreateScaleMesh90_2(alpha, offset, more: true, selfAlpha, groundLayer);
        ShowBlocks("ScaleLine90", alpha, selfAlpha, groundLayer, offset, scaleHeight_90);
    }

    /// <summary>Returns the blocks' length.</summary>
    public float CreateScaleMesh90_2(float alpha, float offset, bool more, float selfAlpha, string groundLayer)
    {
        // The two spacers need different names, as each is shown as a mesh of its own.
        ShowBlocks(more ? "ScaleLine90_2_1" : "ScaleLine90_2", alpha, selfAlpha, groundLayer, offset, scaleHeight_90_2);
        return scaleHeight_90_2;
    }

    public MeshRenderer CreateVisionScaleMesh() =>
        ShowSweep("VisionScale", SweepMaterial, 0, radius, SweepWidth, direction: -1);

    bool IsOnArc(float degrees)
    {
        float yaw = SceneObject.EulerAngles.Y;
        // The arc is centred on bearing 0 and the mark is turned by the object's yaw first. For an
        // arc of 90 the edges are 45 and -45: a mark at 350 lies 35 past the second edge, within
        // 90, so it is on the arc; one at 100 lies 145 past it and is not.
        return IsAlpha1(angleDegree / 2, -angleDegree / 2, degrees + yaw);
    }

    void ShowTicks(
        string name,
        float alpha,
        string groundLayer,
        IEnumerable<float> angles,
        float width,
        float inset,
        float length
    )
    {
        if (alpha != 1)
            return;
        var marks = new DialMarks(new GroundProbe(SceneObject, groundLayer, GroundProbe.Clearance), radius);
        foreach (float angle in angles)
            marks.AddTick(angle, width, inset, length, IsOnArc(angle) ? 1 : FaintAlpha);
        ShowMarks(name, marks.Mesh);
    }

    void ShowBlocks(string name, float alpha, float selfAlpha, string groundLayer, float offset, float length)
    {
        if (alpha != 1)
            return;
        var marks = new DialMarks(new GroundProbe(SceneObject, groundLayer, GroundProbe.Clearance), radius);
        for (float angle = 0; angle < 360; angle += 90)
        {
            // Taking absolute values makes opposite quarters extend the same way: the blocks at 0
            // and 180 share one direction, and so do those at 90 and 270.
            var across = Vector3.Abs(Arc.Bearing(angle + 90));
            var near = -across * scaleWidth_45 / 2;
            float opacity = IsOnArc(angle) ? 1 : selfAlpha;
            // Sideways the block runs from -0.75, half the width of a 45-degree tick, to 11.25. It
            // starts 8 beyond its offset, which is the length of those ticks, so the two do not
            // overlap.
            marks.Add(angle, near + across * scaleWidth_90, near, offset + scaleHeight_45, length, opacity, outerU: 0);
        }
        ShowMarks(name, marks.Mesh);
    }
}
