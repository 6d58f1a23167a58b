namespace Client.DevTools.TestCases;

/// <summary>
/// A developer's panel of test actions: a toggle in the managers' row opens it, and each action shows as a
/// button with a field for each of its text parameters. Captions are asked for afresh at every drawing.
/// </summary>
public abstract partial class TCBase : SceneComponent
{
    internal const int startX = 100;
    internal const int startY = 150;
    internal const int deltaY = 60;
    internal const int KeyWidth = 10;
    internal const int paramDeltaY = 20;
    internal const int paramTitleWidth = 60;
    internal const int paramContentWidth = 100;

    const int ToggleY = 100;

    // Wide enough for a panel's class name beside its box, so that no caption runs under the next toggle.
    internal const int ToggleWidth = 130;
    const int ToggleHeight = 30;

    // A light red on the plain faces: pure red letters on faces tinted red could not be read.
    static readonly Color Red = new(1, 0.55f, 0.5f, 1);

    internal bool enableTc;
    internal int seq;

    /// <summary>The panel's toggle in the managers' row, in the immediate interface's space, y down.</summary>
    internal Rect ToggleArea => new(startX + ToggleWidth * seq, ToggleY, ToggleWidth, ToggleHeight);

    // Keyed by the caption function itself; the same method on the same panel is the same key.
    internal readonly OrderedDictionary<Func<string>, Action?> actionNoParamDic = [];
    internal readonly OrderedDictionary<Func<string>, Action<string>?> action1ParamDic = [];
    internal readonly OrderedDictionary<Func<string>, Action<string, string>?> action2ParamDic = [];
    internal readonly OrderedDictionary<Func<string>, Action<string, string, string>?> action3ParamDic = [];
    internal readonly Dictionary<Func<string>, List<string>> paramDic = [];
}
