using System.Diagnostics;
using Engine.Hosting;
using Engine.Inputs;

namespace Engine.Desktop.Tests;

public class WindowInputTests
{
    const string Title = "Window input test";

    [WindowFact]
    public void WhatHappensBetweenTwoFramesArrivesWholeAndInOrder()
    {
        using var host = new DesktopHost(new WindowOptions(400, 300) { Title = Title });
        host.Step();
        Drive("windowsize %1 500 400 windowfocus %1");
        StepUntil(host, () => Screen.Width == 500);
        Assert.Equal(new Vector2(500, 400), Screen.Size);

        Drive("windowraise %1 mousemove --window %1 100 50 click 1 key --window 0 a Tab shift+b");
        List<string> seen = [];
        StepUntil(
            host,
            () =>
            {
                if (Input.Touches is [{ Phase: TouchPhase.Began or TouchPhase.Ended } touch])
                    seen.Add($"{touch.Phase} {touch.Position.X} {touch.Position.Y}");
                if (Input.WasPressed(Key.Tab))
                    seen.Add("Tab");
                if (Input.TypedText.Length > 0)
                    seen.Add(Input.TypedText);
                return seen.Count >= 5;
            }
        );
        Assert.Equal(["Began 100 350", "Ended 100 350", "a", "Tab", "B"], seen);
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
}
