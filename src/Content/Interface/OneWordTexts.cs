using System.Text.RegularExpressions;
using ZRData.Texts;

namespace Content.Interface;

/// <summary>
/// One thing has one word in every text: a player who reads of a case in one window and a crate in the next takes
/// them for two things, and looks in vain for achievements where the button says honours. Names are the exception: a
/// box of the desk and the shop's packs may be called what they like.
/// </summary>
public sealed partial class OneWordTexts : Feature
{
    /// <summary>A word that a text must not use, the game's own word for the thing, and the texts that may use it.</summary>
    sealed record Word(Regex Other, string Ours, HashSet<string> Names);

    static readonly Word[] Words =
    [
        // What the supply centre sells, the battles give and a new rank brings.
        new(
            ChestOther(),
            "chest",
            [
                "G_WarSupplyCenter_Lable_BoxName2",
                "G_Iap_Lable_GoldName2",
                "G_Iap_Lable_GoldName5",
                "G_Iap_Lable_CashName4",
            ]
        ),
        // What the base's Honours button opens, and each line of it; the old results screen's title is a task's.
        new(HonourOther(), "honour", ["Classic_Result_Achieved"]),
    ];

    /// <summary>The developer's scenes, whose crate is a crate.</summary>
    const string DeveloperTexts = "DevTest_";

    [GeneratedRegex(@"(?<!\bin )\b(crates?|cases?)\b", RegexOptions.IgnoreCase)]
    private static partial Regex ChestOther();

    [GeneratedRegex(@"\bachievements?\b", RegexOptions.IgnoreCase)]
    private static partial Regex HonourOther();

    public override void Check(ContentCheck check)
    {
        foreach (var (key, text) in Language.GetInstance().All)
        {
            if (key.StartsWith(DeveloperTexts, StringComparison.Ordinal))
                continue;
            foreach (var word in Words)
                if (!word.Names.Contains(key) && word.Other.Match(text) is { Success: true } found)
                    check.That(false, $"text {key}", $"says \"{found.Value}\"; the game's word is {word.Ours}");
        }
    }
}
