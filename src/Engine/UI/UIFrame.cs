/*
 * Hooks the interface into the frame loop when the module loads: pointer and keys are routed once
 * input is read, Gui and the canvases get their turn before drawing, and a reset drops the pointer
 * and selection state.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Engine.UI;

/// <summary>Gives the interface its turns in the frame.</summary>
static class UIFrame
{
    static PointerRouter router = new();

    [ModuleInitializer]
    [SuppressMessage(
        "Usage",
        "CA2255",
        Justification = "Every host draws the interface, so it joins the frame on load."
    )]
    internal static void Attach()
    {
        Input.WheelScrollsAt = PointerRouter.ScrollsAt;
        FrameLoop.InputRead += RouteInput;
        FrameLoop.PreparingDraw += Gui.RunPass;
        FrameLoop.PreparingDraw += Canvases.Refresh;
        FrameLoop.Resetting += Reset;
    }

    static void RouteInput()
    {
        // Pointer first, so a selection made while routing it gets this frame's keys.
        router.Run();
        UIEvents.SendKeys();
    }

    static void Reset()
    {
        router = new PointerRouter();
        UIEvents.Enabled = true;
        UIEvents.Select(null);
        Gui.Reset();
    }
}
