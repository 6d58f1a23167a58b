using System.Globalization;
using ELevelMarkRes = Client.WorldMapEntities.Regions.MapRegionEntity_Detail.ELevelMarkRes;

namespace Client.WorldMapEntities.Regions;

/// <summary>
/// A layer of region meshes painted without animation: the camps before a schedule, the changes of won levels, troop
/// marks, and still arrows and circles for the levels still open. The region entities and managers share it.
/// </summary>
public sealed class RegionLayer
{
    /// <summary>A region's node is named this and the region id in decimal.</summary>
    public const string RegionPrefix = "r_";

    readonly Dictionary<int, SceneObject> regions = [];
    readonly List<SceneObject> marks = [];

    public IReadOnlyDictionary<int, SceneObject> Regions => regions;

    public IReadOnlyList<SceneObject> Marks => marks;

    /// <summary>The name of a region's node.</summary>
    public static string RegionName(int regionId) => RegionPrefix + regionId.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whether a node is named as a region is, and the region's id if so.</summary>
    public static bool IsRegion(string name, out int regionId)
    {
        regionId = 0;
        return name.StartsWith(RegionPrefix, StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(RegionPrefix.Length), out regionId);
    }

    /// <summary>The children named "r_" and an id; a parent that is missing gives an empty layer.</summary>
    public void Collect(SceneObject? parent)
    {
        regions.Clear();
        if (parent is null)
            return;
        foreach (var child in parent.Children)
            if (IsRegion(child.Name, out int id))
                regions[id] = child;
    }

    public static void SetColor(SceneObject region, Color color)
    {
        if (CampColors.MaterialOf(region) is { } material)
            material.Color = color;
    }

    /// <summary>The allied, axis and neutral lists of the schedule's row; a region in none keeps its colour.</summary>
    public void ColorBySchedule(int scheduleId)
    {
        if (Conf.GetInstance().MapSchedule.IndexScheduleId.Find(scheduleId) is not { } row)
            return;
        foreach (var (id, region) in regions)
        {
            if (row.GetPreAlliedNations().Contains(id))
                SetColor(region, CampColors.World(0));
            else if (row.GetPreAxisNations().Contains(id))
                SetColor(region, CampColors.World(1));
            else if (row.GetPreNeutralNations().Contains(id))
                SetColor(region, CampColors.World(2));
        }
    }

    /// <summary>The regions that a won level hands over change between the first two camps.</summary>
    public void FlipCamps(MapChapterLevelsItem item)
    {
        var (allied, axis) = (CampColors.World(0), CampColors.World(1));
        foreach (int id in item.GetCompleteRegionsChange().Where(id => id != 0))
        {
            if (!regions.TryGetValue(id, out var region) || CampColors.MaterialOf(region) is not { } material)
                continue;
            if (CampColors.Same(material.Color, allied))
                material.Color = axis;
            else if (CampColors.Same(material.Color, axis))
                material.Color = allied;
        }
    }

    public void ChangeTroopMarks(MapChapterLevelsItem item, Template?[] troopMarks)
    {
        foreach (var (regionId, markId) in item.GetCompleteTroopsChange().Where(entry => entry.RegionId != 0))
        {
            if (!regions.TryGetValue(regionId, out var region))
            {
                ZROutput.Log($"RegionId={regionId} Not Found!");
                continue;
            }
            if (region.ChildCount > 0)
                region.GetChild(0).DestroyNow();
            if (MarkTemplate(troopMarks, markId) is { } template)
                Attach(template.Instantiate(), region);
        }
    }

    public void ClearMarks()
    {
        marks.ForEach(mark => mark.IfAlive()?.DestroyNow());
        marks.Clear();
    }

    /// <summary>A still arrow stretched from the attack region to the defended one, or a circle on the defended one.</summary>
    public SceneObject? CreateMark(int resType, int regionId, int defRegionId, Template?[] levelMarks)
    {
        var kind = (ELevelMarkRes)resType;
        bool arrow = IsArrow(kind);
        if (!arrow && !IsCircle(kind) || MarkTemplate(levelMarks, resType) is not { } template)
            return null;
        if (!regions.TryGetValue(arrow ? regionId : defRegionId, out var anchor))
            return null;
        var mark = template.Instantiate();
        Attach(mark, anchor);
        if (arrow && regions.TryGetValue(defRegionId, out var defence))
        {
            var way = anchor.Position - defence.Position;
            mark.LocalScale = new Vector3(way.Length(), 1, 1);
            mark.Rotation = RightAlong(way);
        }
        return mark;
    }

    public static bool IsArrow(ELevelMarkRes kind) => kind is ELevelMarkRes.Arrow_1 or ELevelMarkRes.Arrow_2;

    public static bool IsCircle(ELevelMarkRes kind) => kind is ELevelMarkRes.Circle_1 or ELevelMarkRes.Circle_2;

    /// <summary>The template of a mark id, counted from 1 in its list; none for 0, which stands for no mark.</summary>
    public static Template? MarkTemplate(Template?[]? templates, int markId) =>
        markId > 0 ? templates?.ElementAtOrDefault(markId - 1) : null;

    public void MarkOpenLevel(MapChapterLevelsItem item, Template?[] levelMarks)
    {
        if (item.GetDefenseRegions() is not [var defence, ..])
            return;
        foreach (var attack in item.GetAttackRegions())
            Keep(CreateMark(attack.MarkId, attack.RegionId, defence.RegionId, levelMarks));
        if (defence.MarkId >= 1)
            Keep(CreateMark(defence.MarkId, -1, defence.RegionId, levelMarks));
    }

    void Keep(SceneObject? mark)
    {
        if (mark is not null)
            marks.Add(mark);
    }

    static void Attach(SceneObject mark, SceneObject region)
    {
        mark.SetParent(region, keepWorldPose: false);
        (mark.LocalPosition, mark.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>
    /// A turn about the vertical alone whose right axis runs along a direction on the ground, so that a mark lying from
    /// one region towards another keeps its top up; no turn for a direction without length.
    /// </summary>
    public static Quaternion RightAlong(Vector3 way)
    {
        var flat = new Vector3(way.X, 0, way.Z);
        return flat.LengthSquared() > 0
            ? Rotation.Look(new Vector3(-flat.Z, 0, flat.X), Vector3.UnitY)
            : Quaternion.Identity;
    }

    /// <summary>The chapter's level rows in the order of their ids, from the starting row 0.</summary>
    public static MapChapterLevelsTable? LevelsOf(int chapterId) => Conf.GetInstance().ChapterLevels(chapterId);
}
