using Client.Audio.Animated;
using Client.Audio.Events;
using Client.DevTools.Windows;

namespace Client.Audio;

/// <summary>
/// The sound events that no sound of the game is made of, each on a card of one developer's sheet with a button that
/// triggers it.
/// </summary>
public static class SoundSheetWindow
{
    public const string TemplatePath = "Common/Audio/SoundSheet";

    /// <summary>The clip of the timeline card's table, and the object that it plays on.</summary>
    public const string TimelineClip = "Salvo";
    public const string TimelineTarget = "Timeline";
    public const string PlayName = "Play";

    [DeveloperWindow("Sound runs, not yet heard")]
    public static void Open()
    {
        if (DeveloperSheet.Open(TemplatePath) is not { } sheet)
            return;
        Wire(sheet.GetComponentInChildren<TAudioEffectPoly>()!);
        Wire(sheet.GetComponentInChildren<TAudioEffectSequence>()!);
        Wire(sheet.GetComponentInChildren<TAudioEffectSeqEvts>()!);

        var timeline = sheet.GetComponentInChildren<TAudioAnimaion>()!;
        var target = timeline.SceneObject.Find(TimelineTarget)!;
        PlayButton(timeline.SceneObject).OnClick.Add(() => timeline.GetAudioAnim(target, TimelineClip)?.Play());
    }

    /// <summary>Each card's button triggers the event that stands on the card.</summary>
    static void Wire(LimitedAudioEvent sound) => PlayButton(sound.SceneObject).OnClick.Add(sound.Trigger);

    static Button PlayButton(SceneObject card) => card.Parent!.FindDeep(PlayName)!.RequireComponent<Button>();
}
