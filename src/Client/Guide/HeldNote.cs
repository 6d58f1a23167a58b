using Client.Guide.Machine;

namespace Client.Guide;

/// <summary>
/// A short line where a tap that the guide held landed: it says that the lesson holds what was tapped for now, and
/// where the lesson goes on. It goes by itself after a while, or when the next held tap brings another.
/// </summary>
public sealed class HeldNote : SceneComponent
{
    public const float ShowSeconds = 3;

    /// <summary>Canvas units from the tap up to the line's foot, clear of the finger or the cursor.</summary>
    const float Above = 40;

    const string MapText = "Guide_Held_Map";
    const string PointedText = "Guide_Held_Pointed";
    const string WaitingText = "Guide_Held";

    static HeldNote? shown;
    float left;

    /// <summary>The line on show, or null.</summary>
    public static SceneObject? Shown => shown.IfAlive()?.SceneObject;

    /// <summary>Shows the line at a screen point, in place of the one on show.</summary>
    public static void Show(Vector2 at)
    {
        Shown?.Destroy();
        string text =
            !GuideHandShows() ? WaitingText
            : Home.Scene.ZRSceneHome3.Current?.GetStory()?.Current is Story.StoryEnterMap ? MapText
            : PointedText;
        // On the screen's right half the line runs leftwards from the tap, so that it stays whole.
        string style = at.X > Screen.Width / 2f ? "TopLeft" : "TopRight";
        if (ZRStoryState.CreateLabelHint(() => at, style, text, 0, 0, 0, Above) is not { } label)
            return;
        shown = label.AddComponent<HeldNote>();
        shown.left = ShowSeconds;
    }

    protected override void OnUpdate()
    {
        if ((left -= Clock.UnscaledDeltaTime) <= 0)
            SceneObject.Destroy();
    }

    protected override void OnDestroy()
    {
        if (shown == this)
            shown = null;
    }

    static bool GuideHandShows() =>
        SceneObject.FindInScene(CanvasNames.Dialog) is { } canvas
        && canvas.DescendantsAndSelf().Any(item => item.Name == "Image_Hand" && item.ActiveInHierarchy);
}
