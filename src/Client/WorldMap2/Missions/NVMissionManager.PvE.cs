/*
 * Builds, refreshes and removes the map nodes of campaign levels. A node is found by a key made
 * from its chapter and level: the dictionary gives the node component for that key, while the list
 * holds the scene objects to destroy, so creation and removal have to touch both. Creation reuses
 * a live node and only replaces its record; a new node may also get an arrow towards the next
 * level, which moves and rescales the node itself.
 */
using Client.WorldMap;
using Client.WorldMap.Nodes;
using Client.WorldMap2.Chapters;
using ZRGame.Assets;
using static Client.WorldMap.Nodes.MapNodeRecord;

namespace Client.WorldMap2.Missions;

public sealed partial class NVMissionManager
{
    const float NewNodeScale = 0.01f;

    /// <summary>
    /// A node with an arrow is scaled by this times its chapter's <c>BattleNodesScale</c> while the arrow is hung on it,
    /// so the product must be the world scale of the chapter's level anchors, or the arrow comes out at the wrong size.
    /// </summary>
    public const float ArrowNodeScale = 0.0003f;
    /// <summary>
    /// Stands in when the chapter has no row: the arrowed node's scale is then 0.0003 * 1.4 =
    /// 0.00042.
    /// </summary>
    const float DefaultNodesScale = 1.4f;
    const int ArrowAlphaId = 5;

    /// <summary>
    /// Every level that is not done counts as opened here; a caller that needs another state passes
    /// it to the overload below.
    /// </summary>
    public NVPVEMission? CreatePVEMission(int chapterId, int levelId, bool done, bool hasFirstEnter) =>
        CreatePVEMission(chapterId, levelId, done ? EMissionState.Done : EMissionState.Opened, false);

    /// <summary>Makes a level's node, or gives the one it has a new record; null when the level has no marker.</summary>
    public NVPVEMission? CreatePVEMission(int chapterId, int levelId, EMissionState missionState, bool hasFirstEnter)
    {
        var row = LevelRow(chapterId, levelId);
        int key = MakeLevelProcessKey(chapterId, levelId);
        bool made = false;
        // An entry can outlive its scene object, so a dead node counts as missing and its entry is
        // overwritten at the end.
        if (!m_loadedPVELevelsCmp.TryGetValue(key, out var node) || !node.IsAlive())
        {
            // The done state picks the template only when the node is made; a live node keeps its
            // object and just gets the new record.
            var template = MapDynamicResSet.Instance?.GetPVEMissionResByLevelIcon(
                row?.LevelIcon ?? 0,
                missionState == EMissionState.Done
            );
            if (template is null)
            {
                ZROutput.LogError($"No marker for level {chapterId}-{levelId}");
                return null;
            }
            var obj = template.Instantiate();
            obj.LocalScale = Vector3.One * NewNodeScale;
            node = obj.AddComponent<NVPVEMission>();
            m_loadedPVELevels.Add(obj);
            made = true;
        }

        node.SetMissionData(
            new NVPVEMissionData(
                Language.GetInstance().GetText(row?.TroopsDesignation ?? ""),
                Language.GetInstance().GetText(row?.LevelDate ?? ""),
                missionState,
                chapterId,
                levelId,
                row?.NeedPlayerLevel ?? 0,
                row?.RewardMoney ?? 0,
                NVPVEMissionData.EPVEMarkType.Tank
            )
        );
        node.RefreshExterior(0);
        ZROutput.Log("===================>CreatePVEMission:" + levelId);

        // Only a new node gets an arrow, or each refresh would hang another on it. The last level
        // has no next position to point at.
        if (made && levelId >= 1 && !UIMapStaticFunction.LevelIsTheLast(chapterId, levelId))
            AddAttackArrow(node, chapterId, levelId, missionState);
        m_loadedPVELevelsCmp[key] = node;
        return node;
    }

    /// <summary>The arrow from a level towards the next one, hung under the node so that it moves with it.</summary>
    void AddAttackArrow(NVPVEMission node, int chapterId, int levelId, EMissionState missionState)
    {
        var template = AssetGame.GetInstance()?.GetTemplateWorldMap(MapDynamicResSet.AttackArrow);
        var cm = NVWorldMapManager.Instance?.GetChapterManagerById(chapterId);
        if (template is null || cm is null)
            return;
        // With anchors 10 apart and offsets of 1 and 2, the arrow runs from 1 to 8 along the line
        // and len is 7. The anchors must stand farther apart than both offsets together, or len is
        // no longer positive.
        var a = cm.GetBattlePos(levelId);
        var b = cm.GetBattlePos(levelId + 1);
        var dir = (b - a).Normalized;
        float dist = Vector3.Distance(a, b);
        var start = a + dir * startOffset;
        var end = b - dir * endOffset;
        float len = dist - (startOffset + endOffset);

        var arrow = template.Instantiate();
        arrow.LocalScale = Vector3.One;
        arrow.Position = Vector3.Zero;
        arrow.Name = MapDynamicResSet.AttackArrow;
        arrow.LocalRotation = Rotation.FromTo(Vector3.UnitZ, end - start);
        var animation = arrow.GetComponentInChildren<WorldMapArrowAnimation>(includeInactive: true);

        var chapterRow = ChapterRow(chapterId);
        if (arrow.Find(MapDynamicResSet.ArrowShaft) is { } shaft)
        {
            shaft.Position = end;
            shaft.LocalScale = new Vector3(chapterRow?.MapArrowScale ?? 1f, len * 3, 1);
            if (
                shaft.GetComponent<MeshRenderer>() is { } shaftMesh
                && shaft.Find(MapDynamicResSet.ArrowHead)?.GetComponent<MeshRenderer>() is { } headMesh
            )
                shaftMesh.Tint = headMesh.Tint = GameUIStatic.GetPalette_BrightRed(ArrowAlphaId);
        }

        // The node takes its final place and scale before the arrow is parented with its world
        // pose kept; done afterwards, this would drag and shrink the arrow too.
        node.SceneObject.Position = start;
        node.SceneObject.LocalScale =
            Vector3.One * (ArrowNodeScale * (chapterRow?.BattleNodesScale ?? DefaultNodesScale));
        if (node.SceneObject.Find(LevelMarker.AnimatedPart) is { } ani)
            arrow.SetParent(ani, keepWorldPose: true);
        // Each new arrow replaces the chapter's current one, with null if it carries no animation.
        cm.CurArrowCmp = animation;
        if (animation is null)
            return;
        // Taken after parenting, so both ends are given in the arrow's own space. The len * 3
        // below matches the shaft's length scale: 21 for a len of 7.
        var toLocal = arrow.WorldToLocal;
        animation.SetAniParam(
            Vector3.Transform(start, toLocal),
            0.5f,
            Vector3.Transform(end, toLocal),
            len * 3,
            len * 0.5f
        );
        if (missionState == EMissionState.Done)
            animation.Show(true);
    }

    public NVPVEMission? GetPVEMissionById(int chapterId, int levelId) =>
        m_loadedPVELevelsCmp.GetValueOrDefault(MakeLevelProcessKey(chapterId, levelId));

    public void DestroyPVEMissions(int chapterId, int levelId)
    {
        if (GetPVEMissionById(chapterId, levelId) is not { } node)
            return;
        // Compares components, since the dictionary holds the node and the list its object; dead
        // objects are passed over before they are asked for one.
        var obj = m_loadedPVELevels.Find(o => o.IsAlive() && o.GetComponent<NVPVEMission>() == node);
        m_loadedPVELevelsCmp.Remove(MakeLevelProcessKey(chapterId, levelId));
        if (obj is null)
            return;
        m_loadedPVELevels.Remove(obj);
        obj.DestroyNow();
    }

    public void DestroyPVEMissions()
    {
        foreach (var obj in m_loadedPVELevels)
            if (obj.IsAlive())
                obj.DestroyNow();
        m_loadedPVELevels.Clear();
        m_loadedPVELevelsCmp.Clear();
    }
}
