using Client.Hud.Results;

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
}
