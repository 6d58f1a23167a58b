namespace ZRGame.Simulation.Buffs;

/// <summary>The buff values of one quantity by category. Its totals are kept ready, for either thread to read.</summary>
internal sealed class CategoryTable(BuffedQuantity quantity)
{
    /// <summary>Enough for the categories that one quantity of one owner meets in most battles.</summary>
    const int FirstCapacity = 2;

    // A unit rarely meets more than a few categories: pairs in the order they came, searched one by one, cost far less
    // than a dictionary for every buffed quantity of every unit, and add up in the same order.
    (string Category, float Value)[] values = new (string, float)[FirstCapacity];
    int count;

    public BuffedQuantity Quantity => quantity;

    public float Sum { get; private set; }
    public float Product { get; private set; } = 1;

    public void Add(string category, float value)
    {
        var index = IndexOf(category);
        if (index < 0)
        {
            if (count == values.Length)
                Array.Resize(ref values, count * 2);
            index = count++;
            values[index] = (category, 0);
        }
        values[index].Value += value;

        float sum = 0;
        float product = 1;
        for (var i = 0; i < count; i++)
        {
            sum += values[i].Value;
            product *= 1 + values[i].Value;
        }
        Sum = sum;
        Product = product;
    }

    /// <summary>Leaves the table as a new one of its quantity, its room kept.</summary>
    public void Clear()
    {
        Array.Clear(values);
        count = 0;
        (Sum, Product) = (0, 1);
    }

    int IndexOf(string category)
    {
        for (var i = 0; i < count; i++)
            if (values[i].Category == category)
                return i;
        return -1;
    }
}
