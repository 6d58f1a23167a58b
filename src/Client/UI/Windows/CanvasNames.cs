namespace Client.UI.Windows;

/// <summary>The scene objects that windows are placed under, back to front.</summary>
public static class CanvasNames
{
    /// <summary>For windows that show unit models.</summary>
    public const string Models = "3DCanvas";
    public const string Main = "Canvas";

    /// <summary>For windows opened over another screen.</summary>
    public const string Over = "Canvas1";

    /// <summary>In a battle, for its result.</summary>
    public const string Settlement = "CanvasSettlement";
    public const string Dialog = "DialogCanvas";
}
