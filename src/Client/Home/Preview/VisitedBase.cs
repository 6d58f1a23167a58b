namespace Client.Home.Preview;

/// <summary>Whose base a visit shows. The base is fetched from the server before the visit leaves home.</summary>
public static class VisitedBase
{
    /// <summary>0 while no visit has been asked for.</summary>
    public static int AccountId { get; private set; }

    /// <summary>Leaves the base for a look at another player's.</summary>
    public static void Visit(int accountId)
    {
        AccountId = accountId;
        State.GetInstance().Switch(SceneKeys.Home, SceneKeys.HomePreview);
    }
}
