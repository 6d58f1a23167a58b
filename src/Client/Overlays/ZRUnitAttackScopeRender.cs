/*
 * Builds an attack scope as an outer edge, a middle band and an inner edge. AddBands lays rows of
 * vertices from the outer radius inwards, then joins them in pairs; radii 100 and 30 give bands of
 * 100 to 98.8, 98.8 to 31.2 and 31.2 to 30.
 */
namespace Client.Overlays;

/// <summary>A scope of three bands, like the attack ring with narrower edges, and its dial.</summary>
public sealed class ZRUnitAttackScopeRender : AttackScopeRing
{
    static readonly SolidTorusMeshCreator Creator = new();

    protected override SolidTorusLook Look => Creator;

    private protected override void AddBands(MeshBuilder mesh, GroundProbe ground, Arc arc)
    {
        var look = Creator;
        float outerIn = radius_max - look.m_outerTorusWidth;
        float innerOut = radius_min + look.m_innerTorusWidth;
        int outerRim = AddRow(mesh, ground, arc, radius_max, 0);
        int outerEdge = AddRow(mesh, ground, arc, outerIn, look.m_uvOffsetFactor);
        int middle = AddRow(mesh, ground, arc, outerIn, look.m_uvOffsetFactor);
        int middleIn = AddRow(mesh, ground, arc, innerOut, look.m_uvOffsetFactor1);
        // Repeats the radius of middleIn with another texture offset; a shared row could not hold
        // both values.
        int innerEdge = AddRow(mesh, ground, arc, innerOut, 0);
        float pull = radius_min > NoHole ? look.m_uvWidth : look.m_uvWidth_2;
        // A negative radius_min is drawn as 0, at the centre.
        int innerRim = AddRow(mesh, ground, arc, MathF.Max(radius_min, 0), pull);
        arc.Join(mesh, outerRim, outerEdge);
        arc.Join(mesh, middle, middleIn);
        arc.Join(mesh, innerEdge, innerRim);
    }

    /// <summary>The three-band scope's widths.</summary>
    public sealed record SolidTorusMeshCreator : SolidTorusLook
    {
        /// <summary>
        /// Runs after the base constructor, so values not set here, such as m_uvWidth, stay as
        /// SolidTorusLook leaves them.
        /// </summary>
        public SolidTorusMeshCreator()
        {
            m_outerTorusWidth = 1.2f;
            m_innerTorusWidth = 1.2f;
            m_uvOffsetFactor = 0.0097f;
            m_uvOffsetFactor1 = 0.1f;
        }
    }
}
