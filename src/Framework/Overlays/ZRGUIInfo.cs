using Engine.UI;
using Framework.Actors;

namespace Framework.Overlays;

/// <summary>Shows the latest few log lines over the game.</summary>
public sealed class ZRGUIInfo : SingleActor<ZRGUIInfo>
{
    const int MaxLines = 30;

    readonly Queue<string> lines = [];

    internal string Text { get; private set; } = "";

    public void Add(string str)
    {
        if (lines.Count >= MaxLines)
            lines.Dequeue();
        lines.Enqueue(str);
        Text = string.Concat(lines.Select(line => line + "\n"));
    }

    public void Clear()
    {
        lines.Clear();
        Text = "";
    }

    protected override void OnGui()
    {
        if (lines.Count > 0)
            Gui.Label(new Rect(Vector2.Zero, Screen.Size), Text);
    }
}
