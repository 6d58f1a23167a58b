using Client.Home.Controllers;
using Framework.Controls;

namespace Client.Home.Views;

/// <summary>The world map's view, which only provides the map's controller.</summary>
public sealed class UIHomeMap : ZRView
{
    protected override ControlWrapper CreateUIControl() => new UIHomeMapControl();
}
