namespace Client.Home.Preview;

/// <summary>
/// Whose base a visit shows. The server's file of that base is fetched before the visit leaves home; with none
/// fetched, as from the developer's panel, the visit shows the player's own base.
/// </summary>
public static class VisitedBase
{
    static BaseVisit? fetched;

    /// <summary>0 while no other player's base is held.</summary>
    public static int AccountId { get; private set; }

    /// <summary>What the visited base shows: the fetched base, or the player's own.</summary>
    public static BaseVisit Shown => fetched ?? Own();

    static DataCenter Gate => DataCenter.GetInstance();

    /// <summary>Fetches the player's base and leaves for it; a base that cannot be read keeps the player at home.</summary>
    public static void Visit(int accountId)
    {
        string fileId = DataFile.FilePvP.BaseFileId(accountId);
        Gate.FileGet(fileId, code => OnFetched(accountId, fileId, code));
    }

    static void OnFetched(int accountId, string fileId, int code)
    {
        if (
            code != ZRData.Protocol.ResultCode.Success
            || BaseVisit.Read(Gate.GetDataFile().GetFile(fileId)) is not { } visit
        )
        {
            ZROutput.LogError("no base to visit for " + accountId);
            return;
        }
        Hold(accountId, visit);
        State.GetInstance().Switch(SceneKeys.Home, SceneKeys.HomePreview);
    }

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
