using System.IO;
using Journeys.Guide;
using Salient;
using ZRData.Save;
using ZRData.Tables;

namespace Journeys.Startup;

/// <summary>
/// Leaves two guest accounts past the guide on the server program, for playing a raid of one on the other by hand:
/// RIVALS_SERVER and RIVALS_KEY name a program that runs already (started with <c>--dev</c>, which the skip needs, and
/// afterwards started again without it), and RIVALS_FOLDER the folder that gets the data folders "attacker" and
/// "defender" to give the games with <c>--data</c>. The defender's headquarters stands at his first post. Without a
/// program named, as among the other journeys, it plays on one of its own and keeps the folders beside its own.
/// </summary>
[HeadlessOnly]
sealed class RivalsForPlayByHandJourney : SkippedRoadJourney
{
    static string? Outside => Environment.GetEnvironmentVariable("RIVALS_SERVER");

    protected override bool OnTheServerProgram => Outside is null;

    protected override bool ServerProgramForDevelopers => true;

    protected override GameOptions Options =>
        Outside is { } address
            ? base.Options with
            {
                ServerUrl = address,
                ServerKey = Environment.GetEnvironmentVariable("RIVALS_KEY"),
            }
            : base.Options;

    static DataSave Save => Gate.GetDataSave();

    protected override void Play()
    {
        string folder = Environment.GetEnvironmentVariable("RIVALS_FOLDER") ?? DataFolder.TrimEnd('/') + "-rivals";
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
