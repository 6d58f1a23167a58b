namespace ZRGame.Simulation.Buffs;

/// <summary>The buff values of one quantity by category. Its totals are kept ready, for either thread to read.</summary>
internal sealed class CategoryTable
{
    readonly OrderedDictionary<string, float> values = [];

    public float Sum { get; private set; }
    public float Product { get; private set; } = 1;

    public void Add(string category, float value)
    {
        values.TryGetValue(category, out float held);
        values[category] = held + value;

        float sum = 0;
        float product = 1;
        foreach (float entry in values.Values)
        {
            sum += entry;
            product *= 1 + entry;
        }
        Sum = sum;
        Product = product;
    }
}
