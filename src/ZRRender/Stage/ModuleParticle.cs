/*
 * Forwards each call with the render and module ids that Render.MakeHandle sets; until then both
 * are -1.
 */
namespace ZRRender.Stage;

/// <summary>Starts, moves and ends the particle effects of a render.</summary>
public sealed class ModuleParticle : Module
{
    public int Create(string name, Vector3 position, Quaternion rotation, float scale) =>
        Interface.ModuleParticleCreate(renderId, moduleId, name, position, rotation, scale);

    /// <summary>
    /// Takes the id that Create returned, and leaves the effect of the flag to the renderer.
    /// </summary>
    public void Destroy(int particleId, bool immediately = false) =>
        Interface.ModuleParticleDestroy(renderId, moduleId, particleId, immediately);

    public void SetTransform(int particleId, Vector3 position, Quaternion rotation, float scale) =>
        Interface.ModuleParticleSetTransform(renderId, moduleId, particleId, position, rotation, scale);
}
