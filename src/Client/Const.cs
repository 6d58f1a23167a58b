namespace Client;

/// <summary>Switches and paths that are fixed when the game is built.</summary>
public static class Const
{
    public const string GameVersion = "0001";

    /// <summary>The folder of the built-in resources that the core's resource holder loads from.</summary>
    public const string TempTemplatePath = "UI/Templates/Misc/";

    /// <summary>The home scenes run their input helper, and dragging a list holds the home camera still.</summary>
    public static bool IsDebug => true;

    /// <summary>Optimistic commands wait for the server's answer like the others.</summary>
    public static bool IsSynchronize => false;

    public static bool IsEncrypt => false;

    public static bool IsCompress => false;
}
