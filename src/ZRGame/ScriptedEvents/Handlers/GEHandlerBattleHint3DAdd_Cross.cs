/*
 * Has the director draw a cross at the object's local X and Z, turned by its Y angle.
 */
using Engine.Assets;
using Engine.Maths;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Marks its spot with a cross.</summary>
public sealed class GEHandlerBattleHint3DAdd_Cross : InstantHandler
{
    [Authored]
    public float Scale = 1f;

    [Authored]
    public Color Color = Color.White;

    protected override void Act() => Director.UIBattleHint3DAdd_Cross(Spot, SpotTurn, Scale, Color);
}
