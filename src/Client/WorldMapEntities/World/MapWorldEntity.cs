/*
 * Lays out the current schedule's row on the entity map. OnCreate indexes the nation objects and
 * the templates of split nations, which the painting looks up, so it must run before InitWorld.
 * InitWorld paints the nations, replaces the chapter objects and puts the camera at the schedule's
 * place; a schedule message runs it again. A layer message only repaints. A tap on a chapter in
 * the overview flies the camera through MapWorldButton, and on arrival the present layer is
 * announced again.
 */
using Client.WorldMapClassic.Camera;
using Client.WorldMapEntities.Chapters;
using Client.WorldMapEntities.Regions;

namespace Client.WorldMapEntities.World;

/// <summary>
/// The world of the entity map: nations painted by the camp that held them before the schedule (all neutral while a
/// chapter's detail shows), the schedule's chapters laid on it, and the camera's flight to a chapter that is tapped.
/// </summary>
public sealed class MapWorldEntity : UIEntity
{
    const string NationPrefix = "N_";

    [Authored]
    public MapWorldButton m_mapWorldBtn = null!;

    /// <summary>The chapters' objects, by chapter id − 1.</summary>
    [Authored]
    public Template?[] ChapterObjectTemplates = [];

    [Authored(Optional = true)]
    public Template?[] MCNationTemplates = [];

    readonly Dictionary<string, Template> MCNationTemplateDict = [];
    readonly Dictionary<int, SceneObject> m_nationTable = [];

    [Authored(Optional = true)]
    public SceneObject? m_objNation;

    [Authored]
    public SceneObject m_tranMapCollider = null!;

    readonly List<SceneObject> m_multColorNationObjects = [];
    readonly List<SceneObject> m_chapterObjects = [];

    public IReadOnlyList<SceneObject> ChapterObjects => m_chapterObjects;

    static MapScheduleItem? CurrentRow =>
        Conf.GetInstance()
            .MapSchedule.IndexScheduleId.Find(CampaignChapterDataAdapter.GetInstance().GetCurScheduleId());

    protected override void OnCreate()
    {
        MCNationTemplateDict.Clear();
        // The first two characters of the name are dropped to make the key, so a template named
        // N_101 is found under 101. Of two templates with the same key the later one wins.
        foreach (var template in MCNationTemplates.OfType<Template>())
            MCNationTemplateDict[template.Name[Math.Min(2, template.Name.Length)..]] = template;
        m_nationTable.Clear();
        // A child named N_12 is stored as nation 12; children without the prefix or a whole number
        // after it are passed over and never painted.
        foreach (var child in m_objNation?.Children ?? [])
            if (
                child.Name.StartsWith(NationPrefix, StringComparison.Ordinal)
                && int.TryParse(child.Name.AsSpan(NationPrefix.Length), out int nation)
            )
                m_nationTable[nation] = child;
    }

    protected override void OnStart() => InitWorld();

    public override void Load()
    {
        // Each registration here needs its counterpart in UnLoad.
        RegisterMessage(EUIMessageID.MapShowLayerChanged, this, HandleMapShowLayerChanged);
        RegisterMessage(EUIMessageID.ScheduleChanged, this, HandleScheduleChanged);
        RegisterMessage(EUIMessageID.ChapterButtonClick, this, HandleChapterButtonClick);
    }

    public override void UnLoad()
    {
        UnregisterMessage(EUIMessageID.MapShowLayerChanged, this);
        UnregisterMessage(EUIMessageID.ScheduleChanged, this);
        UnregisterMessage(EUIMessageID.ChapterButtonClick, this);
    }

    public override void Tick() { }

    /// <summary>A save before the campaign has no schedule: the world is left as it stands, with no chapters.</summary>
    public void InitWorld()
    {
        if (CurrentRow is not { } row)
        {
            ZROutput.LogWarning("No schedule to lay out.");
            return;
        }
        PaintingWorld(row, false);
        // The old chapters go before the new ones are made, so a repeated call leaves one set.
        m_chapterObjects.ForEach(chapter => chapter.DestroyNow());
        m_chapterObjects.Clear();
        foreach (int chapterId in row.GetChapterList())
        {
            // Chapter 3 takes index 2. An id outside the array, or an empty slot, gives null and
            // costs only that chapter, not the rest of the layout.
            if (ChapterObjectTemplates.ElementAtOrDefault(chapterId - 1) is not { } template)
            {
                ZROutput.LogError($"Chapter{chapterId} has no object on the entity map.");
                continue;
            }
            var chapter = template.Instantiate();
            (chapter.LocalScale, chapter.LocalPosition) = (new Vector3(MapViews.ChapterScale), Vector3.Zero);
            // Gives the copy its template's name back, without the suffix that copying adds.
            if (chapter.Name.EndsWith(Template.CloneSuffix, StringComparison.Ordinal))
                chapter.Name = chapter.Name[..^Template.CloneSuffix.Length];
            // Scale and place are set before this, and the world pose is kept, so the collider's
            // own transform does not alter them.
            chapter.SetParent(m_tranMapCollider, keepWorldPose: true);
            m_chapterObjects.Add(chapter);
        }
        m_mapWorldBtn.SetTo(new(row.GetScheduleCameraPosX(), row.GetScheduleCameraPosY(), row.GetScheduleCameraPosZ()));
        // Sent last, when the chapters are listed and the camera already stands at the schedule's
        // place.
        TMessageDispatcher.Instance?.PostMessage(EUIMessageID.ScheduleCameraReady, this);
    }

    public void PaintingWorld(MapScheduleItem row) => PaintingWorld(row, false);

    /// <summary>
    /// With allNeutral the allied, axis and split nations turn neutral, while the comintern list
    /// keeps its own colour. The plain lists must be painted before the split nations: Paint
    /// switches each region on, and would bring back those that a split nation has to hide.
    /// </summary>
    public void PaintingWorld(MapScheduleItem row, bool allNeutral)
    {
        var (allied, axis, neutral, comintern) = (
            CampColors.World(0),
            CampColors.World(1),
            CampColors.World(2),
            CampColors.World(3)
        );
        Paint(row.GetPreAlliedNations(), allNeutral ? neutral : allied);
        Paint(row.GetPreAxisNations(), allNeutral ? neutral : axis);
        Paint(row.GetPreNeutralNations(), neutral);
        Paint(row.GetPreCominternNations(), comintern);
        m_multColorNationObjects.ForEach(nation => nation.DestroyNow());
        m_multColorNationObjects.Clear();
        foreach (var (key, camps) in row.GetPreMultiColorNations())
        {
            // Skipped before the plain region is hidden, so a nation without a template keeps its
            // single colour.
            if (!MCNationTemplateDict.TryGetValue(key, out var template))
                continue;
            var nation = template.Instantiate();
            nation.SetParent(SceneObject, keepWorldPose: true);
            nation.LocalScale = Vector3.One;
            m_multColorNationObjects.Add(nation);
            // The key's first three characters name the plain nation that the split one covers:
            // 101_2 hides nation 101. Only Paint shows it again, when a later row lists it.
            if (key.Length >= 3 && int.TryParse(key.AsSpan(0, 3), out int plain))
                m_nationTable.GetValueOrDefault(plain)?.SetActive(false);
            nation
                .GetComponent<MapMultiColorRegionEntity>()
                ?.InitColor([.. camps.Select(camp => GetWorldColorByCampId(camp, allNeutral))]);
        }
    }

    void Paint(List<int> nations, Color color)
    {
        foreach (int nation in nations)
        {
            if (!m_nationTable.TryGetValue(nation, out var region))
                continue;
            RegionLayer.SetColor(region, color);
            region.SetActive(true);
        }
    }

    /// <summary>
    /// Camp ids count from 1 and the colours from 0, so camp 2 takes colour 1, the axis; index 2 is
    /// neutral.
    /// </summary>
    public static Color GetWorldColorByCampId(int id, bool allNeutral) => CampColors.World(allNeutral ? 2 : id - 1);

    /// <summary>
    /// The message also reaches this entity's own layer handler, so arriving repaints the nations.
    /// </summary>
    public void CameraMoveEnd() =>
        TMessageDispatcher.Instance?.SendMessage(
            EUIMessageID.MapShowLayerChanged,
            this,
            [(int)UIMap_DataCacheCenter.CurShowLayer]
        );

    public bool HandleMapShowLayerChanged(UIMessage msg)
    {
        // Layers other than 0 and 1 leave the colours as they are, as does a save without a
        // schedule.
        if (CurrentRow is { } row && msg._pExtraInfo is int layer and (0 or 1))
            PaintingWorld(row, layer == (int)StrategyMapCamera.ShowLayer.Detail);
        return true;
    }

    public bool HandleScheduleChanged(UIMessage msg)
    {
        InitWorld();
        return true;
    }

    /// <summary>A chapter with every level won is flown to at its last level.</summary>
    public bool HandleChapterButtonClick(UIMessage msg)
    {
        if (UIMap_DataCacheCenter.CurShowLayer != StrategyMapCamera.ShowLayer.General)
            return true;
        if (msg._pExtraInfo is not MapChapterEntity chapter)
            return true;
        var levels = CampaignChapterDataAdapter.GetInstance().GetUncompletedLevelsByChapterId(chapter.ChapterId);
        var table = RegionLayer.LevelsOf(chapter.ChapterId);
        // With levels left, the first in the adapter's list is chosen: 4 and 5 left give 4. Level
        // 1 is the fallback for an empty table; without a table nothing is flown to.
        int level =
            levels is [int first, ..] ? first
            : table?.GetItems() is [.., var last] ? last.LevelId
            : 1;
        if (table?.IndexLevelId.Find(level) is not { } row)
            return true;
        m_mapWorldBtn.MoveTo(
            new(row.GetLevelCameraPosX(), row.GetLevelCameraPosY(), row.GetLevelCameraPosZ()),
            CameraMoveEnd
        );
        return true;
    }
}
