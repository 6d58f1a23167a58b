/*
 * Puts the owning chapter into its end look on entry, then answers each tick with
 * ChapterLooks.StillEnding.
 */
using Client.WorldMap.Nodes;
using Framework.Tasks;

namespace Client.WorldMapClassic.Chapters;

/// <summary>A chapter plays its end look through.</summary>
public sealed class ChapterEndTask(ChapterManager owner) : TTask(owner)
{
    public override bool Enter()
    {
        owner.SetToEnd();
        return true;
    }

    public override bool Tick() => ChapterLooks.StillEnding(owner);
}
