namespace Client.Home.Buildings;

/// <summary>The time left on the headquarters' upgrade, shown while a second or more is left.</summary>
public sealed class UIBuildingUpgradeTime : SceneComponent
{
    [Authored]
    internal UILocalLabel recoverTime = null!;

    [Authored]
    internal UIIcon recoverIcon = null!;

    bool state;
    ICommandConfItem? m_confItem;

    /// <summary>True while a time is shown.</summary>
    public bool State => state;

    public void Init(ICommandConfItem confItem) => m_confItem = confItem;

    protected override void OnUpdate()
    {
        int seconds = ZR.GetSingleton<IDataAdapter>().GetCurCommandUpgradeRemainTime();
        state = seconds >= 1;
        recoverIcon.SceneObject.SetActive(state);
        recoverTime.SceneObject.SetActive(state);
        if (state)
            recoverTime.SetLabelDirectly(ZR.GetSingleton<IUIGetData>().GetClockString(seconds));
    }

    protected override void OnDisable() => state = false;
}
