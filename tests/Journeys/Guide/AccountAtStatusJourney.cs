using System.IO;

namespace Journeys.Guide;

/// <summary>
/// Leaves a guest account at a point of the guide for playing on by hand: ACCOUNT_STATUS=90 or 82.1 names the point,
/// and ACCOUNT_FOLDER the data folder to give the game with <c>--data</c>.
/// </summary>
[HeadlessOnly]
sealed class AccountAtStatusJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        var point = Environment.GetEnvironmentVariable("ACCOUNT_STATUS") ?? "90";
        // Without a folder named, as among the other journeys, the account is kept beside the journey's own.
        var target = Environment.GetEnvironmentVariable("ACCOUNT_FOLDER") ?? DataFolder.TrimEnd('/') + "-kept";
        var parts = point.Split('.');
        SkipTo((int.Parse(parts[0]), parts.Length > 1 ? int.Parse(parts[1]) : 0));
        Restart(DataFolder, () => Copy(DataFolder, target));
    }

    static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }
}
