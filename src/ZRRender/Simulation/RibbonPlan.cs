namespace ZRRender.Simulation;

/// <summary>A registered trail emitter. Its curves run over the life of each point.</summary>
sealed class RibbonPlan
{
    public Placement Offset = Placement.Identity;
    public (float Life, int MaxPoints, float MinStep, float MaxStep, float Width) Extent = (0, 2, 0, 0, 0);
    public Look Look;
    public Rect Picture = Rect.Unit;
    public float Tile;
    public float Wander;
    public Interface.Series Size;
    public ColorSeries Tint;
}
