namespace Client.WorldMap;

/// <summary>The points of money on the map, as the player's save holds them.</summary>
public static class MoneyPoints
{
    /// <summary>Whether the save still holds the point, so that the server will take its collect.</summary>
    public static bool Holds(string resourceId) =>
        DataCenter.GetInstance()?.GetDataSave().resources?.ContainsKey(resourceId) == true;
}
