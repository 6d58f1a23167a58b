using Engine.Particles;
using Engine.Scenes;
using ZRData;

namespace ZRCommon.Effects;

/// <summary>
/// Starts and stops effects by name. A lasting effect runs under a session, a string of the caller's that holds one effect at
/// a time. Until <see cref="Initialize"/> nothing is played. Main thread only.
/// </summary>
public static partial class EffectCenter
{
    public const int NoId = -1;

    static readonly Dictionary<string, int> effectIdMap = [];
    static EffectInterface? effectInterface;
    static EffectApi? effectApi;
    static int effectIdCurrent = 1;

    public static void Initialize(EffectInterface player, EffectApi api)
    {
        (effectInterface, effectApi) = (player, api);
        ForgetIds();
    }

    public static void Reset()
    {
        ForgetIds();
        effectInterface?.Reset();
    }

    public static void LoadParticleInfo() => effectInterface?.LoadParticleInfo();

    public static ParticleInfo.Data? GetParticleInfo(string name) => effectInterface?.GetParticleInfo(name);

    /// <summary>Plays an effect once. Without a parent, position and angles are the world's.</summary>
    public static void PlayEffect(
        LODType lod,
        string name,
        float scale,
        Vector3 localPosition,
        Vector3 localEulerAngles,
        SceneObject? parent = null
    ) => effectInterface?.PlayEffect(lod, name, scale, localPosition, localEulerAngles, parent);

    public static void PlayEffect(LODType lod, string name, float scale, SceneObject? parent) =>
        PlayEffect(lod, name, scale, Vector3.Zero, Vector3.Zero, parent);

    /// <summary>Starts a lasting effect and gives its id, or <see cref="NoId"/> when the session already holds one.</summary>
    public static int StartEffect(
        string? session,
        LODType lod,
        string name,
        float scale,
        Vector3 localPosition,
        Vector3 localEulerAngles,
        SceneObject? parent = null
    )
    {
        var id = CreateEffectId(session);
        if (id != NoId)
            effectInterface?.StartEffect(id, lod, name, scale, localPosition, localEulerAngles, parent);
        return id;
    }

    public static int StartEffect(string? session, LODType lod, float scale, string name, SceneObject? parent) =>
        StartEffect(session, lod, name, scale, Vector3.Zero, Vector3.Zero, parent);

    public static void SetEffectLOD(int effectId, LODType lod) => effectInterface?.SetEffectLOD(effectId, lod);

    public static void SetEffectLOD(string session, LODType lod)
    {
        if (GetEffectId(session) is var id and not NoId)
            SetEffectLOD(id, lod);
    }

    public static void StopEffect(int effectId, bool immediately) => effectInterface?.StopEffect(effectId, immediately);

    public static void StopEffect(string session, bool immediately)
    {
        if (RemoveEffectId(session) is var id and not NoId)
            StopEffect(id, immediately);
    }

    public static int CreateEffectId(string? session) =>
        session is null || effectIdMap.TryAdd(session, effectIdCurrent) ? effectIdCurrent++ : NoId;

    public static int GetEffectId(string session) => effectIdMap.GetValueOrDefault(session, NoId);

    public static int RemoveEffectId(string session) => effectIdMap.Remove(session, out var id) ? id : NoId;

    public static ParticleSystem? GetParticleSystem(string name) => effectInterface?.GetParticleSystem(name);

    public static void RecycleParticleSystem(string name, ParticleSystem ps) =>
        effectInterface?.RecycleParticleSystem(name, ps);

    static void ForgetIds()
    {
        effectIdCurrent = 1;
        effectIdMap.Clear();
    }
}
