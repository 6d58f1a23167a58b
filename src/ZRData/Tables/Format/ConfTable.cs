/*
 * Turns raw rows into typed items and builds lookups over them. The constructor that takes rows
 * loads them first and then fills each field marked with IndexOn by reflection. Indexes can also
 * be created by hand, and all are registered by kind and key until the next Initialize.
 */
using System.Reflection;

namespace ZRData.Tables;

/// <summary>The rows of one file, in file order, and the indexes declared with <see cref="IndexOnAttribute"/>.</summary>
public partial class ConfTable<T>
    where T : ConfItem, new()
{
    List<T> m_items = [];
    Dictionary<string, UniqueIndex> m_uniqueIndexes = [];
    Dictionary<string, CompositeIndex> m_compositeIndexes = [];
    Dictionary<string, GroupIndex> m_groupIndexes = [];

    public ConfTable() { }

    public ConfTable(RowMaps rows)
    {
        Initialize(rows);
        // Field initialisers of a derived class run before this constructor, so their "= null!"
        // does not wipe the indexes set here.
        foreach (var field in Columns.PublicFields(GetType()))
            if (field.GetCustomAttribute<IndexOnAttribute>() is { } index)
                field.SetValue(this, CreateDeclaredIndex(field.FieldType, index.Keys));
    }

    public int Count() => m_items.Count;

    /// <summary>
    /// Existing index objects keep the old rows, so indexes must be created again after this call,
    /// as GlobalTable does.
    /// </summary>
    public void Initialize(RowMaps items)
    {
        m_items = [.. items.Select(CreateItem)];
        m_uniqueIndexes = [];
        m_compositeIndexes = [];
        m_groupIndexes = [];
    }

    public T GetItem(int index) => m_items[index];

    public IReadOnlyList<T> GetItems() => m_items;

    public UniqueIndex? CreateUniqueIndex(string key) =>
        Register(m_uniqueIndexes, key, () => new UniqueIndex(m_items, key));

    public CompositeIndex? CreateCompositeIndex(params string[] keys) =>
        Register(m_compositeIndexes, CompositeIndex.KeysToString(keys), () => new CompositeIndex(m_items, keys));

    public GroupIndex? CreateGroupIndex(string key) =>
        Register(m_groupIndexes, key, () => new GroupIndex(m_items, key));

    static T CreateItem(RowMap fields)
    {
        var item = new T();
        item.Initialize(fields);
        return item;
    }

    /// <summary>
    /// A field type that is neither composite nor group gets a unique index. Single throws unless
    /// exactly one key is named.
    /// </summary>
    object? CreateDeclaredIndex(Type kind, string[] keys) =>
        kind == typeof(CompositeIndex) ? CreateCompositeIndex(keys)
        : kind == typeof(GroupIndex) ? CreateGroupIndex(keys.Single())
        : CreateUniqueIndex(keys.Single());

    /// <summary>
    /// A duplicate key value, a missing column or a name already registered is logged and gives
    /// null, so the table still loads but that index is null.
    /// </summary>
    TIndex? Register<TIndex>(Dictionary<string, TIndex> registry, string name, Func<TIndex> build)
        where TIndex : class
    {
        try
        {
            var index = build();
            registry.Add(name, index);
            return index;
        }
        catch (Exception error) when (error is ArgumentException or KeyNotFoundException)
        {
            ConfLog.Error($"Create{typeof(TIndex).Name} error:{GetType().Name}");
            ConfLog.Error(error.ToString());
            return null;
        }
    }
}
