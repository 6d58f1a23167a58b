/*
 * Turns a camp's colour columns into separate red, green and blue floats for three views: world,
 * chapter and level. PreprocessItem fills the properties from the row, and the getCamp methods
 * only hand them back, so they give 0 until it has run. The table finds a row by its camp id.
 */
namespace ZRData.Tables;

/// <summary>A side of the war and its colour on the world map.</summary>
public sealed class MapCampItem : ConfItem
{
    public float WorldColorR { get; private set; }
    public float WorldColorG { get; private set; }
    public float WorldColorB { get; private set; }

    public float ChapterColorR { get; private set; }
    public float ChapterColorG { get; private set; }
    public float ChapterColorB { get; private set; }
    public float LevelColorR { get; private set; }
    public float LevelColorG { get; private set; }
    public float LevelColorB { get; private set; }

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
        // The first three numbers are red, green and blue; a shorter array throws here, and
        // further numbers are ignored.
        var color = GetFieldFloatArray("WorldCampColor");
        (WorldColorR, WorldColorG, WorldColorB) = (color[0], color[1], color[2]);
        // A camp without colours of its own in chapters and levels shows its world colour there.
        var chapter = HasField("ChapterCampColor") ? GetFieldFloatArray("ChapterCampColor") : color;
        (ChapterColorR, ChapterColorG, ChapterColorB) = (chapter[0], chapter[1], chapter[2]);
        // Falls back to the chapter colour chosen above, so a camp with a chapter colour but no
        // level colour keeps it in levels.
        var level = HasField("LevelCampColor") ? GetFieldFloatArray("LevelCampColor") : chapter;
        (LevelColorR, LevelColorG, LevelColorB) = (level[0], level[1], level[2]);
    }
}

/// <summary>The <see cref="MapCampItem"/> rows, by camp id.</summary>
public sealed class MapCampTable(RowMaps rows) : ConfTable<MapCampItem>(rows)
{
    [IndexOn("CampId")]
    public readonly UniqueIndex IndexCampId = null!;
}
