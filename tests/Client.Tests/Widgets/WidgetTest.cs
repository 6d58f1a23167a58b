/*
 * Show lays a widget out in a sample dialog and returns the first T found there, even an inactive
 * one.
 */
using Client.Tests.Support;
using Content.Interface.Kit;
using Support.Scenes;

namespace Client.Tests.Widgets;

/// <summary>Shows what the kit lays out.</summary>
public abstract class WidgetTest : InterfaceTest
{
    protected T Show<T>(Func<Panel, T> layOut)
        where T : SceneComponent =>
        DialogSamples.Show(Canvases, panel => layOut(panel)).GetComponentInChildren<T>(includeInactive: true)!;
}
