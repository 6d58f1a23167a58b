namespace Content.Skills;

/// <summary>
/// A skill as the player knows it. The kind names the battle's rule for when its buffs apply; the description names
/// their shares by place, as <see cref="Text"/> fills them in.
/// </summary>
public sealed record SkillDefinition(
    string Kind,
    string Title,
    SkillIcon Icon,
    string Description,
    params BuffDefinition[] Buffs
)
{
    /// <summary>The rule's own parameter: a distance, a time or a share of health.</summary>
    public float Parameter { get; init; }
    public float Chance { get; init; }

    /// <summary>Whether the troop's token shows the icon while the skill applies.</summary>
    public bool ShowsOnToken { get; init; }

    public string Sprite => $"Skill_{Icon}";

    /// <summary>
    /// The description as the player reads it: "{0}", "{1}" stand for the shares of the first and second buffs, so
    /// that a buff whose value changes keeps its text true.
    /// </summary>
    public string Text => BuffTexts.Fill(Description, Buffs);
}
