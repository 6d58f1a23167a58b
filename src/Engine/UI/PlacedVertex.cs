namespace Engine.UI;

/// <summary>A vertex in the space of its canvas.</summary>
readonly record struct PlacedVertex(Vector3 Position, Vector2 Uv, Color32 Color)
{
    public PlacedVertex Towards(PlacedVertex other, float share) =>
        new(
            Vector3.Lerp(Position, other.Position, share),
            Vector2.Lerp(Uv, other.Uv, share),
            Engine.Maths.Color.Lerp(Color, other.Color, share)
        );
}
