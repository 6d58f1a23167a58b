using Client.WorldMap.Labels;
using Client.WorldMap.Nodes;
using Client.WorldMap2.Camera;
using ZRData.Save;
using ZRGame.Flow;
using static Journeys.WorldMap.MapSteps;

namespace Journeys.WorldMap;

/// <summary>
/// The names on the live map as the camera climbs: the battles' labels close in, then the chapters' cities and the
/// capitals, then the nations alone at the top; on the first schedule's world and on the last one's three chapters.
/// </summary>
sealed class MapNamesJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.player.newbieStatusSub = 0;
            save.loginReward.status.Clear();
            save.achievements = [];
            save.campaigns[1] = new DataSave.CampaignSchedule { scheduleId = 1, chapters = { [1] = Chapter(1, 2) } };
        });
        Enter(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();
        var camera = NVMapMainCameraManager.Instance!;

        ZoomTo(camera, Top);
        Look("map-names-high");
        AssertShown(cities: false, capitals: false, nations: true);

        // Between the chapter and its neighbours' capital, where a city, a capital and a nation stand together.
        ZoomTo(camera, 32);
        camera.CentreOn(new Vector3(-46, 0, -12.5f));
        Player.Advance(1);
        Look("map-names-middle");
        AssertShown(cities: true, capitals: true, nations: true);

        ZoomTo(camera, 22);
        camera.CentreOn(new Vector3(-49, 0, -11));
        Player.Advance(1);
        Look("map-names-lower");
        AssertShown(cities: true, capitals: true, nations: false);

        camera.CentreOn(Client.WorldMap2.NVWorldMapManager.Instance!.GetChapterManagerById(1)!.GetBattlePos(3));
        Player.Advance(1);
        ZoomTo(camera, 13);
        Look("map-names-low");
        AssertShown(cities: false, capitals: false, nations: false);
        Assert.Equal(NVMapMainCameraManager.EMapLodLevel.Lod_Detail, camera.GetMapLodLevel());
    }

    const float Top = 100;

    void ZoomTo(NVMapMainCameraManager camera, float height)
    {
        MapSteps.ZoomTo(Player, camera, height);
        Console.WriteLine($"camera at {camera.CameraPos.Y:0.0}");
    }

    void AssertShown(bool cities, bool capitals, bool nations)
    {
        var names = UIMapChapterCityNameManager.Instance!.ChapterCityNameInfos[0]!.CityNames;
        // The names fade in and out over a while, which a busy machine's long frames can stretch.
        Player.WaitUntil(
            () => names.All(name => name!.Color.A == (cities ? 1 : 0)),
            5,
            cities ? "the city names to show" : "the city names to fade"
        );
        Assert.True(capitals == Shown("CapitalName"), $"capitals shown: {!capitals}; {Where("CapitalName")}");
        Assert.True(nations == Shown("NationName"), $"nations shown: {!nations}; {Where("NationName")}");
    }

    /// <summary>Where the names of a kind stand on the screen, and which are hidden as cut.</summary>
    static string Where(string holder)
    {
        var world = Assert.Single(SceneObject.FindComponents<WorldmapFontCreator>());
        var eye = Engine.Rendering.Camera.Main!;
        return string.Join(
            "; ",
            world
                .SceneObject.Find(holder)!
                .Children.Select(name =>
                {
                    var ends = name.GetComponentsInChildren<Engine.Rendering.MeshRenderer>()
                        .Select(glyph => eye.WorldToScreenPoint(glyph.Bounds.Center))
                        .ToList();
                    return $"{name.Name}{(world.IsCut(name) ? " (cut)" : "")} from {ends.FirstOrDefault()} to {ends.LastOrDefault()}";
                })
        );
    }

    /// <summary>
    /// Whether the glyphs of a kind of name show on the world: those of every name that the view shows whole, and of
    /// one at least; a name that the screen's edge or a tile would cut is hidden whole.
    /// </summary>
    static bool Shown(string holder)
    {
        var world = Assert.Single(SceneObject.FindComponents<WorldmapFontCreator>());
        var whole = world.SceneObject.Find(holder)!.Children.Where(name => !world.IsCut(name)).ToList();
        var glyphs = whole.SelectMany(name => name.GetComponentsInChildren<WorldMapAlphaNode>()).ToList();
        return glyphs.Count > 0 && glyphs.All(glyph => glyph.meshRender!.Enabled);
    }
}
