using Framework.Tasks;

namespace Client.WorldMapClassic.Unlock;

/// <summary>Unlocks chapters with the server and waits until the world map manager has revealed the first.</summary>
public sealed class UnlockChapterTask(List<int> unlockList, bool immediate, WorldMapManager owner) : TTask(owner)
{
    readonly List<int> m_unlockList = unlockList;
    readonly bool m_immediate = immediate;

    /// <summary>An empty list sends nothing and has nothing to wait for.</summary>
    public override bool Enter()
    {
        if (m_unlockList.Count == 0 || WorldMapManager.Instance is not { } manager)
            return false;
        manager.NofitySrvUnlockChapters(m_unlockList, m_immediate);
        return true;
    }

    public override bool Tick() => WorldMapManager.Instance?.UnlockChapterTaskEnd() == false;
}
