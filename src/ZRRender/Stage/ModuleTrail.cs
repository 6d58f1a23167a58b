/*
 * Forwards each call with the two ids set by Render.MakeHandle, which must come first.
 */
namespace ZRRender.Stage;

/// <summary>Starts, moves and ends the trails of a render.</summary>
public sealed class ModuleTrail : Module
{
    public int Create(string name, Vector3 position, Quaternion rotation, float scale) =>
        Interface.ModuleTrailCreate(renderId, moduleId, name, position, rotation, scale);

    /// <summary>
    /// Takes an id from Create; unlike particles, trails offer no immediate end.
    /// </summary>
    public void Destroy(int trailId) => Interface.ModuleTrailDestroy(renderId, moduleId, trailId);

    public void SetTransform(int trailId, Vector3 position, Quaternion rotation, float scale) =>
        Interface.ModuleTrailSetTransform(renderId, moduleId, trailId, position, rotation, scale);
}
