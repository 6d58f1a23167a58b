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
    const float LineHeight = 64;

    /// <summary>Where the line hangs from: on the open ground between the headquarters and the troops' bays.</summary>
    const float AcrossShare = 0.22f,
        UpShare = 0.56f;

    static BuildClock? shown;
    int showing = -1;

    /// <summary>The line on show, or null.</summary>
    public static SceneObject? Shown => shown.IfAlive()?.SceneObject;

    /// <summary>Shows the line, unless it stands already.</summary>
    public static void Show()
    {
        if (Shown is not null || ZRStoryState.CreateLabelHint(At, Style, Text, 0, 0, 0, 0) is not { } label)
            return;
        shown = label.AddComponent<BuildClock>();
        shown.Tell();
    }

    static Vector2 At() => new(Screen.Width * AcrossShare, Screen.Height * UpShare);

    protected override void OnUpdate()
    {
        if (!GuideAfterDefeat.Builds)
            SceneObject.Destroy();
        else
            Tell();
    }

    /// <summary>Writes the time left, once a second.</summary>
    void Tell()
    {
        int left = Math.Max(0, ZR.GetSingleton<IDataAdapter>().GetCurCommandUpgradeRemainTime());
        if (left == showing || GetComponent<NewBieLabelHint>() is not { } hint)
            return;
        showing = left;
        string clock = ZR.GetSingleton<IUIGetData>().GetClockString(left);
        hint.SetLabelText(ZR.GetSingleton<ILanguageAdapter>().GetGlobal(Text, clock), LineHeight);
    }
}
