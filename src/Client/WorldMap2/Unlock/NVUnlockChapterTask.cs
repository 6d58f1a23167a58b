/*
 * Hands the unlock list to the world map manager once on entry, then polls the manager's end flag,
 * because the call takes no completion callback.
 */
using Framework.Tasks;

namespace Client.WorldMap2.Unlock;

/// <summary>Sends the chapter-unlock notice and waits until the chapter has popped up.</summary>
public sealed class NVUnlockChapterTask(List<int>? unlockList, bool immediate, NVWorldMapManager owner) : TTask(owner)
{
    readonly List<int>? m_unlockList = unlockList;
    readonly bool m_immediate = immediate;

    public override bool Enter()
    {
        ZROutput.Log("UnlockChapterTask");
        NVWorldMapManager.Instance?.NofitySrvUnlockChapters(m_unlockList, m_immediate);
        return true;
    }

    /// <summary>
    /// True keeps waiting; a missing manager fails the pattern and ends the wait too.
    /// </summary>
    public override bool Tick() => NVWorldMapManager.Instance is { UnlockChapterTaskEnd: false };

    public override void Exit() => ZROutput.Log("UnlockChapterTask  Exit");
}
