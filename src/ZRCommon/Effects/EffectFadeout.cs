/*
 * Lowers the alpha of a set of renderers from its starting value towards 0 between
 * StartFadeoutTime and the end of the effect's life. OnCreate notes the start time, the lifetime
 * and the initial alphas, and OnUpdate works from these each frame. Without a usable lifetime the
 * fade never runs.
 */
using Engine.Assets;
using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using ZRLibrary;

namespace ZRCommon.Effects;

/// <summary>Fades an effect's renderers out towards the end of its <see cref="EffectLifeTime"/>.</summary>
public sealed class EffectFadeout : SceneComponent
{
    const string SecondColor = "_Color2";

    static readonly string[] TwoColorShaders = ["Quorvel/Particle/AAAB", "Quorvel/Particle/ABAA"];

    [Authored]
    public Renderer?[] rds = [];

    [Authored]
    public string[] MainColorNames = [];

    [Authored]
    public float StartFadeoutTime;

    /// <summary>
    /// Runs parallel to rds by index, so rds must keep its length and order once OnCreate has run.
    /// </summary>
    float[] MatAlphaInits = [];
    float AwakeTime;
    float LifeTime;
    bool LifeTimeInited;
    bool LifeEnd;

    float FadeoutTime => LifeTime - StartFadeoutTime;

    /// <summary>For authoring: takes every renderer here and below.</summary>
    public void RefreshRenderers()
    {
        rds = SceneObject.GetComponentsInChildren<Renderer>(includeInactive: true);
        MainColorNames = [.. rds.Select(_ => "")];
    }

    protected override void OnCreate()
    {
        AwakeTime = Clock.Time;
        ReadLifeTime();
        foreach (var _ in rds.Where(renderer => renderer is null))
            ZROutput.LogError("特效上的EffectFadeout->RefreshRenderers 错误！");
        MatAlphaInits = [.. rds.Select(renderer => MaterialOf(renderer)?.GetColor(Material.MainColor).A ?? 0)];
    }

    protected override void OnUpdate()
    {
        var elapsed = Clock.Time - AwakeTime;
        if (LifeEnd || !LifeTimeInited || elapsed < StartFadeoutTime)
            return;
        // Set before the loop, so the first frame past the lifetime still writes the alphas once
        // and later frames return early. With a lifetime of 5, a start of 3 and an initial alpha
        // of 0.8, 4 seconds in gives (4 - 3) / 2 = 0.5, so alpha 0.4.
        LifeEnd = elapsed > LifeTime;
        for (var i = 0; i < rds.Length; i++)
            if (MaterialOf(rds[i]) is { } material)
                SetAlpha(material, Scalar.Lerp(MatAlphaInits[i], 0, (elapsed - StartFadeoutTime) / FadeoutTime));
    }

    static Material? MaterialOf(Renderer? renderer) =>
        renderer.IfAlive() is { Enabled: true, SharedMaterial: not null } shown ? shown.Material : null;

    /// <summary>
    /// Both colours get the same alpha; the second colour's own starting alpha is not kept.
    /// </summary>
    static void SetAlpha(Material material, float alpha)
    {
        material.SetColor(Material.MainColor, material.GetColor(Material.MainColor).WithAlpha(alpha));
        if (TwoColorShaders.Any(family => material.Shader.Name.StartsWith(family, StringComparison.Ordinal)))
            material.SetColor(SecondColor, material.GetColor(SecondColor).WithAlpha(alpha));
    }

    void ReadLifeTime()
    {
        if (GetComponent<EffectLifeTime>() is not { } life)
        {
            ZROutput.LogError($"{SceneObject.Name}: Cann't find EffectLifeTime!");
            return;
        }
        LifeTime = life.duration;
        // Demanding a positive span also keeps OnUpdate from dividing by zero.
        LifeTimeInited = FadeoutTime > 0;
        if (!LifeTimeInited)
            ZROutput.LogError($"{SceneObject.Name}: LifeTime<StartFadeoutTime!");
    }
}
