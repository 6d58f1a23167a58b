namespace ZRLibrary;

/// <summary>The battle's generator. Recorded battles replay through it, so no bit of its output may change.</summary>
public sealed class Random : Singleton<Random>
{
    readonly Impl impl = new();

    /// <summary>A value in [min, max). An empty range gives min and draws nothing.</summary>
    public int Range(int min, int max)
    {
        if (min >= max)
            return min;
        var width = (uint)(max - min);
        return min + (int)(uint)(width * impl.NextDouble01());
    }

    /// <summary>A value in [min, max]. An empty range gives min and draws nothing.</summary>
    public float Range(float min, float max)
    {
        if (min >= max)
            return min;
        float width = max - min;
        return (float)(min + width * impl.NextDouble01());
    }

    /// <summary>Knuth's subtractive generator with the modulus 2^31 - 1.</summary>
    public sealed class Impl
    {
        const int Modulus = int.MaxValue;
        const int GoldenSeed = 161803398;
        const int TableLength = 55;
        const int Lag = 31;
        const int Spread = 21;
        const int WarmUpPasses = 4;
        const double Scale = 1.0 / Modulus;

        // Indexed from 1.
        readonly int[] seedArray = new int[TableLength + 1];
        int inext;
        int inextp;

        public Impl() => Initialize(0);

        public void Initialize(int seed)
        {
            int previous = GoldenSeed - (seed < 0 ? -seed : seed);
            int next = 1;
            seedArray[TableLength] = previous;
            for (int i = 1; i < TableLength; i++)
            {
                seedArray[Spread * i % TableLength] = next;
                (previous, next) = (next, Subtract(previous, next));
            }

            for (int pass = 0; pass < WarmUpPasses; pass++)
            for (int i = 1; i <= TableLength; i++)
                seedArray[i] = Subtract(seedArray[i], seedArray[1 + (i + Lag - 1) % TableLength]);

            inext = 0;
            inextp = Lag;
        }

        public int NextInt()
        {
            inext = inext % TableLength + 1;
            inextp = inextp % TableLength + 1;
            return seedArray[inext] = Subtract(seedArray[inext], seedArray[inextp]);
        }

        public double NextDouble01() => Scale * NextInt();

        static int Subtract(int a, int b)
        {
            int difference = a - b;
            return difference < 0 ? difference + Modulus : difference;
        }
    }
}
