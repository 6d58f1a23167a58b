namespace ZRData.Resources;

/// <summary>An amount of one resource type.</summary>
public readonly record struct Resource(int type, int count) : IResource
{
    public int Get(int type) => type == this.type ? count : 0;

    public HashSet<int> GetTypeSet() => [type];

    public override string ToString() => $"{type},{count}";
}
