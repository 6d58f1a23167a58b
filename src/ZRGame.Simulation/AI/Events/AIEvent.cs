namespace ZRGame.Simulation.AI.Events;

/// <summary>Something in the battle that the group AI may want to hear of.</summary>
public abstract record AIEvent
{
    public void Dump() => ZROutput.Log(ToString());
}
