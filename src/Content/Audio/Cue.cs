using Content.Audio.Recipes;

namespace Content.Audio;

/// <summary>A sound, how it is played, and the names that the game asks for it by.</summary>
/// <param name="names">With spaces between them.</param>
public sealed class Cue(Recipe recipe, Mix mix, string names)
{
    public Recipe Recipe => recipe;

    public Mix Mix => mix;

    public IReadOnlyList<string> Names { get; } = names.Split(' ');
}
