/*
 * Turns clip events into sounds played by instances kept under the "Audio" child. OnClipEvent
 * hands the argument to PlayAudio, which triggers the ITAudioEvent on what FindOrLoad returns.
 * StopAudio searches the same child but loads nothing.
 */
namespace Client.Audio.Animated;

/// <summary>Plays the built-in sounds that the clips of its object ask for, keeping one instance of each.</summary>
public sealed class TAudioController : SceneComponent, IClipEventListener
{
    public const string ResourceFolder = "SoundEvent/";

    const string HolderName = "Audio";
    const string NoEvent = "NULL";

    [Authored]
    internal bool useAuidoEvent = true;

    OnAudioEventPlay? onAudioEventPlay;

    /// <summary>May put another name in place of the one that is about to play.</summary>
    public delegate void OnAudioEventPlay(ref string eventName);

    public void SetAudioEventPlayDelegate(OnAudioEventPlay? onAudioEventDelegate) =>
        onAudioEventPlay = onAudioEventDelegate;

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(PlayAudio))
            PlayAudio(clipEvent.Argument);
    }

    public void PlayAudio(string objName)
    {
        if (!useAuidoEvent || objName == NoEvent)
            return;

        // Runs before the lookup, so the replacement name decides which instance is loaded, and
        // StopAudio finds it only under that name.
        onAudioEventPlay?.Invoke(ref objName);
        FindOrLoad(objName)?.GetComponent<ITAudioEvent>()?.Trigger();
    }

    /// <param name="audioName">The event's name without its folder.</param>
    public void StopAudio(string audioName)
    {
        if (SceneObject.Find($"{HolderName}/{audioName}") is { } instance)
            instance.GetComponent<ITAudioEvent>()?.Stop();
        else
            AppLog.Warning($"{audioName} has not been played");
    }

    SceneObject? FindOrLoad(string path)
    {
        // "UI/Click" gives "Click"; with no slash, LastIndexOf returns -1 and the whole path is
        // kept. Paths with the same last part share whichever instance was loaded first.
        var shortName = path[(path.LastIndexOf('/') + 1)..];
        var holder = SceneObject.Find(HolderName) ?? SceneObject.AddChild(HolderName);
        if (holder.Children.FirstOrDefault(child => child.Name == shortName) is { } known)
            return known;

        // The full path picks the resource, but the instance is then renamed to the short name,
        // without which the search above would miss it next time.
        if (BuiltInResources.Load<Template>(ResourceFolder + path)?.Instantiate(holder) is not { } instance)
        {
            AppLog.Warning($"{path} is null");
            return null;
        }
        (instance.Name, instance.LocalPosition) = (shortName, Vector3.Zero);
        return instance;
    }
}
