/*
 * Builds small sets of content, many with a deliberate fault, and checks that the builder refuses
 * them with a message that names the cause. Adding is a feature made of up to three delegates, one
 * for each stage, which lets a test put a fault exactly where it wants it. Sources supplies a few
 * valid files for the faults to collide with. One test builds the real game twice to compare the
 * results.
 */
using Engine.Assets;
using Engine.Scenes;
using ZRData.Texts;

namespace Content.Tests.Building;

public class ContentBuilderTests
{
    /// <summary>
    /// Each key is the text that the error must contain, and each value is the feature that causes
    /// it. The keys double as the names of the test cases.
    /// </summary>
    static readonly Dictionary<string, Feature> FaultyFeatures = new()
    {
        ["Adding: the text Hello is already defined by A/A.texts.csv"] = new Adding(data =>
            data.AddText("Hello", "Hi")
        ),
        ["the global Speed is already defined by A/A.globals.csv"] = new Adding(data => data.AddGlobal("Speed", 2)),
        ["tables: UnitCostItem - UpgradeMoney"] = new Adding(data =>
            data.AddCells(
                "UnitCost",
                new Dictionary<string, string>
                {
                    ["UnitId"] = "1",
                    ["Level"] = "1",
                    ["UpgradeMoney"] = "x",
                }
            )
        ),
        ["No global value Nowhere"] = new Adding(assets: assets => assets.Conf.GlobalValueInt("Nowhere")),
        ["UI: Door: Door (Door).Sign is not set"] = new Adding(assets: assets =>
            assets.Bundle("UI").AddTemplate("Door").AddComponent<Door>()
        ),
        ["Icon is added to UI twice"] = new Adding(assets: assets =>
        {
            assets.Bundle("UI").Add("Icon", new DataAsset());
            assets.Bundle("UI").Add("Icon", new DataAsset());
        }),
        ["UI/Icon: InvalidOperationException: no paint"] = new Adding(assets: assets =>
            assets.Bundle("UI").Add("Icon", () => throw new InvalidOperationException("no paint"))
        ),
        ["a tip: there is no text Goodbye"] = new Adding(check: check => check.Text("Goodbye", "a tip")),
        ["a gun: there is no Template Bang in Audio"] = new Adding(check: check =>
            check.Asset<Template>("Audio", "Bang", "a gun")
        ),
    };

    static readonly SourceFile[] Sources =
    [
        new("A/A.texts.csv", "# A greeting\nHello,Hello, Commander\n"),
        new("A/A.globals.csv", "Speed,1\n"),
        new("A/UnitCategory.A.table.csv", "CategoryId,UnitTypes\n1,\"1,2\"\n"),
    ];

    public static TheoryData<string> Faults => [.. FaultyFeatures.Keys];

    [Fact]
    public void Files_are_picked_up_by_their_names()
    {
        new ContentBuilder([], Sources).Build();

        Assert.Equal("Hello, Commander", Language.GetInstance().GetText("Hello"));
        Assert.Equal(1, Conf.GetInstance().GlobalValueInt("Speed"));
        // Category 1 must contain type 2, the second number of the quoted cell.
        Assert.True(Conf.GetInstance().UnitCategory.UnitCategoryMatch(1, 2));
    }

    [Theory, MemberData(nameof(Faults))]
    public void A_fault_fails_the_build_and_is_named(string fault)
    {
        var error = Assert.Throws<ContentException>(new ContentBuilder([FaultyFeatures[fault]], Sources).Build);

        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void A_fault_of_a_source_file_that_several_features_meet_is_named_once_by_its_line()
    {
        static void Broken() => throw new SourceFaultException("Maps/Grids/PvE_9_9.txt", 7, "row C needs 10 cells");
        var builder = new ContentBuilder([new Adding(_ => Broken()), new Adding(_ => Broken())], Sources);

        // The list is compared as a whole, so the same fault reported a second time would fail the
        // test.
        Assert.Equal(
            ["Maps/Grids/PvE_9_9.txt:7: row C needs 10 cells"],
            Assert.Throws<ContentException>(builder.BuildData).Faults
        );
    }

    [Fact]
    public void A_dangling_id_fails_the_build()
    {
        // No source or feature here adds a unit, so id 999 leads nowhere.
        var weather = new ShelterTaskWeatherEffectItem { WeatherEffectId = "hail", BanUnitId = [999] };
        var builder = new ContentBuilder([new Adding(data => data.Add(weather)), new Rules.TableChecks()], []);

        // Looks for this one fault and allows others, since tables this bare may break further
        // rules.
        Assert.Contains(
            "ShelterTaskWeatherEffect hail: there is no unit 999",
            Assert.Throws<ContentException>(builder.Build).Faults
        );
    }

    [Fact]
    public void A_buff_that_takes_cost_off_a_troop_fails_the_build()
    {
        var buff = new BuffItem { BuffName = "BuffSubCost", BuffLevel = 2 };
        var builder = new ContentBuilder([new Adding(data => data.Add(buff)), new Rules.TableChecks()], []);

        Assert.Contains(
            "Buff BuffSubCost of level 2: it takes cost off a troop, which the server's count of a garrison does not",
            Assert.Throws<ContentException>(builder.Build).Faults
        );
    }

    /// <summary>A post drawn in summer, in a campaign that also fights in the snow, needs a winter look.</summary>
    [Fact]
    public void A_garrison_map_with_no_look_for_a_ground_that_a_raid_can_name_fails_the_build()
    {
        var rows = new Adding(data =>
        {
            data.Add(new MapChapterItem { ChapterId = 1 });
            // The campaign map stands on ground C, which is why a raid may name that ground.
            data.Add(new MapInfoItem { ["MapName"] = "PvE_1_1", MapSceneBase = "PvE_C00" });
            data.Add(new MapInfoItem { ["MapName"] = "PvP_A00_9_1", MapSceneBase = "PvP_A00" });
            // The name promises a look for ground C, but the scene base is still that of A, so it
            // must not be accepted as one.
            data.Add(new MapInfoItem { ["MapName"] = "PvP_C00_9_1", MapSceneBase = "PvP_A00" });
            data.Add(
                new ShelterTaskItem
                {
                    ["ShelterTaskId"] = 9,
                    Map = "PvP_A00_9_1",
                    DefenceSpots = [1, 2],
                }
            );
        });
        var builder = new ContentBuilder([rows, new Content.Maps.GarrisonGrounds()], []);

        var faults = Assert.Throws<ContentException>(builder.Build).Faults;

        Assert.Contains(
            "garrison map PvP_A00_9_1: there is no look PvP_C00_9_1 for the ground C that a raid there can name",
            faults
        );
        // No terrain templates are added, so both looks are also reported as missing theirs, each
        // in the bundle of its own ground.
        Assert.Contains("garrison map PvP_A00_9_1: there is no Template PvP_C00_9_1_Terrain in mapgroupc", faults);
        Assert.Contains("garrison map PvP_A00_9_1: there is no Template PvP_A00_9_1_Terrain in mapgroupa", faults);
    }

    [Fact]
    public void The_game_builds_to_the_same_bytes_every_time()
    {
        var (first, second) = (ContentBuilder.ForGame().Build().All, ContentBuilder.ForGame().Build().All);

        // The paths must match first, because the next line looks up each path of the first build
        // in the second.
        Assert.Equal(first.Keys, second.Keys);
        Assert.DoesNotContain(first.Keys, path => !first[path].AsSpan().SequenceEqual(second[path]));
    }

    /// <summary>
    /// Exists for the unset Sign entry among the faulty features; its field stays null because
    /// nothing assigns it.
    /// </summary>
    sealed class Door : SceneComponent
    {
        [Authored]
        public DataAsset Sign = null!;
    }

    /// <summary>Everyone calls the player "Commander"; a rank that names another officer is no form of address.</summary>
    [Fact]
    public void A_text_that_calls_the_player_by_a_rank_fails_the_build()
    {
        var texts = new Adding(data =>
        {
            data.AddText("Taunt", "Turn back, Colonel. The snow will bury you.");
            data.AddText("Order", "Captain, the guns are yours.");
            // Must raise no fault: the player is called Commander, and Colonel is the speaker's
            // own rank.
            data.AddText("Greeting", "Good morning, Commander. I am Colonel Hale.");
        });
        // The check is listed before the feature that adds the texts, so it must see what later
        // features add.
        var builder = new ContentBuilder([new Content.Director.FormOfAddress(), texts], Sources);

        var faults = Assert.Throws<ContentException>(builder.Build).Faults;

        // The faults are sorted so that their order does not matter. The exact list also proves
        // that the greeting and the text from Sources passed.
        Assert.Equal(
            [
                "text Order: calls the player \"Captain\"; he is addressed as \"Commander\"",
                "text Taunt: calls the player \"Colonel\"; he is addressed as \"Commander\"",
            ],
            faults.Order()
        );
    }

    /// <summary>
    /// A delegate that is left out makes its stage do nothing, so a test gives just the stage it
    /// needs.
    /// </summary>
    sealed class Adding(
        Action<ContentData>? data = null,
        Action<ContentAssets>? assets = null,
        Action<ContentCheck>? check = null
    ) : Feature
    {
        public override void AddData(ContentData stage) => data?.Invoke(stage);

        public override void AddAssets(ContentAssets stage) => assets?.Invoke(stage);

        public override void Check(ContentCheck stage) => check?.Invoke(stage);
    }
}
