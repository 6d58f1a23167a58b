using Client.Guide.Machine;
using Client.Guide.Skipper;
using Client.WorldMap;

namespace Client.Guide;

/// <summary>
/// While a new player is in the guide, points one hand, with a line beside it, at the way on of a screen that comes
/// between the guide's own steps: a battle's result, a level-up and its chest, a chest being opened, a new
/// headquarters level. The guide's other pointers wait hidden meanwhile, so that one thing is pointed at.
/// </summary>
public sealed partial class GuideWaysOn : SceneComponent
{
    /// <summary>The way on is looked for a few times a second; a pop-up takes longer than that to fade in.</summary>
    const float CheckSeconds = 0.25f;

    /// <summary>How long the guide's other pointers stay hidden after a way on has gone.</summary>
    const float GraceSeconds = 1.5f;

    const float LineGap = 12;

    /// <summary>The least room, in canvas units, between a line and what it must not cover when room is short.</summary>
    const float NearGap = 4;
    const float LineHeight = ZRStoryState.LabelHeight;
    const string LineStyle = "TopRight";
    const string LeftwardStyle = "TopLeft";

    /// <summary>Where the screens that the guide leaves to the player lie, back to front.</summary>
    static readonly string[] WindowCanvases =
    [
        CanvasNames.Main,
        CanvasNames.Over,
        CanvasNames.Settlement,
        CanvasNames.Dialog,
    ];

    /// <summary>
    /// What is pointed at: the control, the object whose handler takes a tap on it, and the line's text; and what the
    /// shade leaves lit beside it to be read. A way on without a shade only points, and leaves the rest of its screen
    /// to be read and tapped. A shade that holds no taps lets one beside the target through to what lies under it.
    /// What is kept, as the price of the level that the way on buys, stays clear of the line that answers a held tap.
    /// The hand aims at the target's middle, or at the screen point that the aim gives, while the frame stays round it.
    /// </summary>
    public readonly record struct WayOn(
        SceneObject Target,
        SceneObject Taker,
        string Line,
        Vector2 Size,
        IReadOnlyList<SceneObject>? Shown = null,
        bool Hugs = true,
        bool Shades = true,
        bool HoldsTaps = true,
        IReadOnlyList<SceneObject>? Kept = null,
        Func<Vector2?>? Aim = null
    );

    internal readonly List<SceneObject> hidden = [];

    /// <summary>The active components of a canvas that a search for the way on goes through, kept for the next one.</summary>
    readonly List<SceneComponent> searched = [];
    SceneObject? hand;

    /// <summary>The canvas that the guide's hands stand on, where pointers wait hidden while a way on holds.</summary>
    SceneObject? handCanvas;
    SceneObject? line;
    float sinceCheck = CheckSeconds;
    float hiddenFor;

    /// <summary>How long a window has stood over the map while nothing of the guide's pointed the way.</summary>
    float bareFor;

    /// <summary>The control that the hand points at now, or null.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>What the way on that points now keeps clear of a held tap's line.</summary>
    IReadOnlyList<SceneObject> kept = [];

    /// <summary>The screen areas of what the way on that points now keeps clear of a held tap's line.</summary>
    public static IEnumerable<Rect> KeptAreas() =>
        SceneObject.FindComponent<GuideWaysOn>() is { } ways && ways.hand.IsAlive()
            ? ways
                .kept.Where(part => part.IsAlive() && part.ActiveInHierarchy)
                .Select(part => part.GetUIRect().ScreenArea)
            : [];

    /// <summary>Whether the hand points now at this button.</summary>
    public static bool PointsAt(Button? button) =>
        button is not null
        && SceneObject.FindComponent<GuideWaysOn>()?.Target is { } target
        && target.IsAlive()
        && target.IsWithin(button.SceneObject);

    /// <summary>Whether a way on points now, or the guide's other pointers still wait for its while to pass.</summary>
    public static bool IsHolding =>
        SceneObject.FindComponent<GuideWaysOn>() is { } ways && (ways.hand.IsAlive() || ways.hidden.Count > 0);

    /// <summary>
    /// Whether the guide's hand and line ask for the tap on each card of a chest, in place of the chest's own prompt.
    /// </summary>
    public static bool PointsAtCards => Guided && SceneObject.FindComponent<GuideWaysOn>() is not null;

    /// <summary>From the base's first lesson until the guide is done.</summary>
    static bool Guided =>
        DataCenter.HasInstance
        && DataCenter.GetInstance().GetDataSave()?.player is { } player
        && player.newbieStatus is >= UINewbieEventDefine.NewbieStatuePVE0_End and < ZRSkipNewbie.DoneStatus;
}
