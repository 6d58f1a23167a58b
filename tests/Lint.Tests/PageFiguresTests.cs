using System.Globalization;
using System.Text.RegularExpressions;
using Client.Home.Menu;
using Client.Home.Scene;
using Client.UI.ServerEvents;
using Client.WorldMap;
using Engine.Desktop;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;

namespace Lint;

/// <summary>
/// The pages that name a figure of the code beside the code's own name for it give the code's figure, so that a
/// changed constant shows here rather than in a reader's wrong picture of the game.
/// </summary>
public sealed class PageFiguresTests
{
    [Theory]
    [MemberData(nameof(Figures))]
    public void APageGivesTheFigureOfTheCodeThatItNames(string page, string words)
    {
        string text = Regex.Replace(SourceTree.Docs().Single(doc => doc.Path == page).Text, @"\s+", " ");
        Assert.Contains(words, text);
    }

    public static TheoryData<string, string> Figures() =>
        new()
        {
            { "docs/simulation.md", $"runs a battle in ticks of {Figure(TimeManager.DeltaTime)} s" },
            { "docs/simulation.md", $"covered by the {MapHexagon.GridCount} hexagons of `MapHexagon`" },
            { "docs/home.md", $"for {Figure(UIWindowHome.TapGuardSeconds)} s (`UIWindowHome.GuardTaps`)" },
            { "docs/windows.md", $"a failed deletion is asked again after {RetryWaits()} seconds" },
            {
                "docs/home.md",
                $"released within {Figure(ZREventObject.MaxClickTime)} s and {Figure(ZREventObject.MaxClickDelta)} pixels of its press"
            },
            { "README.md", $"sets the window's size; {new WindowOptions()} unless given" },
            {
                "docs/worldmap.md",
                $"sinks the land (\"{WorldLooks.Dissolve}\") when `WorldLooks.EnterCount` is {WorldLooks.Sinks}"
            },
        };

    /// <summary>The waits of a failed deletion, each twice the last: "1, 2, 4 and 8".</summary>
    static string RetryWaits()
    {
        var waits = Enumerable
            .Range(1, ServerEventHandler.DeleteRetries)
            .Select(failures => Figure(ServerEventHandler.RetryWait(failures)))
            .ToList();
        return string.Join(", ", waits[..^1]) + " and " + waits[^1];
    }

    static string Figure(float value) => value.ToString(CultureInfo.InvariantCulture);
}
