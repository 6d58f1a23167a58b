using Engine.Hosting;

namespace ZRRender.Stage;

/// <summary>Ties a camera to a render of particles and trails, steps it every frame and has it drawn.</summary>
public class Render : SceneComponent, IDrawSource
{
    const int MainId = 0;

    static readonly Dictionary<int, Render> renders = [];
    static Action<int, DrawList>? renderEvent;

    /// <summary>The camera beside this component, unless one is set.</summary>
    [Authored]
    public Camera? BindCamera;

    [Authored]
    public int Id;

    [Authored]
    public Interface.Module[] Modules = [Interface.Module.Particle, Interface.Module.Trail];

    /// <summary>True to draw with the materials of <see cref="Asset"/>; false to let the renderer draw with its own.</summary>
    [Authored]
    public bool StageDraw = true;

    // The engine reads meshes after all are submitted, so each command needs its own.
    readonly Mesh?[] meshes = new Mesh?[Interface.MaxCommands];
    Module[] handles = [];

    /// <summary>False when another render had this id first.</summary>
    protected bool IsRegistered => GetRender(Id) == this;

    // After everything that moves an effect or the camera.
    protected override int UpdateOrder => 10_000;

    public static void Initialize()
    {
        if (renderEvent is not null)
            return;
        Interface.Initialize();
        renderEvent = Interface.StageGetRenderEvent();
    }

    public static void AddRender(int renderId, Render render) => renders.Add(renderId, render);

    public static void RemoveRender(int renderId) => renders.Remove(renderId);

    public static Render? GetRender(int renderId = MainId) => renders.GetValueOrDefault(renderId);

    public T? GetModule<T>()
        where T : Module
    {
        foreach (var handle in handles)
            if (handle is T found)
                return found;
        return null;
    }

    public T? GetModule<T>(int moduleId)
        where T : Module => handles[moduleId] as T;

    void IDrawSource.Submit(DrawList list)
    {
        if (list.Camera is null || list.Camera != BindCamera || !IsRegistered)
            return;
        FollowCamera();
        if (StageDraw)
        {
            DrawCommands(list);
            return;
        }
        Interface.RenderCommitCommands(Id);
        renderEvent!(Id, list);
    }

    protected override void OnCreate()
    {
        BindCamera ??= GetComponent<Camera>();
        Initialize();

        // First, so that a refused twin leaves the living render's particles alone.
        AddRender(Id, this);
        Interface.RenderCreate(Id, Modules);
        handles = [.. Modules.Select(MakeHandle)];
    }

    protected override void OnEnable() => Graphics.Add(this);

    // Not while drawing: effects must also run out when there is no window.
    protected override void OnLateUpdate()
    {
        if (!IsRegistered)
            return;
        FollowCamera();
        Interface.RenderUpdate(Id, Clock.DeltaTime);
    }

    protected override void OnDisable() => Graphics.Remove(this);

    protected override void OnDestroy()
    {
        if (!IsRegistered)
            return;
        RemoveRender(Id);
        Interface.RenderDestroy(Id);
        foreach (var mesh in meshes)
            mesh?.DestroyNow();
    }

    Module MakeHandle(Interface.Module kind, int moduleId)
    {
        Module handle = kind == Interface.Module.Trail ? new ModuleTrail() : new ModuleParticle();
        handle.SetRenderId(Id);
        handle.SetModuleId(moduleId);
        return handle;
    }

    void FollowCamera()
    {
        if (BindCamera is not { SceneObject: var eye } camera)
            return;
        Interface.RenderSetCameraProjection(
            Id,
            camera.DrawnFieldOfView,
            camera.Aspect,
            camera.NearClip,
            camera.FarClip
        );
        Interface.RenderSetCameraView(Id, eye.Position, eye.Position + eye.Forward, Vector3.UnitY);
    }

    void DrawCommands(DrawList list)
    {
        var commands = Interface.RenderGetCommands(Id);
        for (var place = 0; place < commands.Length; place++)
        {
            var command = commands[place];
            var material = Asset.MaterialGet(command.shader, command.profile, command.texture);
            command.Draw(list, meshes[place] ??= new Mesh(), material, place);
        }
    }
}
