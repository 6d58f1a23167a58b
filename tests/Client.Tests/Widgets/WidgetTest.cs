using Client.Tests.Support;
using Content.Interface.Kit;

namespace Client.Tests.Widgets;

/// <summary>Shows what the kit lays out.</summary>
public abstract class WidgetTest : InterfaceTest
{
    protected T Show<T>(Func<Panel, T> layOut)
        where T : SceneComponent
    {
        var template = new Template("Sample");
        layOut(new Panel(template.Root).Fill());
        return template.Instantiate(Canvases.Over).GetComponentInChildren<T>(includeInactive: true)!;
    }
}
