/*
 * Clears the terrain within Enter and returns false from both Enter and Tick, leaving nothing to
 * wait for.
 */
using Framework.Tasks;

namespace Client.WorldMap2.Chapters;

/// <summary>Removes every loaded chapter terrain, at once.</summary>
public sealed class NVDestroyChapterTerrainTask(object? owner = null) : TTask(owner)
{
    public override bool Enter()
    {
        ZROutput.Log("DestroyChapterTerrainTask");
        NVWorldMapManager.Instance?.ClearLoadedChapterTerrain();
        return false;
    }

    public override bool Tick() => false;
}
