using Client.WorldMapEntities.Chapters;

namespace Client.WorldMapEntities.Levels;

/// <summary>A region as the defence target of a level: the arrow that points at it, and the level's completion.</summary>
public sealed class MapLevelEntity : UIEntity
{
    public MapChapterEntity ChapterEntity = null!;
    public int RegionId;
    public SceneObject? ArrowRes;

    /// <summary>The arrow's full length, from the attack region to this one.</summary>
    public float ResEndX;
    public int LevelId;
    public Vector3 AimPos;
    public Vector3 AimDir;
    public MapDefine.LCParam? LevelCompleteParam;

    public MapLevelEntityController Controller => (MapLevelEntityController)m_mainController!;

    protected override void OnCreate() => m_mainController = new MapLevelEntityController(this);

    public override void Load() { }

    public override void UnLoad() { }
}
