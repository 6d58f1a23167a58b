namespace ZRData.Tables;

/// <summary>Names the key columns of a table's index field; the field's type gives the kind of index.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IndexOnAttribute(params string[] keys) : Attribute
{
    public string[] Keys => keys;
}
