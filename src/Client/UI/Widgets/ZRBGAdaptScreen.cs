/*
 * Picks one of two pictures by the canvas's proportions and scales it evenly until it covers both
 * sides. Match does the work and remembers the canvas size it last served, so repeated calls cost
 * little. It runs at start or on each update as the authored flags allow; with their defaults it
 * does neither and waits for a caller.
 */
namespace Client.UI.Widgets;

/// <summary>Covers the canvas with the 4:3 or the 16:9 version of a picture.</summary>
public sealed class ZRBGAdaptScreen : UIComponent
{
    const float WidestSquarish = 1.5f;

    /// <summary>Keeps rounding from leaving a line at the edge.</summary>
    const float Overscan = 0.01f;

    public static readonly (string Squarish, string Wide) CoverPaths = (
        "Texture/fengmian2732_2048",
        "Texture/fengmian1922_1080"
    );
    public static readonly (string Squarish, string Wide) MapPaths = (
        "Texture/ditu_2732_2048",
        "Texture/ditu_1922_1080"
    );

    static readonly Vector2 SquarishSize = new(2732, 2048);
    static readonly Vector2 WideSize = new(1922, 1080);

    [Authored]
    internal bool StartAutoMatch;

    [Authored]
    internal bool DonntUpdateMatch = true;

    [Authored]
    internal string path4_3 = CoverPaths.Squarish;

    [Authored]
    internal string path16_9 = CoverPaths.Wide;

    /// <summary>Shows the map in place of the cover.</summary>
    [Authored]
    internal bool other;

    [Authored]
    internal float scaleFactor = 1;

    Vector2 matched;

    public void Match(string tex43, string tex169)
    {
        var canvas = (UIRect.Canvas?.UIRect ?? SceneObject.Root.GetUIRect()).Size;
        // A call with other paths changes nothing while the size stays the same. A canvas of zero
        // size also ends here before the first match, ahead of the division.
        if (canvas == matched)
            return;
        (path4_3, path16_9) = other ? MapPaths : (tex43, tex169);
        // A ratio of exactly 1.5 still takes the squarish picture.
        var (size, path) = canvas.X / canvas.Y > WidestSquarish ? (WideSize, path16_9) : (SquarishSize, path4_3);
        // The larger ratio wins, so the picture overflows one side instead of leaving a gap: a
        // 2048 by 1536 canvas gives 0.7496 and 0.75, hence 0.75, and a scale of 0.76 with the
        // overscan.
        var cover = Math.Max(canvas.X / size.X, canvas.Y / size.Y);
        UIRect.Place(Alignment.MiddleCenter, default, size);
        SceneObject.LocalScale = new Vector3((cover + Overscan) * scaleFactor);
        SceneObject.RequireComponent<Image>().Sprite = BuiltInResources.Load<Sprite>(path);
        matched = canvas;
    }

    protected override void OnStart()
    {
        if (StartAutoMatch)
            Match(path4_3, path16_9);
    }

    protected override void OnUpdate()
    {
        if (!DonntUpdateMatch)
            Match(path4_3, path16_9);
    }
}
