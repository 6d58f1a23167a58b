/*
 * Steps the modules of one render and gathers their geometry into batches, one for each pair of
 * profile and texture. BuildCommands refills the batches and lists those that hold anything;
 * DrawCommitted draws that list with meshes and materials of its own, so it shows nothing until
 * BuildCommands has run. Both share commands and commandCount, and only the first commandCount
 * entries count.
 */
using static ZRRender.Interface;

namespace ZRRender.Simulation;

/// <summary>One render: its modules, its camera and the commands of its frame.</summary>
sealed class World(Module[] kinds)
{
    readonly InstanceSet[] modules = [.. kinds.Select(kind => new InstanceSet(kind))];
    readonly RenderCommand[] particleBatches = Batches(RenderNames.TextureParticle);
    readonly RenderCommand[] trailBatches = Batches(RenderNames.TextureTrail);
    readonly RenderCommand[] commands = new RenderCommand[MaxCommands];
    readonly Dictionary<RenderCommand, (Mesh Mesh, Material Material)> surfaces = [];
    int commandCount;

    public View View { get; } = new();

    /// <summary>
    /// The cast turns a negative id into a huge number, so one comparison refuses both ends: -1
    /// gives null.
    /// </summary>
    public InstanceSet? Module(int moduleId) => (uint)moduleId < modules.Length ? modules[moduleId] : null;

    public void Update(float seconds)
    {
        foreach (var module in modules)
            module.Update(seconds);
    }

    public ReadOnlySpan<RenderCommand> BuildCommands()
    {
        // Only the listed batches held anything, so clearing those empties them all. It must come
        // before commandCount is reset.
        foreach (var command in commands.AsSpan(0, commandCount))
            command.Clear();
        foreach (var module in modules)
            module.Draw(View, module.Kind == Interface.Module.Trail ? trailBatches : particleBatches);

        commandCount = 0;
        for (var profile = 0; profile < particleBatches.Length; profile++)
        {
            // Within a profile, trails come before particles, and the place in this list is handed
            // on to Draw.
            Keep(trailBatches[profile]);
            Keep(particleBatches[profile]);
        }
        return commands.AsSpan(0, commandCount);
    }

    public void DrawCommitted(DrawList list)
    {
        for (var place = 0; place < commandCount; place++)
        {
            var command = commands[place];
            if (
                Library.Textures.GetValueOrDefault(command.texture) is not { } texture
                || !Library.Shaders.TryGetValue(command.shader, out var shaderOf)
            )
                continue;
            // The pair is made at the first draw and kept, while the texture is looked up each
            // time and may be replaced.
            if (!surfaces.TryGetValue(command, out var surface))
                surfaces[command] = surface = (new Mesh(), new Material(shaderOf(command.profile)));
            surface.Material.MainTexture = texture;
            command.Draw(list, surface.Mesh, surface.Material, place);
        }
    }

    public void Release()
    {
        foreach (var (mesh, _) in surfaces.Values)
            mesh.DestroyNow();
    }

    static RenderCommand[] Batches(string texture) =>
        [.. RenderNames.Profiles.Select(profile => new RenderCommand(profile, texture))];

    /// <summary>
    /// Nothing checks the bounds here: twice the number of profiles must fit in MaxCommands.
    /// </summary>
    void Keep(RenderCommand batch)
    {
        if (batch.indices.Count > 0)
            commands[commandCount++] = batch;
    }
}
