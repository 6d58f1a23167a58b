using ZRGame.Downloads;

namespace Client.WorldMap.Archives;

/// <summary>On which of the map's PvP nodes each enemy stands, and in what state, kept for each account.</summary>
public sealed class MapPVPArchive : ZRLibrary.Singleton<MapPVPArchive>
{
    public const string CacheKey = "MapPVPArchive";

    readonly Dictionary<string, int> m_PVPPointsDic = [];

    /// <summary>The account whose entries the map holds.</summary>
    int loadedAccount;

    public MapPVPArchive() => Load(CurrentAccount);

    static int CurrentAccount => DataCenter.GetInstance()?.GetAccountId() ?? 0;

    /// <summary>The slot in the high half, the state in the low half.</summary>
    public static int MakePvPVaule(int indexId, int stateId) => ((indexId & 0xFFFF) << 16) | (stateId & 0xFFFF);

    public static void GetPVPValueInfo(int value, out int indexId, out int stateId) =>
        (indexId, stateId) = ((int)((uint)value >> 16), value & 0xFFFF);

    public void AddMapPVPPoint(string tag, int id, int state)
    {
        Follow();
        m_PVPPointsDic[tag] = MakePvPVaule(id, state);
        Store();
    }

    public void RemoveMapPVPPoint(string tag)
    {
        Follow();
        m_PVPPointsDic.Remove(tag);
        Store();
    }

    public int GetPVPPointState(string tag)
    {
        Follow();
        if (!m_PVPPointsDic.TryGetValue(tag, out int value))
            return 0;
        GetPVPValueInfo(value, out _, out int state);
        return state;
    }

    /// <summary>
    /// The tag's slot, or a free one at random; -1 for a stored slot that no longer fits the map, and for a new tag
    /// when every slot is taken or the map has none: two enemies on one node would stand as one marker.
    /// </summary>
    public int GetValidIndex(string tag, List<string> allPVPPoints, int maxIndex, ref bool First)
    {
        Follow();
        if (m_PVPPointsDic.TryGetValue(tag, out int value))
        {
            GetPVPValueInfo(value, out int slot, out _);
            if (slot < maxIndex)
            {
                First = false;
                return slot;
            }
            ZROutput.Log("MapPVP Data Error m_PVPPointsDic[tag] > maxIndex");
            return -1;
        }
        var taken = allPVPPoints
            .Where(m_PVPPointsDic.ContainsKey)
            .Select(point =>
            {
                GetPVPValueInfo(m_PVPPointsDic[point], out int slot, out _);
                return slot;
            });
        return ArchiveLines.FirstFree(taken, maxIndex, GeRandanSort(maxIndex), none: -1);
    }

    public void TrimMapPVPArchive(List<string> allPVPPoints)
    {
        Follow();
        var gone = m_PVPPointsDic.Keys.Where(tag => !allPVPPoints.Contains(tag)).ToList();
        gone.ForEach(tag => m_PVPPointsDic.Remove(tag));
        if (gone.Count > 0)
            Store();
    }

    public void RestoreMapPVPArchive()
    {
        Follow();
        m_PVPPointsDic.Clear();
        Store();
    }

    /// <summary>The slots 0 to <paramref name="count"/> - 1 in a random order.</summary>
    static List<int> GeRandanSort(int count)
    {
        var slots = Enumerable.Range(0, Math.Max(count, 0)).ToList();
        for (int k = slots.Count - 1; k >= 0; k--)
        {
            int other = System.Random.Shared.Next(k + 1);
            (slots[k], slots[other]) = (slots[other], slots[k]);
        }
        return slots;
    }

    /// <summary>After a login with another account, that account's entries replace the last one's.</summary>
    void Follow()
    {
        if (CurrentAccount != loadedAccount)
            Load(CurrentAccount);
    }

    void Load(int account)
    {
        loadedAccount = account;
        m_PVPPointsDic.Clear();
        foreach (var (tag, value) in ArchiveLines.Parse(DataCache.GetInstance().GetString(account, CacheKey)))
            m_PVPPointsDic.TryAdd(tag, value); // a repeated tag keeps its first slot
    }

    void Store() =>
        DataCache
            .GetInstance()
            .SetString(loadedAccount, CacheKey, ArchiveLines.Write(m_PVPPointsDic.Select(p => (p.Key, p.Value))));
}
