namespace Client.DevTools.Prompt;

/// <summary>A developer's test button on the world map: a field for its text and a button that reads it.</summary>
public abstract class MapTestButton : SceneComponent
{
    const float Width = 150;
    const float FieldWidth = 110;
    const float Height = 28;
    const float Gap = 8;

    // Clear of the map's search and the way back to the base in its lower right corner.
    const float Bottom = 170;

    /// <summary>What has been typed for the button.</summary>
    [Authored(Optional = true)]
    public string input = "";

    /// <summary>The button's row, counted upwards from the lowest.</summary>
    protected abstract int Row { get; }

    protected abstract string Caption { get; }

    public abstract void OnClick();

    protected override void OnGui() => UnderWindows.Declare(Controls);

    void Controls()
    {
        var x = Gui.Width - Width - FieldWidth - 2 * Gap;
        var y = Gui.Height - Bottom - (Row + 1) * (Height + Gap);
        input = Gui.TextField(new Rect(x, y, FieldWidth, Height), input);
        if (Gui.Button(new Rect(x + FieldWidth + Gap, y, Width, Height), Caption))
            OnClick();
    }
}
