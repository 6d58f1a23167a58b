using Client.Battle.Director;
using Client.Guide;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Windows;

namespace Client.WorldMap;

/// <summary>Helpers of the world map that other screens use too: guide hands, canvas positions, teaching battles.</summary>
public static class UIMapStaticFunction
{
    /// <summary>The built-in templates of the guide's hand, its round and its square mask, and its ring.</summary>
    public const string HandTemplate = "Map/Newbie/UINewbieHand",
        RoundMask = "Map/Newbie/UINewbieMask",
        SquareMask = "Map/Newbie/UINewbieMaskRect";

    /// <summary>The guide's step panels lie at this path, with the step's status after it.</summary>
    public const string GuideWindow = "Map/Newbie/UIWindowNewbieGuide";

    /// <inheritdoc cref="HandTemplate"/>
    public const string RingTemplate = "Map/Ellipse/UIEllipse";

    /// <summary>The pointing hand's own picture.</summary>
    internal const string HandPicture = "Image_Hand";

    /// <summary>The frame that a hand draws round what it points at.</summary>
    internal const string HandFrame = "Image_Kuang";

    /// <summary>The arrow that a hand shows above its rings.</summary>
    internal const string HandMark = "Image_mark_01";

    /// <summary>The hand's inner and outer rings.</summary>
    internal static readonly string[] HandRings = ["Image_Circle", "Image_Circle01"];

    /// <summary>The parts of a guide hand that point, beside its mask.</summary>
    internal static readonly string[] HandParts = [HandRings[0], HandPicture, HandRings[1], HandMark];

    public static void MapDebugLog(string str) => AppLog.Info($"<color=#20a716>{str}</color>");

    public static UIMapWnd? CreateMapWindow(string path) =>
        BuiltInResources.Load<Template>(path)?.Instantiate().GetComponent<UIMapWnd>();

    /// <summary>The first map's camera, or null on any other map.</summary>
    public static WorldMapClassic.Camera.StrategyMapCamera? GetStrategyMapCamera() =>
        WorldMapClassic.Camera.StrategyMapCamera.Find();

    public static bool MapCameraIsInGeneralLod() =>
        NVMapMainCameraManager.Instance?.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_General;

    /// <summary>True when the level's only next level is 0, the end of its chapter.</summary>
    public static bool LevelIsTheLast(int chapter, int level) =>
        Conf.GetInstance().ChapterLevel(chapter, level)?.GetNextIds() is [0];

    /// <summary>Where a screen point falls on the named canvas, from its centre; zero where it cannot be found.</summary>
    public static Vector3 ScreenToCanvas(Vector2 screen, SceneObject canvas) =>
        canvas.GetUIRect().ScreenToLocal(screen, out var point) ? new Vector3(point, 0) : Vector3.Zero;

    /// <summary>A scene object's place on the screen: through its canvas when it is interface, else through the camera.</summary>
    public static Vector2 ScreenPointOf(SceneObject item, Engine.Rendering.Camera? camera = null)
    {
        if (item.GetComponent<UIRect>() is { } rect)
            return rect.WorldToScreen(rect.WorldCenter);
        return (camera ?? Engine.Rendering.Camera.Main)?.WorldToScreenPoint(item.Position).XY ?? Vector2.Zero;
    }

    public static Vector3 WorldPosToCanvasPos(Vector3 worldPos, string canvasName)
    {
        if (SceneObject.FindInScene(canvasName) is not { } canvas || Engine.Rendering.Camera.Main is not { } main)
            return Vector3.Zero;
        return ScreenToCanvas(main.WorldToScreenPoint(worldPos).XY, canvas);
    }

    /// <summary>On a canvas of W x H, 71 right of its left edge and 78 above its bottom, from its centre.</summary>
    public static Vector3 GetBluecardAnchorCenterEndPos(string canvasName)
    {
        var size = SceneObject.FindInScene(canvasName)?.GetUIRect().Size ?? Vector2.Zero;
        return new Vector3(71 - size.X / 2, 90 - size.Y + size.Y / 2 - 12, 0);
    }

    public static SceneObject? OpenWorldMapNewbieGuide(int id, string canvasName)
    {
        if (BuiltInResources.Load<Template>(GuideWindow + id) is not { } template)
            return null;
        if (SceneObject.FindInScene(canvasName) is not { } parent)
            return null;
        var window = template.Instantiate(parent);
        Stretch(window);
        window.SiblingIndex = Math.Max(parent.ChildCount - 3, 0);
        return window;
    }

    /// <summary>The list of attacks on the base over a whole canvas; null without its template or canvas.</summary>
    /// <param name="call">Runs once, when the list is closed.</param>
    public static SceneObject? OpenWarReportWindow(string canvasName, Action call)
    {
        if (BuiltInResources.Load<Template>(NVUIWarReportWindow.TemplatePath) is not { } template)
            return null;
        if (SceneObject.FindInScene(canvasName) is not { } parent)
            return null;
        var window = template.Instantiate(parent);
        Stretch(window);
        var report = window.GetComponent<NVUIWarReportWindow>()!;
        report.SetCallBackFun(call);
        report.Open();
        return window;
    }

    /// <summary>A ring round a control, sized from the control and the scale; none without a control.</summary>
    public static SceneObject? CreateUIEllipseByRectTransform(UIRect? rtParent, float scale)
    {
        if (rtParent is null || BuiltInResources.Load<Template>(RingTemplate) is not { } template)
            return null;
        var ring = template.Instantiate(rtParent.SceneObject);
        var rect = ring.GetUIRect();
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero);
        var size = rtParent.Size * scale;
        rect.Size = size;
        ring.GetComponent<UIBattleHintMeshEllipse>()?.SetEllipseParam(size.X, size.Y, 1);
        return ring;
    }

    /// <summary>A guide hand on the dialog canvas over a place in the world, in a round hole as wide as <paramref name="size"/>.</summary>
    public static SceneObject? CreateRingHandByWorldPos(Vector3 worldPos, float size) =>
        CreateUIHandByWorldPos(
            worldPos,
            Vector3.Zero,
            CanvasNames.Dialog,
            mask: true,
            width: size,
            height: size,
            maskCircle: true,
            isShowRect: false,
            rtwidth: 100,
            rtheight: 100,
            showHand: true
        );

    /// <summary>A guide hand that follows a place in the world, with a mask that blocks the rest of the screen.</summary>
    public static SceneObject? CreateUIHandByWorldPos(
        Vector3 worldPos,
        Vector3 offset,
        string canvasName,
        bool mask,
        float width,
        float height,
        bool maskCircle,
        bool isShowRect,
        float rtwidth,
        float rtheight,
        bool showHand
    )
    {
        if (BuiltInResources.Load<Template>(HandTemplate) is not { } template)
            return null;
        var hand = template.Instantiate();
        var follow = hand.GetComponent<UINewbieHandUpdate>() ?? hand.AddComponent<UINewbieHandUpdate>();
        Frame(hand, isShowRect, rtwidth, rtheight);
        (follow.WorldPos, follow.Offset, follow.CanvasName) = (worldPos, offset, canvasName);
        Put(hand, canvasName, WorldPosToCanvasPos(worldPos, canvasName) + offset);
        if (mask)
            AddMask(hand, width, height, maskCircle);
        HideHand(hand, showHand);
        hand.AddComponent<Client.Guide.Overlays.FrameOnScreen>();
        GameUIDialogManager.Instance?.SceneObject.SetAsLastSibling();
        return hand;
    }

    /// <summary>A guide hand at a point of the screen; it stays where it is put.</summary>
    public static SceneObject? CreateUIHandByScreenPos(
        Vector2 screenPos,
        Vector3 offset,
        string canvasName,
        bool mask,
        float width,
        float height,
        bool maskCircle,
        bool isShowRect,
        float rtwidth,
        float rtheight,
        bool showHand,
        bool blockMsg
    )
    {
        if (BuiltInResources.Load<Template>(HandTemplate) is not { } template)
            return null;
        if (SceneObject.FindInScene(canvasName) is not { } canvas)
            return null;
        var hand = template.Instantiate();
        Put(hand, canvasName, ScreenToCanvas(screenPos, canvas) + offset);
        Frame(hand, isShowRect, rtwidth, rtheight);
        if (mask)
            AddMask(hand, width, height, maskCircle)?.SetBlockMsg(blockMsg);
        HideHand(hand, showHand);
        hand.AddComponent<Client.Guide.Overlays.FrameOnScreen>();
        return hand;
    }

    /// <summary>
    /// A guide hand on the dialogs' canvas at a point of the screen, in a lit frame of a size whose mask shades and
    /// holds off all else.
    /// </summary>
    public static SceneObject? CreateUIHandInFrame(Vector2 screenPos, Vector2 size) =>
        CreateUIHandByScreenPos(
            screenPos,
            Vector3.Zero,
            CanvasNames.Dialog,
            mask: true,
            size.X,
            size.Y,
            maskCircle: false,
            isShowRect: true,
            size.X,
            size.Y,
            showHand: true,
            blockMsg: true
        );

    /// <summary>A guide hand in a lit frame around a window's button, which it follows.</summary>
    public static SceneObject? CreateUIHandOnButton(SceneObject button)
    {
        var hand = CreateUIHandInFrame(ScreenPointOf(button), button.GetUIRect().Size + new Vector2(24));
        if (hand is null)
            return null;
        HideRings(hand);
        KeepTheHandInside(hand, button);
        hand.AddComponent<Client.Guide.UINewbieScreenHandUpdate>().btn = button;
        hand.GetComponent<Client.Guide.Overlays.FrameOnScreen>()?.Light(button);
        return hand;
    }

    /// <summary>A teaching battle from the map or the base, through the darkening capture.</summary>
    public static void EnterTeachingLevel(int schedule, int chapter, int level, string fromSceneName) =>
        WorldMapToBattleManager.Instance.CaptureThen(() =>
        {
            State.GetInstance().GetGameAttack().InitializePvE(schedule, chapter, level);
            State.GetInstance().Switch(fromSceneName, SceneKeys.GameAttack);
        });

    static void Put(SceneObject hand, string canvasName, Vector3 at)
    {
        if (SceneObject.FindInScene(canvasName) is { } canvas)
            hand.SetParent(canvas, keepWorldPose: false);
        var rect = hand.GetUIRect();
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0.5f), new Vector2(0.5f));
        rect.AnchoredPosition = at.XY;
        hand.LocalScale = Vector3.One;
        if (ShadyManager.Instance is { } shade)
            hand.SiblingIndex = shade.SceneObject.SiblingIndex;
        else
            hand.SetAsLastSibling();
    }

    static void Frame(SceneObject hand, bool isShowRect, float rtwidth, float rtheight)
    {
        if (hand.Find(HandFrame) is not { } frame)
            return;
        frame.SetActive(isShowRect);
        if (isShowRect)
            frame.GetUIRect().Size = new Vector2(rtwidth, rtheight);
    }

    static UINewbieCommonMask? AddMask(SceneObject hand, float width, float height, bool maskCircle)
    {
        if (BuiltInResources.Load<Template>(maskCircle ? RoundMask : SquareMask) is not { } template)
            return null;
        var mask = template.Instantiate(hand.Parent);
        var rect = mask.GetUIRect();
        (rect.Size, rect.AnchoredPosition) = (new Vector2(width, height), hand.GetUIRect().AnchoredPosition);
        var panels = mask.GetComponent<UINewbieCommonMask>();
        panels?.ResetMask();
        mask.LocalScale = Vector3.One;
        mask.SetParent(hand, keepWorldPose: false);
        rect.AnchoredPosition = Vector2.Zero;
        mask.SetAsFirstSibling();
        return panels;
    }

    /// <summary>
    /// Keeps a hand's picture on the screen by a button at its lower edge, and off a button that stands under the one
    /// it points at: the picture moves up just enough, and along to the button's right end, so that it covers neither
    /// the screen's edge, the other button nor the button's word.
    /// </summary>
    public static void KeepTheHandInside(SceneObject hand, SceneObject button)
    {
        if (hand.Find(HandPicture) is not { } picture || hand.Parent?.GetComponent<UIRect>() is not { } canvas)
            return;
        var rect = picture.GetUIRect();
        // Where the hand's follower puts it, which is not yet where it was made.
        var centre = ScreenToCanvas(ScreenPointOf(button), hand.Parent).XY;
        float frame = hand.Find(HandFrame) is { ActiveSelf: true } kuang ? kuang.GetUIRect().Size.X : 0;
        var others = OtherButtons(button, canvas);
        rect.AnchoredPosition = HandBeside(centre, rect.AnchoredPosition, rect.Size, canvas.Size, frame, others);
        var (face, all) = WordsBy(button, canvas);
        rect.AnchoredPosition = OffTheWords(centre, rect.AnchoredPosition, rect.Size, canvas.Size, face);
        if (hand.Find(HandMark) is { } mark)
        {
            var place = mark.GetUIRect();
            var at = MarkClear(centre, place.AnchoredPosition, place.Size, canvas.Size, all);
            if (at is { } clear)
                place.AnchoredPosition = clear;
            else
                mark.SetActive(false);
        }
    }

    /// <summary>How far a hand shrinks and swells as it breathes, about the middle of what it points at.</summary>
    const float BreathLeast = 0.9f,
        BreathMost = 1.1f;

    /// <summary>Canvas units between a hand's picture or mark and a word that stays readable beside it.</summary>
    const float WordGap = 4;

    /// <summary>Canvas units between what a hand shows and the screen's edge.</summary>
    const float ScreenEdge = 8;

    /// <summary>
    /// The words on a button, and all the words of the button and round it on its canvas, as the caption or
    /// countdown over a button: in the hand's canvas's units, each as wide as its words run.
    /// </summary>
    static (List<Rect> Face, List<Rect> All) WordsBy(SceneObject button, UIRect canvas)
    {
        List<Rect> face = [],
            all = [];
        if (button.GetComponent<UIRect>() is not { Canvas: { } own } rect)
            return (face, all);
        var around = rect.ScreenArea;
        var reach = around.Size + new Vector2(Screen.Height / 4f);
        var vicinity = new Rect(around.Center - reach / 2, reach);
        foreach (var label in SceneObject.FindComponents<Label>())
        {
            bool within = label.SceneObject.IsWithin(button);
            if (
                (label.Text.Length == 0 && !within)
                || label.Alpha <= 0
                || !label.SceneObject.ActiveInHierarchy
                || label.SceneObject.GetComponent<UIRect>() is not { } box
                || box.Canvas != own
            )
                continue;
            // A countdown of the button's own that is still empty fills its whole box once it ticks.
            var words =
                label.Text.Length == 0
                    ? box.ScreenArea
                    : Client.Guide.Overlays.HandRoom.WordArea(label, box.ScreenArea, box.Size.X);
            if (!words.Overlaps(vicinity) || Client.Guide.GuidePointers.OnCanvas(words, canvas) is not { } area)
                continue;
            all.Add(area);
            if (within && label.Text.Length > 0)
                face.Add(area);
        }
        return (face, all);
    }

    /// <summary>
    /// Where a hand's picture stands from the middle of its button so that, as it breathes, it covers none of the
    /// button's words: moved right past their end as far as the screen lets it, or left where it is.
    /// </summary>
    public static Vector2 OffTheWords(
        Vector2 centre,
        Vector2 offset,
        Vector2 size,
        Vector2 canvas,
        IReadOnlyList<Rect> words
    )
    {
        var half = size / 2;
        float x = offset.X;
        foreach (var word in words)
            if (word.Overlaps(Breathing(centre, new Vector2(x, offset.Y), half)))
                x = Math.Max(x, (word.XMax + WordGap - centre.X) / BreathLeast + half.X);
        // By a button in the screen's corner there is just room past the word: the hand may touch the edge as it
        // swells most.
        float most = (canvas.X / 2 - 1 - centre.X) / BreathMost - half.X;
        return new Vector2(Math.Max(offset.X, Math.Min(x, most)), offset.Y);
    }

    /// <summary>
    /// Where a hand's mark, which points down at the button from above, stands clear of the words of the button and
    /// round it as the hand breathes: raised over each word that it would cover. Null when that takes it off the
    /// screen.
    /// </summary>
    public static Vector2? MarkClear(
        Vector2 centre,
        Vector2 offset,
        Vector2 size,
        Vector2 canvas,
        IReadOnlyList<Rect> words
    )
    {
        var half = size / 2;
        var at = offset;
        for (int pass = 0; pass <= words.Count; pass++)
        {
            var box = Breathing(centre, at, half + new Vector2(WordGap));
            if (words.Where(word => word.Overlaps(box)).Select(word => (float?)word.YMax).Max() is not { } top)
                return centre.Y + (at.Y + half.Y) * BreathMost <= canvas.Y / 2 - ScreenEdge ? at : null;
            at.Y = Math.Max(at.Y, (top + WordGap - centre.Y) / BreathLeast + half.Y);
        }
        return null;
    }

    /// <summary>All that a box at an offset from a hand's middle covers between the hand's least and greatest swell.</summary>
    static Rect Breathing(Vector2 centre, Vector2 offset, Vector2 half)
    {
        var least = new Rect(centre + (offset - half) * BreathLeast, half * 2 * BreathLeast);
        var most = new Rect(centre + (offset - half) * BreathMost, half * 2 * BreathMost);
        return Rect.FromCorners(Vector2.Min(least.Min, most.Min), Vector2.Max(least.Max, most.Max));
    }

    /// <summary>
    /// Where a hand's picture stands from the middle of the button that it points at, all in the canvas's units with
    /// the canvas's middle at zero: raised, and then moved to the button's right end, when the screen's lower edge or
    /// the top of another button under it would cut it.
    /// </summary>
    public static Vector2 HandBeside(
        Vector2 centre,
        Vector2 offset,
        Vector2 size,
        Vector2 canvas,
        float frameWidth,
        IReadOnlyList<Rect> others
    )
    {
        // Room for the hand's breathing, which swells it by a tenth about what it points at.
        const float Edge = 8;
        var half = size / 2;
        var room = canvas / 2 - new Vector2(Edge);
        float floor = -room.Y;
        float left = centre.X + offset.X - half.X,
            right = centre.X + offset.X + half.X;
        foreach (var other in others)
            if (other.YMax <= centre.Y && other.XMax > left && other.XMin < right)
                floor = Math.Max(floor, other.YMax + Edge);
        float up = Math.Max(0, floor - (centre.Y + offset.Y - half.Y));
        if (up <= 0)
            return offset;
        float x = Math.Max(offset.X, frameWidth / 2 - half.X - Edge);
        x = Math.Min(x, room.X - half.X - centre.X);
        return new Vector2(x, offset.Y + up);
    }

    /// <summary>The other buttons that show on a button's canvas, in the hand's canvas's units.</summary>
    static List<Rect> OtherButtons(SceneObject button, UIRect canvas)
    {
        var areas = new List<Rect>();
        if (button.GetComponent<UIRect>()?.Canvas is not { } own)
            return areas;
        foreach (var other in SceneObject.FindComponents<Button>())
            if (
                other.SceneObject.ActiveInHierarchy
                && !other.SceneObject.IsWithin(button)
                && !button.IsWithin(other.SceneObject)
                && other.SceneObject.GetComponent<UIRect>() is { } rect
                && rect.Canvas == own
                && Client.Guide.GuidePointers.OnCanvas(rect.ScreenArea, canvas) is { } area
            )
                areas.Add(area);
        return areas;
    }

    /// <summary>Takes the rings off a hand whose frame marks a button: over it they would hide the word on its face.</summary>
    public static void HideRings(SceneObject hand)
    {
        foreach (string ring in HandRings)
            hand.Find(ring)?.SetActive(false);
    }

    static void HideHand(SceneObject hand, bool showHand)
    {
        if (showHand)
            return;
        foreach (string part in HandParts)
            hand.Find(part)?.SetActive(false);
    }

    static void Stretch(SceneObject item)
    {
        var rect = item.GetUIRect();
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        rect.AnchoredPosition = Vector2.Zero;
        item.LocalScale = Vector3.One;
    }
}
