namespace Framework.Inputs;

/// <summary>Named input values, written by whoever reads the gestures and read by the cameras.</summary>
public static class ZRInput
{
    static readonly Dictionary<string, object?> Axis = [];

    public static void SetAxis(string name, object? o) => Axis[name] = o;

    public static object? GetAxis(string name) => Axis.GetValueOrDefault(name);
}
