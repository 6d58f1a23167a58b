namespace ZRData.Tables;

/// <summary>A side of the war and its colour on the world map.</summary>
public sealed class MapCampItem : ConfItem
{
    public float WorldColorR { get; private set; }
    public float WorldColorG { get; private set; }
    public float WorldColorB { get; private set; }

    // The file colours a camp on the world map only; in chapters and levels it is black.
    public float ChapterColorR => 0;
    public float ChapterColorG => 0;
    public float ChapterColorB => 0;
    public float LevelColorR => 0;
    public float LevelColorG => 0;
    public float LevelColorB => 0;

    public float getCampWorldColorR() => WorldColorR;

    public float getCampWorldColorG() => WorldColorG;

    public float getCampWorldColorB() => WorldColorB;

    public float getCampChapterColorR() => ChapterColorR;

    public float getCampChapterColorG() => ChapterColorG;

    public float getCampChapterColorB() => ChapterColorB;

    public float getCampLevelColorR() => LevelColorR;

    public float getCampLevelColorG() => LevelColorG;

    public float getCampLevelColorB() => LevelColorB;

    protected override void PreprocessItem()
    {
        var color = GetFieldFloatArray("WorldCampColor");
        (WorldColorR, WorldColorG, WorldColorB) = (color[0], color[1], color[2]);
    }
}

/// <summary>The <see cref="MapCampItem"/> rows, by camp id.</summary>
public sealed class MapCampTable(RowMaps rows) : ConfTable<MapCampItem>(rows)
{
    [IndexOn("CampId")]
    public readonly UniqueIndex IndexCampId = null!;
}
