/*
 * Runs on two separate paths after Init. Each update polls the factory's remaining time and shows
 * or hides the icon and the text, while each camera event moves the cooling object to its anchor.
 * The subscription made by Init lasts until Unbind or destruction.
 */
using Client.Cameras;
using Client.UI.Anchors;

namespace Client.UI.Widgets;

/// <summary>The time until a factory works again, kept over the factory as the camera moves.</summary>
public sealed class UICoolingTimeLabel : SceneComponent
{
    [Authored]
    internal UIIcon icon = null!;

    [Authored]
    internal UILocalLabel timeLabel = null!;

    int m_factoryId;
    BindAnchor? m_bindAnchor;
    SceneObject? m_cooling;

    public int coolingTime { get; private set; }

    public void Init(int factoryId, BindAnchor? anchor, SceneObject? cooling)
    {
        (m_factoryId, m_bindAnchor, m_cooling) = (factoryId, anchor, cooling);
        // Dropping the old subscription first lets Init be called again for another factory
        // without the handler being registered twice.
        Unbind();
        UIControlHelper.Instance.GetControl().Register<OnCameraPostUpdateEvent>(UpdateCoolingTime);
    }

    /// <summary>Stops following the camera. Destroying the label does so too.</summary>
    public void Unbind() =>
        UIControlHelper.Instance.GetControl()?.Unregister<OnCameraPostUpdateEvent>(UpdateCoolingTime);

    protected override void OnUpdate()
    {
        coolingTime = ZR.GetSingleton<IDataAdapter>().GetFactoryCD(m_factoryId);
        // Only an exact 0 counts as finished and hides both objects.
        var cooling = coolingTime != 0;
        icon.SceneObject.SetActive(cooling);
        timeLabel.SceneObject.SetActive(cooling);
        if (cooling)
            timeLabel.SetLabelDirectly(ZR.GetSingleton<IUIGetData>().GetClockString(coolingTime));
    }

    protected override void OnDestroy() => Unbind();

    void UpdateCoolingTime(OnCameraPostUpdateEvent moved)
    {
        // With no anchor, or once the cooling object is destroyed, the event is ignored.
        if (m_bindAnchor is not null && m_cooling.IsAlive())
            m_cooling.LocalPosition = m_bindAnchor.UpdatePositon();
    }
}
