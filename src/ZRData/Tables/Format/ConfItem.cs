using System.Reflection;

namespace ZRData.Tables;

/// <summary>A table row, whose public fields are filled from the columns of the same names.</summary>
public abstract class ConfItem
{
    RowMap m_fields = System.Collections.ObjectModel.ReadOnlyDictionary<string, string>.Empty;

    /// <summary>Sets a column of a row made in code; the only way for a column without a field, such as a key.</summary>
    public object this[string column]
    {
        init
        {
            m_fields = new Dictionary<string, string>(m_fields) { [column] = Cell.Format(value) };
            if (Array.Find(Columns.Of(GetType()), declared => declared.Name == column) is { } target)
                Fill(this, target);
        }
    }

    /// <summary>Fills the row. A bad cell is logged and leaves the later fields at their defaults.</summary>
    public void Initialize(RowMap fields)
    {
        m_fields = fields;
        var column = "";
        try
        {
            foreach (var field in Columns.Of(GetType()))
            {
                column = field.Name;
                Fill(this, field);
            }
            PreprocessItem();
        }
        catch (Exception)
        {
            ConfLog.Error($"{GetType().Name} - {column}");
        }
    }

    /// <summary>Fills another object's public fields from this row; a bad cell throws.</summary>
    public void CopyFields(object obj)
    {
        foreach (var field in Columns.Of(obj.GetType()))
            Fill(obj, field);
    }

    public bool HasField(string name) => m_fields.ContainsKey(name);

    public string GetFieldString(string name) =>
        m_fields.TryGetValue(name, out var text)
            ? text
            : throw new KeyNotFoundException($"{GetType().Name} has no column {name}.");

    public int GetFieldInt(string name) => Cell.Int(GetFieldString(name));

    public float GetFieldFloat(string name) => Cell.Float(GetFieldString(name));

    public string[] GetFieldStringArray(string name) => Get<string[]>(name);

    public int[] GetFieldIntArray(string name) => Get<int[]>(name);

    public float[] GetFieldFloatArray(string name) => Get<float[]>(name);

    public Dictionary<string, string> GetDictionaryString2String(string name) => Get<Dictionary<string, string>>(name);

    public Dictionary<string, int> GetDictionaryString2Int(string name) => Get<Dictionary<string, int>>(name);

    public Dictionary<string, float> GetDictionaryString2Float(string name) => Get<Dictionary<string, float>>(name);

    public Dictionary<string, string[]> GetDictionaryString2StringArray(string name) =>
        Get<Dictionary<string, string[]>>(name);

    public List<string[]> GetListStringArray(string name) => Get<List<string[]>>(name);

    public List<float[]> GetListFloatArray(string name) => Get<List<float[]>>(name);

    /// <summary>The row as a file would hold it; a field wins over a cell of the same name.</summary>
    public Dictionary<string, string> ToCells() => CellsWith(this);

    /// <summary>Derives further members once the columns are read.</summary>
    protected virtual void PreprocessItem() { }

    /// <summary>The reverse of <see cref="CopyFields"/>.</summary>
    protected void TakeFields(object obj) => m_fields = CellsWith(obj);

    /// <summary>A list of integers for which an empty cell is an error.</summary>
    protected List<int> GetRequiredInts(string name) => [.. GetFieldString(name).Split(',').Select(Cell.ParseInt)];

    T Get<T>(string name) => (T)Cell.Parse(typeof(T), GetFieldString(name));

    void Fill(object target, FieldInfo field) =>
        field.SetValue(target, Cell.Parse(field.FieldType, GetFieldString(field.Name)));

    Dictionary<string, string> CellsWith(object source)
    {
        var cells = new Dictionary<string, string>(m_fields);
        foreach (var field in Columns.Of(source.GetType()))
            cells[field.Name] = Cell.Format(field.GetValue(source));
        return cells;
    }
}
