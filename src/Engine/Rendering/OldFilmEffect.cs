namespace Engine.Rendering;

/// <summary>While enabled, gives the picture of the camera beside it sepia, grain and flicker.</summary>
public sealed class OldFilmEffect : SceneComponent
{
    [Authored]
    public float Strength { get; set; } = 0.85f;
}
