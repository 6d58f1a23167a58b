using System.Globalization;

namespace Content.Skills;

/// <summary>One modifier. The kind is the name of the battle's buff, without "Buff".</summary>
public sealed record BuffDefinition(string Kind, float Value = 0, float ValueEx = 0, bool Stacks = false)
{
    public string BuffName => "Buff" + Kind;

    /// <summary>The value as the share that a text names, "15%", whichever way the buff moves its figure.</summary>
    public string Percent => string.Create(CultureInfo.InvariantCulture, $"{MathF.Abs(Value) * 100:0}%");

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
