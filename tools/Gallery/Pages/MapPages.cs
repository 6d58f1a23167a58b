/*
 * Makes three pages for each battle map: a far view, a tour of four nearer views, and a view with
 * grids, obstacles and craters marked. All three go through Show, which loads the map, steps the
 * host twice and returns the camera for further aiming.
 */
using Content.Maps;
using ZRGame.Maps;
using ZRGame.Maps.Printing;

namespace Gallery.Pages;

/// <summary>Every battle map as the battle camera sees it: from afar, from near, and with its marks shown.</summary>
sealed class MapPages : PageSet
{
    public override IEnumerable<Page> Pages =>
        BattleMaps.All.SelectMany(map =>
            (Page[])
                [
                    new($"map-{map.Name}-far", studio => Show(studio, map, MapViews.Far)),
                    new($"map-{map.Name}-near", studio => Tour(studio, map)),
                    new($"map-{map.Name}-marks", studio => Marks(studio, map)),
                ]
        );

    static Camera Show(Studio studio, BattleMap map, MapViews.View view)
    {
        var camera = Studio.ShowMap(map, view);
        studio.Host.Step(2);
        return camera;
    }

    static void Tour(Studio studio, BattleMap map)
    {
        // The f makes this a floating-point division; 16 / 9 in whole numbers would give 1.
        studio.UseSheet(2, 16 / 9f);
        var camera = Show(studio, map, MapViews.Near);
        MapViews.View[] views =
        [
            MapViews.Middle,
            MapViews.Near with
            {
                Focus = new(-90, -10),
                Yaw = 20,
            },
            MapViews.Near with
            {
                Focus = new(110, 10),
                Yaw = -30,
            },
            MapViews.Near with
            {
                Focus = new(200, 200),
                Yaw = 45,
            },
        ];
        // Moves the one camera over the map already loaded and snaps after each aim, giving four
        // pictures in this order.
        foreach (var view in views)
        {
            MapViews.Aim(camera, view);
            studio.Snap();
        }
    }

    static void Marks(Studio studio, BattleMap map)
    {
        // The with expression makes a changed copy, so the far view used by the other pages keeps
        // its distance.
        Show(studio, map, MapViews.Far with { Distance = 480 });
        MapGroundGridManager.Required.HideGrids(false);
        MapGroundObstacleManager.Required.Show(new(1, 0.85f, 0.3f, 0.3f), new(0.95f, 0.55f, 0.3f, 1), Color.Red);

        var printer = MapPrinter.CreateInstance();
        // The canvas is added before the elements. The four craters then lie at x -75, -25, 25 and
        // 75, with size arguments of 4, 6, 8 and 10.
        printer.AddCraterCanvas(Studio.OpenBundle("Effect").Load<Template>("DanKen")!);
        for (int id = 0; id < 4; id++)
            printer.AddCraterElement(id, new Vector3(id * 50 - 75, 0, -70), Quaternion.Identity, 4 + id * 2, id);
    }
}
