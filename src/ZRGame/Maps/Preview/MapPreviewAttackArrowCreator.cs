namespace ZRGame.Maps.Preview;

/// <summary>Marks an attack arrow in a map's preview template; the dispatch windows draw it over the picture.</summary>
public sealed class MapPreviewAttackArrowCreator : SceneComponent
{
    [Authored]
    public int CellId;

    /// <summary>Degrees about the view axis.</summary>
    [Authored]
    public int ArrowDir;

    /// <summary>Stretches the arrow along its length.</summary>
    [Authored]
    public float ArrowScale = 1;

    [Authored]
    public Color ArrowColor = Color.White;
}
