namespace Content.Skills;

/// <summary>One modifier. The kind is the name of the battle's buff, without "Buff".</summary>
public sealed record BuffDefinition(string Kind, float Value = 0, float ValueEx = 0, bool Stacks = false)
{
    public string BuffName => "Buff" + Kind;

    /// <summary>Buffs of one category add up, and categories multiply.</summary>
    public BuffItem ToRow(int level, string category) =>
        new()
        {
            BuffName = BuffName,
            BuffLevel = level,
            Value = Value,
            ValueEx = ValueEx,
            Stackable = Stacks ? 1 : 0,
            Category = category,
        };
}
