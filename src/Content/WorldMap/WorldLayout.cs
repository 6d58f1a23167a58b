using Client.WorldMap;
using Content.Levels;

namespace Content.WorldMap;

/// <summary>
/// Where everything stands on the world map, in the map's units: the chapters' tiles, their levels, the cameras
/// that look at them and the borders of the view. The campaign's rows take their cameras from here.
/// </summary>
public static class WorldLayout
{
    /// <summary>What the world map manager scales every chapter terrain, level marker and point by.</summary>
    public const float ChapterScale = MapViews.ChapterScale;

    /// <summary>
    /// What a level's or an enemy's anchor scales its marker by, inside its chapter. A marker's attack arrow keeps
    /// the map's own units only at this scale.
    /// </summary>
    public const float AnchorScale = 0.01f;

    /// <summary>Half the side of a chapter's tile, in the map's units.</summary>
    public const float TileHalf = 7.5f;

    /// <summary>The rig height between a chapter's detail and the overview.</summary>
    public const float ThresholdsY = 16;

    /// <summary>The camera's distance from what it looks at, at the two ends of the zoom.</summary>
    public static readonly Vector2 CameraYLimit = new(-9, -48);

    public const float OverviewPitch = MapViews.OverviewPitch;
    public const float ChapterPitch = MapViews.ChapterPitch;
    const float OverviewDistance = 44;
    const float LevelDistance = 13;
    const float LevelFarDistance = 17;

    /// <summary>The view's corners stay inside these, on the ground.</summary>
    public const float BorderX = 78,
        BorderZ = 50;

    /// <summary>The ground and sea that the world terrain covers, past the borders.</summary>
    public const float WorldX = 104,
        WorldZ = 74;

    /// <summary>The levels of the longest chapter: every chapter's map holds as many level anchors.</summary>
    public static int MaxLevels => Campaign.Chapters.Max(chapter => chapter.Missions.Count);

    /// <summary>The guide's first three enemies stand on anchors 5, 1 and 7 of the first chapter.</summary>
    public const int PvPAnchors = 8;

    /// <summary>The chapters of each schedule, as the campaign lists them.</summary>
    public static IReadOnlyDictionary<int, int[]> Schedules =>
        Campaign
            .Chapters.GroupBy(chapter => chapter.Schedule)
            .ToDictionary(group => group.Key, group => group.Select(chapter => chapter.Id).ToArray());

    /// <summary>The centre of each chapter's tile on the ground: the cold ones to the north, the desert to the south-east.</summary>
    static readonly Vector2[] Centres = [new(-34, -16), new(-14, 18), new(14, -22), new(2, 2), new(22, 4), new(40, 14)];

    public static IEnumerable<int> AllChapters => Campaign.Chapters.Select(chapter => chapter.Id);

    public static Vector3 ChapterCentre(int chapter) => Centres[chapter - 1].OnGround();

    /// <summary>The terrain group of the chapter's battles: 'A' summer, 'B' autumn, 'C' snow, 'D' sand.</summary>
    public static char ChapterGroup(int chapter) =>
        Grounds.GroupOf(Campaign.Chapters[chapter - 1].Scene)
        ?? throw new InvalidOperationException($"chapter {chapter}'s scene names no group");

    public static string ChapterName(int chapter) => Campaign.Chapters[chapter - 1].Name;

    /// <summary>
    /// A level's place on its chapter's tile, in the map's units. The levels wind from the tile's south-west corner
    /// to its north-east, in rows, so that each stands beside the one before.
    /// </summary>
    public static Vector3 LevelPlace(int chapter, int level)
    {
        const int PerRow = 4;
        int row = (level - 1) / PerRow;
        int column = (level - 1) % PerRow;
        if (row % 2 == 1)
            column = PerRow - 1 - column;
        float x = -5.4f + column * 3.6f + (row % 2 == 0 ? 0 : 0.6f);
        float z = -5.6f + row * 2.8f;
        return ChapterCentre(chapter) + new Vector3(x, 0, z);
    }

    /// <summary>
    /// Where the enemies of other players stand on a chapter's tile: on the land that the chapter's levels leave free,
    /// each as far as the tile allows from every level's marker, from the card over it and from the enemies before it.
    /// </summary>
    public static Vector3 PvPPlace(int chapter, int slot) => ChapterCentre(chapter) + PvPPlaces(chapter)[slot];

    static readonly Dictionary<int, Vector3[]> pvpPlaces = [];

    /// <summary>How far inside the tile's edge an enemy's marker stands, so that its plate stays on the tile.</summary>
    const float PvPEdge = 0.9f;

    /// <summary>
    /// Points of the ground that a level's card stands over, from its marker, at the chapter's pitch; an enemy may
    /// come nearer to them than to a marker by the allowance, since the card hides only the top of a marker.
    /// </summary>
    static readonly Vector2[] CardCover =
    [
        new(-1.6f, 1.4f),
        new(0, 1.4f),
        new(1.6f, 1.4f),
        new(-1.6f, 2.8f),
        new(0, 2.8f),
        new(1.6f, 2.8f),
    ];

    const float CardAllowance = 1;

    const float PvPGrid = 0.2f;

    static Vector3[] PvPPlaces(int chapter)
    {
        lock (pvpPlaces)
        {
            if (pvpPlaces.TryGetValue(chapter, out var known))
                return known;
            var levels = Enumerable
                .Range(1, Campaign.Chapters[chapter - 1].Missions.Count)
                .Select(level => (LevelPlace(chapter, level) - ChapterCentre(chapter)).XZ)
                .ToList();
            float reach = TileHalf - PvPEdge;
            int steps = (int)MathF.Round(2 * reach / PvPGrid);
            var land = (
                from i in Enumerable.Range(0, steps + 1)
                from j in Enumerable.Range(0, steps + 1)
                select new Vector2(-reach + i * PvPGrid, -reach + j * PvPGrid)
            ).ToList();
            List<Vector2> chosen = [];
            float Room(Vector2 p) =>
                MathF.Min(
                    levels.Concat(chosen).Min(other => Vector2.Distance(p, other)),
                    levels.SelectMany(level => CardCover, (level, card) => Vector2.Distance(p, level + card)).Min()
                        + CardAllowance
                );
            for (int slot = 0; slot < PvPAnchors; slot++)
            {
                // The roomiest point, and of equals the northernmost, then the westernmost, so that the layout holds.
                chosen.Add(land.MaxBy(p => (MathF.Round(Room(p), 3), p.Y, -p.X)));
            }
            return pvpPlaces[chapter] = [.. chosen.Select(p => new Vector3(p.X, 0, p.Y))];
        }
    }

    public static Vector3 ScheduleTarget(int schedule) =>
        Schedules[schedule].Select(ChapterCentre).Aggregate(Vector3.Zero, (sum, c) => sum + c)
        / Schedules[schedule].Length;

    /// <summary>The overview of a schedule's chapters.</summary>
    public static float[] ScheduleCamera(int schedule) =>
        Camera(ScheduleTarget(schedule), OverviewPitch, OverviewDistance);

    /// <summary>The close view of a level, tilted to a chapter's pitch.</summary>
    public static float[] LevelCamera(int chapter, int level) =>
        Camera(LevelPlace(chapter, level), ChapterPitch, LevelDistance);

    /// <summary>A view of the level from a little farther, still below the overview's height.</summary>
    public static float[] LevelFarCamera(int chapter, int level) =>
        Camera(LevelPlace(chapter, level), ChapterPitch, LevelFarDistance);

    public static float HeightOf(float pitch, float distance) => distance * MathF.Sin(pitch * MathF.PI / 180);

    static float[] Camera(Vector3 target, float pitch, float distance)
    {
        var eye = target + Rotation.Euler(pitch, 0, 0) * new Vector3(0, 0, -distance);
        return [eye.X, eye.Y, eye.Z];
    }
}
