namespace Content.Levels.Plan;

/// <summary>Where the chapters and their levels lie on the world map, and where its cameras stand to show them.</summary>
public static class WorldMap
{
    /// <summary>Along a level's row; the rows of a chapter zigzag by <see cref="Zigzag"/>.</summary>
    const float LevelSpacing = 24;
    const float Zigzag = 14;

    const float LevelCameraHeight = 45;
    const float LevelCameraBack = 35;
    const float ScheduleCameraHeight = 160;
    const float ScheduleCameraBack = 120;

    /// <summary>The middle of each chapter on the map's ground, by chapter id from 1.</summary>
    static readonly Vector2[] ChapterCentres =
    [
        new(0, 0),
        new(0, 300),
        new(-220, -340),
        new(300, -40),
        new(560, 110),
        new(820, 0),
    ];

    public static Vector2 ChapterCentre(int chapter) => ChapterCentres[chapter - 1];

    /// <summary>The marker of a level, on the ground: a chapter's levels run west to east about its centre.</summary>
    public static Vector2 LevelPosition(int chapter, int level)
    {
        int levels = Campaign.Chapters[chapter - 1].Missions.Count;
        var centre = ChapterCentre(chapter);
        return new(
            centre.X + (level - (levels + 1) / 2f) * LevelSpacing,
            centre.Y + (level % 2 == 0 ? Zigzag : -Zigzag)
        );
    }

    public static float[] LevelCamera(int chapter, int level)
    {
        var at = LevelPosition(chapter, level);
        return [at.X, LevelCameraHeight, at.Y - LevelCameraBack];
    }

    public static float[] ScheduleCamera(int schedule)
    {
        Vector2[] centres =
        [
            .. Campaign
                .Chapters.Where(chapter => chapter.Schedule == schedule)
                .Select(chapter => ChapterCentre(chapter.Id)),
        ];
        var middle = centres.Aggregate(Vector2.Zero, (sum, centre) => sum + centre) / centres.Length;
        return [middle.X, ScheduleCameraHeight, middle.Y - ScheduleCameraBack];
    }
}
