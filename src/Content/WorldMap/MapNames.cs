using Client.WorldMap;
using Client.WorldMap.Labels;
using Client.WorldMap.Nodes;
using Content.Interface.Kit;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;
using static Client.WorldMap.Nodes.WorldMapLodType;

namespace Content.WorldMap;

/// <summary>
/// The names on the world map, and the camera heights at which each kind shows: the chapters' cities on the land
/// beside their tiles with a pin over each, and the capitals and nations spelt out in raised type on the land. Close
/// in, the battles' labels have the view; as the camera climbs the cities and capitals come up, and from higher still
/// the nations; at the top the cities and then the capitals give way.
/// </summary>
public sealed class MapNames : Feature
{
    /// <summary>The camera's height (its world y) below which a chapter shows its detail.</summary>
    const float Overview = WorldLayout.ThresholdsY;

    const float CityNamesTop = 34;
    const float CapitalsTop = 44;
    const float NationsFloor = 28;
    const float Highest = 200;

    /// <summary>The first map's battle cards go a little before its view leaves the chapter.</summary>
    const float CardsTop = 14;

    const float CityLabelWidth = 240;
    const float CityLabelHeight = 44;

    /// <summary>Map units a canvas unit of a city's name.</summary>
    const float CityLabelScale = 0.03f;

    const float CapitalSize = 1.3f;
    const float NationSize = 2f;

    /// <summary>A name and where it stands on the ground, in the map's units.</summary>
    public readonly record struct Place(string Name, Vector2 At);

    /// <summary>Each chapter's cities, on the land beside its tile, clear of the chapters' panels.</summary>
    public static readonly IReadOnlyDictionary<int, Place[]> Cities = new Dictionary<int, Place[]>
    {
        [1] = [new("Aldwick", new(-45.5f, -14)), new("Harrow", new(-30, -27.5f))],
        [2] = [new("Kessel", new(-25.5f, 15)), new("Sleetford", new(-9, 7))],
        [3] = [new("Al Mirah", new(26, -25)), new("Seven Palms", new(10, -33.5f))],
        [4] = [new("Ashford", new(-8, -1)), new("Dunmore", new(4, -9.5f))],
        [5] = [new("Highwater", new(34, -1)), new("Saint Aude", new(22, -8))],
        [6] = [new("Ostwick", new(51.5f, 11)), new("Rookham", new(44, 2.5f))],
    };

    public static readonly Place[] Capitals =
    [
        new("Valmont", new(-55, -9)),
        new("Skarholm", new(4.5f, 30)),
        new("Zahran", new(38, -28)),
        new("Varnholm", new(57, -6)),
    ];

    /// <summary>
    /// Spelt larger than the capitals, over the middle of each country's land; clear of the high chapter tiles'
    /// sides, where a tile stood between the camera and the name's end. Aldermark stands north of its capital, where
    /// both views that a new player meets, the calendar's and the first chapter's, show it whole: south-west of the
    /// first chapter the screen's left edge cut it in one and the tile's side in the other.
    /// </summary>
    public static readonly Place[] Nations =
    [
        new("Aldermark", new(-54.6f, -3.5f)),
        new("Holmrike", new(-33.5f, 29.5f)),
        new("Qasria", new(28, -34)),
        new("Karstvia", new(24, 34)),
    ];

    /// <summary>Where the cities and capitals stand: the land draws a town at each.</summary>
    public static IEnumerable<(Vector2 At, bool Capital)> Towns =>
        Cities
            .Values.SelectMany(cities => cities)
            .Select(city => (city.At, false))
            .Concat(Capitals.Select(c => (c.At, true)));

    /// <summary>
    /// North of its star: the name's lowest letters stand clear of the star's upper point, even as the star has grown to
    /// its largest.
    /// </summary>
    internal static readonly Vector2 CapitalNameOffset = new(0, 2.3f);

    /// <summary>Map units from a capital's star's centre to the tips of its dark plate, before the star grows.</summary>
    internal const float StarReach = StarRadius * StarPlate;

    /// <summary>How much a capital's star grows as the camera climbs to the capitals' highest.</summary>
    internal const float StarGrowth = 1.8f;

    const float StarRadius = 0.55f;
    const float StarPlate = 1.25f;

    /// <summary>The height of a capital's name on the land, from the foot of its letters to their top.</summary>
    internal const float CapitalLetters = CapitalSize;
    static readonly Vector2 CityNameOffset = new(0, 1.1f);

    public override void AddData(ContentData data) =>
        data.Add(
            Band(ELodType.ChapterCityMode, Overview, Highest),
            Band(ELodType.ChapterCityName, Overview, CityNamesTop),
            Band(ELodType.ChapterBattleInfo, 0, CardsTop)
        );

    static WorldmapLODItem Band(ELodType kind, float min, float max) =>
        new()
        {
            LODType = (int)kind,
            MinY = min,
            MaxY = max,
        };

    /// <summary>Whether a point of the land lies under a name spelt on it, where no tree or house may stand.</summary>
    public static bool UnderName(Vector2 p) =>
        Spelt()
            .Any(name => MathF.Abs(p.X - name.Centre.X) < name.Half.X && MathF.Abs(p.Y - name.Centre.Y) < name.Half.Y);

    /// <summary>The names spelt on the land, each with its centre and half its extent, in the map's units.</summary>
    internal static IEnumerable<(Vector2 Centre, Vector2 Half)> Spelt() =>
        Capitals
            .Select(capital => (capital.At + CapitalNameOffset, Extent(capital.Name, CapitalSize)))
            .Concat(Nations.Select(nation => (nation.At, Extent(nation.Name, NationSize))));

    static Vector2 Extent(string text, float size)
    {
        float width = text.ToUpperInvariant()
            .Sum(letter =>
                WorldmapFontCreator.DefaultWidths[Math.Max(0, WorldmapFontCreator.GetFontIndex(letter.ToString()))]
            );
        width += (text.Length - 1) * Gap;
        return new Vector2(width * size / 2 + 0.4f, size / 2 + 0.4f);
    }

    /// <summary>The space between two glyphs of a name, in glyph units: a little wider than type's, as maps set names.</summary>
    const float Gap = 0.22f;

    /// <summary>
    /// A world's capitals and nations, laid on its land so that they sink with it: the glyph labels fade by the
    /// camera's height, each kind in its own band, and the capitals' stars grow as the camera climbs.
    /// </summary>
    public static void AddToWorld(SceneObject land, IReadOnlyList<Template> glyphs, Func<Vector2, float> ground)
    {
        var names = land.AddChild("Names");
        var creator = names.AddComponent<WorldmapFontCreator>();
        (creator.FontObjs, creator.alphaAble, creator.space) = ([.. glyphs], true, Gap);
        Fading(names.AddChild("CapitalName"), ELodType.WorldMapCityName1, Overview, CapitalsTop);
        Fading(names.AddChild("NationName"), ELodType.WorldMapCityName2, NationsFloor, Highest);
        creator.CapitalNames = [.. Capitals.Select(c => Lying(c.Name, c.At + CapitalNameOffset, CapitalSize, ground))];
        creator.NationNames = [.. Nations.Select(n => Lying(n.Name, n.At, NationSize, ground))];

        var stars = land.AddChild("CapitalCities");
        var kind = Fading(stars, ELodType.WorldMapCityMode1, Overview, CapitalsTop);
        (kind.MinY, kind.MaxY, kind.ScaleFactorMin, kind.ScaleFactorMax) = (Overview, CapitalsTop, 1, StarGrowth);
        foreach (var capital in Capitals)
        {
            var star = new Painter();
            Star(star, Vector3.Zero, StarRadius, Palette.Gold, Palette.Ink);
            var item = star.AddTo(stars, capital.Name, castShadows: false);
            item.LocalPosition = new Vector3(capital.At.X, ground(capital.At) + 0.45f, capital.At.Y);
            var scale = item.AddComponent<WorldMapScaleNode>();
            (scale.ScaleX, scale.ScaleY, scale.ScaleZ) = (true, true, true);
            item.AddComponent<WorldMapAlphaNode>();
        }
    }

    static WorldMapLodType Fading(SceneObject group, ELodType type, float from, float to)
    {
        var kind = group.AddComponent<WorldMapLodType>();
        // Nothing to scale in a group of names: the height that turns the group on only has to be above 0.
        (kind.LodType, kind.MaxY, kind.Alpha0Y_Min, kind.Alpha0Y_Max) = (type, Highest, from, to);
        return kind;
    }

    /// <summary>A label lying face up on the land, read from the south, just over the highest ground under it.</summary>
    static WorldmapFontCreator.CName Lying(string text, Vector2 at, float size, Func<Vector2, float> ground)
    {
        var half = Extent(text, size);
        float top = 0;
        for (float x = -half.X; x <= half.X; x += 0.5f)
        for (float z = -half.Y; z <= half.Y; z += 0.5f)
            top = MathF.Max(top, ground(at + new Vector2(x, z)));
        return new WorldmapFontCreator.CName
        {
            name = text,
            pos = new Vector3(at.X, top + 0.04f, at.Y),
            rotation = Rotation.Euler(90, 0, 0),
            scale = new Vector3(size),
        };
    }

    /// <summary>A flat five-pointed star on a dark plate, lying face up.</summary>
    static void Star(Painter paint, Vector3 centre, float radius, Color face, Color rim)
    {
        const int Points = 5;
        Vector3 Around(int k, float r)
        {
            float angle = MathF.PI / 2 + k * MathF.PI / Points;
            return centre + new Vector3(MathF.Cos(angle) * r, 0, MathF.Sin(angle) * r);
        }
        var lift = new Vector3(0, 0.06f, 0);
        for (int k = 0; k < 2 * Points; k++)
        {
            var (a, b) = (Around(k, radius * StarPlate), Around(k + 1, radius * StarPlate));
            paint.Mesh.AddFace(rim, centre, b, a);
            paint.Mesh.AddFace(rim.Shade(0.8f), a, b, b - lift * 2, a - lift * 2);
            float ra = k % 2 == 0 ? radius : radius * 0.42f,
                rb = k % 2 == 0 ? radius * 0.42f : radius;
            paint.Mesh.AddFace(face, centre + lift, Around(k + 1, rb) + lift, Around(k, ra) + lift);
        }
    }

    /// <summary>
    /// The pins over a chapter's cities, in the chapter's units: the chapter shows them only in its band of heights,
    /// and they grow as the camera climbs.
    /// </summary>
    public static void AddCityNodes(SceneObject chapterRoot, int chapter, Func<Vector2, float> ground)
    {
        float unit = 1 / WorldLayout.ChapterScale;
        var nodes = chapterRoot.AddChild(ChapterNames.CityNodes);
        var kind = nodes.AddComponent<WorldMapLodType>();
        (kind.LodType, kind.MinY, kind.MaxY, kind.ScaleFactorMin, kind.ScaleFactorMax) = (
            ELodType.ChapterCityMode,
            Overview,
            Highest / 4,
            1,
            2.2f
        );
        foreach (var city in Cities[chapter])
        {
            var pin = new Painter();
            pin.Cone(Vector3.Zero, 0.34f * unit, 0.12f * unit, Palette.Parchment, 8);
            pin.Cone(new Vector3(0, 0.05f, 0) * unit, 0.22f * unit, 0.12f * unit, Palette.Rust, 8);
            var item = pin.AddTo(nodes, city.Name, castShadows: false);
            item.LocalPosition = new Vector3(city.At.X, ground(city.At) + 0.5f, city.At.Y) * unit;
            var scale = item.AddComponent<WorldMapScaleNode>();
            (scale.ScaleX, scale.ScaleY, scale.ScaleZ) = (true, true, true);
        }
    }

    /// <summary>The names of every chapter's cities, standing over their towns; they show only in their band of heights.</summary>
    public static UIMapChapterCityNameManager AddCityNames(SceneObject scene, Func<Vector2, float> ground)
    {
        var root = scene.AddChild("ChapterCityNames");
        // It only names the entries' kind: with no top height of its own it neither scales nor fades anything.
        root.AddComponent<WorldMapLodType>().LodType = ELodType.ChapterCityName;
        var manager = root.AddComponent<UIMapChapterCityNameManager>();
        manager.ChapterCityNameInfos =
        [
            .. WorldLayout.AllChapters.Select(chapter =>
            {
                var entry = root.AddChild($"Chapter{chapter}");
                var info = entry.AddComponent<UIMapChapterCityNameInfo>();
                info.CityNames = [.. Cities[chapter].Select(city => CityName(entry, city, ground))];
                return info;
            }),
        ];
        return manager;
    }

    static Label CityName(SceneObject entry, Place city, Func<Vector2, float> ground)
    {
        var item = entry.AddChild(city.Name);
        new Panel(item).Sized(CityLabelWidth, CityLabelHeight);
        var label = item.AddComponent<Label>();
        (label.Text, label.Face, label.FontSize, label.Color) = (
            city.Name,
            FontFace.CondensedBold,
            30,
            Palette.Parchment
        );
        (label.Alignment, label.CatchesPointer, label.OutlineWidth) = (Alignment.MiddleCenter, false, 1.5f);
        var canvas = item.AddComponent<Canvas>();
        (canvas.Mode, canvas.CatchesPointer) = (CanvasMode.World, false);
        item.SetLayerRecursively(Layers.Default);
        var at = city.At + CityNameOffset;
        item.LocalEulerAngles = new Vector3(WorldLayout.OverviewPitch, 0, 0);
        item.LocalPosition = new Vector3(at.X, ground(city.At) + 1.1f, at.Y);
        item.LocalScale = new Vector3(CityLabelScale);
        return label;
    }
}
