namespace Client.Overlays;

/// <summary>Marks where a map's preview picture has a circle, and how it is drawn.</summary>
public sealed class BattleCircleCreater : SceneComponent
{
    [Authored]
    public float circleWidth = 1;

    [Authored]
    public float radius = 10;

    [Authored]
    public int segments = 10;

    /// <summary>Fills the circle.</summary>
    [Authored]
    public Material? MaskMaterial;

    [Authored]
    public Material? LineMaterial;

    /// <summary>The cell that the circle lies in, or -1.</summary>
    [Authored]
    public int GridIndex = -1;

    /// <summary>An own position is shown only to a player who has more deploy spots than this.</summary>
    [Authored]
    public int UnlockIndex;

    [Authored]
    public ECircleType EType;

    public enum ECircleType
    {
        Circle_Unknow,
        Circle_Enemy,
        Circle_Self,
        Circle_Wood,
        Circle_Allies,
    }
}
