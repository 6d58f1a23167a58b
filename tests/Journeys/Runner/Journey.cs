namespace Journeys.Runner;

/// <summary>
/// One play through part of the game, in a process and a data folder of its own. Every class derived from this one
/// is found by itself. It fails on an exception, or if the engine logged an error that it did not clear.
/// </summary>
abstract class Journey
{
    public static IEnumerable<Type> All =>
        typeof(Journey)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Journey)) && !type.IsAbstract)
            .OrderBy(type => type.Name);

    /// <summary>An empty folder for saves and settings, which is already the game's documents folder.</summary>
    public string DataFolder { get; set; } = "";

    /// <summary>The seed of this play, for a journey marked with <see cref="SeedsAttribute"/>; 0 otherwise.</summary>
    public int Seed { get; set; }

    public abstract void Play(GameDriver player);
}
