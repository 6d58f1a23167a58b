/*
 * Keeps the marks that hang on the regions' nodes: troop marks, and the arrows and circles of
 * levels still to be fought. Troop marks are not recorded but taken to be a region's first child,
 * while arrows and circles are listed in m_curAttDefInfo, through which they are later destroyed.
 * Since both kinds share the same parents, troops are placed before the level marks are drawn. The
 * last methods are tools that rearrange or label the nodes under m_objRegions.
 */
using Client.WorldMapEntities.Levels;
using Client.WorldMapEntities.Regions;
using ZRGame.Presentation.Arrows;
using ELevelMarkRes = Client.WorldMapEntities.Regions.MapRegionEntity_Detail.ELevelMarkRes;

namespace Client.WorldMapEntities.Chapters;

public sealed partial class MapChapterEntity
{
    // Troop marks.

    /// <summary>Replaces the troop marks that a row names; a region that the chapter lacks is skipped.</summary>
    public void ChangeCompletedTroopsMark(MapChapterLevelsItem item)
    {
        foreach (var (regionId, markId) in item.GetCompleteTroopsChange().Where(entry => entry.RegionId != 0))
        {
            if (RegionOf(regionId) is not { } region)
            {
                ZROutput.Log($"ChapterId={m_chapterId}，RegionId={regionId} Not Found!");
                continue;
            }
            // The old mark goes even when markId has no template, so such a row leaves the region
            // without a new troop mark.
            if (region.ChildCount > 0)
                region.GetChild(0).DestroyNow();
            if (RegionLayer.MarkTemplate(m_mapDynamicResSet?.TroopsMarkResArray, markId) is { } template)
                Attach(template.Instantiate(), region);
        }
    }

    public void DeductTroopsIcon()
    {
        if (LevelRow(0) is { } start)
            ChangeCompletedTroopsMark(start);
        // Rows are replayed in the order given and each replaces what it finds, so the latest row
        // that names a region decides its mark.
        foreach (int level in Campaign.GetCompletedLevelsByChapterId(m_chapterId))
            if (LevelRowAt(level) is { } row)
                ChangeCompletedTroopsMark(row);
    }

    public void DelTroopsIcon()
    {
        foreach (var region in m_regionTable.Values)
            if (region.ChildCount > 0)
                region.GetChild(0).DestroyNow();
    }

    // Attack and defence marks.

    public static bool MarkResIsArrow(ELevelMarkRes resType) => RegionLayer.IsArrow(resType);

    public static bool MarkResIsCircle(ELevelMarkRes resType) => RegionLayer.IsCircle(resType);

    public void DrawAttackAndDefendMark()
    {
        foreach (int level in Campaign.GetUncompletedLevelsByChapterId(m_chapterId))
            if (LevelRow(level) is { } row)
                CreateAttackAndDefendMark(row, level);
    }

    public void CreateAttackAndDefendMark(MapChapterLevelsItem item, int levelId)
    {
        // Only the first defended region is used: each attacker gets an arrow to it, and a row
        // with none draws nothing.
        if (item.GetDefenseRegions() is not [var defence, ..])
            return;
        foreach (var attack in item.GetAttackRegions())
            CreateLevelMarkRes((ELevelMarkRes)attack.MarkId, attack.RegionId, defence.RegionId, levelId);
        if (defence.MarkId > 0)
            CreateLevelMarkRes((ELevelMarkRes)defence.MarkId, -1, defence.RegionId, levelId);
    }

    /// <summary>One mark; none for a kind outside the list or a region that the chapter lacks.</summary>
    public SceneObject? CreateLevelMarkRes(ELevelMarkRes resType, int regionId, int def_regionId, int levelId)
    {
        if (RegionOf(def_regionId) is not { } defence)
            return null;
        if (MarkResIsArrow(resType))
            return CreateArrow(resType, regionId, defence, def_regionId, levelId);
        if (
            !MarkResIsCircle(resType)
            || RegionLayer.MarkTemplate(m_mapDynamicResSet?.LevelsMarkResArray, (int)resType) is not { } template
        )
            return null;
        var circle = template.Instantiate();
        Attach(circle, defence);
        m_curAttDefInfo.Add(new(regionId, def_regionId, resType, circle));
        return circle;
    }

    SceneObject? CreateArrow(ELevelMarkRes resType, int regionId, SceneObject defence, int def_regionId, int levelId)
    {
        if (RegionOf(regionId) is not { } attack)
            return null;
        if (RegionLayer.MarkTemplate(m_mapDynamicResSet?.LevelsMarkResArray, (int)resType) is not { } template)
            return null;
        var (from, to) = (attack.Position, defence.Position);
        var arrow = template.Instantiate();
        arrow.LocalRotation = Quaternion.Identity;
        float distance = Vector3.Distance(from, to);
        arrow.LocalScale = Vector3.One;
        arrow.SetParent(attack, keepWorldPose: false);
        arrow.LocalPosition = Vector3.Zero;
        // Set after parenting, as a world rotation, so the attack region's own rotation does not
        // turn the arrow. The direction runs from the target back to the attacker, opposite to
        // AimDir: from (0,0,0) to (3,0,4) it is (-3,0,-4), with distance 5 and AimDir (0.6,0,0.8).
        arrow.Rotation = RegionLayer.RightAlong(from - to);
        if (ArrowOf(arrow) is { } pointer)
        {
            // A new arrow has not started yet, and would take its lengths for nothing.
            pointer.Init();
            pointer.SetTarget(to);
        }
        m_curAttDefInfo.Add(new(regionId, def_regionId, resType, arrow));
        // The defended region's level entity holds one arrow, so with several attackers the last
        // one created is kept. Its fields are filled before the state change, so that MarkResAni
        // starts with them in place.
        if (LevelEntityOf(def_regionId) is { } level)
        {
            (level.ArrowRes, level.ResEndX, level.LevelId) = (arrow, distance, levelId);
            (level.AimPos, level.AimDir) = (to, Vector3.Normalize(to - from));
            level.Controller.ChangeState(MapLevelEntityController.EState.MarkResAni);
        }
        return arrow;
    }

    public static SS_Arrow? ArrowOf(SceneObject mark) =>
        mark.GetComponent<SS_Arrow>() ?? mark.GetComponentInChildren<SS_Arrow>(includeInactive: true);

    public void DestroyAttackAndDefendMark()
    {
        // IfAlive is needed because DelTroopsIcon runs first when detail is hidden, and on a
        // region without troops the first child it destroys can be one of these marks.
        m_curAttDefInfo.ForEach(mark => mark.objMark.IfAlive()?.DestroyNow());
        m_curAttDefInfo.Clear();
    }

    /// <summary>An arrow goes with the same two regions; a circle takes every mark on its defended region.</summary>
    public void DestroyAttackAndDefendMark(int attackRegionId, int defendRegionId, ELevelMarkRes resType)
    {
        // With arrows 3 to 7 and 5 to 7 and a circle on 7, an arrow kind with regions 3 and 7
        // removes the first arrow, and a circle kind with region 7 removes all three.
        Predicate<AttackAndDefMark>? matches =
            MarkResIsArrow(resType)
                ? mark => mark.attackRegionId == attackRegionId && mark.defendRegionId == defendRegionId
            : MarkResIsCircle(resType) ? mark => mark.defendRegionId == defendRegionId
            : null;
        if (matches is null)
            return;
        foreach (var mark in m_curAttDefInfo.FindAll(matches))
            mark.objMark.IfAlive()?.DestroyNow();
        m_curAttDefInfo.RemoveAll(matches);
    }

    static void Attach(SceneObject mark, SceneObject region)
    {
        mark.SetParent(region, keepWorldPose: false);
        (mark.LocalPosition, mark.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    // Authoring tools for a chapter template's region parent.

    /// <summary>Puts every childless region under an empty node of its own, as the region mesh "render".</summary>
    public void ConvertChildLayout()
    {
        if (m_objRegions is null)
            return;
        // The list is copied first because moving children changes the collection being walked.
        // Holders have a child afterwards, so a second run passes over them.
        var lone = m_objRegions.Children.Where(child => child.ChildCount == 0).ToList();
        foreach (var child in lone)
        {
            // The holder takes over the name and pose, because CollectRegions reads the id from
            // that name and takes the node's first child as the region. The child's own pose is
            // then reset so that it stays where it was.
            var holder = new SceneObject(child.Name);
            holder.SetParent(m_objRegions, keepWorldPose: false);
            (holder.LocalPosition, holder.LocalRotation, holder.LocalScale) = (
                child.LocalPosition,
                child.LocalRotation,
                child.LocalScale
            );
            child.SetParent(holder, keepWorldPose: false);
            (child.Name, child.LocalPosition, child.LocalRotation, child.LocalScale) = (
                "render",
                Vector3.Zero,
                Quaternion.Identity,
                Vector3.One
            );
        }
        ZROutput.Log($"Convert {lone.Count} ChildNode.");
    }

    public void AddNameLabel()
    {
        if (m_objTextLabel is null || m_objRegions is null)
            return;
        ZROutput.Log($"AddNameLabel:{m_objRegions.ChildCount}");
        foreach (var child in m_objRegions.Children.ToList())
        {
            var label = m_objTextLabel.Instantiate(child);
            (label.LocalPosition, label.LocalScale) = (new Vector3(-131, 5466, 0), new Vector3(500));
            // Drops the first two characters, so "ab12" gives "12"; Min keeps a shorter name from
            // going out of range and gives an empty text.
            label.GetComponentInChildren<Label>()?.Text = child.Name[Math.Min(2, child.Name.Length)..];
            ZROutput.Log(child.Name);
        }
    }

    public void RemoveNameLabel()
    {
        if (m_objRegions is null)
            return;
        // Removes child 0, so it undoes AddNameLabel where the label is the node's first child.
        foreach (var child in m_objRegions.Children.ToList())
            if (child.ChildCount > 0)
                child.GetChild(0).DestroyNow();
    }
}
