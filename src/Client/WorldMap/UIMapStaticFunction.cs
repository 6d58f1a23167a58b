namespace Client.WorldMap;

/// <summary>Helpers of the world map that other screens use too.</summary>
public static class UIMapStaticFunction
{
    public static void MapDebugLog(string str) => AppLog.Info($"<color=#20a716>{str}</color>");
}
