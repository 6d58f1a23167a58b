using Engine.Assets;
using Engine.Maths;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Draws the path below it on the ground.</summary>
public sealed class GEHandlerDrawPath : InstantHandler
{
    [Authored]
    public Color Color;

    protected override void Act() => Director.DrawPath(Path, Color);
}
