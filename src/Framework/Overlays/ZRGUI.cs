namespace Framework.Overlays;

/// <summary>The on-screen log, which only developers see.</summary>
public static class ZRGUI
{
    // Scenes clear the overlay as they close, which they also do when the program quits and there is none.
    static ZRGUIInfo? Overlay => ZRGUIInfo.Instance;

    /// <summary>Off while tests take pictures of the screen, which the developer's readout would cover.</summary>
    public static bool Drawn { get; set; } = true;

    public static void Log(string str)
    {
        if (Application.IsDeveloperMode)
            Overlay?.Add(str);
    }

    public static void Clear() => Overlay?.Clear();
}
