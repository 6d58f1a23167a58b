namespace Client.WorldMap;

/// <summary>The world's animator on either map: the count that tells it a map was entered, and its sinking away.</summary>
public static class WorldLooks
{
    /// <summary>The parameter that the maps set to <see cref="Entered"/> as they show the world, and to <see cref="Sinks"/>.</summary>
    public const string EnterCount = "EnterCount";

    public const int Entered = 1;

    /// <summary>Sinks the world, before a new schedule's chapter rises.</summary>
    public const int Sinks = -1;

    /// <summary>The state that sinks the world; a map waits for it to play out.</summary>
    public const string Dissolve = "Dissolve";
}
