using System.Text.RegularExpressions;
using ZRData.Texts;

namespace Content.Director;

/// <summary>
/// Friend and foe speak to the player as "Commander", in talks, briefings, letters and orders alike: a text that calls
/// him by a rank reads as if it were meant for someone else. Ranks that name another officer are fine.
/// </summary>
public sealed partial class FormOfAddress : Feature
{
    public const string Player = "Commander";

    [GeneratedRegex(@"(,\s*|^|[.!?]\s+)(Colonel|Major|Captain|General|Lieutenant|Sergeant|Sir)\s*[,.!?]")]
    private static partial Regex OtherAddress();

    public override void Check(ContentCheck check)
    {
        foreach (var (key, text) in Language.GetInstance().All)
            if (OtherAddress().Match(text) is { Success: true } found)
                check.That(
                    false,
                    $"text {key}",
                    $"calls the player \"{found.Groups[2].Value}\"; he is addressed as \"{Player}\""
                );
    }
}
