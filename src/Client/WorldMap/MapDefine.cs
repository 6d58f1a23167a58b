namespace Client.WorldMap;

/// <summary>The world map's enumerations.</summary>
public static class MapDefine
{
    public enum EResType
    {
        USD,
        Oil,
        Steel,
        EXP,
    }

    public enum ETroopsType
    {
        Infantry,
        Tank,
    }
}
