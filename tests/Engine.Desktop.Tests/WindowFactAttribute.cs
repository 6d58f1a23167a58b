namespace Engine.Desktop.Tests;

/// <summary>A test that opens a window, and is skipped where there is no display.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = DesktopHost.HasDisplay ? null : "Needs a display: run under xvfb-run";
}
