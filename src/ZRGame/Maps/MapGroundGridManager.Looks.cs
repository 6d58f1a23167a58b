using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using static ZRGame.Maps.MapGroundGrid;

namespace ZRGame.Maps;

public sealed partial class MapGroundGridManager
{
    const int ShowAsEnemy = 1;

    [Authored]
    internal Material m_matGrid_Gray = null!,
        m_matGrid_Green = null!,
        m_matGrid_GreenShine = null!,
        m_matGrid_GreenPut = null!,
        m_matGrid_GreenPick = null!,
        m_matGrid_Red = null!,
        m_matGrid_RedShine = null!;

    /// <summary>True when a troop of the path type may not stand on the spot at the position.</summary>
    public delegate bool QueryGridValide(int pathType, Vector2 position);

    /// <summary>Every look that a spot takes, so that their programs can be made before the grid first shows.</summary>
    public IReadOnlyList<Material> Looks =>
        [
            m_matGrid_Gray,
            m_matGrid_Green,
            m_matGrid_GreenShine,
            m_matGrid_GreenPut,
            m_matGrid_GreenPick,
            m_matGrid_Red,
            m_matGrid_RedShine,
        ];

    public Material? GetMaterialByGridState(EGridState state) =>
        state switch
        {
            EGridState.Gray => m_matGrid_Gray,
            EGridState.Green => m_matGrid_Green,
            EGridState.Red => m_matGrid_Red,
            EGridState.Selected => m_matGrid_GreenPick,
            EGridState.CanDespose => m_matGrid_GreenShine,
            EGridState.CantDespose => m_matGrid_RedShine,
            EGridState.Desposed => m_matGrid_GreenPut,
            _ => null,
        };

    public void SetMatColor(Color darkGreen, Color brightGreen, Color darkRed, Color brightRed)
    {
        (m_matGrid_Green.Color, m_matGrid_GreenShine.Color) = (darkGreen, brightGreen);
        (m_matGrid_Red.Color, m_matGrid_RedShine.Color) = (darkRed, brightRed);
    }

    /// <summary>Moves the hover look to a spot; a negative index only removes it.</summary>
    public void HighLightGrid(int index)
    {
        if (index == m_gridIndexForHighLight)
            return;
        UnhighLightGrid();
        if (index < 0)
            return;
        (m_gridIndexForHighLight, m_gridStateForHighLight) = (index, GetGridState(index));
        if (m_gridStateForHighLight is EGridState.Green)
            SetGridState(index, EGridState.CanDespose);
        else if (m_gridStateForHighLight is EGridState.Gray or EGridState.Red)
            SetGridState(index, EGridState.CantDespose);
    }

    public void UnhighLightGrid()
    {
        if (m_gridIndexForHighLight >= 0)
            SetGridState(m_gridIndexForHighLight, m_gridStateForHighLight);
        m_gridIndexForHighLight = -1;
    }

    /// <summary>Greys the free spots that the callback refuses, until <see cref="UndoFilterGrid"/>.</summary>
    public void FilterGrid(int pathType, QueryGridValide callback)
    {
        m_ChangedFilterIndexs = IndicesWhere(grid =>
            grid.GridState == EGridState.Green && callback(pathType, grid.GridPosition2)
        );
        m_ChangedFilterIndexs.ForEach(index => SetGridState(index, EGridState.Gray));
    }

    public void UndoFilterGrid()
    {
        m_ChangedFilterIndexs.ForEach(index => SetGridState(index, EGridState.Green));
        m_ChangedFilterIndexs.Clear();
    }

    /// <summary>Shows a copy of a spot, red for type 1 and else green, whether or not the spots are hidden.</summary>
    public void ShowGrid(int index, int type)
    {
        if (dictShow.ContainsKey(index))
            return;
        var spot = m_dictGroundGrids[index].SceneObject;
        var copy = dictShow[index] = spot.Instantiate(spot.Position, spot.Rotation);
        copy.SetActive(true);
        var grid = copy.RequireComponent<MapGroundGrid>();
        grid.m_gridManager = this;
        grid.GridState = type == ShowAsEnemy ? EGridState.Red : EGridState.Green;
    }

    public void HideGrid(int index)
    {
        if (dictShow.Remove(index, out var copy))
            copy.Destroy();
    }

    public void HideGrids(bool hide)
    {
        foreach (var grid in m_dictGroundGrids.Values)
            grid.SceneObject.SetActive(!hide);
    }
}
