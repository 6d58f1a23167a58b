namespace Engine.Scenes;

/// <summary>The names of the 32 layers. The game defines its own beside the built-in ones.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Count = 32;
    public const int AllMask = ~0;

    static readonly string[] names =
    [
        .. Enumerable
            .Range(0, Count)
            .Select(i =>
                i switch
                {
                    Default => "Default",
                    UI => "UI",
                    _ => "",
                }
            ),
    ];

    public static void Define(int layer, string name) => names[layer] = name;

    public static string NameOf(int layer) => names[layer];

    /// <summary>-1 when no layer has the name.</summary>
    public static int Find(string name) => name.Length == 0 ? -1 : Array.IndexOf(names, name);

    public static int Mask(params ReadOnlySpan<string> layerNames)
    {
        var mask = 0;
        foreach (var name in layerNames)
            mask |= Find(name) is >= 0 and var layer ? 1 << layer : 0;
        return mask;
    }
}
