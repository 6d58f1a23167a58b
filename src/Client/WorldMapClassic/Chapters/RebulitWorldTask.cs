using Client.WorldMapClassic.Canvas;
using Framework.Tasks;

namespace Client.WorldMapClassic.Chapters;

/// <summary>Rebuilds the first map from the progress; at the end of a schedule it tells the chapter-completed window first.</summary>
public sealed class RebulitWorldTask(object? owner, bool islast, bool campaignWon = false) : TTask(owner)
{
    public bool last = islast;

    public override bool Enter()
    {
        ZROutput.Log("RebulitWorld");
        if (last)
        {
            UIMapCanvas.Instance?.HideBackWorldMapBtn();
            Client.WorldMap.Windows.UIWindowChapterCompleted.PrepareForRebuild(campaignWon);
        }
        WorldMapManager.Instance?.InitWorld();
        return false;
    }

    public override bool Tick() => false;
}
