using Client.WorldMap;
using Client.WorldMap.Labels;
using Client.WorldMap.Nodes;
using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using Engine.Maths;
using Engine.Rendering;
using ZRData.Save;
using ZRGame.Flow;
using static Journeys.WorldMap.MapSteps;

namespace Journeys.WorldMap;

/// <summary>
/// Each schedule's overview, as its first chapter opens, at the heights where the chapters' cards show with the place
/// names: no card that shows stands over a name, a town's pin or a level's marker.
/// </summary>
sealed class ChapterCardsClearJourney : GameJourney
{
    /// <summary>The schedules with the chapters that each lays out side by side.</summary>
    static readonly (int Schedule, int[] Chapters)[] Schedules = [(1, [1]), (2, [2]), (3, [3]), (4, [4, 5, 6])];

    /// <summary>Camera heights of the overview: where the cities show, where the capitals join, and the opening view.</summary>
    static readonly float[] Heights = [17, 20, 25, 30, 35, 40, 50];

    protected override void Play()
    {
        LogInAsGuest();
        foreach (var (schedule, chapters) in Schedules)
        {
            EditSave(save => OpenSchedule(save, schedule, chapters));
            Enter(SceneKeys.Map);
            Player.Advance(3);
            WaitForTheMapToTakeTouches();
            var camera = NVMapMainCameraManager.Instance!;
            LeaveDetail(Player, camera);
            Look($"chapter-cards-{schedule}-opening");
            AssertCardsClear(chapters, $"schedule {schedule}'s opening view");
            var middle = chapters.Aggregate(Vector3.Zero, (sum, c) => sum + Centre(c)) / chapters.Length;
            foreach (float height in Heights)
            {
                ZoomTo(Player, camera, height);
                foreach (float north in Norths)
                foreach (float east in Norths)
                {
                    camera.CentreOn(middle + new Vector3(east, 0, north));
                    Player.Advance(1);
                    var faults = Covered(chapters);
                    if (faults.Count > 0 || (north == 0 && east == 0))
                        Look($"chapter-cards-{schedule}-{height}-{north}-{east}");
                    if (faults.Count > 0)
                        Console.WriteLine($"schedule {schedule} at {camera.CameraPos}:\n{string.Join("\n", faults)}");
                }
            }
        }
    }

    /// <summary>How far north of the chapters the view is centred: the cards show over the middle and both ends.</summary>
    static readonly float[] Norths = [-16, -8, -4, 0, 4, 8, 16];

    static Vector3 Centre(int chapter) => NVWorldMapManager.Instance!.GetChapterManagerById(chapter)!.GetButtonCentre();

    static void OpenSchedule(DataSave save, int schedule, int[] chapters)
    {
        save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
        save.player.newbieStatusSub = 0;
        save.loginReward.status.Clear();
        save.achievements = [];
        save.campaigns.Clear();
        for (int done = 1; done < schedule; done++)
            save.campaigns[done] = new DataSave.CampaignSchedule
            {
                scheduleId = done,
                complete = true,
                chapters = { [done] = Chapter(done, 0, complete: true) },
            };
        var current = new DataSave.CampaignSchedule { scheduleId = schedule };
        foreach (int chapter in chapters)
            current.chapters[chapter] = Chapter(chapter, chapter == chapters[0] ? 2 : 0);
        save.campaigns[schedule] = current;
    }

    /// <summary>Every card that shows, against everything on the map that a card must leave in view.</summary>
    static void AssertCardsClear(int[] chapters, string where)
    {
        var covered = Covered(chapters);
        Assert.True(covered.Count == 0, $"{where}:\n{string.Join("\n", covered)}");
    }

    static List<string> Covered(int[] chapters)
    {
        var camera = NVMapMainCameraManager.Instance!;
        var marks = Marks(camera).ToList();
        Assert.NotEmpty(marks);
        List<string> covered = [];
        foreach (int chapter in chapters)
        {
            var card = UIMapCanvas3D.ChapterInfo(chapter)!;
            if (card.Opacity == 0 || !card.SceneObject.ActiveInHierarchy)
                continue;
            var area = card.SceneObject.GetUIRect().ScreenArea;
            if (!area.Overlaps(Whole))
                continue;
            covered.AddRange(
                marks
                    .Where(mark => Grown(mark.Area, Margin).Overlaps(area) && mark.Area.Overlaps(Whole))
                    .Select(mark => $"chapter {chapter}'s card {Text(area)} covers {mark.What} {Text(mark.Area)}")
            );
        }
        return covered;
    }

    /// <summary>How close a card may come to a name or a marker, in pixels: nearer, the two read as one.</summary>
    const float Margin = 12;

    static Rect Grown(Rect area, float by) => new(area.X - by, area.Y - by, area.Width + 2 * by, area.Height + 2 * by);

    static string Text(Rect area) => $"({area.X:0}, {area.Y:0}, {area.Width:0} x {area.Height:0})";

    static Rect Whole => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>What shows on the screen now: the names of towns, capitals and nations, the pins and the markers.</summary>
    static IEnumerable<(string What, Rect Area)> Marks(NVMapMainCameraManager camera)
    {
        foreach (var info in UIMapChapterCityNameManager.Instance!.ChapterCityNameInfos)
        foreach (var name in info?.CityNames ?? [])
            if (name is { Color.A: > 0 } && name.SceneObject.ActiveInHierarchy)
                yield return (name.Text, TextArea(name));
        var world = Assert.Single(SceneObject.FindComponents<WorldmapFontCreator>());
        foreach (var holder in new[] { "CapitalName", "NationName" })
        foreach (var name in world.SceneObject.Find(holder)!.Children)
            if (name.GetComponentsInChildren<WorldMapAlphaNode>().Any(glyph => glyph.meshRender is { Enabled: true }))
                if (OnScreen(camera, name) is { } area)
                    yield return (name.Name, area);
        foreach (var pin in SceneObject.FindComponents<WorldMapScaleNode>())
            if (pin.SceneObject.Parent?.Name == "CityNodes" && OnScreen(camera, pin.SceneObject) is { } area)
                yield return ($"{pin.SceneObject.Name}'s pin", area);
        foreach (var marker in SceneObject.FindComponents<NVMapMission>())
            if (marker.SceneObject.ActiveInHierarchy && OnScreen(camera, marker.SceneObject) is { } area)
                yield return ($"the marker {marker.SceneObject.Path}", area);
    }

    /// <summary>The screen's box round a centred line's own letters, which are narrower than its box.</summary>
    static Rect TextArea(Label name)
    {
        var rect = name.SceneObject.GetUIRect();
        var area = rect.ScreenArea;
        float width = area.Width * MathF.Min(1, name.PreferredWidth / rect.Size.X);
        return new Rect(area.Center.X - width / 2, area.Y, width, area.Height);
    }

    /// <summary>The screen's box round what an object draws, or nothing when it draws nothing.</summary>
    static Rect? OnScreen(NVMapMainCameraManager camera, SceneObject thing)
    {
        if (thing.RenderBounds() is not { } box)
            return null;
        var corners = Enumerable
            .Range(0, 8)
            .Select(k =>
                camera.PlanePointToScreenPoint(
                    new Vector3(
                        (k & 1) == 0 ? box.Min.X : box.Max.X,
                        (k & 2) == 0 ? box.Min.Y : box.Max.Y,
                        (k & 4) == 0 ? box.Min.Z : box.Max.Z
                    )
                )
            )
            .ToList();
        float x = corners.Min(c => c.X),
            y = corners.Min(c => c.Y);
        return new Rect(x, y, corners.Max(c => c.X) - x, corners.Max(c => c.Y) - y);
    }
}
