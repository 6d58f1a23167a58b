namespace ZRData.Protocol;

/// <summary>A command's answer of one value of a kind, laid out once for both ends.</summary>
public sealed class CommandAnswer<T>(string action, string field, Wire.Layout<T> layout) : CommandAnswer(action, field)
    where T : class
{
    public byte[] Write(T value) => Wire.Write(wire => layout(wire, ref value));

    /// <inheritdoc/>
    public override object Read(Wire wire)
    {
        T value = default!;
        layout(wire, ref value);
        return value;
    }
}
