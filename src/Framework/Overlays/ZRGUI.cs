namespace Framework.Overlays;

/// <summary>The on-screen log, which only developers see.</summary>
public static class ZRGUI
{
    // Scenes clear the overlay as they close, which they also do when the program quits and there is none.
    static ZRGUIInfo? Overlay => ZRGUIInfo.Instance;

    public static void Log(string str)
    {
        if (Application.IsDeveloperMode)
            Overlay?.Add(str);
    }

    public static void Clear() => Overlay?.Clear();
}
