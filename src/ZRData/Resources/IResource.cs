namespace ZRData.Resources;

/// <summary>Amounts by resource type: a price, a reward or a stock.</summary>
public interface IResource
{
    int Get(int type);

    /// <summary>A new set of the types held, in the order first met.</summary>
    HashSet<int> GetTypeSet();
}
