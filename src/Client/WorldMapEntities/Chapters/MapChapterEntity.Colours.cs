/*
 * Paints the chapter's regions in camp colours; the colour on a region's material is itself the
 * record of which camp holds it. InitRegionColor sets the first colours and DeductRegionColor then
 * flips regions row by row, so the two must run in that order. Highlighting swaps the chapter and
 * level shades within a camp. An animated change writes a target colour and joins a shared blend,
 * which UpdateRegionColorAni must be called repeatedly to advance and finish.
 */
using Client.WorldMapEntities.Regions;

namespace Client.WorldMapEntities.Chapters;

public sealed partial class MapChapterEntity
{
    const string ShownColor = Material.MainColor;
    const string TargetColor = "_ColorS";
    const string BlendWeight = "_AlphaValue";
    const float BlendSeconds = 3;

    // The two camps that the chapter's regions change between: the first two rows of the camp table.
    static Color CampAChapter => CampColors.Chapter(0);
    static Color CampALevel => CampColors.Level(0);
    static Color CampBChapter => CampColors.Chapter(1);
    static Color CampBLevel => CampColors.Level(1);

    /// <summary>
    /// Camp ids start at 1 and colour rows at 0, so id 1 gives row 0, the same colour as
    /// CampAChapter.
    /// </summary>
    public static Color GetChapterColorByCampId(int id) => CampColors.Chapter(id - 1);

    public void InitRegionColor()
    {
        if (Tables.MapChapter.IndexChapterId.Find(m_chapterId) is not { } row)
            return;
        // Extra regions come last, so a region named in both lists ends with the extra list's
        // camp.
        foreach (var (regionId, attrId) in row.GetBattleRegions().Concat(row.GetExtraShowRegions()))
            if (RegionOf(regionId) is { } region)
                SetRegionColor(region, GetChapterColorByCampId(attrId));
    }

    /// <summary>The starting row, then every won level in order, so that the regions stand as the war has left them.</summary>
    public void DeductRegionColor()
    {
        if (LevelRow(0) is { } start)
            ChangeCompleteRegionsColor(start, false);
        // Each row flips the regions it names rather than setting a camp, so repeats count: a camp
        // A region named by two won rows goes to B and back to A. A second run without
        // InitRegionColor first would flip the regions again.
        foreach (int level in Campaign.GetCompletedLevelsByChapterId(m_chapterId))
            if (LevelRowAt(level) is { } row)
                ChangeCompleteRegionsColor(row, false);
    }

    public void SetRegionColor(SceneObject region, Color color) => SetRegionColor(region, color, false);

    public void SetRegionColor(SceneObject region, Color color, bool ani)
    {
        if (CampColors.MaterialOf(region) is not { } material)
            return;
        if (!ani)
        {
            material.SetColor(ShownColor, color);
            material.SetFloat(BlendWeight, 0);
            return;
        }
        // The shown colour keeps the old camp until the blend ends, so ShownColorOf still reports
        // that camp meanwhile.
        material.SetColor(TargetColor, color);
        PlayRegionColorAni(material, BlendSeconds);
    }

    public void ChangeCompleteRegionsColor(MapChapterLevelsItem item) => ChangeCompleteRegionsColor(item, false);

    public void ChangeCompleteRegionsColor(MapChapterLevelsItem item, bool HightLight)
    {
        foreach (int regionId in item.GetCompleteRegionsChange().Where(id => id != 0))
            ChangeRegionColor(regionId, HightLight, false);
    }

    /// <summary>Moves a region to the other camp; a colour of neither camp stays.</summary>
    public void ChangeRegionColor(int regionId, bool HightLight, bool ani)
    {
        if (ShownColorOf(regionId) is not var (region, current))
            return;
        Color? next =
            IsCampA(current) ? (HightLight ? CampBLevel : CampBChapter)
            : IsCampB(current) ? (HightLight ? CampALevel : CampAChapter)
            : null;
        SetRegionColor(region, next ?? current, ani);
    }

    public void HightLightRegionColor(int regionId)
    {
        if (ShownColorOf(regionId) is not var (region, current))
            return;
        if (IsCampA(current))
            SetRegionColor(region, CampALevel);
        else if (IsCampB(current))
            SetRegionColor(region, CampBLevel);
    }

    public void CancleHightLightRegionColor(int regionId)
    {
        if (ShownColorOf(regionId) is not var (region, current))
            return;
        // A region already in its chapter shade matches neither test and stays, which lets the
        // overload below run over the whole table.
        if (CampColors.Same(current, CampALevel))
            SetRegionColor(region, CampAChapter);
        else if (CampColors.Same(current, CampBLevel))
            SetRegionColor(region, CampBChapter);
    }

    public void CancleHightLightRegionColor()
    {
        foreach (int regionId in m_regionTable.Keys)
            CancleHightLightRegionColor(regionId);
    }

    static bool IsCampA(Color color) => CampColors.Same(color, CampAChapter) || CampColors.Same(color, CampALevel);

    static bool IsCampB(Color color) => CampColors.Same(color, CampBChapter) || CampColors.Same(color, CampBLevel);

    (SceneObject Region, Color Current)? ShownColorOf(int regionId)
    {
        if (RegionOf(regionId) is not { } region)
        {
            ZROutput.LogError($"{m_chapterId}:{regionId} Not Exist!");
            return null;
        }
        return CampColors.MaterialOf(region) is { } material ? (region, material.GetColor(ShownColor)) : null;
    }

    // The blend of the regions that change hands.

    public void PlayRegionColorAni(Material material) => PlayRegionColorAni(material, BlendSeconds);

    /// <summary>Every region that a win hands over blends together and is committed together.</summary>
    public void PlayRegionColorAni(Material material, float fDurTime)
    {
        // The clock is shared, so a material that joins late restarts the time for the whole list;
        // the Contains check keeps a material from being listed twice.
        if (!m_curRegionMatList.Contains(material))
            m_curRegionMatList.Add(material);
        (m_curRegionStartTime, m_curRegionAniDurTime, m_curRegionAniStart) = (Clock.RealTime, fDurTime, true);
    }

    /// <summary>True while the blend runs; its last step shows the target colours as the regions' own.</summary>
    public bool UpdateRegionColorAni()
    {
        if (!m_curRegionAniStart)
            return false;
        float t = m_curRegionAniDurTime > 0 ? (Clock.RealTime - m_curRegionStartTime) / m_curRegionAniDurTime : 1;
        // With a blend of 3 seconds, 1.5 seconds gives a weight of 0.5; at 3.3 seconds the 1.1 is
        // cut to 1 and the flag drops, so this call is the last step.
        if (t > 1)
            (m_curRegionAniStart, t) = (false, 1);
        m_curRegionMatList.ForEach(material => material.SetFloat(BlendWeight, t));
        if (m_curRegionAniStart)
            return true;
        foreach (var material in m_curRegionMatList)
        {
            // Moving the target into the shown colour lets the weight return to 0 with the new
            // colour in place, and the next ShownColorOf reads the new camp.
            material.SetFloat(BlendWeight, 0);
            material.SetColor(ShownColor, material.GetColor(TargetColor));
        }
        m_curRegionMatList.Clear();
        return false;
    }

    public bool RegionBlendRuns => m_curRegionAniStart;
}
