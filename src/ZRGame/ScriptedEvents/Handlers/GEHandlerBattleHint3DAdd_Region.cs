/*
 * Has the director draw a rectangle of the authored size and colour, placed and turned by the
 * object's own local transform.
 */
using Engine.Assets;
using Engine.Maths;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Marks a rectangle about its spot.</summary>
public sealed class GEHandlerBattleHint3DAdd_Region : InstantHandler
{
    [Authored]
    public float Width;

    [Authored]
    public float Height;

    [Authored]
    public Color Color;

    protected override void Act() => Director.UIBattleHint3DAdd_Region(Spot, SpotTurn, Width, Height, Color);
}
