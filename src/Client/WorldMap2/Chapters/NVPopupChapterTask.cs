using Client.WorldMap.Nodes;
using Framework.Tasks;

namespace Client.WorldMap2.Chapters;

/// <summary>Waits until a chapter that rises has played its rise through, and settles it in its idle look.</summary>
public sealed class NVPopupChapterTask(List<NVChapterManager> cmList) : TTask(null)
{
    public readonly List<NVChapterManager> m_cmList = cmList;

    /// <summary>With no chapter to wait for, the step would never end.</summary>
    public override bool Enter() => m_cmList.Exists(chapter => chapter.IsAlive());

    public override bool Tick() => ChapterLooks.SettleRisen(m_cmList, static chapter => chapter.SetToKeep());
}
