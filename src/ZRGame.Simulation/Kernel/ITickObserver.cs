namespace ZRGame.Simulation.Kernel;

/// <summary>
/// Told as each tick begins and ends, on the thread that runs it, so that a developer's tool outside the battle can
/// time its ticks with a clock of its own: the battle reads none.
/// </summary>
public interface ITickObserver
{
    void Began();

    void Ended(int tick);

    /// <summary>Told as each part of a tick ends, between <see cref="Began"/> and <see cref="Ended"/>.</summary>
    void PhaseEnded(TickPhase phase) { }
}
