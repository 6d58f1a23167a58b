namespace Client.UI.Lists;

/// <summary>Marks an object for <see cref="UIDepthMenage"/>: a greater depth is drawn on top.</summary>
public sealed class UIDepthSampling : SceneComponent
{
    [Authored]
    public float depth;
}
