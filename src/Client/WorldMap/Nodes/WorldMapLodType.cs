namespace Client.WorldMap.Nodes;

/// <summary>
/// A group of map nodes that follows the main camera's height: its scale nodes grow between two heights, and its
/// alpha nodes show only inside a band of heights. It also names the group's kind, by which labels find their heights.
/// </summary>
public sealed class WorldMapLodType : SceneComponent
{
    public enum ELodType
    {
        ChapterInfo = 0,
        ChapterCityMode = 1,
        ChapterCityName = 2,
        ChapterBattleMode = 3,
        ChapterBattleInfo = 4,
        WorldMapCityMode1 = 5,
        WorldMapCityName1 = 6,
        WorldMapCityMode2 = 7,
        WorldMapCityName2 = 8,
    }

    const string MainCameraName = ScenePartNames.MainCamera;

    [Authored]
    public ELodType LodType;

    [Authored(Optional = true)]
    public SceneObject? transMainCamera;

    /// <summary>At or below 0 the group does nothing.</summary>
    [Authored]
    public float MaxY;

    [Authored]
    public float MinY;

    [Authored]
    public float ScaleFactorMax;

    [Authored]
    public float ScaleFactorMin;

    /// <summary>At or below 0 the group does not fade.</summary>
    [Authored]
    public float Alpha0Y_Max;

    [Authored]
    public float Alpha0Y_Min;

    public WorldMapScaleNode[] scaleNodes = [];
    public WorldMapAlphaNode[] alphaNodes = [];

    protected override void OnStart()
    {
        transMainCamera ??= SceneObject.FindInScene(MainCameraName);
        scaleNodes = SceneObject.GetComponentsInChildren<WorldMapScaleNode>();
        alphaNodes = SceneObject.GetComponentsInChildren<WorldMapAlphaNode>();
    }

    protected override void OnUpdate()
    {
        if (!transMainCamera.IsAlive() || MaxY <= 0)
            return;
        float y = transMainCamera.Position.Y;
        if (scaleNodes.Length > 0)
        {
            float f =
                y <= MinY ? ScaleFactorMin
                : y >= MaxY ? ScaleFactorMax
                : ScaleFactorMin + (y - MinY) / (MaxY - MinY) * (ScaleFactorMax - ScaleFactorMin);
            f = Math.Clamp(f, Math.Min(ScaleFactorMin, ScaleFactorMax), Math.Max(ScaleFactorMin, ScaleFactorMax));
            foreach (var node in scaleNodes)
                node.SetScale(f);
        }
        if (alphaNodes.Length == 0 || Alpha0Y_Max <= 0)
            return;
        float alpha = Alpha0Y_Min < y && y < Alpha0Y_Max ? 1 : 0;
        foreach (var node in alphaNodes)
            node.SetAlpha(alpha);
    }
}
