/*
 * Keeps a State for each clip, which callers may adjust before Play, and a Session for each of two
 * layers, which holds what is running. Play copies the settings of a state into the session of its
 * layer. Each update advances both sessions and shows the frame of the highest layer still
 * playing. States are made in OnCreate, so Play finds no clip before then.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;

namespace ZRCommon.ArtAnimation;

/// <summary>Plays baked clips by showing one whole mesh a frame, on two layers.</summary>
public sealed class FrameAnimation : SceneComponent
{
    [Authored]
    public FrameAnimationMesh mesh = null!;

    [Authored]
    public FrameAnimationClip[] clips = [];

    readonly Dictionary<string, State> states = [];
    readonly Session[] sessions = [new(), new()];
    MeshRenderer[] meshRendererList = [];
    string lastAnimationName = "";
    /// <summary>
    /// Together with lastAnimationName this marks the frame on show, so that the mesh is changed
    /// only when the frame does.
    /// </summary>
    int lastAnimationFrameId = -1;
    bool bHide;

    public State? this[string name] => states.GetValueOrDefault(name);

    public void Play(string name)
    {
        if (this[name] is not { } state)
            return;
        // A layer outside the range is clamped, so layer 5 plays on layer 1.
        var session = sessions[Math.Clamp(state.layer, 0, sessions.Length - 1)];
        (session.state, session.play) = (state, true);
        (session.time, session.speed, session.wrapMode) = (state.time, state.speed, state.wrapMode);
    }

    public void Show() => SetHidden(false);

    public void Hide() => SetHidden(true);

    public void SetMaterial(Material material)
    {
        // The number of material slots is kept, since each sub-mesh draws with its own slot.
        foreach (var renderer in meshRendererList)
            renderer.SharedMaterials = [.. Enumerable.Repeat(material, Math.Max(1, renderer.SharedMaterials.Length))];
    }

    protected override void OnCreate()
    {
        // Add throws on a repeated key, so clip names must be unique here.
        foreach (var clip in clips)
            states.Add(clip.clipName, new State(clip));
        meshRendererList = SceneObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
    }

    protected override void OnUpdate()
    {
        Session? top = null;
        foreach (var session in sessions)
        {
            session.Advance(Clock.DeltaTime);
            // A later layer wins, so layer 1 covers layer 0, which has kept advancing and shows
            // again when layer 1 ends.
            top = session.play ? session : top;
        }
        // The sessions have already advanced, so hiding holds back only the mesh. When nothing
        // plays, the last mesh stays.
        if (bHide || top?.state is not { } state)
            return;
        var frameId = state.clip.GetFrameId(top.time, top.wrapMode);
        if (frameId == lastAnimationFrameId && state.name == lastAnimationName)
            return;
        mesh.UpdateMesh(state.clip, frameId);
        (lastAnimationFrameId, lastAnimationName) = (frameId, state.name);
    }

    void SetHidden(bool hidden)
    {
        bHide = hidden;
        // The list dates from OnCreate, and a renderer may have been destroyed since.
        foreach (var renderer in meshRendererList)
            renderer.IfAlive()?.SceneObject.SetActive(!hidden);
    }

    /// <summary>The settings that the next play of a clip starts from.</summary>
    public sealed class State(FrameAnimationClip clip)
    {
        public readonly FrameAnimationClip clip = clip;
        public readonly string name = clip.clipName;
        public readonly float length = clip.length;
        public int layer;
        public float time;
        public float speed = 1;
        public WrapMode wrapMode = WrapMode.Once;
    }

    sealed class Session
    {
        public State? state;
        public bool play;
        public float time;
        public float speed = 1;
        public WrapMode wrapMode = WrapMode.Once;

        public void Advance(float seconds)
        {
            if (!play)
                return;
            time += seconds * speed;
            // Loop and ClampForever run until another Play replaces them; other modes stop once
            // time passes the length.
            play = wrapMode is WrapMode.Loop or WrapMode.ClampForever || time <= state?.length;
        }
    }
}
