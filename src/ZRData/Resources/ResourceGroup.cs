namespace ZRData.Resources;

/// <summary>Several amounts; members of the same type add up.</summary>
public readonly struct ResourceGroup(IEnumerable<IResource> resources) : IResource
{
    readonly IResource[]? resources = [.. resources];

    /// <summary>Takes each position as a type, and keeps the amounts above zero.</summary>
    public ResourceGroup(int[] resources)
        : this(
            resources
                .Index()
                .Where(amount => amount.Item > 0)
                .Select(IResource (amount) => new Resource(amount.Index, amount.Item))
        ) { }

    IResource[] Members => resources ?? [];

    public int Get(int type) => Members.Sum(member => member.Get(type));

    public HashSet<int> GetTypeSet() => [.. Members.SelectMany(member => member.GetTypeSet())];

    public override string ToString()
    {
        var group = this;
        return string.Join(',', GetTypeSet().Select(type => new Resource(type, group.Get(type))));
    }
}
