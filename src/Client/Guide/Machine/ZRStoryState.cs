using Client.Guide.Overlays;
using Client.Home.Scene;
using Framework.Model;

namespace Client.Guide.Machine;

/// <summary>
/// One phase of the base's guide: the newbie status and sub-status it serves, its numbered steps and the element
/// script it is showing. A changed status in the save replaces it, unless it has locked itself.
/// </summary>
public partial class ZRStoryState : FSM.State
{
    /// <summary>How long an element waits for its target to appear before it is skipped.</summary>
    public const float TargetPatience = 3;

    /// <summary>The cut-out round a target that is not on a canvas.</summary>
    static readonly Vector2 SceneObjectSize = new(250);

    /// <summary>The built-in templates of the guide's labels, by the corner of the label that lies at its point.</summary>
    public static readonly IReadOnlyDictionary<string, string> LabelTemplates = new Dictionary<string, string>(
        StringComparer.Ordinal
    )
    {
        ["TopLeft"] = "Control/Home/NewBieLabelTopLeft",
        ["TopRight"] = "Control/Home/NewBieLabelTopRight",
        ["BottomLeft"] = "Control/Home/NewBieLabelBottomLeft",
        ["BottomRight"] = "Control/Home/NewBieLabelBottomRight",
    };

    protected readonly int m_curState;
    protected readonly int m_curSubState;
    protected int m_curStep = -1;
    protected Dictionary<int, Action> m_stepIndex = [];
    protected bool m_lock;
    protected bool m_wait;
    public bool IsStoryOpen;
    public int curElement = -1;

    /// <summary>The element whose target has not appeared yet, and the seconds it has waited.</summary>
    PendingElement? m_pending;

    /// <summary>The overlays of the element now shown, removed when it ends.</summary>
    SceneObject? m_label;
    SceneObject? m_animated;
    ZRStoryHandleWrapper? m_handle;

    /// <summary>What the element now shown points at, and the windows that stood open when it was shown.</summary>
    SceneObject? m_target;
    Func<Vector2>? m_targetPoint;
    readonly HashSet<UIWindow> m_openAtShow = [];

    /// <summary>Seconds since the shown element was last checked for a window over it.</summary>
    float m_sinceSight;

    /// <summary>Set while the element's pointers wait hidden under a window that came over them.</summary>
    bool m_hiddenUnder;

    /// <summary>Seconds that the target has been off the screen with no window over it.</summary>
    float m_goneFor;

    /// <summary>Whether the shown element's target is a thing of the base, seen through the base's own camera.</summary>
    bool m_inTheBase;

    /// <summary>The element whose talk, once the player has closed it, moves the script on; -1 for none.</summary>
    int m_talkFor = -1;

    /// <summary>Elements of this state that were shown, and those skipped for want of a target.</summary>
    protected int m_shownElements;
    protected int m_skippedElements;

    /// <summary>The first element of the current script that was skipped, or -1.</summary>
    protected int m_firstSkipped = -1;

    /// <summary>Set once the machine has left this state, for delayed calls that outlive it.</summary>
    protected bool m_left;

    public ZRStoryState(int curState, int curSubState) => (m_curState, m_curSubState) = (curState, curSubState);

    public int Status => m_curState;

    public int SubStatus => m_curSubState;

    public int Step => m_curStep;

    public bool IsLocked => m_lock;

    public bool IsWaiting => m_wait;

    /// <summary>The window that came over the shown element's target, while its pointers wait under it; or null.</summary>
    public UIWindow? CoveredBy { get; private set; }

    /// <summary>
    /// A control that the shown element leaves to the player beside its own target, as the garrison that a lesson has
    /// explained for posting whenever the player likes; and whether a tap has just taken it.
    /// </summary>
    Button? m_openWay;
    bool m_wayTaken;

    /// <summary>The windows that the player opened by such a way: the lesson waits under them, pointing no way back.</summary>
    readonly HashSet<UIWindow> m_leftOpen = [];

    /// <summary>The window over the lesson that the player is to be pointed back from, or null.</summary>
    public UIWindow? WayBackFrom => CoveredBy is { } window && !m_leftOpen.Contains(window) ? window : null;

    /// <summary>Whether the player opened this window by the way that the lesson leaves open beside it.</summary>
    public bool LeftOpen(UIWindow window) => m_leftOpen.Contains(window);

    /// <summary>Whether the element now shown points its hand at a button, as at a window's way back.</summary>
    public bool PointsAt(Button? button) =>
        button is not null && m_handle.IsAlive() && m_target.IsAlive() && m_target!.IsWithin(button.SceneObject);

    /// <summary>
    /// A building that a close-up told the player to tap, and that was tapped there: the next lesson's tap on it is
    /// taken as done, so that the one tap opens it. Null once any element has been shown after it.
    /// </summary>
    static SceneObject? s_tappedInCloseUp;

    static ZRSceneHome3? Home => ZRSceneHome3.Current;

    sealed record PendingElement(string Id, string Content, string Style, Vector2 Size)
    {
        public float Waited;
    }
}
