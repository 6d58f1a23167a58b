namespace Framework.Players;

/// <summary>An effect's scene object, with its name and its creator where it has them.</summary>
public sealed class EffectEntity(SceneObject effect, string? effectName = null, IEffectCreator? creator = null)
    : Recoder
{
    public SceneObject GetEffect() => effect;

    public string? GetName() => effectName;

    public IEffectCreator? GetCreator() => creator;
}
