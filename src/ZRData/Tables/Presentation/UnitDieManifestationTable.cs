namespace ZRData.Tables;

/// <summary>One way to die; each bullet cell is "step,step,...,weight".</summary>
public sealed class UnitDieManifestationItem : ConfItem
{
    internal const int BulletSlots = 14;

    /// <summary>This and the next two are bit sets, with -1 for all.</summary>
    public int UnitState;
    public int UnitHitFace;
    public int UnitHitMode;
    public string BulletId0 = "";
    public string BulletId1 = "";
    public string BulletId2 = "";
    public string BulletId3 = "";
    public string BulletId4 = "";
    public string BulletId5 = "";
    public string BulletId6 = "";
    public string BulletId7 = "";
    public string BulletId8 = "";
    public string BulletId9 = "";
    public string BulletId10 = "";
    public string BulletId11 = "";
    public string BulletId12 = "";
    public string BulletId13 = "";

    public string[] BulletIds { get; private set; } = [];

    public string[] GetBulletIdArray() => BulletIds;

    /// <summary>The steps for a bullet, without the weight; null when the cell is empty.</summary>
    public string? GetValues(int bulletId) =>
        BulletIds.ElementAtOrDefault(bulletId) is { Length: > 0 } cell
            ? cell[..int.Max(0, cell.LastIndexOf(','))]
            : null;

    internal int GetWeight(int bulletId) => Cell.Int(BulletIds[bulletId].Split(',')[^1]);

    protected override void PreprocessItem() =>
        BulletIds = [
            BulletId0,
            BulletId1,
            BulletId2,
            BulletId3,
            BulletId4,
            BulletId5,
            BulletId6,
            BulletId7,
            BulletId8,
            BulletId9,
            BulletId10,
            BulletId11,
            BulletId12,
            BulletId13,
        ];
}

/// <summary>The <see cref="UnitDieManifestationItem"/> rows, by unit death effect.</summary>
public sealed class UnitDieManifestationTable(RowMaps rows) : ConfTable<UnitDieManifestationItem>(rows)
{
    const int AnyState = -1;

    [IndexOn("UnitDeathEffect")]
    public readonly GroupIndex IndexUnitDeathEffect = null!;

    /// <summary>Whether a row's bit set <paramref name="src"/> applies to the asked one.</summary>
    public static bool ContainState(int src, int dst) => dst == AnyState || (src & dst) != 0;

    /// <summary>The total weight of the deaths that fit; draw below it for <see cref="FindItem"/>.</summary>
    public int GetTotalP(int deathEffect, int state, int hitFace, int hitMode, int bulletId) =>
        FindCandidates(deathEffect, state, hitFace, hitMode, bulletId).Sum(item => item.GetWeight(bulletId));

    public UnitDieManifestationItem? FindItem(
        int deathEffect,
        int state,
        int hitFace,
        int hitMode,
        int bulletId,
        int randNum
    )
    {
        var candidates = FindCandidates(deathEffect, state, hitFace, hitMode, bulletId);
        if (candidates.Count > 0 && candidates.Sum(item => item.GetWeight(bulletId)) == 0)
        {
            ConfLog.Error(
                $"----------rateCount=0  BulletId = {bulletId}deathEffect={deathEffect},state={state},hitFace={hitFace},hitMode={hitMode}"
            );
            return null;
        }

        // The first row whose running total passes the draw: a row of weight 0 is never drawn, the last one can be,
        // and a row with an empty cell has nothing to play, so it is passed over too.
        var total = 0;
        return candidates.Find(item =>
            item.GetValues(bulletId) is not null && (total += item.GetWeight(bulletId)) > randNum
        );
    }

    List<UnitDieManifestationItem> FindCandidates(int deathEffect, int state, int hitFace, int hitMode, int bulletId)
    {
        var candidates = IndexUnitDeathEffect
            .Find(deathEffect)
            .FindAll(item =>
                item.BulletIds.Length > 0
                && ContainState(item.UnitState, state)
                && ContainState(item.UnitHitFace, hitFace)
                && ContainState(item.UnitHitMode, hitMode)
            );
        if (candidates.Count == 0 || bulletId is >= 0 and < UnitDieManifestationItem.BulletSlots)
            return candidates;
        ConfLog.Error($"----------BulletId = {bulletId} 非法");
        return [];
    }
}
