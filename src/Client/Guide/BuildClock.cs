using Client.Guide.Machine;

namespace Client.Guide;

/// <summary>
/// A plain line over the base while the headquarters' level that a defeat in the lessons led to is being built: it
/// says how long the build has left, as nothing on the map can be raised before the new level stands. It goes once
/// the build has ended, when the lesson leads on through the troops that the new level lets rise.
/// </summary>
public sealed class BuildClock : SceneComponent
{
    const string Text = "Guide_Build_Clock";
    const string Style = "TopRight";

    /// <summary>Where the line hangs from: on the open ground between the headquarters and the troops' bays.</summary>
    const float AcrossShare = 0.22f,
        UpShare = 0.56f;

    static BuildClock? shown;
    int showing = -1;

    /// <summary>The line on show, or null.</summary>
    public static SceneObject? Shown => shown.IfAlive()?.SceneObject;

    /// <summary>
    /// Whether the base stands bare: a window opened over it, as the headquarters' own with its build, is not to be
    /// covered by the line, which comes back once the window has closed.
    /// </summary>
    static bool BaseStandsBare => Home.Scene.ZRSceneHome3.Current?.GetSceneHomeIdle() ?? false;

    /// <summary>Shows the line, unless it stands already or a window stands over the base.</summary>
    public static void Show()
    {
        if (
            Shown is not null
            || !BaseStandsBare
            || ZRStoryState.CreateLabelHint(At, Style, Text, 0, 0, 0, 0) is not { } label
        )
            return;
        shown = label.AddComponent<BuildClock>();
        shown.Tell();
    }

    static Vector2 At() => new(Screen.Width * AcrossShare, Screen.Height * UpShare);

    protected override void OnUpdate()
    {
        if (!GuideAfterDefeat.Builds || !BaseStandsBare)
            SceneObject.Destroy();
        else
            Tell();
    }

    /// <summary>Writes the time left, once a second.</summary>
    void Tell()
    {
        int left = Left;
        if (left == showing || GetComponent<NewBieLabelHint>() is not { } hint)
            return;
        showing = left;
        hint.SetLabelText(Words(Text), ZRStoryState.LabelHeight);
    }

    static int Left => Math.Max(0, ZR.GetSingleton<IDataAdapter>().GetCurCommandUpgradeRemainTime());

    /// <summary>A text of the guide's that names the build's time left, as its clock shows it, written out.</summary>
    public static string Words(string text) =>
        ZR.GetSingleton<ILanguageAdapter>().GetGlobal(text, ZR.GetSingleton<IUIGetData>().GetClockString(Left));
}
