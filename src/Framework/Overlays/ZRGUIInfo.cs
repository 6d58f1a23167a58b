using Engine.UI;
using Framework.Actors;

namespace Framework.Overlays;

/// <summary>Shows the latest few log lines over the game.</summary>
public sealed class ZRGUIInfo : SingleActor<ZRGUIInfo>
{
    const int MaxLines = 30;

    /// <summary>Real seconds a line stays up, so that a scene's timings do not sit over its corner for good.</summary>
    const float LineSeconds = 8;

    readonly Queue<(string Line, float Added)> lines = [];

    internal string Text { get; private set; } = "";

    public void Add(string str)
    {
        if (lines.Count >= MaxLines)
            lines.Dequeue();
        lines.Enqueue((str, Clock.RealTime));
        Compose();
    }

    public void Clear()
    {
        lines.Clear();
        Text = "";
    }

    protected override void OnUpdate()
    {
        bool expired = false;
        while (lines.TryPeek(out var oldest) && Clock.RealTime - oldest.Added > LineSeconds)
        {
            lines.Dequeue();
            expired = true;
        }
        if (expired)
            Compose();
    }

    protected override void OnGui()
    {
        if (lines.Count > 0 && ZRGUI.Drawn)
            Gui.Label(new Rect(Vector2.Zero, Gui.Size), Text);
    }

    void Compose() => Text = string.Concat(lines.Select(entry => entry.Line + "\n"));
}
