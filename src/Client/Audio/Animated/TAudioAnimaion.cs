namespace Client.Audio.Animated;

/// <summary>Builds the clips of a <see cref="TAudioAnimEvt"/> and attaches them to objects on request.</summary>
public sealed class TAudioAnimaion : SceneComponent
{
    const string PlayerName = "AudioAnim";

    [Authored]
    internal TAudioAnimEvt? audioAnimEvt;

    Dictionary<string, AnimationClip> m_audio_anim = [];

    public static TAudioAnimaion? instance { get; private set; }

    /// <summary>A player under the object with the named clip as its default, for the caller to start.</summary>
    public ClipPlayer? GetAudioAnim(SceneObject anim_trans, string audio_anim_name)
    {
        if (!m_audio_anim.TryGetValue(audio_anim_name, out var clip))
        {
            AppLog.Error($"{audio_anim_name} is null!");
            return null;
        }

        var holder = anim_trans.Find(PlayerName) ?? anim_trans.AddChild(PlayerName);
        holder.GetOrAddComponent<TAudioController>();
        var player = holder.GetOrAddComponent<ClipPlayer>().Add(clip);
        (player.PlaysOnEnable, player.DefaultClip) = (false, clip);
        return player;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() =>
        m_audio_anim = (audioAnimEvt?.anims ?? []).ToDictionary(anim => anim.name, BuildClip);

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    static AnimationClip BuildClip(TAudioAnimEvt.Anim anim)
    {
        var clip = new AnimationClip(anim.name, anim.wrapMode);
        foreach (var sound in anim.evts)
            clip.Raise(sound.time, nameof(TAudioController.PlayAudio), sound.template);
        return clip;
    }
}
