/*
 * Builds a guide state from a class name and text parameters, through a fixed table of factories
 * rather than reflection. Create finds the entry, checks the parameter count and runs the factory,
 * so each call gives a new state. A state class without an entry here cannot be made by name.
 */
namespace Client.Guide.Machine;

/// <summary>The guide's state classes by the names that the table's rows give, with their parameter counts.</summary>
public static class StoryStateRegistry
{
    public delegate ZRStoryState Make(int status, int subStatus, string[] parameters);

    /// <summary>
    /// The count must cover the indexes that the factory reads, since the factories check nothing
    /// themselves. Names match by exact case.
    /// </summary>
    static readonly Dictionary<string, (int Parameters, Make Make)> Classes = new(StringComparer.Ordinal)
    {
        [nameof(Story.StoryEnterHome)] = (0, (s, t, _) => new Story.StoryEnterHome(s, t)),
        [nameof(Story.StoryCreateTroop)] = (0, (s, t, _) => new Story.StoryCreateTroop(s, t)),
        [nameof(Story.StoryEnterMap)] = (0, (s, t, _) => new Story.StoryEnterMap(s, t)),
        [nameof(Story.StoryRepairFactory)] = (0, (s, t, _) => new Story.StoryRepairFactory(s, t)),
        [nameof(Story.StoryShowElement)] = (0, (s, t, _) => new Story.StoryShowElement(s, t)),
        [nameof(Story.StoryOpenCard)] = (0, (s, t, _) => new Story.StoryOpenCard(s, t)),
        [nameof(Story.StoryUpgradeCommand)] = (0, (s, t, _) => new Story.StoryUpgradeCommand(s, t)),
        [nameof(Story.StoryUpgradeTroop)] = (0, (s, t, _) => new Story.StoryUpgradeTroop(s, t)),
        [nameof(Story.StoryUnlockBuilding)] = (1, (s, t, p) => new Story.StoryUnlockBuilding(s, t, p[0])),
        [nameof(Story.StoryUnlockTutorial)] = (1, (s, t, p) => new Story.StoryUnlockTutorial(s, t, p[0])),
    };

    public static IEnumerable<string> Names => Classes.Keys;

    /// <summary>Null for a class that is not known or that takes another number of parameters.</summary>
    public static ZRStoryState? Create(string name, int status, int subStatus, string[] parameters)
    {
        // StoryUnlockBuilding with an empty array stops here, as 1 differs from 0, before its
        // factory reads p[0].
        if (!Classes.TryGetValue(name, out var entry) || entry.Parameters != parameters.Length)
            return null;
        // A FormatException from a state's constructor also gives null; other exceptions reach the
        // caller.
        try
        {
            return entry.Make(status, subStatus, parameters);
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
