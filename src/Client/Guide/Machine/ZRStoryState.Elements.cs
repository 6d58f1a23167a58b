using System.Globalization;
using Client.Cameras.Home;
using Client.Guide.Overlays;
using Client.Guide.Targets;
using Client.Home.Scene;
using Client.Loading;
using Client.Scenery;
using Client.WorldMap.Windows;

namespace Client.Guide.Machine;

public partial class ZRStoryState
{
    const string StoryElement = "0";

    /// <summary>The built-in clip that a part pointed at with an "Animation" layout pulses by, and its name there.</summary>
    internal const string PulseClip = "Animator/Sacle01";
    internal const string PulseName = "Sacle01";

    /// <summary>Runs the element script of the current step from its first element.</summary>
    public virtual void OnElement()
    {
        curElement = -1;
        m_firstSkipped = -1;
        OnNextElement();
    }

    /// <summary>Shows the current step's script again from the first element that could not be shown.</summary>
    protected void ResumeFromSkipped()
    {
        if (m_left || m_firstSkipped < 0)
            return;
        curElement = m_firstSkipped - 1;
        m_firstSkipped = -1;
        OnNextElement();
    }

    public void OnNextElement()
    {
        m_talkFor = -1;
        CloseStory();
        DropElementOverlays();
        curElement++;
        var row = Conf.GetInstance().NewbieUIElement.IndexMainSubStep.Find(m_curState, m_curSubState, m_curStep);
        if (row is null || curElement >= row.ID.Length)
        {
            OnNextStep();
            return;
        }
        // A row that the table reported at loading has elements without a layout: those are skipped.
        if (curElement >= row.Layout.Length)
        {
            OnNextElement();
            return;
        }
        ApplyCamera(curElement < row.CameraID.Length ? row.CameraID[curElement] : "");
        string content = curElement < row.Content.Length ? row.Content[curElement] : "";
        var size =
            curElement < row.Size.Count && row.Size[curElement] is { Length: > 1 } pair
                ? new Vector2(pair[0], pair[1])
                : Vector2.Zero;
        ShowElement(row.ID[curElement], content, row.Layout[curElement], size);
    }

    static void ApplyCamera(string cameraId)
    {
        if (cameraId.Length == 0 || Conf.GetInstance().NewbieCamera.IndexCameraID.Find(cameraId) is not { } row)
            return;
        if (Engine.Rendering.Camera.Main?.SceneObject.GetComponent<OmniCamera>() is not { } camera)
            return;
        if (row.Center.Length > 1)
            camera.SetCenter(new Vector2(row.Center[0], row.Center[1]));
        camera.SetRotation(row.Rotation);
        camera.SetPitch(row.Pitch);
        camera.SetScale(row.Scale);
        camera.ApplySet();
    }

    public void ShowElement(string element, string content, string style, Vector2 size)
    {
        if (element == StoryElement)
        {
            ShowStoryElement(content);
            return;
        }
        if (!GuideTargets.Has(element))
        {
            if (element.Length > 0)
                AppLog.Error("ElementID:" + element + " not found!");
            OnNextElement();
            return;
        }
        if (GuideTargets.Find(element) is not { } target)
        {
            // The screen that holds the target may still be opening: look again each frame for a while.
            m_pending = new PendingElement(element, content, style, size);
            return;
        }
        ShowTarget(target, content, style, size);
    }

    void ShowStoryElement(string content)
    {
        // A close-up's tap stands only for the tap that comes next: after a talk, the building is tapped again.
        s_tappedInCloseUp = null;
        m_shownElements++;
        TalkThatGoesOn(content);
        m_handle = CreateRoundLight(Screen.Size * 10, _ => OnNextElement());
    }

    /// <summary>Whether the element on show has waited its whole patience for a target that is not on the screen.</summary>
    public bool MissesItsTarget => m_pending is { Waited: >= TargetPatience };

    void WaitForTarget(float deltaTime)
    {
        if (m_pending is not { } pending)
            return;
        if (GuideTargets.Find(pending.Id) is { } target)
        {
            m_pending = null;
            ShowTarget(target, pending.Content, pending.Style, pending.Size);
            return;
        }
        pending.Waited += deltaTime;
        if (pending.Waited < TargetPatience)
            return;
        // A window that the player opened over the base hides the target, and the guide points at its way back: the
        // lesson waits for it to close rather than skip what the player has not been shown.
        if (ZRSceneHome3.Current is not null && GuideWaysOn.WindowOverTheLesson() is not null)
            return;
        m_pending = null;
        m_skippedElements++;
        if (m_firstSkipped < 0)
            m_firstSkipped = curElement;
        AppLog.Warning($"The guide skips {pending.Id} of {m_curState}.{m_curSubState}: it is not on the screen.");
        OnNextElement();
    }

    internal void ShowTarget(SceneObject target, string content, string style, Vector2 size)
    {
        bool hint = style.Contains("Hint", StringComparison.Ordinal);
        bool click = !hint && style.Contains("Click", StringComparison.Ordinal);
        bool tapped = s_tappedInCloseUp is { } building && building == target;
        s_tappedInCloseUp = null;
        if (!hint && !click)
            return;
        var rect = target.GetComponent<UIRect>();
        bool desk = style.Contains("(Desk)", StringComparison.Ordinal);
        // The player has tapped the building already, in the close-up that said to: a second tap would be one too many.
        if (click && (tapped || style.Contains("Auto", StringComparison.Ordinal)))
        {
            ClickAtOnce(target, rect);
            return;
        }
        m_shownElements++;
        if (hint)
            TalkThatGoesOn(content);
        else
            TalkBesideATap(content);
        if (rect is not null && style.Contains("Animation", StringComparison.Ordinal))
            StartPulse(target);
        AppLog.Info("Target:" + PathOf(target));
        bool circle = !style.Contains("Rect", StringComparison.Ordinal);
        bool framed = style.Contains("(Outline", StringComparison.Ordinal);
        // A control's own size is measured on the screen each frame, since its window may still be growing in.
        // A look's frame goes round all that its control shows; a tap's cut-out stays on the control, which alone it
        // may reach.
        bool whole = hint && framed && !circle;
        var measured = size == Vector2.Zero && rect is not null ? SizeOnScreen(rect, framed && !circle, whole) : null;
        // A thing of the scene, as a bay or a building, is lit by a circle round the box that it takes on the screen,
        // measured each frame as the camera moves: a light of one size for all lit a bay's neighbours with it.
        if (size == Vector2.Zero && rect is null && circle)
            measured = CircleOnScreen(target, desk);
        if (size == Vector2.Zero)
            size = measured?.Invoke() ?? SceneObjectSize;
        var point = measured is not null && whole ? ContentPoint(rect!) : ScreenPointOf(target, rect, desk);
        if (style.Contains("(Label", StringComparison.Ordinal))
        {
            m_label = CreateLabelHint(
                point,
                GetLabelStyle(style),
                GetLabelContent(style),
                GetLabelW(style),
                GetLabelH(style),
                GetLabelX(style),
                GetLabelY(style)
            );
            // A look at a thing of the scene has no hand beside its round light, which grows with the thing on the
            // screen: a label at a fixed offset from its middle stood over what it lit, so it stands beside the light.
            if (measured is not null && (framed && !circle || hint && circle && rect is null))
                PutBesideTheFrame(m_label, point, measured);
        }
        m_handle = CreateHandle(
            point,
            size,
            isClick: click,
            isCircle: circle,
            onClick: click ? tap => OnTargetTapped(target, rect, tap) : _ => OnNextElement(),
            ismask: true,
            onUp: null,
            onDown: null,
            isRect: style.Contains("(Outline", StringComparison.Ordinal),
            rectX: GetOutlineX(style),
            rectY: GetOutlineY(style)
        );
        if (measured is not null && GetOutlineX(style) * GetOutlineY(style) == 0)
        {
            m_handle?.SetSizeDelegate(measured, catcherToo: click);
            // A square frame goes round its control wherever the control moves, clear of what stands beside it.
            if (framed && !circle)
                m_handle
                    ?.SceneObject.GetComponent<FrameOnScreen>()
                    ?.Light(target, whole ? () => ContentArea(rect!) : null);
        }
        // Round a building, the light keeps clear of the names over the base and under the player bar.
        if (rect is null && circle && size.X == size.Y)
        {
            var usual = measured;
            m_handle
                ?.SceneObject.AddComponent<BuildingLight>()
                .Keep(() => Math.Max(usual?.Invoke().X ?? size.X, SmallestCutOut));
        }
        // A tap's label stands beside the hand, at its offset from the middle, but clear of the light as it shows, grown
        // round a building's name or slid off it: a label wider than its offset stood back over the light, as the
        // headquarters' name over its own.
        if (m_label is not null && measured is not null && click && circle && rect is null)
            KeepOffTheLight(m_label, point, m_handle, new Vector2(GetLabelX(style), GetLabelY(style)));
        if (click)
            LeaveOpen(style);
        WatchOver(target, point, inTheBase: rect is null && !desk);
    }

    /// <summary>
    /// A tap's cover may leave a second control open, named by "(Open{id})": it is lit, and a tap on it reaches it, so
    /// that what a lesson has said may be done whenever the player likes can be done while the lesson waits elsewhere.
    /// </summary>
    void LeaveOpen(string style)
    {
        if (
            Text(style, "Open", 0) is not { Length: > 0 } id
            || GuideTargets.Find(id) is not { } way
            || m_handle?.SceneObject.GetComponentInChildren<UINewbieCommonMask>() is not { } mask
        )
            return;
        mask.AlsoLit = [way];
        mask.ResetMask();
        if ((way.GetComponent<Button>() ?? way.GetComponentInChildren<Button>()) is not { } button)
            return;
        m_openWay = button;
        button.OnClick.Add(OnWayTaken);
        HeldTap.LeaveOpen(button);
    }

    void OnWayTaken() => m_wayTaken = true;

    /// <summary>Takes a tap on a building's close-up as the tap that the next lesson asks for on the building.</summary>
    protected static void TappedInCloseUp(SceneObject? building) => s_tappedInCloseUp = building;

    /// <summary>The talk window lies over the handle, so closing it is the player's tap that goes on.</summary>
    void TalkThatGoesOn(string content)
    {
        OnStory(content, OnTalkClosed);
        if (IsStoryOpen)
            m_talkFor = curElement;
    }

    /// <summary>
    /// The talk of a lesson that lights what to tap: a player who taps the lit part under the talk gets what he tapped,
    /// and the talk closes with it; its arrow closes it alone, and a tap anywhere else is the lesson's to hold.
    /// </summary>
    void TalkBesideATap(string content)
    {
        OnStory(content);
        if (IsStoryOpen)
            UIWindowWrapper.GetWindow<UIWindowStory>(nameof(UIWindowStory), CanvasNames.Dialog).LetTapsThrough();
    }

    void OnTalkClosed()
    {
        if (m_talkFor < 0 || m_talkFor != curElement)
            return;
        m_talkFor = -1;
        IsStoryOpen = false;
        OnNextElement();
    }

    void OnTargetTapped(SceneObject target, UIRect? rect, PointerEvent tap)
    {
        StopPulse();
        // A window's button ignores a press while the window is too new to have been seen, as the second tap of a
        // double tap on what opened it: the element is shown again for the next tap, where going on past a press that
        // did nothing left the lesson waiting behind its cover for a command never sent.
        if (target.IsAlive() && target.GetComponentInParents<Client.UI.Windows.UIWindow>() is { JustOpened: true })
        {
            curElement--;
            OnNextElement();
            return;
        }
        if (target.IsAlive())
            PassTap(target, rect, tap);
        OnNextElement();
    }

    void ClickAtOnce(SceneObject target, UIRect? rect)
    {
        m_shownElements++;
        var tap = new PointerEvent { Position = ScreenPointOf(target, rect, desk: false)() };
        if (rect is not null)
            AppLog.Info("Button:" + target.Name);
        PassTap(target, rect, tap);
        OnNextElement();
    }

    /// <summary>A button takes the tap as a click; anything else takes a press, a click and a lift.</summary>
    static void PassTap(SceneObject target, UIRect? rect, PointerEvent tap)
    {
        if (rect is not null)
        {
            (target.GetComponent<Button>() ?? target.GetComponentInChildren<Button>())?.OnPointerClick(tap);
            return;
        }
        if (target.GetComponent<PointerTrigger>() is not { } trigger)
            return;
        Client.Home.Scene.ZREventObject.GuidePasses = true;
        try
        {
            trigger.OnPointerDown(tap);
            trigger.OnPointerClick(tap);
            trigger.OnPointerUp(tap);
        }
        finally
        {
            Client.Home.Scene.ZREventObject.GuidePasses = false;
        }
    }

    /// <summary>The middle of all that a control shows, where a look's frame stands.</summary>
    static Func<Vector2> ContentPoint(UIRect rect)
    {
        var last = rect.GetScreenPoint();
        return () => rect.IsAlive() ? last = ContentArea(rect).Center : last;
    }

    static Func<Vector2> ScreenPointOf(SceneObject target, UIRect? rect, bool desk)
    {
        if (rect is not null)
            return () => rect.IsAlive() ? rect.GetScreenPoint() : Screen.Size / 2;
        return () =>
        {
            var camera = desk ? DeskCamera() : Engine.Rendering.Camera.Main;
            return target.IsAlive() && camera is not null
                ? camera.WorldToScreenPoint(target.ExtGetCenter()).XY
                : Screen.Size / 2;
        };
    }

    /// <summary>The chest desk's own camera, once the desk scene stands.</summary>
    static Engine.Rendering.Camera? DeskCamera() => Client.Cards.Desk.DeskSceneHelper.Instance.GetCamera();

    void StartPulse(SceneObject target)
    {
        if (
            ZRCore.Instance.LoadResource(PulseClip, new LoadTempResource(Const.TempTemplatePath))
            is not AnimationClip clip
        )
            return;
        var player = target.GetOrAddComponent<ClipPlayer>();
        player.Add(clip, PulseName);
        player.Play(PulseName);
        m_animated = target;
    }

    /// <summary>The pulsed target goes back to its first pose.</summary>
    void StopPulse()
    {
        if (m_animated.IfAlive()?.GetComponent<ClipPlayer>() is { } player)
        {
            player.PlaysOnEnable = false;
            player.Stop();
            // A stopped clip no longer poses the tree, so its first pose is sampled by itself.
            player.GetClip(PulseName)?.Sample(player.SceneObject, 0);
        }
        m_animated = null;
    }

    void DropElementOverlays()
    {
        StopWatching();
        if (m_openWay is { } way)
        {
            way.OnClick.Remove(OnWayTaken);
            HeldTap.CloseWay(way);
        }
        (m_openWay, m_wayTaken) = (null, false);
        m_handle.IfAlive()?.SceneObject.Destroy();
        m_handle = null;
        StopPulse();
        m_label.IfAlive()?.Destroy();
        m_label = null;
    }

    static string PathOf(SceneObject item)
    {
        var names = new List<string>();
        for (var at = item; at is not null; at = at.Parent)
            names.Add(at.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    /// <summary>The values of a keyword, "(Label{a}{b})" giving "{a}{b}"; null when it is not there.</summary>
    public static string? GetKeyWordString(string style, string keyword)
    {
        string opening = "(" + keyword + "{";
        int at = style.IndexOf(opening, StringComparison.Ordinal);
        if (at < 0)
            return null;
        string rest = style[(at + opening.Length)..];
        int end = rest.IndexOf(')', StringComparison.Ordinal);
        return "{" + (end < 0 ? rest : rest[..end]);
    }

    public static string? GetKeyWordParam(string? str, int index)
    {
        if (string.IsNullOrEmpty(str))
            return null;
        var pieces = str.Split(['{', '}'], StringSplitOptions.RemoveEmptyEntries);
        return index < pieces.Length ? pieces[index] : null;
    }

    /// <summary>A value that is not a decimal number reads as 0.</summary>
    static float Number(string style, string keyword, int index) =>
        float.TryParse(
            GetKeyWordParam(GetKeyWordString(style, keyword), index),
            NumberStyles.Float,
            CultureInfo.InvariantCulture,
            out float value
        ) && float.IsFinite(value)
            ? value
            : 0;

    static string Text(string style, string keyword, int index) =>
        GetKeyWordParam(GetKeyWordString(style, keyword), index) ?? "";

    public static float GetOutlineX(string style) => Number(style, "Outline", 0);

    public static float GetOutlineY(string style) => Number(style, "Outline", 1);

    public static string GetLabelStyle(string style) => Text(style, "Label", 0);

    public static string GetLabelContent(string style) => Text(style, "Label", 1);

    public static float GetLabelX(string style) => Number(style, "Label", 2);

    public static float GetLabelY(string style) => Number(style, "Label", 3);

    public static float GetLabelW(string style) => Number(style, "Label", 4);

    public static float GetLabelH(string style) => Number(style, "Label", 5);
}
