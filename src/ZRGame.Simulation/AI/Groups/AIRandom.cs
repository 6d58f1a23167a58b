namespace ZRGame.Simulation.AI.Groups;

/// <summary>The group AI's own dice. They differ from run to run; a replay needs only the orders that they led to.</summary>
public static class AIRandom
{
#pragma warning disable RS0030 // See the summary.
    static readonly System.Random random = new();

    public static int GetRandom(int a, int b) => random.Next(a, Math.Max(a, b));

    public static float GetRandom(float a, float b) => a + (b - a) * random.NextSingle();
#pragma warning restore RS0030

    /// <summary>One of the items, each as likely as the next; null when there are none.</summary>
    public static T? Pick<T>(IReadOnlyList<T> items)
        where T : class => items.Count == 0 ? null : items[GetRandom(0, items.Count)];
}
