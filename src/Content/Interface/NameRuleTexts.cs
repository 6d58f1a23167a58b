using ZRData.Save;
using ZRData.Texts;

namespace Content.Interface;

/// <summary>The texts that tell a player what a name may be give the bounds and the letters that the name windows and the server keep.</summary>
public sealed class NameRuleTexts : Feature
{
    static readonly string[] Keys =
    [
        "G_barracks_rename_info",
        "G_MsgTroopsNameIllegal_Text_Desc",
        "Tutorial_Base_InputName",
        "Tutorial_Base_NameNeeded",
    ];

    public override void Check(ContentCheck check)
    {
        string bounds = $"{NameRule.MinLength} to {NameRule.MaxLength}";
        var texts = Language.GetInstance().All;
        foreach (var key in Keys)
            check.That(
                texts.GetValueOrDefault(key) is { } text
                    && text.Contains(bounds, StringComparison.Ordinal)
                    && text.Contains(NameRule.Letters, StringComparison.Ordinal),
                $"text {key}",
                $"does not say that a name is {bounds} letters {NameRule.Letters} or digits"
            );
    }
}
