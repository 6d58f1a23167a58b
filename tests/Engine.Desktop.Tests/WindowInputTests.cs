/*
 * Drives a window with xdotool and checks what the game then reads through Input, Screen and the
 * UI. Drive sends the events and waits for the tool to finish; StepUntil then steps the host until
 * their effect shows, because the game sees them only as frames go by. The tool counts y from the
 * top of the window and the engine from the bottom, so expected positions are turned over.
 */
using System.Diagnostics;
using Engine.Hosting;
using Engine.Inputs;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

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

        // The click lands 50 from the top of a window 400 high, hence 350 from the bottom.
        Drive("windowraise %1 mousemove --window %1 100 50 click 1 key --window 0 a Tab shift+b");
        List<string> seen = [];
        StepUntil(
            host,
            () =>
            {
                if (Input.Touches is [{ Phase: TouchPhase.Began or TouchPhase.Ended } touch])
                    seen.Add($"{touch.Phase} {touch.Position.X} {touch.Position.Y}");
                // Tab is looked at before the text, so if both came in one frame the list would
                // hold Tab ahead of the letter and the assertion would fail.
                if (Input.WasPressed(Key.Tab))
                    seen.Add("Tab");
                if (Input.TypedText.Length > 0)
                    seen.Add(Input.TypedText);
                return seen.Count >= 5;
            }
        );
        Assert.Equal(["Began 100 350", "Ended 100 350", "a", "Tab", "B"], seen);
    }

    /// <summary>
    /// A window that grows under a still cursor moves the cursor's point, which is measured from the bottom, though the
    /// system's, from the top, stays: the button now under it lights, and the one that was lets go.
    /// </summary>
    [WindowFact]
    public void AResizeUnderAStillCursorLightsTheButtonNowUnderIt()
    {
        using var host = new DesktopHost(new WindowOptions(400, 300) { Title = Title });
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>().SceneObject;
        var (lower, upper) = (Half(canvas, "Lower", 0), Half(canvas, "Upper", 0.5f));
        host.Step();
        Drive("windowraise %1 windowfocus %1 mousemove --window %1 200 200");
        StepUntil(host, () => Input.MousePosition == new Vector2(200, 100));
        host.Step(2);
        Assert.Equal((lower.HoverTint, upper.NormalTint), (Tint(lower), Tint(upper)));

        Drive("windowsize %1 800 600");
        // The cursor, still 200 from the top, is now 400 from the bottom, above the new middle at
        // 300; before, it was at 100, below the middle at 150.
        StepUntil(host, () => Screen.Height == 600 && Tint(upper) == upper.HoverTint);

        Assert.Equal(new Vector2(200, 400), Input.MousePosition);
        Assert.Equal((lower.NormalTint, upper.HoverTint), (Tint(lower), Tint(upper)));
        Assert.Empty(host.Errors);
    }

    static Button Half(SceneObject canvas, string name, float bottom)
    {
        var rect = canvas.AddRect(name).Stretch();
        rect.SetAnchors(new(0, bottom), new(1, bottom + 0.5f));
        rect.SceneObject.AddComponent<Image>();
        return rect.SceneObject.AddComponent<Button>();
    }

    static Color Tint(Button button) => button.GetComponent<Image>()!.Tint;

    /// <summary>Steps frames until the condition holds; the display server may be slow to pass on what the tool sent.</summary>
    static void StepUntil(DesktopHost host, Func<bool> done)
    {
        var waited = Stopwatch.StartNew();
        // When the minute is up this returns without failing, so the caller's assertions must
        // tell.
        do host.Step();
        while (!done() && waited.Elapsed < TimeSpan.FromMinutes(1));
    }

    static void Drive(string commands)
    {
        // The commands are split at spaces, so no argument among them may hold one; Title goes in
        // whole.
        using var tool = Process.Start("xdotool", ["search", "--name", Title, .. commands.Split(' ')]);
        tool.WaitForExit();
    }
}
