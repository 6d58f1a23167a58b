/*
 * Runs a list of roams in turn. OnShow starts from the first entry, Next waits out the entry's
 * delay, and Show starts its roam and moves count on; when count reaches the end of the list, End
 * closes the show.
 */
using Engine.Assets;
using Engine.Scenes;

namespace ZRCommon.Roams;

/// <summary>Plays roams one after another, each after its own delay and for its own time.</summary>
public sealed class RoamOrder : RoamBase
{
    [Authored]
    public sealed class RoamInfo
    {
        public TargetRoam targetRoam = null!;
        public float delaytime;
        public float lasttime;
    }

    [Authored]
    public bool isAutoStart;

    [Authored]
    public List<RoamInfo> roamlist = [];
    int count;
    TargetRoam? curRoam;

    public bool isShow { get; private set; }

    public void OnShow()
    {
        // A show still running is ended first, so that its roam or waiting call cannot mix with
        // the new one.
        if (isShow)
            OnEnd();
        (isShow, count) = (true, 0);
        Trigger();
        Next();
    }

    public void OnShow(SceneObject target, bool isstart)
    {
        SetTarget(target);
        if (isstart)
            SetTargetStart(target);
        OnShow();
    }

    public void SetTarget(SceneObject target) => roamlist.ForEach(entry => entry.targetRoam.m_target = target);

    public void SetTargetStart(SceneObject target)
    {
        // Nothing moves if the list is empty or its first roam has no path.
        if (roamlist is [{ targetRoam: { targetPath: { } path } first }, ..])
            target.Position = path.GetStart(first.targetTrackPathType);
    }

    public void Next()
    {
        curRoam = null;
        // With two roams, count is 0, then 1, and at 2 the show ends. An empty list ends at once.
        if (count < roamlist.Count)
            CallAfter(roamlist[count].delaytime, Show);
        else
            End();
    }

    public void Show()
    {
        var entry = roamlist[count++];
        curRoam = entry.targetRoam;
        curRoam.SceneObject.AddComponent<RoamOrderEvent>().m_order = this;
        curRoam.OnRoam(entry.lasttime);
    }

    public void OnEnd()
    {
        // Stopping the roam schedules the next one, so the cancellation comes second.
        curRoam?.OnStop();
        // During a delay there is no current roam, and only the waiting call needs cancelling.
        curRoam = null;
        CancelCalls(Show);
        End();
    }

    public void End()
    {
        (isShow, count) = (false, 0);
        Stop();
    }

    protected override void OnStart()
    {
        if (isAutoStart)
            OnShow();
    }
}
