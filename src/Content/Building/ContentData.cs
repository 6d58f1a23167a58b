using ZRData.Texts;

namespace Content.Building;

/// <summary>What features add in the first stage: rows, globals, texts and plain files.</summary>
public sealed class ContentData
{
    const string TextsEnding = ".texts.csv";
    const string GlobalsEnding = ".globals.csv";
    const string TableEnding = ".table.csv";

    readonly FaultList faults;
    readonly ConfBuilder tables = new();
    readonly SortedDictionary<string, string> texts = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> owners = [];

    internal ContentData(FaultList faults) => this.faults = faults;

    public ContentFiles Files { get; } = new();

    /// <summary>The file or feature that is adding now.</summary>
    internal string Owner { get; set; } = "";

    /// <summary>Appends each row to the table of its type.</summary>
    public void Add(params IEnumerable<ConfItem> rows) => tables.Add(rows);

    public void AddChapterLevels(int chapterId, params IEnumerable<MapChapterLevelsItem> rows) =>
        tables.AddChapterLevels(chapterId, rows);

    /// <summary>Appends rows of cells by column name to a table's file, such as "UnitInfo".</summary>
    public void AddCells(string table, params IEnumerable<IReadOnlyDictionary<string, string>> rows) =>
        tables.AddCells(table + ".conf", rows);

    public void AddGlobal(string name, object value)
    {
        if (Claim($"the global {name}"))
            tables.SetGlobal(name, value);
    }

    /// <summary>Adds an English text and gives its key back, for the row that names it.</summary>
    public string AddText(string key, string text)
    {
        if (Claim($"the text {key}"))
            texts[key] = text;
        return key;
    }

    internal void Read(SourceFile file)
    {
        if (Is(TextsEnding))
            foreach (var (key, text) in file.ReadPairs())
                AddText(key, text);
        else if (Is(GlobalsEnding))
            foreach (var (name, value) in file.ReadPairs())
                AddGlobal(name, value.Trim());
        else if (Is(TableEnding))
            AddCells(file.Name.Split('.')[0], file.ReadRows());

        bool Is(string ending) => file.Name.EndsWith(ending, StringComparison.Ordinal);
    }

    /// <summary>Packs the tables and texts, then loads the packs through the game's own readers.</summary>
    internal void PackAndInstall()
    {
        var conf = Conf.CreateInstance();
        var errors = ConfLog.CollectErrors(() =>
        {
            conf.Load(Ship(ConfAhead.ClientFile, tables.ToPack()));
            conf.LoadEffectDeath(Ship(ConfAhead.EffectDeathFile, tables.ToEffectDeathPack()));
        });
        errors.ForEach(error => faults.Add($"tables: {error}"));
        Language.CreateInstance().Load(Ship(Language.PackFile, LanguagePack.Write((Language.English, texts))));
    }

    byte[] Ship(string name, byte[] pack)
    {
        Files.Add($"{ContentFiles.ConfFolder}/{name}", pack);
        return pack;
    }

    bool Claim(string what)
    {
        if (owners.TryAdd(what, Owner))
            return true;
        faults.Add($"{Owner}: {what} is already defined by {owners[what]}");
        return false;
    }
}
