using ZRLibrary.Logging;

namespace Server.Storage;

/// <summary>An account's save, read for one piece of work. It finds out by itself which sections were changed.</summary>
public sealed class StoredSave
{
    readonly Store store;
    readonly int accountId;
    readonly Dictionary<string, byte[]> storedBodies = [];

    public StoredSave(Store store, int accountId, Conf tables)
    {
        this.store = store;
        this.accountId = accountId;
        Save = DataSave.CreateBlank(tables);
        foreach (var section in store.Accounts.ReadSections(accountId))
        {
            if (!Save.LoadSection(section))
                throw new DamagedSaveException(accountId, section.Name);
            storedBodies[section.Name] = section.Body;
        }
    }

    /// <summary>
    /// Another player's save, as a search, a visit or a raid reads it; null when it is damaged, which is told, so that one
    /// damaged account keeps nobody else from being served. Its rows are left as they are, for the operator to mend.
    /// </summary>
    /// <param name="readFor">What the save was read for, as the log tells it is left out of.</param>
    public static StoredSave? OfAnother(Store store, int accountId, Conf tables, string readFor)
    {
        try
        {
            return new StoredSave(store, accountId, tables);
        }
        catch (DamagedSaveException damage)
        {
            AppLog.Warning($"Server: {damage.Message}, so {readFor} leaves it out");
            return null;
        }
    }

    public DataSave Save { get; }

    public int AccountId => accountId;

    public List<SaveSection> GetAllSections() => [.. DataSave.SectionNames.Select(Save.GetSection)];

    /// <summary>The sections as they were read or last written: after <see cref="WriteChanges"/>, the whole save.</summary>
    public List<SaveSection> GetStoredSections() =>
        [
            .. DataSave
                .SectionNames.Where(storedBodies.ContainsKey)
                .Select(name => new SaveSection { Name = name, Body = storedBodies[name] }),
        ];

    /// <returns>The sections that differed from the stored ones.</returns>
    public List<SaveSection> WriteChanges()
    {
        var changed = GetAllSections().FindAll(IsChanged);
        foreach (var section in changed)
        {
            store.Accounts.WriteSection(accountId, section);
            storedBodies[section.Name] = section.Body;
        }

        if (changed.Count > 0)
            store.Accounts.WriteStanding(accountId, Save.player);
        if (changed.Exists(section => section.Name == DataSave.PvPEnemySection))
            store.PvP.SetOffers(accountId, Save.pvpEnemies);
        return changed;
    }

    bool IsChanged(SaveSection section) =>
        !storedBodies.TryGetValue(section.Name, out byte[]? stored) || !stored.AsSpan().SequenceEqual(section.Body);
}
