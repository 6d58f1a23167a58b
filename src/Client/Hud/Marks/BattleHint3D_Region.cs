namespace Client.Hud.Marks;

/// <summary>A hatched area on the ground, a whole number of cells each way.</summary>
public sealed class BattleHint3D_Region : BattleHintMesh
{
    public const string Template = "AA/BattleHint3D/Strategy/Region/Region";

    [Authored]
    internal SceneObject cell = null!;

    [Authored]
    internal float cellSize = 4;

    /// <summary>Can be called once.</summary>
    public void SetRegion(Vector3 position, Vector3 eulerAngles, float width, float height)
    {
        Tile(cell, Scalar.CeilToInt(width / cellSize), Scalar.CeilToInt(height / cellSize), cellSize);
        Place(position, eulerAngles);
    }

    protected override void OnCreate() => cell.LocalScale = new Vector3(cellSize, 1, cellSize);
}
