using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Counts down to reinforcements on the cells below it.</summary>
public sealed class GEHandlerReinforcementsShow : InstantHandler
{
    [Authored]
    public float Time;

    [Authored]
    public bool Player;

    [Authored]
    public bool Aliance;

    [Authored]
    public bool Enemy = true;

    protected override void Act() => Director.ReinforcementsShow(Cells, Time, Player, Aliance, Enemy);
}
