using System.Reflection;

namespace Journeys.Runner;

/// <summary>One play of a journey: its class, and the seed that it plays with when the class takes seeds.</summary>
sealed record JourneyEntry(Type Type, int? Seed = null)
{
    public string Name => Seed is { } seed ? $"{Type.Name}.{seed}" : Type.Name;

    public static IEnumerable<JourneyEntry> All =>
        Journey.All.SelectMany(type =>
            type.GetCustomAttribute<SeedsAttribute>() is { } seeds
                ? Enumerable.Range(1, seeds.Count).Select(seed => new JourneyEntry(type, seed))
                : [new JourneyEntry(type)]
        );

    /// <summary>The entry of a name that <see cref="Name"/> gives, or null for none.</summary>
    public static JourneyEntry? Find(string? name) => All.FirstOrDefault(entry => entry.Name == name);

    public Journey Create()
    {
        var journey = (Journey)Activator.CreateInstance(Type)!;
        journey.Seed = Seed ?? 0;
        return journey;
    }
}
