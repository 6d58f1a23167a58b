namespace Client.Hud.Marks;

/// <summary>A mark that a script lays on the ground.</summary>
public abstract class BattleHintMesh : SceneComponent
{
    public void SetColor(Color color)
    {
        foreach (var renderer in SceneObject.GetComponentsInChildren<MeshRenderer>())
            renderer.Tint = color;
    }

    protected void Place(Vector3 position, Vector3 eulerAngles) =>
        (SceneObject.LocalPosition, SceneObject.LocalEulerAngles) = (position, eulerAngles);

    /// <summary>Fills a grid, centred on the mark, with copies of a piece, and uses the piece up.</summary>
    protected void Tile(SceneObject piece, int columns, int rows, float size)
    {
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            piece.Instantiate(SceneObject).LocalPosition =
                new Vector3(column - (columns - 1) / 2f, 0, row - (rows - 1) / 2f) * size;
        piece.DestroyNow();
    }
}
