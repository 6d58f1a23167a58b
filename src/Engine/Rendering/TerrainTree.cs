namespace Engine.Rendering;

/// <summary>One painted tree. Its position is in 0..1 of the terrain's size and its rotation in radians.</summary>
public record struct TerrainTree(
    int PrototypeIndex,
    Vector3 Position,
    float Rotation,
    float WidthScale,
    float HeightScale,
    Color32 Color,
    Color32 LightmapColor
);
