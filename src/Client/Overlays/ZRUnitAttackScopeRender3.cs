namespace Client.Overlays;

/// <summary>A scope of one band from the inner to the outer radius, and a bolder dial.</summary>
public sealed class ZRUnitAttackScopeRender3 : AttackScopeRing
{
    static readonly SolidTorusMeshCreator Creator = new();

    protected override SolidTorusLook Look => Creator;

    private protected override void AddBands(MeshBuilder mesh, GroundProbe ground, Arc arc)
    {
        float pull = radius_min > NoHole ? Creator.m_uvWidth : Creator.m_uvWidth_2;
        int outer = AddRow(mesh, ground, arc, radius_max, Creator.m_uvOffsetFactor);
        int inner = AddRow(mesh, ground, arc, MathF.Max(radius_min, 0), pull);
        arc.Join(mesh, outer, inner);
    }

    /// <summary>The one-band scope's widths and marks.</summary>
    public sealed record SolidTorusMeshCreator : SolidTorusLook
    {
        public SolidTorusMeshCreator()
        {
            m_uvWidth = 0.3168f;
            scaleWidth_2 = 0.8f;
            scaleLen_Mid = 4;
            scaleLen_Big = 6;
            MidAlpha = 1;
        }
    }
}
