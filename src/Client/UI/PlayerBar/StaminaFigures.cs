namespace Client.UI.PlayerBar;

/// <summary>
/// What a stamina block shows from the save: the stamina left and its most, the day's purchases, and the money that the
/// garrison took today of what a day allows. A block shows its figures anew whenever one of them changes, as a refill
/// bought from another window, a raid or a higher headquarters changes them while the block stands.
/// </summary>
internal readonly record struct StaminaFigures(int Left, int Most, int Bought, int Taken, int Allowed)
{
    public static StaminaFigures Read(DataSave save, IUIGetData data) =>
        new(
            data.GetPlayerCost(),
            data.GetPlayerCostMax(),
            save.player.buyCost,
            save.shelterTaskMoneyRob,
            save.GetPvPLootAllowance()
        );

    /// <summary>Whether the save's figures differ from those shown, which then become the ones shown.</summary>
    public static bool Changed(ref StaminaFigures? shown, DataSave save, IUIGetData data)
    {
        var now = Read(save, data);
        if (shown == now)
            return false;
        shown = now;
        return true;
    }
}
