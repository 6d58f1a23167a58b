/*
 * Opens the preload sheet from the developer's list and presses its button twice, comparing the
 * shared template cache's count with the sheet's own paths. The first press must bring the cache
 * to one entry a path; the second must leave that count as it was, and the sheet must show the
 * same number.
 */
using Client.DevTools.Windows;
using Framework.Storage;
using Salient;

namespace Journeys.DevTools;

/// <summary>
/// A developer preloads the built-in resources through the start-up's cache twice: each path is held once, found or
/// missing, and the second round adds none.
/// </summary>
sealed class PreloadSheetJourney : GameJourney
{
    const string Sheet = "PreloadSheet(Clone)/Sheet/";

    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        DeveloperWindows.Get("Resources cached at start-up")!.Open();
        Player.Advance(0.5f);
        Assert.True(Player.Shows("Nothing preloaded yet."), "the list does not start empty");

        Player.Tap(Sheet + "Body/Controls/" + PreloadSheetWindow.PreloadName);
        Player.Step();
        // This counts the whole shared cache, so the next check also needs it to hold nothing
        // else; a missing path must take an entry too, or the count would fall short.
        var held = TemplateCacheSingle.Instance.Count;
        Assert.Equal(PreloadSheetWindow.Paths.Length, held);
        var list = Player.Find(Sheet + "Body/" + PreloadSheetWindow.ListName).GetComponent<Label>()!.Text;
        Assert.Contains($"{PreloadSheetWindow.TemplatePath}: Template", list);
        Assert.Contains("Common/DevTools/NoSuchSheet: missing", list);
        Assert.DoesNotContain("loaded again", list);

        Player.Tap(Sheet + "Body/Controls/" + PreloadSheetWindow.PreloadName);
        Player.Step();
        Assert.Equal(held, TemplateCacheSingle.Instance.Count);
        Assert.True(Player.Shows($"{held} paths held"), "the count of paths is not shown");
        Look("devtools-preload");
        Player.Tap(Sheet + "Close");
        Assert.False(Player.Exists("PreloadSheet(Clone)"), "the sheet stayed after its close");
    }
}
