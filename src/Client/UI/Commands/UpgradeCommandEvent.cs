namespace Client.UI.Commands;

/// <summary>Upgrades the headquarters, without a line in the log.</summary>
public sealed class UpgradeCommandEvent(int useMedal, Action<bool>? callback) : CommandEvent(callback)
{
    public readonly int useMedal = useMedal;
}
