using System.IO;
using ZRLibrary;
using ZRLibrary.IO;

namespace ZRData.Tables;

/// <summary>Collects rows and makes the packs, or a loaded <see cref="Conf"/>, from them. Tables given no rows are empty.</summary>
public sealed class ConfBuilder
{
    readonly Dictionary<string, List<RowMap>> files = ConfCatalogue
        .Tables.SelectMany(table => table.Files)
        .Append(ConfCatalogue.EffectDeathFile)
        .ToDictionary(file => file, _ => new List<RowMap>());

    /// <summary>Appends each row to the table of its type.</summary>
    public ConfBuilder Add(params IEnumerable<ConfItem> rows)
    {
        foreach (var row in rows)
            files[ConfCatalogue.FileOf(row.GetType())].Add(row.ToCells());
        return this;
    }

    public ConfBuilder AddChapterLevels(int chapterId, params IEnumerable<MapChapterLevelsItem> rows) =>
        AddCells(ConfCatalogue.ChapterLevelsFile(chapterId), rows.Select(row => row.ToCells()));

    /// <summary>Appends rows of cells by column name to a file such as "UnitInfo.conf". Declared columns left out are empty.</summary>
    public ConfBuilder AddCells(string file, RowMaps rows)
    {
        var rowType = ConfCatalogue.RowTypeOf(file);
        var declared = Columns.Of(rowType.IsAssignableTo(typeof(WeaponItem)) ? typeof(Weapon.Config) : rowType);
        files.TryAdd(file, []);
        foreach (var row in rows)
        {
            var cells = new Dictionary<string, string>(row);
            foreach (var column in declared)
                cells.TryAdd(column.Name, "");
            files[file].Add(cells);
        }
        return this;
    }

    /// <summary>Adds a global value, or replaces the one of that name.</summary>
    public ConfBuilder SetGlobal(string name, object value)
    {
        var rows = files[ConfCatalogue.FileOf(typeof(GlobalItem))];
        rows.RemoveAll(row => row.GetValueOrDefault(GlobalTable.NameColumn) == name);
        rows.Add(GlobalTable.Row(name, Cell.Format(value)));
        return this;
    }

    /// <summary>Loads the rows as the game would.</summary>
    /// <exception cref="InvalidDataException">Loading logged an error: a bad cell, a missing or repeated key.</exception>
    public Conf Build() => LoadInto(new Conf());

    /// <summary>Like <see cref="Build"/>, and makes the result the process's <see cref="Conf"/>.</summary>
    public Conf Install() => LoadInto(Conf.CreateInstance());

    /// <summary>The pack that <see cref="Conf.Load"/> reads.</summary>
    public byte[] ToPack() => Pack(WriteFiles(file => file != ConfCatalogue.EffectDeathFile));

    /// <summary>The pack that <see cref="Conf.LoadEffectDeath"/> reads.</summary>
    public byte[] ToEffectDeathPack() => Pack(WriteFiles(file => file == ConfCatalogue.EffectDeathFile));

    internal Dictionary<string, byte[]> WriteFiles(Func<string, bool> wanted) =>
        files.Keys.Where(wanted).ToDictionary(file => file, file => ConfFile.Write(files[file]));

    static byte[] Pack(Dictionary<string, byte[]> entries) => FilePack.Pack(Settings.Current.PackKey, entries);

    Conf LoadInto(Conf conf)
    {
        var pack = WriteFiles(_ => true);
        var errors = ConfLog.CollectErrors(() =>
        {
            conf.LoadTables(pack);
            conf.LoadEffectDeathTable(pack);
        });
        return errors.Count == 0 ? conf : throw new InvalidDataException(string.Join('\n', errors));
    }
}
