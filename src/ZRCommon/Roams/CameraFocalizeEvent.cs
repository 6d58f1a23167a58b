/*
 * Hands the roam a TargetMoveFocalize when it starts, feeds it the path's values in each update,
 * and takes it away when the roam stops.
 */
using Engine.Assets;

namespace ZRCommon.Roams;

/// <summary>Dollies a roaming camera by the "focalize" values of its path.</summary>
public sealed class CameraFocalizeEvent() : PathValueEvent("focalize")
{
    [Authored]
    public float lastFocalize;
    TargetMoveFocalize? m_tmf;

    protected override float EndValue => lastFocalize;

    public override void OnRoamTrigger()
    {
        // The base call comes first because it finds m_roam.
        base.OnRoamTrigger();
        m_roam.SetTargetMove(m_tmf = new TargetMoveFocalize());
    }

    public override void OnRoamStop()
    {
        base.OnRoamStop();
        m_roam?.SetTargetMove(m_tmf = null);
    }

    protected override void Apply(float value) => m_tmf?.SetFocalize(value);
}
