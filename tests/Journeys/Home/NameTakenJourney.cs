using System.IO;
using Journeys.Guide;

namespace Journeys.Home;

/// <summary>
/// On the server program run alone, a second new player signs with the name that the first one holds: the name window
/// tells him so and asks again, and the program writes no refusal, as a name that another player holds is no fault of
/// either side.
/// </summary>
sealed class NameTakenJourney : OpeningFilmJourney
{
    const string Name = "Marten7";
    const string Taken = "Another commander already signs with that name. Choose another.";

    protected override bool OnTheServerProgram => true;

    /// <summary>The program serves the skip to the name window.</summary>
    protected override bool ServerProgramForDevelopers => true;

    protected override void Play()
    {
        ToTheNameWindow();
        SignByTheWindow(Name);
        // A game with a data folder of its own logs in as a new guest.
        DataFolder = Directory.CreateTempSubdirectory("salient-second-player-").FullName;
        ToTheNameWindow();
        TypeName(Name);
        Player.WaitForText(Taken);
        Look("name-taken");
        Player.Tap("Try again");
        Player.WaitUntil(() => NameWindowShows, 10, "the name window again");
        Assert.NotEqual(Name, Gate.GetDataSave().player.name);
    }
}
