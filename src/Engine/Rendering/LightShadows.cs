namespace Engine.Rendering;

/// <summary>The kind of shadows a light casts.</summary>
public enum LightShadows
{
    None,
    Hard,
    Soft,
}
