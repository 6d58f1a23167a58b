using Engine.Assets;
using Engine.Maths;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Marks a line to hold at its spot.</summary>
public sealed class GEHandlerBattleHint3DAdd_DefenceLine : InstantHandler
{
    [Authored]
    public float Length;

    [Authored]
    public Color Color;

    protected override void Act() => Director.UIBattleHint3DAdd_DefenceLine(Spot, SpotTurn, Length, Color);
}
