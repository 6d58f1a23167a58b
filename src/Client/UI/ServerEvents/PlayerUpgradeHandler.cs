namespace Client.UI.ServerEvents;

/// <summary>A level-up after a battle, which the result screen shows; the event goes once the screen has moved on.</summary>
public sealed class PlayerUpgradeHandler : ServerEventHandler
{
    /// <summary>A level-up is waiting to be shown.</summary>
    public static bool IsUpgrade { get; private set; }

    public PlayerUpgradeHandler(DataSave.Event evt)
        : base(evt)
    {
        ZROutput.Log($"PlayerUpgradeHandler:{evt.data}");
        IsUpgrade = true;
    }

    /// <summary>The first call after a level-up only clears the flag; later ones call the handle with 0.</summary>
    public static void PopupUpgradeWindow(Action<int>? handle)
    {
        if (IsUpgrade)
        {
            IsUpgrade = false;
            return;
        }
        handle?.Invoke(0);
    }

    protected override void UpdateHandlerImplement(float time)
    {
        if (!IsUpgrade)
            Complete();
    }
}
