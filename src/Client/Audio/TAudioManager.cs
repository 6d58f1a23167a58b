using Client.Audio.Events;
using Client.Audio.Limits;
using Engine.Audio;

namespace Client.Audio;

/// <summary>Starts and stops the sources of audio events, if the play rules and its own switches allow.</summary>
public sealed class TAudioManager : SceneComponent
{
    const string MusicOffKey = "MusicOff";
    const string SoundOffKey = "SoundOff";

    static TAudioManager? s_instance;

    readonly Dictionary<AudioSource, AudioInfo> m_playAudios = [];
    readonly Dictionary<string, List<ITAudioRule>> m_audio_rules = [];
    bool m_isMusicOn = true;
    bool m_isSoundOn = true;

    // The records hold moments of a clock that starts again with each host.
    static TAudioManager() => FrameLoop.Resetting += ClearMemory;

    /// <summary>Made on first use; null once the program is shutting down.</summary>
    public static TAudioManager? instance =>
        s_instance ?? (Application.IsShuttingDown ? null : AddLasting<TAudioManager>(nameof(TAudioManager)));

    public static bool checkInstance => s_instance is not null;

    public AudioListener AudioListener { get; private set; } = null!;

    public bool isMusicOn
    {
        get => m_isMusicOn;
        set
        {
            if (value == m_isMusicOn)
                return;

            m_isMusicOn = value;
            foreach (var (source, _) in Tracked(sfx: false))
                if (value)
                    source.Play();
                else
                    source.Pause();
            Preferences.SetInt(MusicOffKey, value ? 0 : 1);
        }
    }

    public bool isSoundOn
    {
        get => m_isSoundOn;
        set
        {
            if (value == m_isSoundOn)
                return;

            m_isSoundOn = value;
            foreach (var (source, info) in Tracked(sfx: true))
                if (!value)
                    source.Stop();
                else if (info.loop)
                    info.audioEvt.IfAlive()?.Trigger();
            Preferences.SetInt(SoundOffKey, value ? 0 : 1);
        }
    }

    public float musicVolume
    {
        get;
        set => ScaleVolumes(sfx: false, field = Scalar.Clamp01(value));
    } = 1;

    public float soundVolume
    {
        get;
        set => ScaleVolumes(sfx: true, field = Scalar.Clamp01(value));
    } = 1;

    internal int TrackedCount => m_playAudios.Count;

    /// <summary>Forgets the rules, and what the events remember of earlier plays.</summary>
    public static void ClearMemory()
    {
        s_instance?.ClearRegistRule();
        TAudioEffectRandom.ClearMemory();
        TAudioLimitTimeAndCount.ClearRecords();
    }

    /// <param name="cutoff">Ends what the source is playing, in place of sounding over it.</param>
    public void PlaySound(AudioSource audio, AudioClip clip, bool loop, bool cutoff = false) =>
        Play(audio, clip, loop, cutoff, sfx: true);

    public void PlayMusic(AudioSource audio, AudioClip clip, bool loop, bool cutoff = false) =>
        Play(audio, clip, loop, cutoff, sfx: false);

    public void StopSound(AudioSource audio)
    {
        audio.Stop();
        TryStop(audio.SceneObject);
        m_playAudios.Remove(audio);
    }

    public void StopMusic(AudioSource audio) => StopSound(audio);

    public void Pause(AudioSource audio) => audio.Pause();

    public void StopAll()
    {
        foreach (var info in m_playAudios.Values.ToArray())
            info.audioEvt.IfAlive()?.Stop();
        m_playAudios.Clear();
    }

    /// <summary>Asks the sound's rules in turn, up to the first that refuses.</summary>
    public bool TryPlay(SceneObject go, float length)
    {
        var name = SampleName(go);
        float overTime = Clock.RealTime + length;
        return !m_audio_rules.TryGetValue(name, out var rules)
            || rules.TrueForAll(rule => rule.Try(name, go, overTime));
    }

    public void TryStop(SceneObject go) =>
        m_audio_rules.GetValueOrDefault(SampleName(go))?.ForEach(rule => rule.Stop(go));

    public void RegistRule(string name, ITAudioRule rule)
    {
        if (!m_audio_rules.TryAdd(name, [rule]))
            m_audio_rules[name].Add(rule);
    }

    public void ClearRegistRule() => m_audio_rules.Clear();

    /// <summary>Adds a component on an object of its own that outlives scene loads.</summary>
    internal static T AddLasting<T>(string name)
        where T : SceneComponent, new()
    {
        var holder = new SceneObject(name);
        holder.KeepAcrossScenes();
        return holder.AddComponent<T>();
    }

    protected override void OnCreate()
    {
        m_isMusicOn = Preferences.GetInt(MusicOffKey) == 0;
        m_isSoundOn = Preferences.GetInt(SoundOffKey) == 0;
        s_instance?.SceneObject.Destroy();
        AudioListener = SceneObject.FindComponent<AudioListener>() ?? AddLasting<AudioListener>(nameof(AudioListener));
        s_instance = this;
    }

    protected override void OnUpdate()
    {
        foreach (var (source, info) in m_playAudios)
            if (info.audioEvt.IfAlive() is not { isPlaying: true })
                m_playAudios.Remove(source);
    }

    protected override void OnDestroy()
    {
        if (s_instance == this)
            s_instance = null;
    }

    static string SampleName(SceneObject go) =>
        go.Name.IndexOf(Template.CloneSuffix, StringComparison.Ordinal) is >= 0 and var end ? go.Name[..end] : go.Name;

    void Play(AudioSource audio, AudioClip clip, bool loop, bool cutoff, bool sfx)
    {
        if (!TryPlay(audio.SceneObject, clip.Length / audio.Pitch))
            return;

        var info = m_playAudios.GetValueOrDefault(audio) ?? new(audio.GetComponent<ITAudioEvent>(), loop, sfx);
        m_playAudios[audio] = info;
        info.volume = audio.Volume;
        audio.Volume *= sfx ? soundVolume : musicVolume;
        audio.Loop = loop;

        // The clip is set even while the switch is off, so that switching on can take it up.
        if (loop || cutoff)
            audio.Clip = clip;
        if (!(sfx ? m_isSoundOn : m_isMusicOn))
            return;

        if (loop || cutoff)
            audio.Play();
        else
            audio.PlayOneShot(clip);
    }

    KeyValuePair<AudioSource, AudioInfo>[] Tracked(bool sfx) =>
        [.. m_playAudios.Where(entry => entry.Value.sfx == sfx)];

    void ScaleVolumes(bool sfx, float factor)
    {
        foreach (var (source, info) in Tracked(sfx))
            source.Volume = info.volume * factor;
    }

    /// <summary>What is known of a playing source.</summary>
    sealed record AudioInfo(ITAudioEvent? audioEvt, bool loop, bool sfx)
    {
        /// <summary>The source's own volume, before the manager's factor.</summary>
        public float volume;
    }
}
