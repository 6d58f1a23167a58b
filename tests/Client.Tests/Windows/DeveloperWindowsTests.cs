/*
 * Checks that no two developer windows share a caption, and that the search for them refuses a
 * marked method with a parameter and names it in the error.
 */
using Client.DevTools.Windows;

namespace Client.Tests.Windows;

public sealed class DeveloperWindowsTests
{
    [Fact]
    public void TheGameListsItsDevelopersWindowsOnceEach()
    {
        var entries = DeveloperWindows.All;
        Assert.Equal(entries.Count, entries.Select(entry => entry.Caption).Distinct().Count());
    }

    [Fact]
    public void AMarkedMethodThatTakesSomethingIsNamed()
    {
        var error = Assert.Throws<InvalidOperationException>(() =>
            DeveloperWindows.Find(typeof(DeveloperWindowsTests).Assembly)
        );
        Assert.Contains(nameof(Marked.TakesALevel), error.Message);
    }

    /// <summary>
    /// Find searches this assembly and must come upon this method even in a private class.
    /// </summary>
    static class Marked
    {
        [DeveloperWindow("wrong")]
        public static void TakesALevel(int level) => _ = level;
    }
}
