namespace Client.WorldMapEntities.Regions;

/// <summary>The camps' colours from the camp table, and the test by which a region's colour names its camp.</summary>
public static class CampColors
{
    /// <summary>Two colours closer than this, summed over the squares of the four channels, are one.</summary>
    const float SameBelow = 1e-10f;

    static MapCampItem? Row(int position) => Conf.GetInstance().MapCamp?.GetItems().ElementAtOrDefault(position);

    static Color Of(float r, float g, float b) => new(r / 255, g / 255, b / 255, 1);

    /// <summary>The camp's colour on the world, or white for a camp that the table lacks.</summary>
    public static Color World(int position) =>
        Row(position) is { } row
            ? Of(row.getCampWorldColorR(), row.getCampWorldColorG(), row.getCampWorldColorB())
            : Color.White;

    public static Color Chapter(int position) =>
        Row(position) is { } row
            ? Of(row.getCampChapterColorR(), row.getCampChapterColorG(), row.getCampChapterColorB())
            : Color.White;

    public static Color Level(int position) =>
        Row(position) is { } row
            ? Of(row.getCampLevelColorR(), row.getCampLevelColorG(), row.getCampLevelColorB())
            : Color.White;

    public static bool Same(Color a, Color b)
    {
        var d = a.ToVector4() - b.ToVector4();
        return Vector4.Dot(d, d) < SameBelow;
    }

    /// <summary>The main colour of a region's own material; the renderer is the region's or its first child's.</summary>
    public static Material? MaterialOf(SceneObject region) =>
        (region.GetComponent<Renderer>() ?? region.GetComponentInChildren<Renderer>())?.Material;
}
