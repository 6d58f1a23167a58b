using Engine.Scenes;

namespace ZRCommon.Roams;

/// <summary>Moves an order on, once, when the roam on this object stops.</summary>
public sealed class RoamOrderEvent : SceneComponent, IRoamEvent
{
    internal RoamOrder m_order = null!;

    public void OnRoamTrigger() { }

    public void OnRoamStop()
    {
        m_order.Next();
        DestroyNow();
    }
}
