using Client.Cameras;
using Client.Deploy;
using ZRGame.Presentation;
using ZRGame.Presentation.Teams;

namespace Client.Guide;

/// <summary>A hand that acts out a drag over and over, leaving a dotted trail. It steps aside while the player tries.</summary>
public sealed class NewbieDragHand : SceneComponent
{
    const float PressSeconds = 0.6f;
    const float DragSeconds = 1.6f;
    const float RestSeconds = 0.7f;
    const float FadeSeconds = 0.2f;

    /// <summary>How long after the player lets go the hand comes back, if nothing moves.</summary>
    const float PatienceSeconds = 2;

    /// <summary>The team that the drag starts on. With no tag it starts on the first troop card.</summary>
    [Authored]
    internal string teamTag = "";

    /// <summary>Points on the ground.</summary>
    [Authored]
    internal Vector2[] route = [];

    [Authored]
    internal UIRect hand = null!;

    [Authored]
    internal SceneObject press = null!;

    [Authored]
    internal UIRect[] dots = [];

    [Authored]
    internal OpacityGroup fade = null!;

    float time;
    bool hasTried;
    Vector2? teamPlace;

    /// <summary>The drag in screen pixels; empty while there is nothing to drag.</summary>
    internal Vector2[] ScreenRoute() =>
        Camera.Main is { } camera && FindStart(camera) is { } start
            ? [start, .. route.Select(point => OnScreen(camera, point))]
            : [];

    protected override void OnCreate() => fade.Alpha = 0;

    protected override void OnLateUpdate()
    {
        var points = ScreenRoute();
        time += Clock.UnscaledDeltaTime;
        hasTried |= Input.IsHeld(MouseButton.Left);
        if ((TeamHasMoved() && hasTried) || Input.IsHeld(MouseButton.Left) || points.Length < 2)
            time = -PatienceSeconds;
        else if (time > PressSeconds + DragSeconds + RestSeconds)
            time = 0;

        fade.Alpha = Math.Clamp(time / FadeSeconds, 0, 1);
        if (time >= 0)
            Pose(points, progress: (time - PressSeconds) / DragSeconds);
    }

    static Vector2 OnScreen(Camera camera, Vector2 point) => camera.WorldToScreenPoint(GameTool.OnTerrain(point)).XY;

    Vector2? FindTeam() =>
        BattleTeams.WithIds(TeamStageManager.GetInstance().FindTeams(teamTag)).FirstOrDefault()?.GetPosition();

    Vector2? FindStart(Camera camera) =>
        teamTag.Length == 0 ? SceneObject.FindComponent<GameUIPre_TroopItem>()?.SceneObject.GetUIRect().ScreenCenter
        : FindTeam() is { } team ? OnScreen(camera, team)
        : null;

    bool TeamHasMoved()
    {
        var before = teamPlace;
        teamPlace = FindTeam();
        return before is not null && before != teamPlace;
    }

    void Pose(Vector2[] points, float progress)
    {
        MoveTo(hand, points, progress);
        press.SetActive(progress < 1);
        press.LocalScale = new(1 - 0.4f * Math.Clamp(1 + progress * DragSeconds / PressSeconds, 0, 1));
        foreach (var (index, dot) in dots.Index())
        {
            var along = (index + 1f) / dots.Length;
            dot.SceneObject.SetActive(along <= progress);
            MoveTo(dot, points, along);
        }
    }

    static void MoveTo(UIRect rect, Vector2[] points, float share)
    {
        var along = Math.Clamp(share, 0, 1) * (points.Length - 1);
        var leg = Math.Min((int)along, points.Length - 2);
        if (rect.ParentRect!.ScreenToLocal(Vector2.Lerp(points[leg], points[leg + 1], along - leg), out var place))
            rect.AnchoredPosition = place;
    }
}
