namespace Client.WorldMap2.Missions;

/// <summary>One chapter's label anchors: a "pre" and a "next" anchor for each level under "PVE", each slot under "PVP".</summary>
public sealed class UIDetailBattleInfo1 : SceneComponent
{
    [Authored]
    public List<SceneObject> PvEPre = [];

    [Authored]
    public List<SceneObject> PvENext = [];

    [Authored]
    public List<SceneObject> PvPPre = [];

    [Authored]
    public List<SceneObject> PvPNext = [];

    public void InitAnchorPoints()
    {
        Collect("PVE", PvEPre, PvENext);
        Collect("PVP", PvPPre, PvPNext);
    }

    void Collect(string group, List<SceneObject> pre, List<SceneObject> next)
    {
        pre.Clear();
        next.Clear();
        foreach (var slot in SceneObject.Find(group)?.Children ?? [])
        {
            if (slot.Find("BattlePre") is { } p)
                pre.Add(p);
            if (slot.Find("BattleNext") is { } n)
                next.Add(n);
        }
    }
}
