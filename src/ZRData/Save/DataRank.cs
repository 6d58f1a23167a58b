namespace ZRData.Save;

/// <summary>The leader board and the player's own place, as last fetched.</summary>
public sealed class DataRank
{
    List<Rank>? ranks;
    int rankId = -1;

    /// <summary>Null before the first fetch.</summary>
    public List<Rank>? GetList() => ranks;

    public void SetList(List<Rank>? list) => ranks = list;

    /// <summary>Counted from 0; -1 before the first fetch.</summary>
    public int GetMy() => rankId;

    public void SetMy(int place) => rankId = place;

    /// <summary>One row of the board.</summary>
    public sealed class Rank
    {
        public int rankId;
        public int accountId;
        public int combatPower;
        public string name = "";
        public int level;
    }
}
