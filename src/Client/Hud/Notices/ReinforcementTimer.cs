using ZRGame.ScriptedEvents;
using ZRGame.Simulation.Kernel;

namespace Client.Hud.Notices;

/// <summary>Marks a cell, and counts down to the arrival of its reinforcements.</summary>
public sealed class ReinforcementTimer : SceneComponent
{
    internal const string LabelKey = "G_BattleUI_Lable_Reinforcement";

    /// <summary>How far the words stand above the ground, in field units.</summary>
    const float WordsHeight = 8;

    /// <summary>How far words that would reach under the top of the display may come towards the camera, in field units.</summary>
    const float MostDrop = 200;

    /// <summary>Measurements of the words' drop; each comes nearer, as the view narrows with distance.</summary>
    const int DropSteps = 4;

    /// <summary>Added to each step of the drop, in field units, so that the words end clear of the band, not on it.</summary>
    const float DropSlack = 0.5f;

    /// <summary>Between the words and the screen's side edge, in canvas units.</summary>
    const float SideRoom = 8;

    /// <summary>
    /// The least that the words shrink to, of their own size, in a view so near that they have no room beside a mark at
    /// full size.
    /// </summary>
    const float LeastScale = 0.25f;

    /// <summary>Of the room beside a mark, what shrunken words take: the view's perspective is not quite even.</summary>
    const float ShrinkFill = 0.9f;

    [Authored]
    internal SceneObject grid = null!;

    [Authored]
    internal WorldLabel text = null!;

    [Authored]
    internal WorldLabel timer = null!;

    /// <summary>The band at the top of the screen, in canvas units, that the display's bar and buttons take.</summary>
    [Authored(Optional = true)]
    internal float keepBelow;

    /// <summary>Where the marks over the teams that the battle points out stand, in pixels; kept between frames.</summary>
    readonly List<Rect> marks = [];

    float m_timer_sec;
    int shownSeconds = -1;

    /// <summary>Where the words stand on the ground, which may be the middle of a row of cells that share them.</summary>
    Vector3 wordsAt;

    /// <summary>How far the words came towards the camera to keep clear of the top of the display, in field units.</summary>
    internal float WordsDropped { get; private set; }

    internal float SecondsLeft => m_timer_sec;

    SceneObject Words => text.SceneObject.Parent!;

    /// <summary>With a negative time there is no countdown.</summary>
    public void Init(Vector3 position, Quaternion rotation, float seconds)
    {
        (SceneObject.LocalPosition, grid.Rotation, m_timer_sec) = (position, rotation, seconds);
        wordsAt = SceneObject.Position;
        if (seconds < 0)
            timer.Text = "--:--";
        else
            ShowTime();
    }

    /// <summary>Shows the words over a point of the ground, or leaves them to a neighbour with null.</summary>
    internal void ShareWords(Vector3? at)
    {
        Words.SetActive(at is not null);
        wordsAt = at ?? wordsAt;
        PlaceWords();
    }

    /// <summary>Where the label and the countdown stand on the screen, in pixels; null while they are not shown.</summary>
    internal Rect? WordsOnScreen(Camera camera)
    {
        if (!Words.ActiveInHierarchy)
            return null;
        var bounds = text.Bounds.Including(timer.Bounds);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = camera.WorldToScreenPoint(
                new Vector3(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
                )
            );
            if (point.Z <= 0)
                return null;
            (min, max) = (Vector2.Min(min, point.XY), Vector2.Max(max, point.XY));
        }
        return Rect.FromCorners(min, max);
    }

    protected override void OnStart() => text.Text = Language.GetInstance().GetText(LabelKey);

    /// <summary>
    /// Counts the script's time, which brings the reinforcements when its wait is over: also while the battle's ticks
    /// are paused, for a scene of the script or a pop-up, so that they come as the countdown reads 0.
    /// </summary>
    protected override void OnUpdate()
    {
        if (m_timer_sec <= 0)
            return;
        m_timer_sec = MathF.Max(m_timer_sec - ScriptClock.DeltaTime, 0);
        ShowTime();
    }

    protected override void OnLateUpdate() => PlaceWords();

    void PlaceWords()
    {
        if (HudSpace.FieldCamera is not { } camera || !Words.ActiveSelf)
            return;
        var eye = camera.SceneObject;
        var above = wordsAt + Vector3.Up * WordsHeight;
        var ahead = new Vector3(eye.Forward.X, 0, eye.Forward.Z).Normalized;
        (Words.Position, Words.Rotation, Words.LocalScale) = (above, eye.Rotation, Vector3.One);
        WordsDropped = Drop(camera, ahead);
        var dropped = above - ahead * WordsDropped;
        if (Beside(camera, eye.Right, dropped) is { } room && WordsOnScreen(camera) is { } full)
        {
            // Near to the ground the words fill most of the view: smaller, they fit beside the mark.
            Words.LocalScale = new Vector3(Scalar.Clamp(room * ShrinkFill / full.Width, LeastScale, 1));
            Beside(camera, eye.Right, dropped);
        }
    }

    /// <summary>
    /// Places the words from where they stand once dropped, whole on the screen and off the marks; gives the width of
    /// the widest room beside a mark that they could not leave, in pixels, and null when they left every mark free.
    /// </summary>
    float? Beside(Camera camera, Vector3 right, Vector3 dropped)
    {
        Words.Position = dropped;
        Words.Position += right * Across(camera, right);
        Words.Position += right * OffTheMarks(camera, right, out var room);
        return room;
    }

    /// <summary>
    /// How far along the camera's right the words must move to leave the marks over pointed-out teams free, in field
    /// units: a crosshair over a target by the cell would otherwise stand in the words. They go to the nearer side that
    /// keeps them on the screen; where neither does, as in a view so near that they fill most of its width, they stay and
    /// give the room that they would have to shrink to.
    /// </summary>
    float OffTheMarks(Camera camera, Vector3 right, out float? room)
    {
        room = null;
        if (Client.Hud.Marks.BattleHintManager.Instance is not { } hints || WordsOnScreen(camera) is not { } area)
            return 0;
        var at = camera.WorldToScreenPoint(Words.Position);
        float perRight = camera.WorldToScreenPoint(Words.Position + right).X - at.X;
        if (at.Z <= 0 || perRight <= 0)
            return 0;
        hints.ScreenAreas(marks);
        float edge = SideRoom * Screen.Width / Screen.DesignWidth;
        float across = 0;
        foreach (var mark in marks)
        {
            var moved = area with { X = area.X + across };
            if (!moved.Overlaps(mark))
                continue;
            float toRight = mark.XMax + edge - moved.XMin,
                toLeft = mark.XMin - edge - moved.XMax;
            bool rightFits = moved.XMax + toRight <= Screen.Width - edge,
                leftFits = moved.XMin + toLeft >= edge;
            if (rightFits && (!leftFits || toRight <= -toLeft))
                across += toRight;
            else if (leftFits)
                across += toLeft;
            else
                room = MathF.Max(room ?? 0, MathF.Max(mark.XMin - 2 * edge, Screen.Width - mark.XMax - 2 * edge));
        }
        return across / perRight;
    }

    /// <summary>
    /// How far along the camera's right the words must move to stand whole on the screen, in field units: a cell by
    /// the view's side edge would have them cut there, and so would one just past it, whose words are wider than the
    /// cell. Words that lie wholly off the screen stay with their cell.
    /// </summary>
    float Across(Camera camera, Vector3 right)
    {
        var at = camera.WorldToScreenPoint(Words.Position);
        var beside = camera.WorldToScreenPoint(Words.Position + right);
        float perUnit = beside.X - at.X;
        if (at.Z <= 0 || perUnit <= 0 || WordsOnScreen(camera) is not { } area)
            return 0;
        if (area.XMax <= 0 || area.XMin >= Screen.Width)
            return 0;
        float edge = SideRoom * Screen.Width / Screen.DesignWidth;
        float shift =
            area.XMin < edge ? edge - area.XMin
            : area.XMax > Screen.Width - edge ? Screen.Width - edge - area.XMax
            : 0;
        return shift / perUnit;
    }

    /// <summary>
    /// How far towards the camera the words, standing over their cell, must come for their top to leave the display's
    /// top band free, in field units. Measured on their drawn bounds, a few steps since the view narrows with distance;
    /// words over a cell beyond the top of the view stay with it.
    /// </summary>
    float Drop(Camera camera, Vector3 ahead)
    {
        var start = Words.Position;
        if (camera.WorldToViewportPoint(wordsAt) is var ground && (ground.Z <= 0 || ground.Y > 1))
            return 0;
        float dropped = 0;
        for (int step = 0; step < DropSteps; step++)
        {
            Words.Position = start - ahead * dropped;
            if (WordsOnScreen(camera) is not { } area)
                break;
            var (now, nearer) = (
                camera.WorldToScreenPoint(Words.Position),
                camera.WorldToScreenPoint(Words.Position - ahead)
            );
            float over = area.YMax - TopOfRoom(),
                perUnit = now.Y - nearer.Y;
            if (over <= 0 || perUnit <= 0)
                break;
            dropped = MathF.Min(dropped + over / perUnit + DropSlack, MostDrop);
        }
        Words.Position = start;
        return dropped;
    }

    /// <summary>The lowest edge of the display's top band, in pixels from the screen's foot.</summary>
    float TopOfRoom()
    {
        float canvasScale = MathF.Min(
            Screen.Width / (float)Screen.DesignWidth,
            Screen.Height / (float)Screen.DesignHeight
        );
        return Screen.Height - keepBelow * canvasScale;
    }

    void ShowTime()
    {
        var seconds = Scalar.CeilToInt(m_timer_sec);
        if (seconds != shownSeconds)
            (shownSeconds, timer.Text) = (seconds, ZRUIGetData.GetBattleClockString(seconds));
    }
}
