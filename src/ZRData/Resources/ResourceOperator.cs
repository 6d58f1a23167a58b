namespace ZRData.Resources;

/// <summary>Arithmetic on resource amounts, type by type.</summary>
public static class ResourceOperator
{
    public static IResource Create(IReadOnlyList<IResource> resources) =>
        resources is [var only] ? only : new ResourceGroup(resources);

    public static IResource Add(IResource lhs, IResource rhs) =>
        PerType(lhs.GetTypeSet().Union(rhs.GetTypeSet()), type => lhs.Get(type) + rhs.Get(type));

    public static IResource Minus(IResource lhs, IResource rhs) =>
        PerType(lhs.GetTypeSet().Union(rhs.GetTypeSet()), type => lhs.Get(type) - rhs.Get(type));

    /// <summary>How much of a cost the stock covers.</summary>
    public static IResource In(IResource lhs, IResource rhs) =>
        PerType(lhs.GetTypeSet(), type => int.Min(lhs.Get(type), rhs.Get(type)));

    /// <summary>How much of a cost the stock lacks; holds no types when it lacks nothing.</summary>
    public static IResource Co(IResource lhs, IResource rhs) =>
        PerType(lhs.GetTypeSet().Where(type => rhs.Get(type) < lhs.Get(type)), type => lhs.Get(type) - rhs.Get(type));

    /// <summary>Scales, cutting toward zero.</summary>
    public static IResource Times(IResource lhs, double rhs) =>
        PerType(lhs.GetTypeSet(), type => (int)(lhs.Get(type) * rhs));

    /// <summary>How many times <paramref name="rhs"/> fits into <paramref name="lhs"/>; infinity when it asks for nothing.</summary>
    public static double Division(IResource lhs, IResource rhs) =>
        rhs.GetTypeSet()
            .Where(type => rhs.Get(type) != 0)
            .Select(type => (double)lhs.Get(type) / rhs.Get(type))
            .DefaultIfEmpty(double.PositiveInfinity)
            .Min();

    static IResource PerType(IEnumerable<int> types, Func<int, int> amount) =>
        Create([.. types.Select(type => new Resource(type, amount(type)))]);
}
