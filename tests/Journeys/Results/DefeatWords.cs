using Client.Hud.Results;
using Client.UI.Adapters;
using Framework.Services;

namespace Journeys.Results;

/// <summary>The words that a defeat's advice can open with, whichever reason it names the enemy's kind for.</summary>
static class DefeatWords
{
    /// <summary>Each opening's words before the enemy's name.</summary>
    public static IEnumerable<string> Openings =>
        DefeatAdvice.Openings.Values.Select(key =>
            ZRData.Texts.Language.GetInstance().GetText(key, Marker).Split(Marker)[0]
        );

    const string Marker = "\u0001";

    /// <summary>Whether the advice opens by naming an enemy's kind, in any of its words.</summary>
    public static bool Opens(string advice) =>
        Openings.Any(opening => advice.StartsWith(opening, StringComparison.Ordinal));

    /// <summary>
    /// Whether the advice's cash line promises that many troops' levels, the first of them of that kind, in any of its
    /// words: for the kinds that the advice named, or for other troops where it named kinds that the cash cannot raise.
    /// </summary>
    public static bool Promises(string advice, int troops, string kind)
    {
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        string[] lines =
            troops == 1
                ?
                [
                    texts.GetGlobal(DefeatSpending.TroopText, kind),
                    texts.GetGlobal(DefeatSpending.OtherTroopText, kind),
                ]
                :
                [
                    texts.GetGlobal(DefeatSpending.TroopsText, troops, kind),
                    texts.GetGlobal(DefeatSpending.OtherTroopsText, troops, kind),
                ];
        return lines.Any(line => advice.Contains($"enough to {line}", StringComparison.Ordinal));
    }
}
