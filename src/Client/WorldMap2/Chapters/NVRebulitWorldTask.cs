using Framework.Tasks;

namespace Client.WorldMap2.Chapters;

/// <summary>Rebuilds the world map from the progress; at the end of a schedule, tells the chapter-completed window first.</summary>
public sealed class NVRebulitWorldTask(object? owner, bool islast, bool campaignWon = false) : TTask(owner)
{
    public bool last = islast;

    public override bool Enter()
    {
        ZROutput.Log("RebulitWorld");
        if (last)
        {
            NVUIMapCanvas.Instance?.HideBackWorldMapBtn();
            Client.WorldMap.Windows.UIWindowChapterCompleted.PrepareForRebuild(campaignWon);
        }
        NVWorldMapManager.Instance?.InitWorld();
        return false;
    }

    public override bool Tick() => false;
}
