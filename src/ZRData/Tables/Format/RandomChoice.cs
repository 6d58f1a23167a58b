namespace ZRData.Tables;

/// <summary>Picks names and effects. Never draws from the battle's generator, so replays are unaffected.</summary>
static class RandomChoice
{
    public static string From(IReadOnlyList<string> choices) =>
        choices.Count == 0 ? "" : choices[System.Random.Shared.Next(choices.Count)];
}
