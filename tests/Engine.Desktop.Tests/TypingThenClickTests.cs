using System.Diagnostics;
using Engine.Hosting;
using Engine.Inputs;

namespace Engine.Desktop.Tests;

/// <summary>What is typed and then clicked between two frames reaches the game typed first.</summary>
public class TypingThenClickTests
{
    const string Title = "Typing then click test";
    const string Name = "Tester73";

    [WindowFact]
    public void AClickAfterQuickTypingComesAfterItsLastLetter()
    {
        using var host = new DesktopHost(new WindowOptions(400, 300) { Title = Title });
        host.Step();
        Drive("windowraise %1 windowfocus %1 mousemove --window %1 100 50");
        // The pointer's move comes after the focus, so once the window has seen it the letters come here too.
        StepUntil(host, () => Input.MousePosition == new Vector2(100, 250));

        // The frames stand still while the tool types and clicks: it all waits for the next poll.
        Drive($"type --window 0 --delay 1 {Name}");
        Drive("click 1");
        string typed = "";
        string? typedAtPress = null;
        StepUntil(
            host,
            () =>
            {
                typed += Input.TypedText;
                if (Input.Touches is [{ Phase: TouchPhase.Began }] && typedAtPress is null)
                    typedAtPress = typed;
                return typedAtPress is not null && typed.Length >= Name.Length;
            }
        );
        Assert.True(typedAtPress == Name, $"pressed after {typedAtPress ?? "no press"}; typed {typed}");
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
