using Engine.Assets;
using Engine.Scenes;

namespace ZRGame.Maps;

/// <summary>Marks a troop in a level's preview template.</summary>
public sealed class PVEPreviewTroopsCreator : SceneComponent
{
    [Authored]
    public int CellId;

    [Authored]
    public int UnitId;

    [Authored]
    public int UnitLevel;

    [Authored]
    public int StartLevel;

    [Authored]
    public ETroopType TroopType;

    public enum ETroopType
    {
        /// <summary>An enemy.</summary>
        Army,
        Ally,
        Self,
    }
}
