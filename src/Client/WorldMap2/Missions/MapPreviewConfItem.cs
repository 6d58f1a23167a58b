namespace Client.WorldMap2.Missions;

/// <summary>A deploy cell copied into a map's preview template: its side, its cell and when it unlocks.</summary>
public sealed class MapPreviewConfItem : SceneComponent
{
    /// <summary>The same values as the rings' own kinds.</summary>
    public enum ECircleType
    {
        Circle_Unknow,
        Circle_Enemy,
        Circle_Self,
        Circle_Wood,
        Circle_Allies,
    }

    [Authored]
    public int GridIndex = -1;

    /// <summary>The order in which the cell is unlocked.</summary>
    [Authored]
    public int UnlockIndex;

    [Authored]
    public ECircleType EType;
}
