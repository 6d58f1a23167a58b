namespace Client.UI.Widgets;

/// <summary>The countdown of one repair line of the depot, shown only while it runs.</summary>
public sealed class UIFactoryCoolingTime : SceneComponent
{
    [Authored]
    internal UILocalLabel recoverTime = null!;

    [Authored]
    internal UIIcon recoverIcon = null!;

    /// <summary>True while a countdown shows.</summary>
    public bool state;

    int m_factoryId;

    public void Init(int factoryId) => m_factoryId = factoryId;

    protected override void OnUpdate() => UpdateTroopRecoverTime();

    protected override void OnDisable() => state = false;

    public void UpdateTroopRecoverTime()
    {
        int seconds = ZR.GetSingleton<IDataAdapter>().GetFactoryCD(m_factoryId);
        state = seconds >= 1;
        recoverIcon.SceneObject.SetActive(state);
        recoverTime.SceneObject.SetActive(state);
        if (state)
            recoverTime.SetLabelDirectly(ZR.GetSingleton<IUIGetData>().GetClockString(seconds));
    }
}
