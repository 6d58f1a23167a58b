using System.IO;
using Journeys.Guide;
using Salient;
using ZRData.Save;
using ZRData.Tables;

namespace Journeys.Startup;

/// <summary>
/// Leaves two guest accounts past the guide on a server program that runs already, for playing a raid of one on the
/// other by hand: RIVALS_SERVER and RIVALS_KEY name the program (started with <c>--dev</c>, which the skip needs, and
/// afterwards started again without it), and RIVALS_FOLDER the folder that gets the data folders "attacker" and
/// "defender" to give the games with <c>--data</c>. The defender's headquarters stands at his first post.
/// </summary>
[HeadlessOnly]
sealed class RivalsForPlayByHandJourney : SkippedRoadJourney
{
    const int GarrisonGrid = 10;

    static string Setting(string name) =>
        Environment.GetEnvironmentVariable(name) ?? throw new InvalidOperationException($"{name} is not set");

    protected override GameOptions Options =>
        base.Options with
        {
            ServerUrl = Setting("RIVALS_SERVER"),
            ServerKey = Setting("RIVALS_KEY"),
        };

    static DataSave Save => Gate.GetDataSave();

    protected override void Play()
    {
        string folder = Setting("RIVALS_FOLDER");
        DataFolder = Directory.CreateDirectory(Path.Combine(folder, "defender")).FullName;
        SkipPastTheGuide();
        int post = Save.shelterTasks.Keys.Min();
        DataSave.PvPTroop[] layout =
        [
            new()
            {
                unitId = UnitIds.Headquarters,
                unitLevel = Save.building.commandLevel,
                position = GarrisonGrid,
            },
        ];
        Command(done => Gate.PvPDefense(post, "", layout, 0, done));
        Console.WriteLine($"The defender {Gate.GetAccountId()} ({Save.player.name}) stands at post {post}");

        DataFolder = Directory.CreateDirectory(Path.Combine(folder, "attacker")).FullName;
        SkipPastTheGuide();
        Console.WriteLine($"The attacker {Gate.GetAccountId()} ({Save.player.name}) is past the guide");
    }
}
