using System.Globalization;

namespace Content.Skills;

/// <summary>Texts that name the shares of buffs by place, filled in from the buffs themselves.</summary>
public static class BuffTexts
{
    /// <summary>
    /// The text with each "{N}" made the share of the Nth buff, counted from 0. A place past the buffs fails the build,
    /// as a text that names a figure no buff gives is wrong.
    /// </summary>
    public static string Fill(string text, IReadOnlyList<BuffDefinition> buffs) =>
        string.Format(CultureInfo.InvariantCulture, text, [.. buffs.Select(buff => buff.Percent)]);
}
