using Client.WorldMap.Labels;
using Client.WorldMap.Nodes;
using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Engine.Rendering;
using ZRData.Save;
using ZRGame.Flow;
using static Journeys.WorldMap.MapSteps;

namespace Journeys.WorldMap;

/// <summary>
/// The names spelt on the land show whole or not at all, at every height that the wheel reaches and with the view
/// pushed to its sides: over the first chapter past the guide, and over the second once it has risen, whose tile
/// stands before the ends of the names beside it.
/// </summary>
sealed class MapNamesWholeJourney : GameJourney
{
    /// <summary>From the chapters' detail to as high as the wheel takes the view.</summary>
    static readonly float[] Heights = [18, 28, 36, 41, 45];

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => PastTheGuideAt(save, 7, level => 3));
        Enter(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();
        TakeWhatPopsUp(Player);
        LookAround("first");

        EditSave(save =>
        {
            save.campaigns[1].chapters[1] = Chapter(1, 7, complete: true);
            save.campaigns[2] = new DataSave.CampaignSchedule { scheduleId = 2, chapters = { [2] = Chapter(2, 0) } };
        });
        Enter(SceneKeys.Map);
        Player.Advance(3);
        WaitForTheMapToTakeTouches();
        TakeWhatPopsUp(Player);
        LookAround("second");
    }

    /// <summary>Out of the chapter, then at each height and pushed each way, no name shows cut.</summary>
    void LookAround(string world)
    {
        var camera = NVMapMainCameraManager.Instance!;
        LeaveDetail(Player, camera);
        // The whole front as the map opens it, from which each height is wheeled to: the pushes move the view on.
        var (home, turn) = (camera.CameraPos, camera.SceneObject.EulerAngles);
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        foreach (float height in Heights)
        {
            camera.SetCameraPos(home, turn);
            Player.Advance(1);
            ZoomTo(Player, camera, height);
            NoNameShowsCut($"{world} at {camera.CameraPos.Y:0}");
            Look($"names-{world}-{height:0}");
            foreach (var push in (Vector2[])[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
            {
                var reach = push * (Screen.Height / 3f);
                for (int drag = 0; drag < 3; drag++)
                {
                    Player.Drag(middle, middle + reach);
                    Player.Advance(0.5f);
                }
                NoNameShowsCut($"{world} at {camera.CameraPos.Y:0}, pushed {push}");
                for (int drag = 0; drag < 3; drag++)
                {
                    Player.Drag(middle + reach, middle);
                    Player.Advance(0.5f);
                }
            }
        }
    }

    /// <summary>
    /// Every name whose glyphs show stands inside the screen and clear of the player's bar and the tiles; a name that
    /// shows at all shows every glyph. So does every city's name that shows.
    /// </summary>
    static void NoNameShowsCut(string where)
    {
        var view = WholeName.Now()!;
        var creator = Assert.Single(SceneObject.FindComponents<WorldmapFontCreator>());
        int shown = 0;
        foreach (var holder in (string[])["CapitalName", "NationName"])
        foreach (var name in creator.SceneObject.Find(holder)!.Children)
        {
            var glyphs = name.GetComponentsInChildren<MeshRenderer>();
            int lit = glyphs.Count(glyph => glyph.Enabled);
            if (lit == 0)
                continue;
            shown++;
            Assert.True(lit == glyphs.Length, $"{where}: {name.Name} shows {lit} of its {glyphs.Length} glyphs");
            foreach (var glyph in glyphs)
            foreach (var corner in WholeName.TopCorners(glyph.Bounds))
            {
                var seen = view.Eye.WorldToScreenPoint(corner);
                Assert.True(
                    seen.Z > 0
                        && seen.X >= -2
                        && seen.Y >= -2
                        && seen.X <= Screen.Width + 2
                        && seen.Y <= Screen.Height + 2
                        && !view.Covers.Any(cover => cover.Contains(new Vector2(seen.X, seen.Y))),
                    $"{where}: {name.Name} shows cut by the screen's edge or the bar, a glyph at {seen}"
                );
            }
            Assert.True(
                view.Shows(glyphs.SelectMany(glyph => WholeName.TopCorners(glyph.Bounds))),
                $"{where}: {name.Name} shows with a tile before it"
            );
        }
        foreach (var city in SceneObject.FindComponents<UIMapChapterCityNameInfo>().SelectMany(info => info.CityNames))
            if (city is { Enabled: true, Color.A: > 0 } && city.SceneObject.ActiveInHierarchy)
            {
                shown++;
                var area = city.UIRect.Area;
                var half = new Vector2(MathF.Min(city.PreferredWidth, area.Width), area.Height) / 2;
                foreach (var corner in (Vector2[])[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
                {
                    var seen = view.Eye.WorldToScreenPoint(
                        city.SceneObject.ToWorldPoint(new Vector3(area.Center + corner * half, 0))
                    );
                    Assert.True(
                        seen.Z > 0
                            && seen.X >= -2
                            && seen.Y >= -2
                            && seen.X <= Screen.Width + 2
                            && seen.Y <= Screen.Height + 2,
                        $"{where}: the city {city.Text} shows cut by the screen's edge, a corner at {seen}"
                    );
                }
            }
        Console.WriteLine($"{where}: {shown} names show whole");
    }
}
