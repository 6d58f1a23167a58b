using Client.Battle;
using Client.Battle.Director;
using Client.Guide;
using Client.Guide.Machine;
using Client.Guide.Overlays;
using Client.Guide.Story;
using Client.Home.Scene;
using Client.UI.Windows;
using Client.WorldMap.Windows;
using Client.WorldMap2;
using Engine.Maths;
using Journeys.Rough;
using ZRData.Network;

namespace Journeys.Guide;

/// <summary>
/// Does what the guide shows, one step at a time: taps the one thing that a hand points at, copies a drag that a hand
/// acts out, reads a talk to its end, and plays a battle that nothing points into. With a rough hand it also
/// scatters random input between the steps. Exactly one thing may be pointed at, and no step may take a minute.
/// </summary>
sealed class GuideFollower(GameDriver player, Action<string> look, RoughHand? noise = null)
{
    const float StepSeconds = 60;
    const float Beat = 0.25f;
    const int FlankFrames = 400;
    const float OrderSeconds = 12;
    const float EscapeSeconds = 2;
    const string HandPicture = Client.WorldMap.UIMapStaticFunction.HandPicture;

    readonly HashSet<string> looked = [];

    /// <summary>What is played when a battle that nothing points into is waiting for the player.</summary>
    public Action<GameUIBase>? Fight { get; set; }

    /// <summary>What is said about the current step, for a picture's name and a stall's report.</summary>
    public static string Where
    {
        get
        {
            var player = DataCenter.GetInstance().GetDataSave().player;
            string state = Story?.Current is { } current ? $"-{current.Step}-{current.curElement}" : "";
            return $"{player.newbieStatus}.{player.newbieStatusSub}{state}";
        }
    }

    static ZRStory? Story => ZRSceneHome3.Current?.GetStory();

    /// <summary>Every guide hand that is showing; a hand that only masks, with its picture hidden, points at nothing.</summary>
    public static List<SceneObject> Hands
    {
        get
        {
            List<SceneObject> hands = [];
            foreach (var root in SceneObject.Roots)
                CollectHands(root, hands);
            return hands;
        }
    }

    /// <summary>
    /// Looks only into what is active, and builds no list of the rest: the hands are counted in every frame, and a
    /// battle's field holds thousands of objects.
    /// </summary>
    static void CollectHands(SceneObject item, List<SceneObject> hands)
    {
        if (!item.ActiveInHierarchy)
            return;
        if (item.Name == HandPicture)
            hands.Add(item.Parent!);
        for (int child = 0; child < item.ChildCount; child++)
            CollectHands(item.Children[child], hands);
    }

    /// <summary>A hint label that goes on when it is tapped, which points at what stands beside it.</summary>
    static List<NewBieLabelHint> TapLabels =>
        [
            .. SceneObject
                .FindComponents<NewBieLabelHint>()
                .Where(label => label.OnLabelClick is not null && label.SceneObject.ActiveInHierarchy),
        ];

    static NewbieDragHand? DragHand =>
        SceneObject.FindComponent<NewbieDragHand>() is { } drag && drag.ScreenRoute().Length > 1 ? drag : null;

    static NewbieGuideManager1? Series =>
        SceneObject
            .FindComponents<NewbieGuideManager1>()
            .FirstOrDefault(series => series.objBtn.IsAlive() && series.objBtn.ActiveInHierarchy);

    static bool Talking => GameUIDialogManager.Instance is { IsShowing: true };

    bool TalkWaits => Talking && player.Exists("Continue");

    /// <summary>
    /// The answers to what stray input raised over the guide, which a player gives: no to closing the game, and back
    /// from the pause menu.
    /// </summary>
    static readonly string[] StrayQuestionAnswers = ["CANCEL", "Resume"];

    /// <summary>
    /// The arrow of the guide's talk window, which reads on to the next line. A talk that fades out has been read: a
    /// player waits for what comes after it, and its arrow takes no tap.
    /// </summary>
    static Button? StoryArrow =>
        UIMain.GetInstance()?.Get<UIWindowStory>(nameof(UIWindowStory)) is { } story
        && story.SceneObject.ActiveInHierarchy
        && !story.Closing
        && story.close.SceneObject.ActiveInHierarchy
            ? story.close
            : null;

    /// <summary>Follows the guide until the goal is reached.</summary>
    public void FollowUntil(Func<bool> goal, string what, float seconds = StepSeconds * 20)
    {
        float spent = 0;
        while (!goal())
        {
            // What the map's pointers do says why, as when its hand stood where no drag could bring it.
            if (spent >= seconds)
                Assert.Fail($"{what} is not reached; the guide stands at {Where}; {Diagnosis()}");
            spent += FollowOneStep(goal);
        }
    }

    /// <summary>Everything that points the way now: hands, tap labels, the drag hand and a page series' button.</summary>
    SceneObject[] Pointed(List<SceneObject> hands) =>
        [
            .. hands,
            .. TapLabels.Select(label => label.SceneObject),
            .. DragHand is { } drag ? [drag.SceneObject] : Array.Empty<SceneObject>(),
            .. Series is { } series ? [series.objBtn] : Array.Empty<SceneObject>(),
        ];

    /// <summary>
    /// The first frame that showed two hands at once, a frame off the screen or one that does not hug what it lights, as
    /// it was described.
    /// </summary>
    string? handFault;

    /// <summary>
    /// Does one thing that the screen asks for; returns the game seconds that it took. No frame of it may show two
    /// hands, since a hand hands over to the next at once, nor a lit frame that runs off the screen or over a neighbour.
    /// </summary>
    public float FollowOneStep(Func<bool> goal)
    {
        handFault = null;
        player.FrameStepped += WatchTheHands;
        try
        {
            float spent = Follow(goal);
            Assert.True(handFault is null, handFault);
            return spent;
        }
        finally
        {
            player.FrameStepped -= WatchTheHands;
        }
    }

    void WatchTheHands()
    {
        var hands = Hands;
        if (handFault is null && hands.Count > 1)
            handFault = $"two hands show at once in {Where}: {Paths(hands)}";
        // The noise drags the views while a frame follows its control there, so frames are watched on the plain road.
        if (noise is not null)
            return;
        foreach (var hand in hands)
            handFault ??= FrameOffTheScreen(hand);
        // A lesson that only shows a part lights it with no hand to point.
        if (handFault is null && SceneObject.FindInScene(CanvasNames.Dialog) is { } canvas)
            foreach (var lit in canvas.Children)
                handFault ??= lit.ActiveInHierarchy ? LitFrames.Fault(lit, Where) : null;
    }

    /// <summary>
    /// A hand's lit frame or square cut-out that shows in part and runs past the screen's edge, described; null when
    /// there is none. One that lies wholly off the screen, as while the camera flies, lights nothing there. A round
    /// light has no rim: a hole in the shade that runs past the edge, as the map's do over a node that the player has
    /// dragged to the edge, hides nothing and is left to breathe.
    /// </summary>
    static string? FrameOffTheScreen(SceneObject hand)
    {
        const float Slack = 1;
        var screen = new Rect(-Slack, -Slack, Screen.Width + 2 * Slack, Screen.Height + 2 * Slack);
        var cutOut = hand.GetComponentInChildren<UINewbieCommonMask>()?.SceneObject;
        SceneObject?[] parts = [hand.Find("Image_Kuang"), cutOut?.Find("Corners") is null ? cutOut : null];
        foreach (var part in parts)
        {
            if (part is not { ActiveInHierarchy: true } || part.GetComponent<UIRect>() is not { } rect)
                continue;
            var area = rect.ScreenArea;
            if (area.Overlaps(screen) && screen.Intersect(area) != area)
                return $"the lit {part.Name} at {area} runs past the screen's edge in {Where}";
        }
        return null;
    }

    float Follow(Func<bool> goal)
    {
        float waited = 0;
        string at = Where;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!goal() && !Asks())
        {
            // As the driver waits: a step stalls when a minute has passed both in the game and on the clock, since
            // a scene loads on other threads, which the hand-stepped clock outruns.
            bool overdue = waited >= StepSeconds;
            if (overdue)
                System.Threading.Thread.Sleep(5);
            Assert.True(
                !overdue || watch.Elapsed < TimeSpan.FromSeconds(StepSeconds),
                $"step {at} stalls in {SceneLoader.ActiveName}: on screen {string.Join(" | ", player.Texts)}; buttons {Paths(RoughHand.Buttons)}; {Diagnosis()}"
            );
            player.Advance(Beat);
            waited += Beat;
            AnswerStrayQuestion();
            CloseStrayWindow(waited);
            CloseStrayDialog(waited);
            CloseStrayRaidOrders(waited);
        }
        if (goal())
            return waited;
        // The picture takes a frame, after which the player looks again at what the screen asks: a talk may have gone
        // meanwhile, and a tap for it would land on the lesson's cover.
        if (looked.Add(Where))
        {
            look($"road-{Where}");
            if (goal() || !Asks())
                return waited + Host.FrameTime;
        }
        var hands = Hands;
        var pointed = Pointed(hands);
        // A talk, a battle that nothing points into and a cover that a tap anywhere lifts are the one thing there.
        bool speaks = Talking || StoryArrow is not null || Fighting || CoverWaits();
        Assert.True(
            pointed.Length == 1 || (pointed.Length == 0 && speaks),
            $"{pointed.Length} things are pointed at in {Where}: {Paths(pointed)}"
        );
        Console.WriteLine($"{Where} in {SceneLoader.ActiveName}: {Doing(hands)}");
        Do(hands);
        if (noise is not null)
            for (int act = 0; act < 3; act++)
                noise.Act();
        return waited + Beat * 2;
    }

    /// <summary>What the guide's pointers are doing, for a stall's report: why nothing may show.</summary>
    static string Diagnosis()
    {
        List<string> parts = [];
        if (NVWorldMapManager.Instance is { } map)
        {
            var camera = Client.WorldMap2.Camera.NVMapMainCameraManager.Instance;
            parts.Add(
                $"map: level {Client.WorldMap2.Chapters.NVChapterManager.GuidedLevel()}, view {camera?.GetMapLodLevel()} {camera?.m_cameraState}, blocked {map.IsBlocked}, tasks {Framework.Tasks.TTaskSystem.Instance?.Describe()}, unpointed since {map.unpointedSince}, hidden by the block {map.handsHiddenByTheBlock.Count}"
            );
            foreach (var hand in map.ListHand)
                parts.Add(
                    hand.IsAlive()
                        ? $"map hand {hand!.Path} active {hand.ActiveSelf}/{hand.ActiveInHierarchy} at {GameDriver.PositionOf(hand)} on {hand.GetComponent<UINewbieScreenHandUpdate>()?.btn?.Path}"
                        : "a dead map hand"
                );
        }
        if (SceneObject.FindComponent<GuideWaysOn>() is { } ways)
            parts.Add($"way on: {ways.Target?.Path ?? "none"}, {ways.hidden.Count} hidden");
        var windows = SceneObject
            .FindComponents<UIWindow>()
            .Where(window => window.SceneObject.ActiveInHierarchy)
            .Select(window => window.SceneObject.Path);
        parts.Add($"windows {string.Join(", ", windows)}");
        return string.Join("; ", parts);
    }

    static string Paths(IEnumerable<SceneObject> items) => string.Join(", ", items.Select(item => item.Path));

    /// <summary>Whether something on the screen waits for the player.</summary>
    bool Asks() =>
        Hands.Count > 0
        || TapLabels.Count > 0
        || DragHand is not null
        || Series is not null
        || Talking
        || StoryArrow is not null
        || CoverWaits()
        || Fighting;

    bool Fighting => Fight is not null && GameUIBase.Instance is { m_bGameOver: false } battle && battle.IsAlive();

    string Doing(List<SceneObject> hands) =>
        TalkWaits ? "reads on"
        : StoryArrow is not null && LitUnderTheTalk(hands) is { } lit ? $"taps {lit.Path} under the guide's talk"
        : StoryArrow is not null ? "reads the guide's talk on"
        : DragHand is not null ? "drags"
        : Series is { } series
            ? $"turns a page {series.curStep} of {series.ListStep.Count}: {GameDriver.ObstacleTo(series.objBtn)}"
        : TapLabels is [var label] ? $"taps the label {label.SceneObject.Path}"
        : hands is [var far] && !new Rect(Vector2.Zero, Screen.Size).Contains(GameDriver.PositionOf(far))
            ? $"drags {far.Path} at {GameDriver.PositionOf(far)} into view"
        : hands is [var hand]
            ? $"taps {hand.Path} at {GameDriver.PositionOf(hand)}, on {UIEvents.RaycastAll(GameDriver.PositionOf(hand)).FirstOrDefault().Object?.Path}"
        : CoverWaits() ? "taps the cover"
        : "fights";

    /// <summary>The catcher of the one hand under a talk that lets a tap through to it, or null.</summary>
    static SceneObject? LitUnderTheTalk(List<SceneObject> hands) =>
        hands is [var lit]
        && (lit.GetComponent<ZRStoryHandleWrapper>()?.Catcher ?? lit) is { } under
        && GameDriver.ObstacleTo(under) is null
            ? under
            : null;

    void Do(List<SceneObject> hands)
    {
        if (AnswerStrayQuestion())
            return;
        var talkButton = TalkWaits ? player.Find("Continue") : null;
        // Tapped where it stands now: a talk may take its button away in the next frame, as the tutorial's do once
        // they want a drag.
        if (talkButton is not null && GameDriver.ObstacleTo(talkButton) is null)
        {
            player.TapAt(GameDriver.PositionOf(talkButton));
            player.Advance(0.4f);
        }
        // A talk over the part that a lesson lights lets a tap through to it: a player taps what the hand points at,
        // and the talk goes with that one tap.
        else if (StoryArrow is not null && LitUnderTheTalk(hands) is { } under)
        {
            var talk = UIMain.GetInstance()!.Get<UIWindowStory>(nameof(UIWindowStory))!;
            string? line = talk.content.m_label?.Text;
            player.TapAt(GameDriver.PositionOf(under));
            player.Advance(0.5f);
            Assert.True(
                !talk.SceneObject.ActiveInHierarchy || talk.content.m_label?.Text != line,
                $"the talk \"{line}\" stays after a tap on {under.Path}"
            );
        }
        // Under a cover that waits for a tap anywhere, the arrow's tap lifts the cover.
        else if (StoryArrow is { } arrow)
        {
            player.TapAt(GameDriver.PositionOf(arrow.SceneObject));
            player.Advance(0.4f);
        }
        else if (DragHand is { } drag)
            CopyDrag(drag.ScreenRoute());
        else if (Series is { } series)
        {
            player.TapAt(GameDriver.PositionOf(series.objBtn));
            player.Advance(0.5f);
        }
        else if (TapLabels is [var label])
        {
            player.TapAt(GameDriver.PositionOf(label.labelBackground.SceneObject));
            player.Advance(0.5f);
        }
        // A hand on the map that the view was dragged away from is brought back into it, as a player would.
        else if (hands is [var far] && !new Rect(Vector2.Zero, Screen.Size).Contains(GameDriver.PositionOf(far)))
            DragTowards(GameDriver.PositionOf(far));
        else if (hands is [var hand])
        {
            var catcher = hand.GetComponent<ZRStoryHandleWrapper>()?.Catcher ?? hand;
            player.TapAt(GameDriver.PositionOf(catcher));
            player.Advance(0.5f);
        }
        // A talk that shows no button yet, or none while the player does what it says.
        else if (Talking && GameUIBase.Instance is not { m_bGameOver: false })
            player.Advance(0.5f);
        else if (GameUIBase.Instance is { m_bGameOver: false } battle && battle.IsAlive() && Fight is not null)
        {
            Fight(battle);
            player.Advance(OrderSeconds);
        }
        else
        {
            player.TapAt(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            player.Advance(0.5f);
        }
    }

    /// <summary>With noise only: answers a question that stray input raised, when one stands free; true if it did.</summary>
    bool AnswerStrayQuestion()
    {
        if (noise is null)
            return false;
        var answer = StrayQuestionAnswers
            .Where(player.Exists)
            .Select(player.Find)
            .FirstOrDefault(button => GameDriver.ObstacleTo(button) is null);
        if (answer is null)
            return false;
        Console.WriteLine($"{Where} in {SceneLoader.ActiveName}: answers {answer.Path}");
        // Where it stands now: a closing dialog takes its buttons away in the next frames.
        player.TapAt(GameDriver.PositionOf(answer));
        player.Advance(0.5f);
        return true;
    }

    /// <summary>
    /// With noise only: a window that stray input opened over a lesson, and that has no way back to point at, is
    /// closed as a player would, now and then while nothing else asks: by the way back of the window in front where
    /// it has one that a tap reaches (during the lessons the back key leaves such windows open), else by the back key.
    /// </summary>
    void CloseStrayWindow(float waited)
    {
        if (noise is null || Story?.Current?.CoveredBy is not { } window || waited % EscapeSeconds >= Beat)
            return;
        if (
            Client.Guide.GuideWaysOn.FrontWindowWithAWayBack() is { } front
            && Client.Guide.Machine.ZRStoryState.WayBackOf(front) is { } back
            && GameDriver.ObstacleTo(back.SceneObject) is null
        )
        {
            Console.WriteLine($"{Where} in {SceneLoader.ActiveName}: closes {front.SceneObject.Path} by its way back");
            player.TapAt(GameDriver.PositionOf(back.SceneObject));
            return;
        }
        Console.WriteLine($"{Where} in {SceneLoader.ActiveName}: closes {window.SceneObject.Path} by the back key");
        player.Press(Key.Escape);
    }

    /// <summary>
    /// With noise only: a raid's orders that a stray tap on a rival's base opened while the guide leads to a level stand
    /// over the map, and the level's hand comes back only once the map is clear: a player closes them by their own
    /// close button, now and then while nothing else asks.
    /// </summary>
    void CloseStrayRaidOrders(float waited)
    {
        if (
            noise is null
            || waited % EscapeSeconds >= Beat
            || Client.WorldMap2.Chapters.NVChapterManager.GuidedLevel() is null
        )
            return;
        if (
            Client.WorldMap2.Canvas.NVUIMapCanvas.Instance?.m_pvpTaskWnd
                is not { m_pvpTaskPanel.ActiveInHierarchy: true } orders
            || GameDriver.ObstacleTo(orders.btnClose.SceneObject) is not null
        )
            return;
        Console.WriteLine($"{Where} in {SceneLoader.ActiveName}: closes the raid's orders that a stray tap opened");
        player.TapAt(GameDriver.PositionOf(orders.btnClose.SceneObject));
    }

    /// <summary>
    /// A box's contents or a reward comparison that the noise opened over a window stands in front of the guide's
    /// hand, with its own close button the one thing to press, or a tip that closes at a tap beside it: a player closes
    /// it, and so does the follower.
    /// </summary>
    void CloseStrayDialog(float waited)
    {
        if (noise is null || Hands.Count > 0 || waited % EscapeSeconds >= Beat)
            return;
        // A tip that the noise opened, as a skill's, closes at a tap beside it, on the mask that stands behind it.
        if (
            SceneObject.FindComponent<Client.UI.Windows.UIWindowSuspensionMask>() is
            { SceneObject.ActiveInHierarchy: true, Masked: { SceneObject.ActiveInHierarchy: true } tip }
        )
        {
            Console.WriteLine($"{Where} in {SceneLoader.ActiveName}: closes the tip {tip.SceneObject.Path} beside it");
            // The corner farthest from the tip, where the mask takes the tap.
            var at = GameDriver.PositionOf(tip.SceneObject);
            player.TapAt(
                new Vector2(
                    at.X < Screen.Width / 2f ? Screen.Width - 12 : 12,
                    at.Y < Screen.Height / 2f ? Screen.Height - 12 : 12
                )
            );
            return;
        }
        var buttons = RoughHand.Buttons.ToList();
        if (buttons is not [var close] || !close.Path.EndsWith("/Dialog/Close", StringComparison.Ordinal))
            return;
        Console.WriteLine($"{Where} in {SceneLoader.ActiveName}: closes the dialog {close.Path}");
        player.Tap(close);
    }

    /// <summary>Drags the ground so that a point off the screen comes a third of the screen nearer its middle.</summary>
    void DragTowards(Vector2 point)
    {
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var offset = middle - point;
        var step = offset / offset.Length() * Math.Min(offset.Length(), Screen.Height / 3f);
        player.Drag(middle - step / 2, middle + step / 2);
        player.Advance(1);
    }

    void CopyDrag(Vector2[] route)
    {
        int frames = Math.Max(1, FlankFrames / (route.Length - 1));
        player.PressAt(route[0]);
        player.MoveTo(route[0] + new Vector2(0, 40), frames: 2);
        foreach (var point in route[1..])
            player.MoveTo(point, frames);
        player.Release();
        player.Advance(1);
    }

    /// <summary>
    /// A phase that shows a building behind a cover waits for a tap anywhere, and so does the map's calendar once it
    /// says that a tap goes on.
    /// </summary>
    public static bool CoverWaits() => Story?.Current is StoryUnlockBuilding { IsLocked: false } || CalendarWaits;

    /// <summary>The calendar on the map after the tutorial, with its note that a tap goes on.</summary>
    public static bool CalendarWaits => NVWorldMapManager.Instance?.NewbieCalendarNote is { ActiveInHierarchy: true };
}
