/*
 * Checks the path from table files to a filled Conf, and what happens when the bytes or cells on
 * that path are bad. ConfBuilder collects rows and writes them as files or packs, which Conf.Load,
 * LoadEffectDeath and ConfAhead read back. A single malformed file makes LoadFile log an error and
 * return null, while a load of the whole Conf throws InvalidDataException and keeps the tables
 * read before that point. The last two tests feed in random damage and extreme cells, and accept
 * no other kind of failure.
 */
using System.IO;
using System.Reflection;
using System.Text;
using CsCheck;
using ZRData.Tables;
using ZRLibrary;
using ZRLibrary.IO;

namespace ZRData.Tests.Tables;

public class LoadingTests
{
    [Fact]
    public void NumberCellsBecomeTextAndShortRowsLackColumns()
    {
        // Numbers are rewritten in plain form, so 1.50 becomes 1.5 and 1e3 becomes 1000, while
        // strings keep their spaces. The second row has one cell and so gets no entry for B or C,
        // and the unknown Note property is ignored.
        var rows = Conf.LoadFile("""{"Header":["A","B","C"],"Data":[[5,1.50," 7 "],[1e3]],"Note":null}"""u8.ToArray());

        Assert.Equal(Rows.Of("A|B|C", "5|1.5| 7 ", "1000"), rows);
        // A repeated or null column name does no harm while there are no rows to put under it;
        // with a row, the repeated name is refused in the test below.
        Assert.Empty(Conf.LoadFile("""{"Header":["A","A",null],"Data":[]}"""u8.ToArray())!);
    }

    /// <summary>
    /// The cases in order: no JSON, no object, no Data, a Header that isn't a list, a row that
    /// isn't a list, more cells than columns, a cell that is neither text nor number, and two cells
    /// under one name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"Header":["A"]}""")]
    [InlineData("""{"Header":1,"Data":[]}""")]
    [InlineData("""{"Header":["A"],"Data":[1]}""")]
    [InlineData("""{"Header":["A"],"Data":[[1,2]]}""")]
    [InlineData("""{"Header":["A"],"Data":[[true]]}""")]
    [InlineData("""{"Header":["A","A"],"Data":[[1,2]]}""")]
    public void AMalformedFileIsLoggedAndGivesNoRows(string json) =>
        Assert.Single(ConfLog.CollectErrors(() => Assert.Null(Conf.LoadFile(Encoding.UTF8.GetBytes(json)))));

    [Fact]
    public void TypedRowsSurviveThePack()
    {
        // The values are chosen to strain the writer: quotes and non-ASCII text in the key, a
        // negative fraction, and 1e-7, which is usually written with an exponent.
        var weather = new ShelterTaskWeatherEffectItem
        {
            WeatherEffectId = "雨 \"wet\"",
            WeatherAttribute = { ["Speed"] = -0.1f, ["View"] = 1e-7f },
            BanUnitId = [13, 14],
        };
        var builder = new ConfBuilder().Add(
            weather,
            new BattleUnitShowItem
            {
                UnitId = 1,
                Lv = [1, 3],
                EffectDelay =
                [
                    [0.5f, 1],
                    [2],
                ],
            },
            new EffectUIItem { ["EffectName"] = "Glow", Action = { ["Delay"] = ["1", "2"] } },
            new UnitDieManifestationItem { ["UnitDeathEffect"] = 2, BulletId13 = "burn,3" }
        );
        var conf = new Conf();

        // The builder's rows are spread over two packs, so both loads are needed before the check
        // of Conf's fields at the end can pass.
        conf.Load(builder.ToPack());
        conf.LoadEffectDeath(builder.ToEffectDeathPack());

        Assert.Equivalent(
            weather,
            conf.ShelterTaskWeatherEffect.IndexWeatherEffectId.Find(weather.WeatherEffectId),
            strict: true
        );
        // Lv [1, 3] is a range, so the row is also found at its upper end, level 3.
        Assert.Equal(
            [
                [0.5f, 1],
                [2],
            ],
            conf.BattleUnitShow.GetItemByIdLv(1, 3)!.EffectDelay
        );
        Assert.Equal(["1", "2"], conf.EffectUI.IndexEffectName.Find("Glow")!.Action["Delay"]);
        // The 3 in "burn,3" is a weight for the draw, so GetValues leaves it out.
        Assert.Equal("burn", conf.UnitDieManifestation.IndexUnitDeathEffect.Find(2).Single().GetValues(13));
        // Tables that got no rows must still be created, empty, rather than left null.
        Assert.All(typeof(Conf).GetFields(), member => Assert.NotNull(member.GetValue(conf)));
    }

    [Fact]
    public void TheBuilderRefusesRowsThatWouldNotReadBack()
    {
        // Written with commas between items, "a,b" would read back as two items, so Add refuses
        // it. The unknown file name below is refused at once too, while the last two cases come to
        // light when the built tables are loaded.
        Assert.Throws<ArgumentException>(() => new ConfBuilder().Add(new UnitUITreeItem { UnitSign = ["a,b"] }));
        Assert.Throws<ArgumentException>(() => new ConfBuilder().AddCells("UnitInfos.conf", []));
        Assert.Throws<InvalidDataException>(() => new ConfBuilder().Add(new UnitCostItem()).Build());
        Assert.Throws<InvalidDataException>(() => Rows.Load("UnitInfo.conf", "UnitId", "one"));
    }

    [Fact]
    public void SpriteFilesJoinAndChaptersSitAtTheirNumbers()
    {
        var level = new MapChapterLevelsItem
        {
            LevelId = 9,
            ["PreIds"] = 0,
            ["NextIds"] = new[] { 10, 11 },
        };

        // The unit sprites are added before the main ones, yet "first" from the main file must
        // come out first: the loader sets the order, not the caller.
        var conf = new ConfBuilder()
            .AddCells("SpriteUIUnit.conf", Rows.Of("SpriteId|file", "tank|last"))
            .AddCells("SpriteUIMain.conf", Rows.Of("SpriteId|file", "coin|first"))
            .AddCells("MapChapter.conf", Rows.Of("ChapterId", "1", "4", "2"))
            .AddChapterLevels(2, level)
            .AddChapterLevels(4)
            .Build();

        Assert.Equal(["first", "last"], conf.SpriteUI.GetItems().Select(sprite => sprite.file));
        // A chapter sits at its number less one, and the highest number, 4, sets the length.
        // Chapter 1 has a row but no level file and chapter 3 has no row, so both are null;
        // chapter 4 has an empty file and counts 0.
        Assert.Equal([null, 1, null, 0], conf.MapChapterLevels.Select(levels => levels?.Count()));
        Assert.Equal([10, 11], conf.MapChapterLevels[1]!.IndexLevelId.Find(9)!.GetNextIds());
    }

    [Fact]
    public void AChapterIsFoundByItsNumberAndCountsItsLevelsWithoutTheStartRow()
    {
        // Chapter 1 gets level ids 0 to 3. Level 0 is the start row, so four rows give three
        // levels to win.
        var conf = new ConfBuilder()
            .AddCells("MapChapter.conf", Rows.Of("ChapterId", "1", "2", "3"))
            .AddChapterLevels(1, [.. Enumerable.Range(0, 4).Select(Level)])
            .AddChapterLevels(3)
            .Build();

        // (chapter, level rows found, levels to win): chapter 2 has no file, 3 an empty one, 0 and 4 no row at all.
        (int Chapter, int? Rows, int Levels)[] cases = [(1, 4, 3), (2, null, 0), (3, 0, 0), (0, null, 0), (4, null, 0)];
        foreach (var (chapter, rows, levels) in cases)
        {
            Assert.Equal(rows, conf.ChapterLevels(chapter)?.Count());
            Assert.Equal(levels, conf.ChapterLevelCount(chapter));
        }
        Assert.Equal(2, conf.ChapterLevel(1, 2)?.LevelId);
        // Ids stop at 3, so 4 finds nothing; chapter 2 below has no level file to search.
        Assert.Null(conf.ChapterLevel(1, 4));
        Assert.Null(conf.ChapterLevel(2, 0));

        // Links the levels in a chain. Math.Max keeps level 0 from naming -1 as the level before
        // it.
        static MapChapterLevelsItem Level(int id) =>
            new()
            {
                LevelId = id,
                ["PreIds"] = Math.Max(id - 1, 0),
                ["NextIds"] = id + 1,
            };
    }

    /// <summary>
    /// A null json leaves the file out of the pack altogether. The other cases are cut-off JSON, a
    /// grade that isn't a number, missing columns, a level range with one end, and a range that
    /// reaches int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("UnitModel.conf", null)]
    [InlineData("SpriteUIUnit.conf", "{")]
    [InlineData("UnitModel.conf", """{"Header":["Grade"],"Data":[["x"]]}""")]
    [InlineData("BuildingUnlock.conf", """{"Header":["CommandLevel"],"Data":[[1]]}""")]
    [InlineData("BattleUnitShow.conf", """{"Header":["UnitId","Lv"],"Data":[[1,"1"]]}""")]
    [InlineData("UnitUIAnchor.conf", """{"Header":["UnitId","Lv"],"Data":[[1,"0,2147483647"]]}""")]
    public void AnUnusableFileStopsTheLoadWhereItIs(string file, string? json)
    {
        var files = new ConfBuilder().WriteFiles(name => name != file);
        if (json is not null)
            files[file] = Encoding.UTF8.GetBytes(json);
        var conf = new Conf();

        Assert.Throws<InvalidDataException>(() => conf.Load(FilePack.Pack(Settings.Current.PackKey, files)));

        // Global is read before the files under test and LoadingTips after them, so one being set
        // and the other null shows that the load stopped in between and kept what it had.
        Assert.NotNull(conf.Global);
        Assert.Null(conf.LoadingTips);
    }

    [Fact]
    public void TablesReadAheadStopWhereTheyWouldHaveAndComeInOnlyWhenInstalled()
    {
        var builder = new ConfBuilder();
        var files = builder.WriteFiles(name => name != "UnitModel.conf");
        var damaged = FilePack.Pack(Settings.Current.PackKey, files);
        var earlier = Conf.CreateInstance();
        // A concurrent queue, so that the callback may record names from another thread.
        var read = new System.Collections.Concurrent.ConcurrentQueue<string>();

        var ahead = new ConfAhead(name =>
        {
            read.Enqueue(name);
            return damaged;
        });

        // Making a ConfAhead must leave the current instance in place; the swap belongs to
        // Install.
        Assert.Same(earlier, Conf.GetInstance());
        Assert.Throws<InvalidDataException>(() => ahead.Install());
        // The failed Install still puts in a new instance, filled up to the missing
        // UnitModel.conf, just as a direct load would leave it.
        var installed = Conf.GetInstance();
        Assert.NotSame(earlier, installed);
        Assert.NotNull(installed.Global);
        Assert.Null(installed.LoadingTips);
        // After the client file fails, the effect death pack is not asked for.
        Assert.Equal([ConfAhead.ClientFile], read);

        var whole = new ConfAhead(name =>
            name == ConfAhead.ClientFile ? builder.ToPack() : builder.ToEffectDeathPack()
        ).Install();
        Assert.Same(whole, Conf.GetInstance());
        Assert.All(typeof(Conf).GetFields(), member => Assert.NotNull(member.GetValue(whole)));
        // The instance is static, so it is removed here to keep it from later tests.
        Conf.DestroyInstance();
    }

    [Fact]
    public void DamagedBytesGiveRowsOrTheLoadFailure()
    {
        var file = ConfFile.Write(Rows.Of("A|B", "1|x:1,y:2", "2.5|"));
        var pack = new ConfBuilder().ToEffectDeathPack();

        // Ties the two signs of failure together: null must come with exactly one logged error,
        // and rows with none.
        Damage
            .To(file)
            .Sample(
                bytes =>
                    Assert.Equal(
                        Conf.LoadFile(bytes) is null ? 1 : 0,
                        ConfLog.CollectErrors(() => Conf.LoadFile(bytes)).Count
                    ),
                iter: 2000,
                threads: 1
            );
        Damage
            .To(pack)
            .Sample(bytes => Damage.LoadsOrIsRefused(() => new Conf().LoadEffectDeath(bytes)), iter: 500, threads: 1);
    }

    [Fact]
    public void HostileCellsInEveryTableGiveOnlyTheLoadFailure()
    {
        // Empty and blank cells, both ends of int, a number too large for float, a repeated key,
        // and bare separators.
        string[] texts =
        [
            "",
            " ",
            "0",
            "1",
            "-1",
            "1,2,3",
            "2147483647",
            "-2147483648,2147483647",
            "1e99",
            "a:1,a:2",
            ";,:%",
        ];
        var cells = Gen.Int[0, texts.Length - 1].Select(i => texts[i]);
        var empty = new ConfBuilder().WriteFiles(_ => true);

        foreach (var (member, names) in ConfCatalogue.Tables)
        {
            // An index may use a column for which the row type has no field, so the index keys are
            // added to the header. Union drops repeats, which would otherwise make ToDictionary
            // throw.
            var keys = member
                .FieldType.GetFields()
                .SelectMany(field => field.GetCustomAttribute<IndexOnAttribute>()?.Keys ?? []);
            var header = Columns.Of(ConfCatalogue.RowTypeOf(names[0])).Select(field => field.Name).Union(keys).ToList();
            // One cell is drawn for each column, then one to three such rows make the table. The
            // other tables stay empty, since the file set is copied and one entry replaced, so a
            // failure points to this table.
            cells
                .Array[header.Count]
                .Select(row => header.Zip(row).ToDictionary())
                .Array[1, 3]
                .Sample(
                    rows =>
                        Damage.LoadsOrIsRefused(() =>
                            new Conf().LoadTables(new(empty) { [names[0]] = ConfFile.Write(rows) })
                        ),
                    iter: 5,
                    threads: 1
                );
        }
    }
}
