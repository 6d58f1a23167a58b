namespace Client.WorldMap2.Missions;

/// <summary>One chapter's label anchors: a "pre" and a "next" anchor for each level under "PVE", each slot under "PVP".</summary>
public sealed class UIDetailBattleInfo1 : SceneComponent
{
    /// <summary>Names of the groups of the levels' and the enemies' slots, and of a slot's two anchors, for the anchors' template and the collecting.</summary>
    public const string LevelSlots = "PVE",
        EnemySlots = "PVP",
        PreAnchor = "BattlePre",
        NextAnchor = "BattleNext";

    [Authored]
    public List<SceneObject> PVEBattlePreList = [];

    [Authored]
    public List<SceneObject> PVEBattleNextList = [];

    [Authored]
    public List<SceneObject> PVPBattlePreList = [];

    [Authored]
    public List<SceneObject> PVPBattleNextList = [];

    public void InitAnchorPoints()
    {
        Collect(LevelSlots, PVEBattlePreList, PVEBattleNextList);
        Collect(EnemySlots, PVPBattlePreList, PVPBattleNextList);
    }

    /// <summary>The anchor of a level not yet won; level ids start at 1; null past the last anchor.</summary>
    public SceneObject? GetPvEBattlePre(int levelId) => At(PVEBattlePreList, levelId);

    /// <summary>Where a won level's label moves to.</summary>
    public SceneObject? GetPvEBattleNext(int levelId) => At(PVEBattleNextList, levelId);

    public SceneObject? GetPvPBattlePre(int levelId) => At(PVPBattlePreList, levelId);

    public SceneObject? GetPvPBattleNext(int levelId) => At(PVPBattleNextList, levelId);

    public List<SceneObject> GetPvPBattlePreList() => PVPBattlePreList;

    static SceneObject? At(List<SceneObject> list, int levelId) =>
        levelId >= 1 && levelId <= list.Count ? list[levelId - 1] : null;

    void Collect(string group, List<SceneObject> pre, List<SceneObject> next)
    {
        pre.Clear();
        next.Clear();
        foreach (var slot in SceneObject.Find(group)?.Children ?? [])
        {
            if (slot.Find(PreAnchor) is { } p)
                pre.Add(p);
            if (slot.Find(NextAnchor) is { } n)
                next.Add(n);
        }
    }
}
