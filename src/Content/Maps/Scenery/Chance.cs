namespace Content.Maps.Scenery;

/// <summary>Throws of the dice for laying out scenery, the same for the same seed.</summary>
sealed class Chance(int seed)
{
    readonly Random random = new(seed);

    public float Between(float low, float high) => Scalar.Lerp(low, high, random.NextSingle());

    public float About(float spread) => Between(-spread, spread);

    public bool Of(float share) => random.NextSingle() < share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public Vector2 Within(float radius) => Compass.Heading(About(180)) * radius * MathF.Sqrt(Between(0, 1));
}
