namespace Client.WorldMap.Widgets;

/// <summary>Keeps a button of the map, with its pictures and texts, out of use and out of sight until the guide reaches it.</summary>
public sealed class MapButtonNewbie : SceneComponent
{
    [Authored]
    public int startState = 43;

    [Authored]
    public Button btn = null!;

    [Authored(Optional = true)]
    public Image?[] images = [];

    [Authored(Optional = true)]
    public Label?[] texts = [];

    protected override void OnCreate() => Apply();

    protected override void OnUpdate() => Apply();

    void Apply()
    {
        bool open = Newbie.GetNewbieStatus() >= startState;
        if (btn.IsAlive())
            btn.Interactable = open;
        foreach (var image in images)
            if (image.IsAlive())
                (image.Enabled, image.Color) = (open, image.Color.WithAlpha(open ? 1 : 0));
        foreach (var text in texts)
            if (text.IsAlive())
                (text.Enabled, text.Color) = (open, text.Color.WithAlpha(open ? 1 : 0));
    }
}
