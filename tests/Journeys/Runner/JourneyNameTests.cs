namespace Journeys.Runner;

/// <summary>A journey is found and run by its name alone, so two of one name would leave one of them never played.</summary>
public class JourneyNameTests
{
    [Fact]
    public void EveryJourneyHasANameOfItsOwn()
    {
        var shared = JourneyEntry
            .All.GroupBy(entry => entry.Name)
            .Where(group => group.Count() > 1)
            .Select(group => $"{group.Key}: {string.Join(", ", group.Select(entry => entry.Type.FullName))}")
            .ToList();
        Assert.True(shared.Count == 0, "journeys that share a name: " + string.Join("; ", shared));
    }
}
