using System.Runtime.CompilerServices;

namespace Client.Guide;

/// <summary>
/// A tap that the guide's cover or mask keeps from what lies under it is not lost in silence: a short line where it
/// landed says that the lesson holds it, and the guide's lines that show, which say what to do next, swell for a
/// moment, so that the player's eye goes to them.
/// </summary>
public sealed class HeldTap : SceneComponent
{
    const float PulseSeconds = 0.45f;
    const float Swell = 0.18f;

    float time;
    Vector3 scale;

    /// <summary>The frame in which a hand took a tap that its cover caught, whose click then says nothing.</summary>
    static int takenInFrame = -1;

    /// <summary>How many taps the guide has held since the process started: a test reads whether one was.</summary>
    public static int Count { get; private set; }

    /// <summary>The surfaces that hold taps, while they exist.</summary>
    static readonly ConditionalWeakTable<SceneObject, object> holders = [];

    /// <summary>
    /// Whether a tap at a screen point would be held: the first thing that it would reach is a cover that the guide
    /// holds taps with. What such a tap cannot reach must not look as if it could, as a troop's upgrade arrow.
    /// </summary>
    public static bool HoldsAt(Vector2 screenPoint) =>
        UIEvents.RaycastAll(screenPoint) is [{ Object: { } first }, ..]
        && holders.TryGetValue(first, out _)
        && first.ActiveInHierarchy
        && OpenWayAt(screenPoint) is null;

    /// <summary>The controls that a lesson's cover leaves open beside what it points at: a tap on one reaches it.</summary>
    static readonly List<Button> openWays = [];

    public static void LeaveOpen(Button way)
    {
        // A base left with its lesson running drops the lesson without a word: its way goes with its screen.
        openWays.RemoveAll(left => !left.IsAlive());
        openWays.Add(way);
    }

    public static void CloseWay(Button way) => openWays.Remove(way);

    static Button? OpenWayAt(Vector2 at) =>
        openWays.FirstOrDefault(way =>
            way.IsAlive() && way.SceneObject.ActiveInHierarchy && way.SceneObject.GetUIRect().ScreenArea.Contains(at)
        );

    /// <summary>Makes a surface that swallows taps point them out instead.</summary>
    public static void Watch(SceneObject surface)
    {
        holders.AddOrUpdate(surface, surface);
        var trigger = surface.GetOrAddComponent<PointerTrigger>();
        trigger.On(PointerEventKind.Up).Add(Lifted);
        trigger.On(PointerEventKind.Click).Add(Tapped);
    }

    /// <summary>
    /// A tap that came down on the cover or was lifted there, but on a guide hand or in its light as the hand moved
    /// under the finger, is the hand's: the lift comes before the click, and a lift off the cover brings no click.
    /// </summary>
    static void Lifted(PointerEvent lift)
    {
        if (lift.Dragging || lift.IsGesture)
            return;
        if (Overlays.ZRStoryHandleWrapper.TakeStrayTap(lift))
        {
            AppLog.Info("The guide takes a tap by its moving hand as the hand's.");
            takenInFrame = Clock.FrameCount;
        }
        else if (LiftedOnAnotherHolder(lift))
            Tapped(lift);
    }

    /// <summary>
    /// A cover can move under a still finger, as a mask whose cut-out swells and shrinks: a tap pressed on one of its
    /// panels and lifted on another clicks neither, and is the cover's all the same.
    /// </summary>
    static bool LiftedOnAnotherHolder(PointerEvent lift) =>
        lift is { EligibleForClick: true, Wandered: false, Hit.Object: { } on }
        && on != lift.Pressed
        && on.ActiveInHierarchy
        && holders.TryGetValue(on, out _);

    static void Tapped(PointerEvent tap)
    {
        // A drag over the cover, as an order still being drawn when a battle ends, is no tap to hold or pass on.
        if (takenInFrame == Clock.FrameCount || tap.Wandered)
            return;
        if (OpenWayAt(tap.Position) is { } way)
        {
            way.OnPointerClick(tap);
            return;
        }
        if (GuideAfterDefeat.TakeUpAt(tap.Position))
            return;
        Held();
        HeldNote.Show(tap.Position);
    }

    /// <summary>Swells every guide line that shows on the dialog canvas.</summary>
    public static void Held()
    {
        Count++;
        if (SceneObject.FindInScene(CanvasNames.Dialog) is not { } canvas)
            return;
        foreach (var line in canvas.GetComponentsInChildren<NewBieLabelHint>())
            if (line.SceneObject.ActiveInHierarchy)
                line.SceneObject.GetOrAddComponent<HeldTap>().Restart();
    }

    void Restart()
    {
        if (time <= 0)
            scale = SceneObject.LocalScale;
        time = PulseSeconds;
    }

    protected override void OnUpdate()
    {
        if (time <= 0)
            return;
        time = Math.Max(0, time - Clock.UnscaledDeltaTime);
        float swell = MathF.Sin(MathF.PI * (1 - time / PulseSeconds)) * Swell;
        SceneObject.LocalScale = scale * (1 + swell);
    }

    protected override void OnDisable()
    {
        if (time > 0)
            SceneObject.LocalScale = scale;
        time = 0;
    }
}
