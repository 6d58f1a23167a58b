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
        for (int i = 0; i < 20; i++)
            host.Step();

        // The frames stand still while the tool types and clicks: it all waits for the next poll.
        Drive($"type --window 0 --delay 1 {Name}");
        Drive("click 1");
        string typed = "";
        string? typedAtPress = null;
        for (int i = 0; i < 200 && (typedAtPress is null || typed.Length < Name.Length); i++)
        {
            host.Step();
            typed += Input.TypedText;
            if (Input.Touches is [{ Phase: TouchPhase.Began }] && typedAtPress is null)
                typedAtPress = typed;
        }
        Assert.True(typedAtPress == Name, $"pressed after {typedAtPress ?? "no press"}; typed {typed}");
    }

    static void Drive(string commands)
    {
        using var tool = Process.Start("xdotool", ["search", "--name", Title, .. commands.Split(' ')]);
        tool.WaitForExit();
    }
}
