using Journeys.Guide;
using ZRData.Save;
using ZRData.Tables;

namespace Journeys.Startup;

/// <summary>
/// A player past the guide on the server program run alone, whose garrison of the headquarters alone a made-up
/// attacker raids once the program's clock is moved a day on.
/// </summary>
abstract class RaidedOnTheServerProgramJourney : SkippedRoadJourney
{
    /// <summary>A day and a minute: enough for the garrison to be found and raided.</summary>
    protected const int DaySeconds = 24 * 60 * 60 + 60;

    /// <summary>Only so that a raid that never comes fails: the program fights it many times slower on a busy machine.</summary>
    protected const float RaidPatience = 180;

    protected override bool OnTheServerProgram => true;

    /// <summary>The program serves the developer's commands, so that the journey can move its clock on.</summary>
    protected override bool ServerProgramForDevelopers => true;

    protected static DataSave Save => Gate.GetDataSave();

    /// <summary>Taps on through what the base shows first, as the level that the day's skip gained, to the garrison's report.</summary>
    protected void PassTheOtherPopUps()
    {
        string[] waysOn = ["CARRY ON", "CLAIM", "COLLECT", "CONTINUE"];
        for (float waited = 0; !Player.Shows("The enemy struck"); waited += 0.5f)
        {
            Assert.True(waited < 60, $"no garrison report at the base: {string.Join(" | ", Player.Texts)}");
            if (waysOn.FirstOrDefault(Player.CanPress) is { } way)
                Player.Tap(way);
            else if (Player.Shows("Tap anywhere to continue") || Player.Shows("Click to continue"))
                Player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            Player.Advance(0.5f);
        }
        Player.Advance(1);
    }
}
