/*
 * Covers the whole window and draws a centred panel on it with a heading, a reason and a button.
 * Show attaches the component to a new scene object and hands it the reason, which OnGui then
 * draws. OnUpdate handles the keys and OnGui the button, and both end in Application.Quit.
 */
using Engine.Hosting;
using Engine.Inputs;
using Engine.Maths;
using Engine.Scenes;
using Engine.UI;

namespace Salient;

/// <summary>Says in the window why the game cannot go on, and quits once the player has read it.</summary>
sealed class LeavingNotice : SceneComponent
{
    public const string Heading = "Salient cannot start";
    public const string Leave = "Quit";

    const float Width = 600;
    const float Height = 232;
    const float Margin = 24;
    const float HeadingHeight = 40;
    const int HeadingSize = 24;
    const int ReasonSize = 16;
    const float ButtonWidth = 128;
    const float ButtonHeight = 40;
    const float Edge = 2;

    static readonly Color Shade = new(0.06f, 0.07f, 0.08f, 1f);
    static readonly Color Brass = new(0.72f, 0.6f, 0.34f, 1f);
    static readonly Color Gunmetal = new(0.18f, 0.2f, 0.22f, 1f);
    static readonly Color Parchment = new(0.93f, 0.89f, 0.8f, 1f);

    string reason = "";

    public string Reason => reason;

    /// <summary>Where the button lies, in pixels from the top left.</summary>
    public Rect Button =>
        new(
            Box.X + Box.Width - Margin - ButtonWidth,
            Box.Y + Box.Height - Margin - ButtonHeight,
            ButtonWidth,
            ButtonHeight
        );

    /// <summary>
    /// Worked out anew at each read, so the panel and its button stay centred if the window changes
    /// size. At 1280 by 720 the panel starts at (340, 244) and the button at (788, 412).
    /// </summary>
    static Rect Box => new((Gui.Width - Width) / 2, (Gui.Height - Height) / 2, Width, Height);

    public static LeavingNotice Show(string reason)
    {
        var notice = new SceneObject(nameof(LeavingNotice)).AddComponent<LeavingNotice>();
        notice.reason = reason;
        return notice;
    }

    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.Escape) || Input.WasReleased(Key.Enter))
            Application.Quit();
    }

    protected override void OnGui()
    {
        var box = Box;
        // Later boxes cover earlier ones: the brass reaches 2 pixels past the panel on each side,
        // and the gunmetal over it leaves that rim showing.
        Gui.Box(new Rect(Vector2.Zero, Gui.Size), Shade);
        Gui.Box(new Rect(box.X - Edge, box.Y - Edge, box.Width + 2 * Edge, box.Height + 2 * Edge), Brass);
        Gui.Box(box, Gunmetal);
        Gui.ContentColor = Parchment;
        float inner = box.Width - 2 * Margin;
        Gui.Label(new Rect(box.X + Margin, box.Y + Margin, inner, HeadingHeight), Heading, HeadingSize);
        float below = box.Y + Margin + HeadingHeight;
        // The reason gets what lies between heading and button, less a margin: 80 pixels with
        // these constants, so a longer text needs a larger Height.
        Gui.Label(new Rect(box.X + Margin, below, inner, Button.Y - below - Margin), reason, ReasonSize);
        if (Gui.Button(Button, Leave))
            Application.Quit();
    }
}
