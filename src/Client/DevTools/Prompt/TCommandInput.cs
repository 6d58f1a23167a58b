namespace Client.DevTools.Prompt;

/// <summary>A one-line prompt at the bottom of the screen that Tab shows and hides; Enter runs the typed command.</summary>
public sealed partial class TCommandInput : SceneComponent
{
    internal const int MaxLength = 50;
    internal const float LineHeight = 20;

    static readonly Color Red = new(1, 0, 0, 1);
    static readonly Color Backdrop = new(0.05f, 0.05f, 0.06f, 0.75f);

    static TCommandInput? s_instance;

    internal string stringToEnter = "";
    internal bool _bShowCmdWnd;

    /// <summary>Names compare exactly; the prompt only refers to handlers that live on their own objects.</summary>
    readonly Dictionary<string, TBaseCommand> _mapCmdHandle = new(StringComparer.Ordinal);

    /// <summary>The prompt that is enabled now, if any.</summary>
    public static TCommandInput? Instance => s_instance.IfAlive();
}
