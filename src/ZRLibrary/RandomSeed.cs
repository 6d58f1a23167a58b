namespace ZRLibrary;

/// <summary>A small congruential generator of floats, seeded differently each time.</summary>
public sealed class RandomSeed
{
    const float Multiplier = 239641;
    const float Increment = 1251325;
    const float Modulus = 9940613;

    // A larger seed overflows in the first multiplication, and every value after it is NaN.
    const float LargestSeed = float.MaxValue / (2 * Multiplier);

    float result;

    public RandomSeed() => Seed = result = System.Random.Shared.NextSingle() * LargestSeed;

    public float Seed { get; }
    public float RandomCount { get; private set; }

    public static float RandomAlgorithm(float seed, float a, float b, float c) =>
        MathF.Abs((seed * a + b) % c) + (c - 1) * -0.5f;

    public float Next()
    {
        RandomCount++;
        return result = RandomAlgorithm(result, Multiplier, Increment, Modulus);
    }

    public float Range(float min, float max) => MathF.Abs(Next() % (max - min)) + min;
}
