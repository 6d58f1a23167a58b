namespace Content.Skills;

/// <summary>A skill as the player knows it. The kind names the battle's rule for when its buffs apply.</summary>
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
}
