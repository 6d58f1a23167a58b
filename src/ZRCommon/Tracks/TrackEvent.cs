using Engine.Scenes;

namespace ZRCommon.Tracks;

/// <summary>Watches a track and sends the events of the nodes that it passes.</summary>
public sealed class TrackEvent : SceneComponent
{
    Track m_track = null!;
    TPath m_path = null!;
    PathEvent[] m_events = [];
    Track.TrackPathType m_trackpathtype;
    bool issmooth;

    /// <summary>Starts just below zero, so that the first node fires too.</summary>
    public float lastPercent { get; private set; } = -float.Epsilon;

    public static void OnTrackEvent(SceneObject go, Track track) => go.AddComponent<TrackEvent>().Init(track);

    public void Init(Track track)
    {
        (m_track, m_path) = (track, track.GetPath());
        (m_trackpathtype, issmooth) = (track.GetTrackPathType(), track.GetSmooth());
        m_events = m_path.SceneObject.GetComponents<PathEvent>();
    }

    public void PostEvent(float percent)
    {
        foreach (var pathEvent in m_events)
        {
            var at = GetPercent(pathEvent.nodeId);
            if (percent >= at && at > lastPercent)
                pathEvent.Send();
        }
        lastPercent = percent;
    }

    /// <summary>The path parameter at which the track reaches a node.</summary>
    public float GetPercent(int nodeid)
    {
        var count = m_path.nodeCount;
        if (m_trackpathtype == Track.TrackPathType.Reverse)
            nodeid = count - 1 - nodeid;
        return issmooth ? (nodeid + 1f) / count : nodeid / (count - 1f);
    }

    protected override void OnUpdate()
    {
        if (m_track.IsAlive())
            PostEvent(m_track.GetPathPercent());
        else
            Destroy();
    }
}
