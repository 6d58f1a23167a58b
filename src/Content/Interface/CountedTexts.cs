using System.Text.RegularExpressions;
using ZRData.Texts;

namespace Content.Interface;

/// <summary>
/// A count written straight before a plural noun reads "1 times" when the count is one. Such a text gives the count its
/// two forms, as in "{0:once|# times}", or has a form of its own for one under its key and "_One".
/// </summary>
public sealed partial class CountedTexts : Feature
{
    public const string OneEnding = "_One";

    [GeneratedRegex(
        @"\{\d+\}(\s+(?!(?:your|the|their|our|its|his|her|my|a|an)\b)\w+)?\s+(times|troops|cards|hours|days|minutes|seconds|medals|cups|raids|attacks|battles|points|stars|levels|units|chests|blueprints|tanks|planes|refills)\b"
    )]
    private static partial Regex BareCount();

    public override void Check(ContentCheck check)
    {
        var texts = Language.GetInstance();
        foreach (var (key, text) in texts.All)
            if (BareCount().Match(text) is { Success: true } found && !texts.HasText(key + OneEnding))
                check.That(
                    false,
                    $"text {key}",
                    $"\"{found.Value}\" reads wrongly for one; write the count's two forms, as in {{0:once|# times}}"
                );
    }
}
