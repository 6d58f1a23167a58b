using Client.Battle;
using Content.Audio;
using Content.DevTools;
using Content.Interface;
using ZRCommon.Rigs;
using ZRData.Texts;

namespace Lint;

/// <summary>
/// The notes of the developer's sheets that put a figure of the code in words say the code's figure, so that a changed
/// constant shows here rather than in a note that tells the tester to expect what no longer happens.
/// </summary>
public sealed class NoteFiguresTests
{
    [Theory]
    [MemberData(nameof(Figures))]
    public void ANoteGivesTheFigureOfTheCodeThatItShows(string key, string words)
    {
        _ = WiringTests.GameTables;
        Assert.Contains(words, Language.GetInstance().GetText(key), StringComparison.OrdinalIgnoreCase);
    }

    public static TheoryData<string, string> Figures() =>
        new()
        {
            { "DevTest_Pause_Note", $"rests for {Words((int)GameUIPause.TestSeconds)} seconds" },
            { "DevTest_Roam_Note", $"round its path in {Words((int)RoamTestScene.RoamSeconds)} seconds" },
            { "DevTest_Pictures_Starved", $"starved to {Words(EffectProfiler.ParticleLimit)}" },
            {
                "DevTest_Sounds_Poly_Note",
                $"fired {Words(SoundSheet.PolyShots)} times in {Words(SoundSheet.PolyRuns)} runs"
            },
        };

    /// <summary>The counts past those that the texts' own words spell, as these notes spell them.</summary>
    static readonly string[] Larger = ["seven", "eight", "nine", "ten"];

    static string Words(int count) =>
        NumberWords.Of(count)
        ?? Larger.ElementAtOrDefault(count - NumberWords.Most - 1)
        ?? throw new ArgumentOutOfRangeException(nameof(count));
}
