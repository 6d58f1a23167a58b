namespace Client.DevTools;

/// <summary>
/// Lays a developer's on-screen controls under the scene's windows, so that every window, dialogue and guide's hand
/// stands over them and takes its own taps.
/// </summary>
public static class UnderWindows
{
    public static void Declare(Action controls)
    {
        if (SceneObject.FindInScene(CanvasNames.Main)?.GetComponent<Canvas>() is not { } windows)
        {
            controls();
            return;
        }
        Gui.BeginBelow(windows);
        try
        {
            controls();
        }
        finally
        {
            Gui.EndBelow();
        }
    }
}
