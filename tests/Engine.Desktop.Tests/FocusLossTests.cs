using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine.Hosting;
using Engine.Inputs;

namespace Engine.Desktop.Tests;

/// <summary>A press that the window loses with the focus ends there, taken away, and its later lift is no new press.</summary>
public class FocusLossTests
{
    const string Title = "Focus loss test";

    /// <summary>The display server's name for no window at all, which takes the focus from every one.</summary>
    const nint NoWindow = 0;

    [WindowFact]
    public void APressHeldAsTheFocusLeavesIsTakenAway()
    {
        using var host = new DesktopHost(new WindowOptions(400, 300) { Title = Title });
        host.Step();
        Drive("windowraise %1 windowfocus %1 mousemove --window %1 100 50");
        StepUntil(host, () => Input.MousePosition == new Vector2(100, 250));
        Drive("mousedown 1");
        StepUntil(host, () => Input.Touches is [{ Phase: TouchPhase.Began }]);

        TakeFocus();
        Touch? ended = null;
        StepUntil(
            host,
            () => (ended = Input.Touches is [{ Phase: TouchPhase.Ended } touch] ? touch : null) is not null
        );
        Drive("mouseup 1");
        List<TouchPhase> after = [];
        for (int frame = 0; frame < 20; frame++)
        {
            host.Step();
            foreach (var touch in Input.Touches)
                after.Add(touch.Phase);
        }

        Assert.True(ended?.Canceled, "the press ended as a lift, which clicks what the cursor stands on");
        Assert.Empty(after);
    }

    static void TakeFocus()
    {
        var display = glXGetCurrentDisplay();
        _ = XSetInputFocus(display, NoWindow, 0, 0);
        _ = XFlush(display);
    }

    /// <summary>Steps frames until the condition holds; the display server may be slow to pass on what the tool sent.</summary>
    static void StepUntil(DesktopHost host, Func<bool> done)
    {
        var waited = Stopwatch.StartNew();
        do host.Step();
        while (!done() && waited.Elapsed < TimeSpan.FromMinutes(1));
    }

    static void Drive(string commands)
    {
        using var tool = Process.Start("xdotool", ["search", "--name", Title, .. commands.Split(' ')]);
        tool.WaitForExit();
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern int XSetInputFocus(nint display, nint focus, int revertTo, nint time);

    [DllImport("libX11.so.6")]
    static extern int XFlush(nint display);
}
