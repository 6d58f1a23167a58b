namespace Client.Home.Preview;

/// <summary>
/// Whose base a visit shows: a base held for it, or else, as from the leader board and the developer's panel, the
/// player's own.
/// </summary>
public static class VisitedBase
{
    static BaseVisit? fetched;

    /// <summary>0 while no other player's base is held.</summary>
    public static int AccountId { get; private set; }

    /// <summary>What the visited base shows: the fetched base, or the player's own.</summary>
    public static BaseVisit Shown => fetched ?? Own();

    static DataCenter Gate => DataCenter.GetInstance();

    /// <summary>The base that the next visit shows.</summary>
    public static void Hold(int accountId, BaseVisit visit) => (AccountId, fetched) = (accountId, visit);

    /// <summary>Back home, the next visit starts from nothing.</summary>
    public static void Forget() => (AccountId, fetched) = (0, null);

    static BaseVisit Own()
    {
        var save = Gate.GetDataSave();
        return new BaseVisit
        {
            name = save.player?.name ?? "",
            level = save.player?.level ?? 0,
            combatPower = save.player?.combatPower ?? 0,
            building = save.building ?? new(),
            troops = save.troops is null ? [] : [.. save.troops.Values],
            defences = save.defences is null ? [] : [.. save.defences.Values],
        };
    }
}
