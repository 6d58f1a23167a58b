using ZRCommon.Roams;

namespace Client.Cameras;

/// <summary>Lends the battle camera to the map's roam, and locks the gestures meanwhile.</summary>
public sealed class ZRCameraRoamHelper : SingleActorAuto<ZRCameraRoamHelper>
{
    RoamOrder? m_roamOrder;
    Action? m_callBack;
    bool IsCameraLock;

    public void Register(SceneObject go)
    {
        m_roamOrder = go.RequireComponent<RoamOrder>();
        m_roamOrder.isAutoStart = false;
    }

    /// <summary>Without a roam it calls back at once, so that a script which waits for it goes on.</summary>
    public void StartRoam(Action? callBack)
    {
        if (!m_roamOrder.IsAlive())
        {
            callBack?.Invoke();
            return;
        }
        if (CameraController3.Instance is { } controller)
            TakeCamera(controller, m_roamOrder);
        m_callBack = callBack;
        CallAfter(m_roamOrder.roamlist.Sum(entry => entry.delaytime + entry.lasttime), OnCallBack);
        m_roamOrder.OnShow();
    }

    public void OnCallBack()
    {
        CameraController3.Instance?.Enabled = true;
        UIGestures3.Instance?.Lock = IsCameraLock;
        // Cleared first: the script's next step may be another roam.
        (var callBack, m_callBack) = (m_callBack, null);
        callBack?.Invoke();
    }

    void TakeCamera(CameraController3 controller, RoamOrder order)
    {
        controller.Enabled = false;
        IsCameraLock = UIGestures3.Instance is { Lock: true };
        UIGestures3.Instance?.Lock = true;
        foreach (var roam in order.SceneObject.GetComponentsInChildren<TargetRoam>(includeInactive: true))
        {
            roam.m_target = controller.SceneObject;
            if (roam.type == TargetRoam.RoamType.MultiFocus)
                FocusOnEnemies(roam);
        }
    }

    static void FocusOnEnemies(TargetRoam roam)
    {
        var enemies = BattleTeams
            .WithIds(BattleTeams.Snapshot.GetEnemyTeams())
            .Select(team => team.GetSceneObject())
            .OfType<SceneObject>()
            .ToArray();
        var end = roam.targetPath!.GetEnd();
        roam.m_subFocus = enemies;
        roam.m_mainFocus = enemies.Reverse().MinBy(enemy => Vector3.Distance(enemy.Position, end)) ?? roam.m_mainFocus;
    }
}
