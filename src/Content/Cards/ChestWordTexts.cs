using System.Text.RegularExpressions;
using ZRData.Texts;

namespace Content.Cards;

/// <summary>
/// What the supply centre sells, the battles give and a new rank brings is a chest in every text: a player who reads
/// of a case in one window and a crate in the next takes them for three things. Names are the exception: a box of the
/// desk and the shop's packs may be called what they like.
/// </summary>
public sealed partial class ChestWordTexts : Feature
{
    /// <summary>The texts that name one box or one pack, and the developer's scenes, whose crate is a crate.</summary>
    static readonly HashSet<string> Names =
    [
        "G_WarSupplyCenter_Lable_BoxName2",
        "G_Iap_Lable_GoldName2",
        "G_Iap_Lable_GoldName5",
        "G_Iap_Lable_CashName4",
    ];

    const string DeveloperTexts = "DevTest_";

    [GeneratedRegex(@"(?<!\bin )\b(crates?|cases?)\b", RegexOptions.IgnoreCase)]
    private static partial Regex OtherWord();

    public override void Check(ContentCheck check)
    {
        foreach (var (key, text) in Language.GetInstance().All)
            if (
                !Names.Contains(key)
                && !key.StartsWith(DeveloperTexts, StringComparison.Ordinal)
                && OtherWord().Match(text) is { Success: true } found
            )
                check.That(false, $"text {key}", $"calls a chest \"{found.Value}\"; the game's word is chest");
    }
}
