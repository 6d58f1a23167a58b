using ZRRender.Simulation;

namespace ZRRender;

/// <summary>The only door to the particle and trail renderer. Calls with an unknown id or name do nothing.</summary>
public static partial class Interface
{
    /// <summary>Four profiles for each of the two textures.</summary>
    public const int MaxCommands = 8;

    static readonly Dictionary<int, World> worlds = [];

    public enum Module
    {
        Particle = 1,
        Trail = 2,
    }

    /// <summary>Drops every render. Assets may be registered before or after.</summary>
    public static void Initialize() => worlds.Clear();

    /// <summary>The call that draws a render's committed commands with the renderer's own materials.</summary>
    public static Action<int, DrawList> StageGetRenderEvent() =>
        static (renderId, list) => Find(renderId)?.DrawCommitted(list);

    public static void RenderCreate(int renderId, Module[] modules) => worlds[renderId] = new World(modules);

    public static void RenderDestroy(int renderId)
    {
        if (worlds.Remove(renderId, out var world))
            world.Release();
    }

    public static void RenderUpdate(int renderId, float deltaTime) => Find(renderId)?.Update(deltaTime);

    /// <summary>The frame's geometry in drawing order, valid until the next call for that render.</summary>
    public static ReadOnlySpan<RenderCommand> RenderGetCommands(int renderId) =>
        Find(renderId) is { } world ? world.BuildCommands() : [];

    public static void RenderCommitCommands(int renderId) => Find(renderId)?.BuildCommands();

    public static void RenderSetCameraProjection(int renderId, float fov, float aspect, float near, float far) =>
        Find(renderId)?.View.Project(fov, aspect, near, far);

    public static void RenderSetCameraView(int renderId, Vector3 position, Vector3 target, Vector3 up) =>
        Find(renderId)?.View.Look(position, target, up);

    /// <summary>The new instance's id, 1 or more; 0 when there is no such asset.</summary>
    public static int ModuleParticleCreate(
        int renderId,
        int moduleId,
        string name,
        Vector3 position,
        Quaternion rotation,
        float scale
    ) => Create(renderId, moduleId, name, new(position, rotation, scale));

    public static void ModuleParticleDestroy(int renderId, int moduleId, int particleId, bool immediately) =>
        Find(renderId, moduleId)?.Destroy(particleId, immediately);

    public static void ModuleParticleSetTransform(
        int renderId,
        int moduleId,
        int particleId,
        Vector3 position,
        Quaternion rotation,
        float scale
    ) => Find(renderId, moduleId)?.Move(particleId, new(position, rotation, scale));

    public static int ModuleTrailCreate(
        int renderId,
        int moduleId,
        string name,
        Vector3 position,
        Quaternion rotation,
        float scale
    ) => Create(renderId, moduleId, name, new(position, rotation, scale));

    /// <summary>The trail stops growing and fades out.</summary>
    public static void ModuleTrailDestroy(int renderId, int moduleId, int trailId) =>
        Find(renderId, moduleId)?.Destroy(trailId, immediately: false);

    public static void ModuleTrailSetTransform(
        int renderId,
        int moduleId,
        int trailId,
        Vector3 position,
        Quaternion rotation,
        float scale
    ) => Find(renderId, moduleId)?.Move(trailId, new(position, rotation, scale));

    static int Create(int renderId, int moduleId, string name, Placement placement) =>
        Find(renderId, moduleId)?.Create(name, placement) ?? 0;

    static World? Find(int renderId) => worlds.GetValueOrDefault(renderId);

    static InstanceSet? Find(int renderId, int moduleId) => Find(renderId)?.Module(moduleId);
}
