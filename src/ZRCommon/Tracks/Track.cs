/*
 * MoveTrack adds a Track to an object, sets it up and begins it at once or after a delay. From
 * then on OnUpdate advances the time, eases it and places the object, until the track destroys
 * itself at the end.
 */
using Engine.Hosting;
using Engine.Maths;
using Engine.Scenes;

namespace ZRCommon.Tracks;

/// <summary>Moves its object along a path and removes itself at the end.</summary>
public sealed partial class Track : SceneComponent
{
    public enum TrackPathType
    {
        Normal,
        Reverse,
    }

    TPath m_path = null!;
    float m_trackTime;
    TrackType m_type;
    TrackPathType m_trackpathtype;
    /// <summary>
    /// The share of time passed, before easing; trackvalue is the eased share of the path.
    /// </summary>
    float percent;
    float trackvalue;
    bool istrack;
    bool issmooth;
    Vector3 smoothposition;

    /// <param name="delaytime">A negative delay starts that many seconds into the track.</param>
    /// <param name="smooth">Travel from where the object stands to the first node.</param>
    public static Track MoveTrack(
        SceneObject trans,
        TPath path,
        TrackType type,
        float time,
        float delaytime,
        bool smooth,
        TrackPathType trackpathtype
    )
    {
        var track = trans.AddComponent<Track>();
        track.Init(path, type, time, trackpathtype);
        (track.issmooth, track.smoothposition) = (smooth, trans.Position);
        // A delay of -0.1 with a time of 5 begins at 0.02.
        if (delaytime >= 0)
            track.CallAfter(delaytime, track.BeginTrack);
        else
            track.BeginTrack(-delaytime / time);
        return track;
    }

    public static void CancelTrack(SceneObject? trans) => trans.IfAlive()?.GetComponent<Track>()?.DestroyNow();

    public void Init(TPath path, TrackType type, float tracktime, TrackPathType trackpathtype) =>
        (m_path, m_type, m_trackTime, m_trackpathtype) = (path, type, tracktime, trackpathtype);

    public void BeginTrack() => BeginTrack(0);

    public void BeginTrack(float beginpercent) => (percent, trackvalue, istrack) = (beginpercent, 0, true);

    public TPath GetPath() => m_path;

    public TrackPathType GetTrackPathType() => m_trackpathtype;

    public float GetPathPercent() => trackvalue;

    public bool GetSmooth() => issmooth;

    /// <summary>
    /// LocalModify returns a new list, so the changes here leave the path's nodes alone. The smooth
    /// start goes in after the reversal, to be first in either direction. It adds a section: with
    /// two nodes, the approach takes the first half of percent.
    /// </summary>
    public void PutOnPath(SceneObject target, TPath path, float percent, TrackPathType trackpathtype)
    {
        var points = path.LocalModify(path.nodes);
        if (trackpathtype == TrackPathType.Reverse)
            points.Reverse();
        if (issmooth)
            points.Insert(0, smoothposition);
        target.Position = InterpAlgorithm.Interp(path.type, PathMaker.PathControlPointGenerator([.. points]), percent);
    }

    protected override void OnUpdate()
    {
        if (!istrack)
            return;
        // Without a positive time the track reaches its end in one update.
        percent = m_trackTime > 0 ? Scalar.Clamp01(percent + Clock.DeltaTime / m_trackTime) : 1;
        // A type outside the table leaves trackvalue as it was.
        trackvalue = Easings.ElementAtOrDefault((int)m_type)?.Invoke(0, 1, percent) ?? trackvalue;
        PutOnPath(SceneObject, m_path, trackvalue, m_trackpathtype);
        if (percent < 1)
            return;
        istrack = false;
        Destroy();
    }
}
