namespace Framework.Players;

/// <summary>Notes that players attach to an object, under keys of their own choosing.</summary>
public class Recoder
{
    readonly Dictionary<object, object?> recoders = [];

    public void SetRecode(object key, object? val) => recoders[key] = val;

    public object? GetRecode(object key) => recoders.GetValueOrDefault(key);
}
