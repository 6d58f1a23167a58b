using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using Engine.Maths;
using Engine.Rendering;
using Engine.UI;
using ZRData.Save;
using ZRGame.Flow;
using static Journeys.WorldMap.MapSteps;

namespace Journeys.WorldMap;

/// <summary>
/// The view that a flight into the first chapter comes to, with each of its levels in turn the one to fight, in a wide
/// window, an ultrawide one and a small one: the levels' plates stand clear of the map's panels, the search's clock and
/// its count of free searches at the lower right among them.
/// </summary>
sealed class MapPanelsClearJourney : GameJourney
{
    /// <summary>The first chapter's battles, as its panel counts them.</summary>
    const int Battles = 7;

    static readonly (int Width, int Height)[] HeadlessSizes = [(2560, 1080), (1920, 1080), (1366, 768)];

    protected override void Play()
    {
        LogInAsGuest();
        for (int won = 0; won < Battles; won++)
        {
            EditSave(save =>
            {
                (save.player.newbieStatus, save.player.newbieStatusSub) = (
                    Client.Guide.Skipper.ZRSkipNewbie.DoneStatus,
                    0
                );
                save.loginReward.status.Clear();
                save.achievements = [];
                save.campaigns[1] = new DataSave.CampaignSchedule
                {
                    scheduleId = 1,
                    chapters = { [1] = Chapter(1, won) },
                };
            });
            foreach (var (width, height) in Player.HasWindow ? [(Screen.Width, Screen.Height)] : HeadlessSizes)
            {
                // The view is placed on the way in, so each size enters afresh.
                Screen.Resize(width, height);
                Enter(SceneKeys.Map);
                Player.Advance(3);
                FlyIntoTheFirstChapter();
                Look($"map-panels-{won + 1}-{width}x{height}");
                under.AddRange(LevelsUnderPanels($"{width}x{height} at level {won + 1}"));
            }
        }
        Assert.True(under.Count == 0, string.Join("\n", under));
    }

    readonly List<string> under = [];

    static string Show(Rect area) => $"({area.XMin:0}, {area.YMin:0})-({area.XMax:0}, {area.YMax:0})";

    /// <summary>The map's panels on the screen, the search's clock and count of free searches above its button too.</summary>
    static List<(string Name, Rect Area)> Panels()
    {
        List<(string, Rect)> panels = [.. MapLabelCovers.Shown().Select(area => ("a panel", area))];
        if (NVWorldMapManager.Instance?.BtnSearchPvP is { ActiveInHierarchy: true } search)
            foreach (var label in search.GetComponentsInChildren<Label>())
                if (label.SceneObject.ActiveInHierarchy && !string.IsNullOrWhiteSpace(label.Text))
                    panels.Add(($"\"{label.Text}\"", label.SceneObject.GetUIRect().ScreenArea));
        return panels;
    }

    static IEnumerable<string> LevelsUnderPanels(string size)
    {
        var eye = NVMapMainCameraManager.Instance!.GetCamera();
        var levels = SceneObject
            .FindComponents<NVPVEMission>()
            .Where(level => level.SceneObject.ActiveInHierarchy)
            .Select(level =>
                (
                    level.SceneObject.Name,
                    Area: LevelsClearOfPanels.Plate(level.SceneObject) is { } box
                        ? MapMarkerAreas.SeenBy(eye, box)
                        : null
                )
            )
            .Where(level => level.Area is not null)
            .ToList();
        Assert.NotEmpty(levels);
        var panels = Panels();
        foreach (var (name, area) in levels)
        foreach (var (panel, over) in panels)
            if (area!.Value.Overlaps(over))
                yield return $"at {size} the level {name} at {Show(area.Value)} lies under {panel} at {Show(over)}";
    }
}
