namespace Client.WorldMapClassic.FightPath;

/// <summary>
/// The developer's showing of a fight path on the first map: from the chapter's first level to the one open now, with
/// the fighting party walking it in a few seconds, so that the segments behind it go and the path removes itself.
/// </summary>
public sealed class MapFightPathShow : SceneComponent
{
    public const int PathId = 1;
    const float WalkSeconds = 6;
    const float Lift = 0.9f;

    /// <summary>Seconds in which the pulse runs alone before the party sets off.</summary>
    const float PulseSeconds = 1.5f;

    Vector3 from;
    Vector3 to;

    /// <summary>Seconds since the path was laid; below zero while nothing is shown.</summary>
    float clock = -1;

    public bool Walking => clock >= 0;

    public void Show()
    {
        if (Walking || !Ends(out from, out to))
            return;
        ZRFightPathManager.Instance.InitFightPath(PathId, from, to);
        clock = 0;
    }

    /// <summary>From the chapter's first level to the farthest enemy on offer, or to its furthest level when there is none.</summary>
    static bool Ends(out Vector3 start, out Vector3 end)
    {
        (start, end) = (Vector3.Zero, Vector3.Zero);
        if (WorldMapManager.Instance?.GetLoadedChapterCmp() is not [var chapter, ..])
            return false;
        int furthest = CampaignChapterDataAdapter.GetInstance().GetChapterZoomInLevel(chapter.ChapterId);
        start = chapter.GetBattlePos(1) + new Vector3(0, Lift, 0);
        var from = start;
        var enemy = Missions
            .MissionManager.Instance?.LoadedPVPLevels.Where(node => node.IsAlive())
            .OrderByDescending(node => Vector3.DistanceSquared(node.Position, from))
            .FirstOrDefault();
        end = enemy?.Position ?? chapter.GetBattlePos(Math.Max(furthest, 2)) + new Vector3(0, Lift, 0);
        return Vector3.Distance(start, end) > 1;
    }

    protected override void OnUpdate()
    {
        if (!Walking)
            return;
        clock += Clock.DeltaTime;
        if (clock < PulseSeconds)
            return;
        float share = Math.Min((clock - PulseSeconds) / WalkSeconds, 1);
        ZRFightPathManager.Instance.UpdateFightPath(PathId, Vector3.Lerp(from, to, share));
        if (share >= 1)
            clock = -1;
    }
}
