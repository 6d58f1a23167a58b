using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Engine.Maths;
using Engine.Rendering;
using ZRData.Save;
using ZRData.Tables;
using ZRGame.Flow;
using static Journeys.WorldMap.MapSteps;

namespace Journeys.WorldMap;

/// <summary>
/// The map never shows past its ground, nor a dark band at a chapter's edge: on a fresh account's first view of the
/// first chapter, at every level's two views of every chapter, and with the view pushed to its four limits at both
/// ends of the zoom. Headless, every view's corners fall on the drawn ground; in a window, the picture is read too.
/// </summary>
sealed class MapEdgesJourney : GameJourney
{
    /// <summary>The sides of the ground that the world draws, in the map's units.</summary>
    const float GroundX = 104,
        GroundZ = 74;

    /// <summary>The colour that the map's camera clears to, where nothing is drawn.</summary>
    static readonly Color32 Nothing = new(0x5F, 0x7A, 0x86, 0xFF);

    /// <summary>A run of one dark colour along a row or a column at least this share of the screen is a band.</summary>
    const float BandShare = 0.3f;

    const int DarkLuma = 55,
        SameColour = 8;

    static readonly (int Width, int Height)[] HeadlessSizes = [(1280, 720), (1136, 640), (1920, 1080), (900, 1200)];

    static readonly Dictionary<int, int[]> Schedules = new()
    {
        [1] = [1],
        [2] = [2],
        [3] = [3],
        [4] = [4, 5, 6],
    };

    protected override void Play()
    {
        LogInAsGuest();
        FreshFirstView();
        foreach (var (schedule, chapters) in Schedules)
        {
            EditSave(save => Open(save, schedule, chapters));
            Enter(SceneKeys.Map);
            Player.Advance(3);
            foreach (var size in Player.HasWindow ? [(Screen.Width, Screen.Height)] : HeadlessSizes)
            {
                Screen.Resize(size.Item1, size.Item2);
                Player.Step(2);
                foreach (int chapter in chapters)
                    EveryLevelView(chapter);
                AtTheLimits(schedule, chapters[0]);
            }
        }
    }

    /// <summary>A fresh account's first look at the first chapter: the guide's circle round the first battle.</summary>
    void FreshFirstView()
    {
        EditSave(save =>
        {
            (save.player.newbieStatus, save.player.newbieStatusSub) = (71, 0);
            save.campaigns[1] = new DataSave.CampaignSchedule { scheduleId = 1, chapters = { [1] = Chapter(1, 0) } };
        });
        Enter(SceneKeys.Map);
        // The guide asks for a tap on the chapter, and flies into it.
        Player.WaitUntil(() => Player.Exists("Tap the chapter to open it"), 30, "the guide's first words on the map");
        FlyIntoTheFirstChapter();
        Look($"edges-fresh-chapter-1-{Screen.Width}x{Screen.Height}");
        Check("a fresh account's first view of chapter 1");
    }

    static void Open(DataSave save, int schedule, int[] chapters)
    {
        save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
        save.player.newbieStatusSub = 0;
        save.campaigns.Clear();
        for (int before = 1; before < schedule; before++)
            save.campaigns[before] = new DataSave.CampaignSchedule
            {
                scheduleId = before,
                complete = true,
                chapters = { [before] = Chapter(before, 0, complete: true) },
            };
        var current = new DataSave.CampaignSchedule { scheduleId = schedule };
        foreach (int chapter in chapters)
            current.chapters[chapter] = Chapter(chapter, 1);
        save.campaigns[schedule] = current;
    }

    /// <summary>Each level's close view and its farther one: the views that a chapter opens on and its lessons fly to.</summary>
    void EveryLevelView(int chapter)
    {
        var camera = NVMapMainCameraManager.Instance!;
        foreach (var row in Conf.GetInstance().MapChapterLevels[chapter - 1]!.GetItems())
        foreach (var (place, far) in new[] { (row.LevelCameraPos, false), (row.LevelCameraPos1, true) })
        {
            if (place is not [float x, float y, float z, ..])
                continue;
            camera.SetCameraPos(new Vector3(x, y, z), new Vector3(45, 0, 0));
            Player.Advance(0.5f);
            string view = $"{chapter}-{row.LevelId}{(far ? " from farther" : "")}";
            if (row.LevelId == 1 && !far)
                Look($"edges-chapter-{chapter}-first-{Screen.Width}x{Screen.Height}");
            Check($"the view of {view}");
        }
    }

    /// <summary>The view pushed as far as it goes each way, zoomed in and zoomed out.</summary>
    void AtTheLimits(int schedule, int chapter)
    {
        var camera = NVMapMainCameraManager.Instance!;
        var limits = NVMapCameraLimitManager.Instance!;
        foreach (var (end, height) in new[] { ("near", 0f), ("far", 100f) })
        {
            LevelViewOf(chapter);
            ZoomTo(Player, camera, height);
            foreach (
                var (side, push) in new[]
                {
                    ("west", -Vector3.UnitX),
                    ("east", Vector3.UnitX),
                    ("south", -Vector3.UnitZ),
                    ("north", Vector3.UnitZ),
                }
            )
            {
                // As a finger lifts past a border: the view is pulled back inside and eases there.
                camera.m_cmrNodePosition += push * 400;
                camera.LimitedMove();
                Player.Advance(1.5f);
                if (Screen.Width == 1280 || !Player.HasWindow && Screen.Width == 900)
                    Look($"edges-schedule-{schedule}-{end}-{side}-{Screen.Width}x{Screen.Height}");
                Check($"schedule {schedule}'s view at its {side} limit, zoomed {end} ({limits.CameraYLimit})");
            }
        }
    }

    static void LevelViewOf(int chapter)
    {
        var row = Conf.GetInstance().MapChapterLevels[chapter - 1]!.IndexLevelId.Find(1)!;
        var place = row.LevelCameraPos;
        NVMapMainCameraManager.Instance!.SetCameraPos(new Vector3(place[0], place[1], place[2]), new Vector3(45, 0, 0));
    }

    void Check(string view)
    {
        var camera = NVMapMainCameraManager.Instance!;
        var eye = camera.GetCamera();
        foreach (
            var corner in new Vector2[]
            {
                new(0, 0),
                new(Screen.Width, 0),
                new(0, Screen.Height),
                new(Screen.Width, Screen.Height),
            }
        )
        {
            var ground = camera.FingerPointToPlanePosition(corner);
            Assert.True(
                MathF.Abs(ground.X) < GroundX && MathF.Abs(ground.Z) < GroundZ && eye.SceneObject.Position.Y > 0,
                $"{view} at {Screen.Width}x{Screen.Height} shows past the ground at its corner {corner}: {ground}"
            );
        }
        if (!Player.HasWindow)
            return;
        // The map alone, without the interface's dark panels over it.
        var others = Camera.All.Where(other => other != eye).ToList();
        others.ForEach(other => other.Enabled = false);
        Player.DrawNextFrame();
        Player.Step();
        var band = Band(Graphics.CaptureScreen());
        if (band is not null)
            Player.SaveDrawnFrame($"edges-band-{Screen.Width}x{Screen.Height}");
        others.ForEach(other => other.Enabled = true);
        Player.Step();
        Assert.True(band is null, $"{view} at {Screen.Width}x{Screen.Height} shows a dark band {band}");
    }

    /// <summary>
    /// The first long run of one dark colour, or of the clear colour, along the rows and columns of the screen; null
    /// when there is none. A tile's edge stands anywhere on the screen, not only near its sides.
    /// </summary>
    static string? Band(Texture picture)
    {
        int width = picture.Width,
            height = picture.Height;
        for (int y = 0; y < height; y += 3)
            if (Run(x => picture.GetPixel(x, y), width) is { } run)
                return $"along row {height - 1 - y} from x {run.From}, {run.Length} pixels of {run.Colour}";
        for (int x = 0; x < width; x += 3)
            if (Run(y => picture.GetPixel(x, y), height) is { } run)
                return $"along column {x}, {run.Length} pixels of {run.Colour}";
        return null;
    }

    static (int From, int Length, Color32 Colour)? Run(Func<int, Color32> at, int length)
    {
        int least = (int)(length * BandShare);
        int start = 0;
        var first = at(0);
        for (int i = 1; i <= length; i++)
        {
            var pixel = i < length ? at(i) : default;
            if (i < length && Near(pixel, first, SameColour))
                continue;
            if (i - start >= least && (Luma(first) < DarkLuma || Near(first, Nothing, 4)))
                return (start, i - start, first);
            (start, first) = (i, pixel);
        }
        return null;
    }

    static bool Near(Color32 a, Color32 b, int reach) =>
        Math.Abs(a.R - b.R) <= reach && Math.Abs(a.G - b.G) <= reach && Math.Abs(a.B - b.B) <= reach;

    static int Luma(Color32 c) => (c.R * 299 + c.G * 587 + c.B * 114) / 1000;
}
