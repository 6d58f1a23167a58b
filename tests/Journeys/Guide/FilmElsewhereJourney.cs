using System.IO;
using Salient;

namespace Journeys.Guide;

/// <summary>
/// An account that saw the opening film starts the game on another machine, a data folder with nothing of this one's
/// own: the film, which the account keeps, does not play again, and the step's lessons go on.
/// </summary>
sealed class FilmElsewhereJourney : OpeningFilmJourney
{
    const string Name = "Otter42";
    const string Elsewhere = "elsewhere";

    protected override void Play()
    {
        ToTheNameWindow();
        TypeName(Name);
        Player.WaitForText(FirstFilmLine, 30);
        Player.WaitUntil(() => Gate.GetDataSave().player.filmSeen, 10, "the film's mark at the server");
        Look("film-elsewhere-first-showing");

        // Inside the journey's own folder, which goes when the journey ends.
        string elsewhere = Path.Combine(DataFolder, Elsewhere);
        Restart(
            elsewhere,
            () =>
            {
                CopyAllButTheMachinesOwn(DataFolder, elsewhere);
                Assert.False(File.Exists(Path.Combine(elsewhere, GameSession.PreferencesFile)), "the marks came along");
            }
        );
        LogInAgain();
        AwaitTheBase(Name);

        Player.Advance(3);
        Assert.False(Player.Shows(FirstFilmLine), "the film plays again on another machine");
        Look("film-elsewhere-lessons");
        FollowPastTheFilm();
    }

    /// <summary>The account and its server, without the settings and marks that the machine keeps for itself.</summary>
    static void CopyAllButTheMachinesOwn(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(from, file);
            if (relative == GameSession.PreferencesFile || relative.StartsWith(Elsewhere, StringComparison.Ordinal))
                continue;
            var copy = Path.Combine(to, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
