/*
 * Enter starts the chapter's end look once, and Tick then returns whether ChapterLooks finds it
 * still playing.
 */
using Client.WorldMap.Nodes;
using Framework.Tasks;

namespace Client.WorldMap2.Chapters;

/// <summary>A chapter plays its end look through.</summary>
public sealed class NVChapterEndTask(NVChapterManager owner) : TTask(owner)
{
    public override bool Enter()
    {
        owner.SetToEnd();
        return true;
    }

    public override bool Tick() => ChapterLooks.StillEnding(owner);
}
