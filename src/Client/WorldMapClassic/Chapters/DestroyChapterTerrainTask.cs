using Framework.Tasks;

namespace Client.WorldMapClassic.Chapters;

/// <summary>Takes every chapter terrain off the map at once.</summary>
public sealed class DestroyChapterTerrainTask(object? owner) : TTask(owner)
{
    public override bool Enter()
    {
        ZROutput.Log("DestroyChapterTerrainTask");
        WorldMapManager.Instance?.ClearLoadedChapterTerrain();
        return false;
    }

    public override bool Tick() => false;
}
