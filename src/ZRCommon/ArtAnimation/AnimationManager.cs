/*
 * Switches a model between up to three forms: frame animation, rigid renderers and skinned
 * renderers. Initialize supplies the frame animation, and the distance methods then go through
 * Show, which sets all three forms on each call, so they may follow one another in any order. The
 * playback methods pass clip settings to the frame animation and do nothing while there is none.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.Rendering;
using Engine.Scenes;

namespace ZRCommon.ArtAnimation;

/// <summary>Chooses which form of a model shows at each level of detail, and keeps its frame animation in step.</summary>
public sealed class AnimationManager : SceneComponent
{
    [Authored]
    public Type m_type;

    [Authored]
    public Renderer[] skinnedMeshRendererList = [];

    [Authored]
    public Renderer[]? rigidMeshRendererList;

    public FrameAnimation? frameAnimation;

    public enum Type
    {
        /// <summary>The frame animation shows only from afar.</summary>
        Default,
        AlwaysFA,
    }

    public void Initialize(FrameAnimation? fa)
    {
        // Null is allowed: Show then falls back to renderers, even for AlwaysFA.
        frameAnimation = fa;
        if (rigidMeshRendererList is not null)
            HideSM();
    }

    public void Hide()
    {
        frameAnimation?.Hide();
        HideRA();
        HideSM();
    }

    public void ShowGod() => Hide();

    public void ShowFar() => Show(prefersFrames: true);

    public void ShowMiddle() => ShowNear();

    public void ShowNear() => Show(prefersFrames: m_type == Type.AlwaysFA);

    public void ShowRA() => SetActive(rigidMeshRendererList, true);

    public void HideRA() => SetActive(rigidMeshRendererList, false);

    public void ShowSM() => SetActive(skinnedMeshRendererList, true);

    public void HideSM() => SetActive(skinnedMeshRendererList, false);

    public SceneObject? GetFrameAnimationWeapon() => frameAnimation?.SceneObject.Find("Weapon");

    public void PlayAnimation(string name) => frameAnimation?.Play(name);

    public void SetWrapMode(string name, WrapMode wrapMode) => frameAnimation?[name]?.wrapMode = wrapMode;

    public void SetLayer(string name, int layer) => frameAnimation?[name]?.layer = layer;

    public void SetPlayInfo(string name, float time, float speed)
    {
        // A name without a state is ignored.
        if (frameAnimation?[name] is { } state)
            (state.time, state.speed) = (time, speed);
    }

    void Show(bool prefersFrames)
    {
        var frames = prefersFrames && frameAnimation is not null;
        // Only Default uses rigid renderers, so AlwaysFA without a frame animation shows the
        // skinned ones. The test is for null, so an empty list still counts as a rigid form.
        var rigid = !frames && m_type == Type.Default && rigidMeshRendererList is not null;
        if (frames)
            frameAnimation?.Show();
        else
            frameAnimation?.Hide();
        SetActive(rigidMeshRendererList, rigid);
        SetActive(skinnedMeshRendererList, !frames && !rigid);
    }

    static void SetActive(Renderer[]? renderers, bool active)
    {
        // A null list counts as empty, and the switch acts on the renderer's whole scene object.
        foreach (var renderer in renderers ?? [])
            renderer.IfAlive()?.SceneObject.SetActive(active);
    }
}
