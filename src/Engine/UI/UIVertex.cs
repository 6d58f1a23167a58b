namespace Engine.UI;

/// <summary>A corner of a graphic's triangle, in the local units of its rectangle.</summary>
public record struct UIVertex(Vector2 Position, Vector2 Uv, Color32 Color);
