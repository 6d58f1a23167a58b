/*
 * Loads each sound by name on its first play and then keeps it: one instance per piece of music,
 * and a set of reusable slots per voice or effect. The play methods fill the dictionaries, while
 * the stop and move methods only look names up and load nothing. The first sound that loads also
 * brings in the play rules. Callers go through GetInstance, which creates the listener that is
 * then placed directly or follows a bound object each frame.
 */
using Engine.Audio;
using ZRGame.Assets;
using ZRGame.Audio;

namespace Client.Audio;

/// <summary>Turns sound names into playing events from the bundle "Audio", and owns the listener.</summary>
public sealed partial class TAudioObject : SceneComponent, TAudioInterface
{
    /// <summary>The template in the bundle whose children are the play rules.</summary>
    public const string RulesTemplate = "AudioRules";

    /// <summary>
    /// These continue below the -1 to -3 of ITAudioEventSet, so that each code points to one cause;
    /// 0 is success.
    /// </summary>
    const int NegativeId = -4;
    const int NeverPlayed = -5;
    const int NoSuchSound = -6;

    static TAudioObject? instance;
    static AudioListener listener = null!;

    // A name that failed to load maps to null, so that it is neither tried nor reported again.
    readonly Dictionary<string, ITAudioEvent?> audioBGM = [];
    readonly Dictionary<string, ITAudioEventSet?> audioVoice = [];
    readonly Dictionary<string, ITAudioEventSet?> audioSFX = [];
    SceneObject? bindAudioListener;
    SceneObject? rules;

    public static TAudioObject GetInstance()
    {
        if (instance.IfAlive() is { } alive)
            return alive;

        instance = TAudioManager.AddLasting<TAudioObject>(nameof(TAudioObject));
        listener = TAudioManager.AddLasting<AudioListener>("TAudioListener");
        return instance;
    }

    public void Reset()
    {
        // The sets are reset before the dictionaries that hold them are cleared. Clearing also
        // drops the null entries, so names that failed are tried again.
        foreach (var set in audioVoice.Values.Concat(audioSFX.Values))
            set?.Reset();
        foreach (var music in audioBGM.Values)
            music.IfAlive()?.SceneObject.Destroy();
        audioVoice.Clear();
        audioSFX.Clear();
        audioBGM.Clear();
    }

    public void SetAudioListener(Vector3 position, Vector3 eulerAngles) =>
        (listener.SceneObject.Position, listener.SceneObject.EulerAngles) = (position, eulerAngles);

    public void BindAudioListener(SceneObject? target)
    {
        bindAudioListener = target;
        if (target is null)
            SetAudioListener(Vector3.Zero, Vector3.Zero);
    }

    public void PlayBGM(string name)
    {
        AppLog.Info($"PlayBGMName:{name}");
        if (!audioBGM.ContainsKey(name))
            LoadBGM(name);
        audioBGM[name].IfAlive()?.Trigger();
    }

    public void StopBGM(string name)
    {
        AppLog.Info($"StopBGMName:{name}");
        audioBGM.GetValueOrDefault(name).IfAlive()?.Stop();
    }

    public int PlayVoice(string name, Vector3 position)
    {
        if (!audioVoice.ContainsKey(name))
            LoadVoice(name);
        // An id comes back even if the event declined to sound, since Trigger reports nothing.
        return audioVoice[name]?.Play(position) ?? TAudio.NoSound;
    }

    public void StopVoice(string name, int id)
    {
        if (id >= 0)
            audioVoice.GetValueOrDefault(name)?.Stop(id);
    }

    public void StopVoiceAll() => StopAll(audioVoice);

    public int PlaySFX(string name, Vector3 position)
    {
        if (!audioSFX.ContainsKey(name))
            LoadSFX(name);
        return audioSFX[name]?.Play(position) ?? TAudio.NoSound;
    }

    public int StopSFX(string name, int id) => Refusal(name, id) ?? audioSFX[name]!.Stop(id);

    public void StopSFXAll() => StopAll(audioSFX);

    public int UpdateSFXPosition(string name, int id, Vector3 position) =>
        Refusal(name, id) ?? audioSFX[name]!.UpdatePosition(id, position);

    protected override void OnUpdate()
    {
        // A target that has been destroyed leaves the listener at its last pose, whereas binding
        // null moves it to the origin.
        if (bindAudioListener.IfAlive() is { } target)
            listener.SceneObject.SetPose(target.Position, target.Rotation);
    }

    static void StopAll(Dictionary<string, ITAudioEventSet?> sets)
    {
        foreach (var set in sets.Values)
            set?.StopAll();
    }

    /// <summary>
    /// Null means go ahead, and assures the callers of a set that is not null. The id is tested
    /// first, so an id of -1 gives -4 even for a name never played.
    /// </summary>
    int? Refusal(string name, int id) =>
        id < 0 ? NegativeId
        : !audioSFX.TryGetValue(name, out var set) ? NeverPlayed
        : set is null ? NoSuchSound
        : null;

    void LoadBGM(string name) =>
        audioBGM[name] = LoadTemplate(name, nameof(LoadBGM)) is { } template
            ? ITAudioEvent.Create(template, SceneObject, name)
            : null;

    void LoadVoice(string name) => audioVoice[name] = LoadSet(name, nameof(LoadVoice));

    /// <summary>
    /// A silent name is stored as null without a lookup, so no warning is logged; stopping it with
    /// an id of 0 or more gives -6.
    /// </summary>
    void LoadSFX(string name) => audioSFX[name] = name is "" or TAudio.Silence ? null : LoadSet(name, nameof(LoadSFX));

    ITAudioEventSet? LoadSet(string name, string loader) =>
        LoadTemplate(name, loader) is { } template ? new(name, SceneObject, template) : null;

    Template? LoadTemplate(string name, string loader)
    {
        var assets = AssetGame.GetInstance();
        var template = assets.GetTemplateAudio(name);
        // Catches both a missing template and one whose root carries no audio event.
        if (template?.Root.GetComponent<ITAudioEvent>() is null)
        {
            AppLog.Warning($"{loader} error:{name}");
            return null;
        }

        // The bundle opens after this object is made; a sound that loads shows that it has.
        rules ??= assets.GetTemplateAudio(RulesTemplate)?.Instantiate(SceneObject);
        return template;
    }
}
