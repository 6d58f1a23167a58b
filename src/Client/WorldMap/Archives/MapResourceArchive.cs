namespace Client.WorldMap.Archives;

/// <summary>On which of the map's resource nodes each resource point stands, kept on this device.</summary>
public sealed class MapResourceArchive : ZRLibrary.Singleton<MapResourceArchive>
{
    public const string FileName = "MapResourceArchive.txt";

    readonly Dictionary<string, int> m_resPointsDic = [];

    public MapResourceArchive()
    {
        foreach (var (tag, slot) in ArchiveLines.Parse(ArchiveLines.ReadFile(FileName)))
            m_resPointsDic.TryAdd(tag, slot); // a repeated tag keeps its first slot
    }

    public void AddMapResourcePoint(string tag, int id)
    {
        m_resPointsDic[tag] = id;
        Store();
    }

    public void RemoveMapResourcePoint(string tag)
    {
        m_resPointsDic.Remove(tag);
        Store();
    }

    /// <summary>
    /// The tag's slot, or the lowest free one; -1 for a stored slot that no longer fits the map, and for a new tag when
    /// every slot is taken or the map has none: two piles on one node would look like one, so the new pile waits in
    /// the save until a later visit finds a node free.
    /// </summary>
    public int GetValidIndex(string tag, List<string> allResPoints, int maxIndex)
    {
        if (m_resPointsDic.TryGetValue(tag, out int slot))
        {
            if (slot < maxIndex)
                return slot;
            ZROutput.Log("MapResource Data Error m_resPointsDic[tag] > maxIndex");
            return -1;
        }
        var taken = allResPoints.Where(m_resPointsDic.ContainsKey).Select(point => m_resPointsDic[point]);
        return ArchiveLines.FirstFree(taken, maxIndex, none: -1);
    }

    public void TrimMapResourceArchive(List<string> allResPoints)
    {
        var gone = m_resPointsDic.Keys.Where(tag => !allResPoints.Contains(tag)).ToList();
        gone.ForEach(tag => m_resPointsDic.Remove(tag));
        if (gone.Count > 0)
            Store();
    }

    public void RestoreMapResourceArchive()
    {
        m_resPointsDic.Clear();
        Store();
    }

    void Store() =>
        ArchiveLines.WriteFile(FileName, ArchiveLines.Write(m_resPointsDic.Select(pair => (pair.Key, pair.Value))));
}
