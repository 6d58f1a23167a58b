/*
 * Splits the map's deploy spots between the player and the enemy, and opens the player's in a
 * fixed order. SetMapLoadType must run first: it reads the sides from the spots' current states
 * and fills the lists that the other methods use. lstGreens is kept as the leading part of
 * m_allGreenGrid, so its length marks the next spot to open. Lists are handed out as copies, so
 * callers cannot disturb that order.
 */
using static ZRGame.Maps.MapGroundGrid;

namespace ZRGame.Maps;

public sealed partial class MapGroundGridManager
{
    /// <summary>Gives each side its spots (see <see cref="MapLoadTypes"/>). A negative count opens all the player's.</summary>
    public void SetMapLoadType(int type, int activedGreenGridCount)
    {
        // Both lists are taken before any state changes, since the swap below greys the green
        // spots and turns the red ones green.
        var own = IndicesWhere(grid => grid.GridState == EGridState.Green);
        var enemy = IndicesWhere(grid => grid.GridState == EGridState.Red);
        if (type == MapLoadTypes.Swapped)
        {
            (own, enemy) = (enemy, own);
            SetAll(enemy, EGridAttribute.Defend, EGridState.Gray);
            Open(own);
        }

        // Equal unlock indices fall back to the spot's index, which keeps the order fixed. With 5
        // spots and a count of 3, the first three stay open and the last two turn grey.
        m_allGreenGrid = [.. own.OrderBy(index => (m_dictGroundGrids[index].UnlockIndex, index))];
        lstGreens = [.. m_allGreenGrid.Take(activedGreenGridCount < 0 ? own.Count : activedGreenGridCount)];
        SetAll(m_allGreenGrid.Skip(lstGreens.Count), EGridAttribute.Decoration, EGridState.Gray);
        m_allRedGrid = enemy;
    }

    public void ActiveGreenGrid(int addCount)
    {
        // Asking for more than are left opens just the rest: with 5 spots and 3 open, an addCount
        // of 4 opens 2.
        int[] added = [.. m_allGreenGrid.Skip(lstGreens.Count).Take(addCount)];
        lstGreens.AddRange(added);
        Open(added);
    }

    public int GetGreenGridCountLeft() => m_allGreenGrid.Count - lstGreens.Count;

    public List<int> GetGreenGridIds() => [.. m_allGreenGrid];

    public List<int> GetAllowedGreenGridIds() => [.. lstGreens];

    public List<int> GetRedGridIds() => [.. m_allRedGrid];

    public List<Vector2> GetGreenGridPositions() => m_allGreenGrid.ConvertAll(GetGridPosition);

    public List<Vector2> GetAllowedGreenGridPositions() => lstGreens.ConvertAll(GetGridPosition);

    public List<Vector2> GetRedGridPositions() => m_allRedGrid.ConvertAll(GetGridPosition);

    public List<Vector2> GetGreenGridDirections() => m_allGreenGrid.ConvertAll(GetGridDirection);

    public List<Vector2> GetAllowedGreenGridDirections() => lstGreens.ConvertAll(GetGridDirection);

    public List<Vector2> GetRedGridDirections() => m_allRedGrid.ConvertAll(GetGridDirection);

    /// <summary>-1 when the map has none.</summary>
    public int GetHeadquartersGridIndex() => HeadquartersIndices().FirstOrDefault(-1);

    public void FreeHeadquartersGrid()
    {
        // Found before the deploy type changes, because the same search afterwards would no longer
        // match these spots.
        var freed = HeadquartersIndices();
        freed.ForEach(index => SetGridDeployType(index, EDeployUnitType.Troops));
        Open(freed);
    }

    public void BrushAllGrey() => SetAll(m_dictGroundGrids.Keys, EGridAttribute.Decoration, EGridState.Gray);

    public void SetTargetGreen(int[] indexes) => Open(indexes);

    public void ShowAllGreenGrids() => Open(lstGreens);

    List<int> HeadquartersIndices() => IndicesWhere(grid => grid.DeployUnitType == EDeployUnitType.Headquarters);

    void Open(IEnumerable<int> indices) => SetAll(indices, EGridAttribute.Attack, EGridState.Green);
}
