using Engine.Maths;
using Engine.Scenes;
using ZRGame.Simulation.Maps;

namespace ZRGame.ScriptedEvents.Markers;

/// <summary>The cell of the deploy grid under its object.</summary>
public sealed class GECell : SceneComponent
{
    /// <summary>-1 outside the grid.</summary>
    public int GetCellId() => MapCell.GetInstance().PositionToCellId(SceneObject.Position.XZ);
}
