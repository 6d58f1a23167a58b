/*
 * Adds the dial over the attack ring: ticks in three lengths, a cross through the centre and a
 * sweep between the two radii. The tick methods choose angles and pass them to ShowDial, which
 * gathers them into one mesh, while the cross builds its own. The radii are read at the time of
 * the call, so set them first and call again after a change.
 */
namespace Client.Overlays;

// Dressing for the ring. Marks go round the whole circle, whatever its arc.
public sealed partial class ZRUnitAttackRangeRender
{
    internal const string SweepMaterial = "ZRUnitAttackScale";

    const float MarkWidth = 0.6f;
    const float SweepWidth = 5;

    public MeshRenderer CreateScaleMesh_Big(string groundLayer) =>
        ShowDial(
            "ScaleLine_Big",
            groundLayer,
            DialMarks.MarkAngles.Where(DialMarks.IsLong),
            insetShare: 1 / 120f,
            length: 4,
            alpha: 1
        );

    public MeshRenderer CreateScaleMesh_Mid(string groundLayer)
    {
        // Takes exactly the angles that CreateScaleMesh_Big leaves out, so no mark is drawn by
        // both.
        var angles = DialMarks.MarkAngles.Where(angle => !DialMarks.IsLong(angle));
        return ShowDial("ScaleLine_Mid", groundLayer, angles, insetShare: 1 / 120f, length: 3, alpha: 0.8f);
    }

    /// <summary>Cuts each gap between the longer marks into <paramref name="segment"/> parts.</summary>
    public MeshRenderer CreateScaleMesh_Small(int segment, string groundLayer)
    {
        var angles = DialMarks.MarkAngles.SelectMany(start => DialMarks.Within(start, DialMarks.MarkDegrees, segment));
        return ShowDial("ScaleLine_Small", groundLayer, angles, insetShare: 0.015f, length: 2, alpha: 0.4f);
    }

    /// <summary>Shows two lines that cross at the centre, each in <paramref name="segment"/> pieces.</summary>
    public MeshRenderer CreateScaleMesh2(string groundLayer, int segment)
    {
        var (mesh, ground) = (BeginMesh(), new GroundProbe(SceneObject, groundLayer, GroundProbe.Clearance));
        foreach (float degrees in (ReadOnlySpan<float>)[0, 90])
        {
            var side = Arc.Bearing(degrees + 90) * MarkWidth / 2;
            for (int i = 0; i <= segment; i++)
            {
                // Runs from one rim to the other: with radius 100 and 4 segments the points lie at
                // -100, -50, 0, 50 and 100. Max avoids 0 / 0 when segment is 0, which yields one
                // point and no quad.
                var middle = Arc.Bearing(degrees) * radius_max * (2f * i / Math.Max(segment, 1) - 1);
                // Set before the side offset is added, so both edges of the strip start from one
                // height.
                middle.Y = ground.HeightBeside(middle);
                int left = mesh.AddVertex(middle + side, Color32.White, new Vector2(0, 1));
                int right = mesh.AddVertex(middle - side, Color32.White, new Vector2(1, 1));
                // Each step adds two vertices, so index - 2 is the same edge one step back.
                // Skipping i = 0 keeps the second line from joining onto the first.
                if (i > 0)
                    mesh.AddQuad(left - 2, left, right, right - 2);
            }
        }
        return ShowMarks("ScaleLine2", mesh);
    }

    public MeshRenderer CreateVisionScaleMesh() =>
        ShowSweep("RangeScale", SweepMaterial, radius_min, radius_max, SweepWidth, direction: 1);

    MeshRenderer ShowDial(
        string name,
        string groundLayer,
        IEnumerable<float> angles,
        float insetShare,
        float length,
        float alpha
    )
    {
        var marks = new DialMarks(new GroundProbe(SceneObject, groundLayer, GroundProbe.Clearance), radius_max);
        // The inset grows with the radius (100 / 120 is about 0.83), while width and length stay
        // fixed.
        foreach (float angle in angles)
            marks.AddTick(angle, MarkWidth, radius_max * insetShare, length, alpha);
        return ShowMarks(name, marks.Mesh);
    }
}
