/*
 * Runs the rules of Lint.Rules on the real tree, where no offence may come back, and on small
 * planted samples, where the exact offences are asserted. The tests of the real tree draw on
 * shared sources: Tables builds the game's data once, GameAssemblies gathers the code to read,
 * NamedTrees opens the built bundles, and Loading narrows their trees to those that the game asks
 * for. The nested classes at the end are the planted samples; rules read them as types or code, or
 * judge scene objects that a test puts together from them. Exemption lists are checked in both
 * directions, so a stale entry fails too.
 */
using System.IO;
using System.Reflection;
using Client.Cards;
using Client.Hud.Results;
using Client.Scenery;
using Client.UI.Motion;
using Client.UI.Pointers;
using Client.UI.Pointers.XRay;
using Client.UI.Senders;
using Client.UI.Windows;
using Client.WorldMap;
using Client.WorldMap.Labels;
using Client.WorldMap2.Chapters;
using Content.Building;
using Engine.Animation;
using Engine.Assets;
using Engine.UI;
using Framework.Controls;
using Lint.Rules;
using Server.Commands;
using ZRCommon.Effects;
using ZRCommon.Rigs;
using ZRData.Protocol;
using ZRData.Tables;
using ZRData.Texts;
using ZRGame.Assets;
using ZRGame.Audio;
using ZRGame.Flow;
using ZRGame.Flow.Lessons;
using ZRGame.Maps.Markers;
using ZRGame.ScriptedEvents;
using ZRGame.ScriptedEvents.Handlers;
using ZRGame.Simulation.Kernel;

namespace Lint;

/// <summary>Each rule holds on the tree, and names the offender when its rule is broken on purpose.</summary>
public sealed class WiringTests
{
    /// <summary>
    /// Lazy runs this factory once even when tests ask for it from several threads, and the later
    /// callers get the same instance. If the build throws, the exception is kept and thrown again
    /// to each caller.
    /// </summary>
    static readonly Lazy<Conf> Tables = new(() =>
    {
        // The build must run before the instance is taken: callers receive the shared Conf, and
        // they expect it filled.
        ContentBuilder.ForGame().BuildData();
        return Conf.GetInstance();
    });

    /// <summary>The game's own tables, built once for every test of the tree that reads them.</summary>
    internal static Conf GameTables => Tables.Value;

    [Fact]
    public void EveryClientActionHasAServerHandler()
    {
        // The sent actions come from two places, joined into one list: the commands that describe
        // themselves, and the requests found in the source text of the network folder.
        var sent = ClientActionsHaveHandlers
            .Described()
            .Concat(ClientActionsHaveHandlers.Sent(SourceTree.Files("src/ZRData/Network")))
            .ToList();
        // These two known actions guard against a scan that finds nothing. An empty list would
        // pass the check below without having tested a thing.
        Assert.Contains(sent, action => action is { Action: "CampaignComplete" } && action.Route == Route.Player);
        Assert.Contains(sent, action => action is { Action: "PvPDefense" } && action.Route == Route.Game);

        Offences.None(ClientActionsHaveHandlers.Check(sent, ServerHandles, Waiting.ServerActions));
    }

    [Fact]
    public void AnActionWithoutAHandlerOrAStaleWaitingNameIsNamed()
    {
        var source = new SourceText(
            "DataCenter.cs",
            """
            void A() => SendPlayerRequest(new CommonRequest { Action = "NameSet", Parameter = name }, done);
            void B() =>
                SendGameRequest(
                    new CommonRequest {
                        Action = "NoSuchAction" },
                    done);
            """
        );
        var sent = ClientActionsHaveHandlers.Sent([source]).ToList();
        Assert.Equal(["NameSet", "NoSuchAction"], sent.Select(action => action.Action));

        // Three different failures are planted: NoSuchAction is sent and unhandled, NameSet is
        // handled and still on the waiting list, and Gone is on the list though nothing sends it.
        var offences = ClientActionsHaveHandlers
            .Check(sent, ServerHandles, new HashSet<string> { "NameSet", "Gone" })
            .ToList();
        Assert.Equal(3, offences.Count);
        Assert.Contains(offences, text => text.StartsWith("DataCenter.cs:5:") && text.Contains("\"NoSuchAction\""));
        Assert.Contains(offences, text => text.Contains("\"NameSet\" has a handler now"));
        Assert.Contains(offences, text => text.Contains("\"Gone\" waits"));
    }

    [Fact]
    public void EveryCommandEventHasAHandlerInAController()
    {
        // The events are found by reflection on the assembly that declares CommandEvent; the known
        // BuyBoxEvent then proves that the search found something before its result is judged.
        var events = CommandEventsHaveHandlers.Events(typeof(CommandEvent).Assembly).ToList();
        Assert.Contains(events, type => type.Name == "BuyBoxEvent");

        Offences.None(
            CommandEventsHaveHandlers.Check(
                events,
                CommandEventsHaveHandlers.Handled(typeof(CommandEvent).Assembly),
                Waiting.CommandEvents
            )
        );
    }

    [Fact]
    public void ACommandEventThatNoControllerRegistersIsNamed()
    {
        // SampleControl registers TakenEvent and nothing else in this assembly registers an event,
        // so the result must be exactly that one type. DroppedEvent is declared below but
        // registered nowhere.
        var handled = CommandEventsHaveHandlers.Handled(typeof(WiringTests).Assembly).ToList();
        Assert.Equal([typeof(TakenEvent)], handled);

        // TakenEvent is both handled and listed as waiting, which makes its entry stale.
        // DroppedEvent is neither handled nor listed, which makes it the missing handler.
        var offences = CommandEventsHaveHandlers
            .Check([typeof(TakenEvent), typeof(DroppedEvent)], handled, new HashSet<string> { "TakenEvent" })
            .ToList();
        Assert.Equal(
            [
                "No controller registers a handler of DroppedEvent.",
                "TakenEvent has a handler now: strike it from Waiting.CommandEvents.",
            ],
            offences
        );
    }

    [Fact]
    public void EveryWindowRowHasAClassAndATemplate()
    {
        var resources = OpenResources();
        var classes = WindowRowsHaveClassAndTemplate.Components(
            typeof(UIWindow).Assembly,
            typeof(WiringTests).Assembly
        );
        // The check takes the template test as a function, so here it asks the opened resources
        // bundle, while the planted test below hands in a small set in its place.
        Offences.None(
            WindowRowsHaveClassAndTemplate.Check(
                UIWindowWrapper.Paths,
                classes,
                resources.Contains,
                WindowRowsHaveClassAndTemplate.WithoutWindow
            )
        );
    }

    [Fact]
    public void AWindowRowWithoutAClassOrATemplateIsNamed()
    {
        // Each row is a case of its own. The dialog has both its parts but is listed as lacking a
        // class, the second row has neither part, and the mask has a class but a wrong path. The
        // gear row has no template either, yet its entry in the exemptions keeps it silent.
        var rows = new Dictionary<string, string>
        {
            ["UIWindowDialog"] = "Common/Windows/Dialog/UIWindowDialog",
            ["UIWindowNowhere"] = "Common/Windows/UIWindowNowhere",
            ["UIWindowMask"] = "Common/Windows/Mask/Lost",
            ["UIWindowGear"] = "Home/Windows/Gear/UIWindowGear",
        };
        var classes = WindowRowsHaveClassAndTemplate.Components(typeof(UIWindow).Assembly);
        var templates = new HashSet<string> { "Common/Windows/Dialog/UIWindowDialog" };
        // UIWindowGone has no row in the table above, so this entry must be reported as listed for
        // nothing.
        var withoutWindow = new HashSet<string> { "UIWindowGear", "UIWindowDialog", "UIWindowGone" };

        var offences = WindowRowsHaveClassAndTemplate.Check(rows, classes, templates.Contains, withoutWindow).ToList();
        Assert.Equal(
            [
                "The window row UIWindowDialog has a class now: strike it from WithoutWindow.",
                "The window row UIWindowMask lacks its template at Common/Windows/Mask/Lost.",
                "The window row UIWindowNowhere lacks its class and its template at Common/Windows/UIWindowNowhere.",
                "UIWindowGone is listed in WithoutWindow, but the window table has no such row.",
            ],
            offences
        );
    }

    [Fact]
    public void EveryNamedUnitNumberIsInTheTables()
    {
        // The known numbers are read from the built tables, and the same object then decides which
        // holder classes belong to which set of numbers.
        var known = NamedUnitsExist.Known.From(Tables.Value);
        Offences.None(NamedUnitsExist.Check(known, NamedUnitsExist.GameHolders(known)));
    }

    [Fact]
    public void AUnitNumberThatNoRowHasIsNamed()
    {
        var known = NamedUnitsExist.Known.From(Tables.Value);
        // Pairs the planted class with the set that its constants must belong to. Riflemen takes
        // its value from UnitIds and passes; 999 is in no row, so Phantom alone is named.
        var offences = NamedUnitsExist.Check(known, [(typeof(MadeUpUnits), known.UnitIds)]).ToList();
        Assert.Equal(["MadeUpUnits.Phantom is 999, which no row of the tables has."], offences);
    }

    [Fact]
    public void NoCodeWritesAUnitNumberAgain() =>
        Offences.None(UnitNumbersComeFromTables.Check(SourceTree.Files("src")));

    /// <summary>
    /// The first five rows write a number where a unit's number, type or path is meant: in a
    /// pattern, a comparison or a constant. The last two must pass, one because it compares with a
    /// named constant, the other because unitCount is a count and not a unit's number.
    /// </summary>
    [Theory]
    [InlineData("bool IsBomber(int unitId) => unitId is 31;", true)]
    [InlineData("if (team.UnitType == 203) return;", true)]
    [InlineData("troop.unitId is not (2 or 14)", true)]
    [InlineData("const int GhostUnitType = 203;", true)]
    [InlineData("const int TankPath = 4;", true)]
    [InlineData("if (team.UnitType == UnitTypes.Ghost) return;", false)]
    [InlineData("int unitCount = 3;", false)]
    public void AUnitNumberWrittenInCodeIsNamed(string line, bool offends)
    {
        var offences = UnitNumbersComeFromTables.Check([new SourceText("src/Client/Sample.cs", line)]).ToList();
        Assert.Equal(offends, offences.Count == 1);
        // For a row that must pass the list is empty and this holds by itself. For an offending
        // row it pins the path and the line.
        Assert.All(offences, text => Assert.StartsWith("src/Client/Sample.cs:1:", text));
    }

    [Fact]
    public void NeitherTheServerNorTheBattleReadsTheGamesTables() =>
        Offences.None(ServerReadsItsOwnTables.Check(SourceTree.Files("src")));

    /// <summary>
    /// The path decides as much as the code: the same read of Conf.GetInstance offends under
    /// src/Server and passes under src/Client. A server file that reads its tables from the context
    /// passes too.
    /// </summary>
    [Theory]
    [InlineData("src/Server/Battles/Sample.cs", "var unit = Conf.GetInstance().UnitInfo.FindById(id);", true)]
    [InlineData(
        "src/ZRGame.Simulation/Teams/Sample.cs",
        "float speed = Conf.GetInstance()\n    .GlobalValueFloat(name);",
        true
    )]
    [InlineData("src/Server/Battles/Sample.cs", "Conf.CreateInstance().Load(pack);", true)]
    [InlineData("src/Server/Commands/Sample.cs", "var unit = context.Tables.UnitInfo.FindById(id);", false)]
    [InlineData("src/Client/Sample.cs", "var unit = Conf.GetInstance().UnitInfo.FindById(id);", false)]
    public void AServerOrBattleReadOfTheGamesTablesIsNamed(string path, string code, bool offends)
    {
        // On the second line, so that the line is counted.
        var offences = ServerReadsItsOwnTables.Check([new SourceText(path, "\n" + code)]).ToList();
        Assert.Equal(offends, offences.Count == 1);
        Assert.All(offences, text => Assert.StartsWith($"{path}:2:", text));
    }

    [Fact]
    public void EveryTypeKeepsItsStateInItsMainFile() =>
        Offences.None(FieldsLiveInTheMainFile.Check(SourceTree.Files("src")));

    [Fact]
    public void StateInATopicFileIsNamed()
    {
        SourceText[] files =
        [
            new("src/Game/Team.cs", "public sealed partial class Team\n{\n    int health;\n}\n"),
            new(
                "src/Game/Team.Paths.cs",
                "public sealed partial class Team\n{\n    const int MaxSteps = 60;\n    readonly List<int> steps = [];\n    public bool Moving { get; private set; }\n    bool Long => steps.Count > MaxSteps;\n\n    public int Steps() => steps.Count;\n\n    public int Speed\n    {\n        get;\n        set => field = Math.Max(value, 0);\n    }\n\n    public int Reach\n    {\n        get => Speed * 2;\n        set => Speed = value / 2;\n    }\n}\n"
            ),
            new("src/Game/Listeners.cs", "public class Listeners\n{\n    Action? added;\n}\n"),
            new(
                "src/Game/Listeners.Value.cs",
                "public sealed class Listeners<T> : Listeners\n{\n    Action<T>? added;\n}\n"
            ),
        ];

        // Offences give the file that the state should move to, which is the topic file's name
        // without its middle part: Team.Paths.cs leads to Team.cs.
        var offences = FieldsLiveInTheMainFile.Check(files).ToList();
        Assert.Equal(
            [
                "src/Game/Team.Paths.cs:4: \"readonly List<int> steps = [];\" belongs in src/Game/Team.cs.",
                "src/Game/Team.Paths.cs:5: \"public bool Moving { get; private set; }\" belongs in src/Game/Team.cs.",
                "src/Game/Team.Paths.cs:10: \"public int Speed\" belongs in src/Game/Team.cs.",
            ],
            offences
        );
    }

    [Fact]
    public void EveryMutatorOfLogicStateAssertsTheLogicThread() =>
        Offences.None(
            LogicStateIsGuarded.Check(
                LogicStateIsGuarded.LogicOwned(typeof(LogicObject).Assembly),
                LogicStateIsGuarded.MainThreadState
            )
        );

    [Fact]
    public void AMutatorOfLogicStateWithoutTheGuardIsNamed()
    {
        // The planted list holds one entry of each sort: Marker is unguarded and exempt, so it is
        // silent; Armour is guarded, so its entry is stale; Gone matches no member.
        var offences = LogicStateIsGuarded
            .Check(
                [typeof(PlantedTank)],
                new HashSet<string> { "PlantedTank.Marker", "PlantedTank.Armour", "PlantedTank.Gone" }
            )
            .ToList();
        // Fuel and SetFuel are both named, because the setter that SetFuel goes through asserts
        // nothing. SetArmour is not named, since the setter it calls asserts the thread for it.
        Assert.Equal(
            [
                "PlantedTank.Fuel changes logic state without LogicGuard.Changing: assert it, or make it internal.",
                "PlantedTank.RemoveShell() changes logic state without LogicGuard.Changing: assert it, or make it internal.",
                "PlantedTank.SetFuel() changes logic state without LogicGuard.Changing: assert it, or make it internal.",
                "PlantedTank.Armour asserts the logic thread: strike it from MainThreadState.",
                "PlantedTank.Gone is listed in MainThreadState, but no logic type has such a mutator.",
            ],
            offences
        );
    }

    [Fact]
    public void TheContentBuildDrawsNothingThatDiffersBetweenRuns() =>
        Offences.None(ContentIsTheSameEveryBuild.Check(SourceTree.Files("src/Content")));

    [Fact]
    public void WhatDiffersBetweenRunsIsNamed()
    {
        SourceText[] files =
        [
            new(
                "src/Content/Home/Woods.cs",
                "var chance = new Chance(key.GetHashCode());\n"
                    + "var seeded = new Random(7);\n"
                    + "var loose = new Random();\n"
                    + "stamp = DateTime.UtcNow;\n"
            ),
        ];
        Assert.Equal(
            [
                "src/Content/Home/Woods.cs:1: `.GetHashCode()` differs from one build to the next.",
                "src/Content/Home/Woods.cs:3: `new Random()` differs from one build to the next.",
                "src/Content/Home/Woods.cs:4: `DateTime.UtcNow` differs from one build to the next.",
            ],
            ContentIsTheSameEveryBuild.Check(files)
        );
    }

    [Fact]
    public void EveryClassThatPostsToTheBattleIsWarmed()
    {
        // Single throws unless exactly one file of the startup folder ends with this name, so
        // moving or renaming the file that holds the list breaks this test at once and does not
        // leave it checking an empty list.
        var list = SourceTree.Files("src/Client/Startup").Single(file => file.Path.EndsWith("ZRGameMain.cs"));
        Offences.None(PostedCallsAreWarmed.Check(SourceTree.Files("src/Client"), list));
    }

    [Fact]
    public void AClassThatPostsToTheBattleOffTheListIsNamed()
    {
        // The list names GameUIBase alone. Its post, in the Events part, is therefore covered,
        // while GameUIC posts from its Touch part and is not on the list.
        var list = new SourceText("src/Client/Startup/ZRGameMain.cs", "[typeof(Client.Battle.GameUIBase)]");
        SourceText[] client =
        [
            new(
                "src/Client/Battle/GameUIBase.Events.cs",
                "partial class GameUIBase\n{ Tasks.PostLogicCall(() => {}); }"
            ),
            new("src/Client/Deploy/GameUIC.Touch.cs", "partial class GameUIC\n{\n Tasks.PostLogicCall(() => {}); }"),
            new("src/Client/Deploy/GameUIC.cs", "partial class GameUIC { }"),
        ];
        Assert.Equal(
            [
                "src/Client/Deploy/GameUIC.Touch.cs:3: GameUIC posts a call to the battle's thread but is not on the warming's list in src/Client/Startup/ZRGameMain.cs.",
            ],
            PostedCallsAreWarmed.Check(client, list)
        );
    }

    [Fact]
    public void EveryPathThatTheDocsNameExists() =>
        Offences.None(DocPathsExist.Check(SourceTree.Docs(), DocPathsExist.Tree(SourceTree.Root)));

    /// <summary>A rule that no page names is one that a reader of the docs cannot know holds.</summary>
    [Fact]
    public void EveryRuleIsNamedInTheDocs()
    {
        // The pages are joined into one text, so it does not matter which page names a rule.
        string docs = string.Concat(SourceTree.Docs().Select(doc => doc.Text));
        // A rule's name is taken from its file's name without the extension, so a file added to
        // the Rules folder must be written about in the docs before this passes.
        var rules = Directory
            .EnumerateFiles(Path.Combine(SourceTree.Root, "tests", "Lint.Tests", "Rules"), "*.cs")
            .Select(Path.GetFileNameWithoutExtension)
            .Order(StringComparer.Ordinal);
        // The name must stand alone between backticks. A mention in plain prose, or as a part of a
        // longer path, does not count.
        Offences.None(
            rules
                .Where(rule => !docs.Contains($"`{rule}`", StringComparison.Ordinal))
                .Select(rule => $"{rule} is a rule of tests/Lint.Tests/Rules that no page of the docs names.")
        );
    }

    [Fact]
    public void APathOrALinkThatLeadsNowhereIsNamed()
    {
        // Only two paths and one link here are wrong; the rest are things that the rule must let
        // pass. These are command lines, a path in the home folder, a pattern with a star, a link
        // with an anchor, whatever stands in a fenced block, and a path written without its file's
        // extension.
        SourceText[] docs =
        [
            new(
                "docs/content.md",
                "A level is a line in `Levels/Campaign.cs`, its map in `Maps/Grids` and its camera in\n"
                    + "`Plan/WorldMap.cs`, as [the map](worldmap.md) and [tables](tables.md#rows) tell; run\n"
                    + "`dotnet run --project tools/Gallery` or `Salient --dev`, which keeps `~/.local/share/Salient` and\n"
                    + "`Content/Shop/*.table.csv`.\n"
                    + "```\ndotnet artifacts/bin/Content.Tests/debug/Content.Tests.dll `Nowhere/At.cs`\n```\n"
                    + "The checks lie in `tests/Lint.Tests/Rules/Gone.cs` and `Server/Battles/SimulationContext`.\n"
            ),
        ];
        // Paths in the docs may leave out their beginning: Levels/Campaign.cs is satisfied by
        // src/Content/Levels/Campaign.cs. The folder Levels/Plan is here without a WorldMap.cs in
        // it, so that Plan/WorldMap.cs still leads nowhere.
        string[] tree =
        [
            "docs",
            "docs/content.md",
            "docs/tables.md",
            "src/Content/Levels/Campaign.cs",
            "src/Content/Maps/Grids",
            "src/Content/Levels/Plan",
            "src/Server/Battles/SimulationContext.cs",
            "tests/Lint.Tests/Rules",
        ];

        Assert.Equal(
            [
                "docs/content.md:2: `Plan/WorldMap.cs` names nothing in the tree.",
                "docs/content.md:8: `tests/Lint.Tests/Rules/Gone.cs` names nothing in the tree.",
                "docs/content.md:2: the link to worldmap.md leads nowhere.",
            ],
            DocPathsExist.Check(docs, tree)
        );
    }

    [Fact]
    public void EveryComponentIsPlacedWhereTheGameRuns()
    {
        var game = GameAssemblies().ToList();
        // Gives back two things: the kinds of component that code adds, and an offence for each
        // add whose type cannot be told from the code or from AddedByType.
        var (added, offences) = ComponentsArePlaced.AddedByCode(game, AddedByType);
        // Joins what stands on loaded trees with what code adds, then widens the set by the kinds
        // that AddedByType gives.
        var placed = ComponentsArePlaced.WithAddedByType(
            ComponentsArePlaced.InTrees(LoadedTrees()).Concat(added),
            AddedByType
        );
        // The offences of the first step are joined in, so that a new add by a type held in a
        // value fails here and does not quietly leave a component out of the set.
        Offences.None(
            offences.Concat(
                ComponentsArePlaced.Check(game.SelectMany(assembly => assembly.GetTypes()), placed, Unplaced.Components)
            )
        );
    }

    [Fact]
    public void EveryTemplateSoundAndEffectIsAskedForByName() =>
        Offences.None(TemplatesAreAskedFor.Check(NamedByHand().ToList(), GameNames, Unasked.Templates));

    [Fact]
    public void ATemplateThatNothingAsksForIsNamed()
    {
        // The lid is held by the crate's field and is asked for by no text, so it is reached only
        // through its holder. The crate itself is asked for by its whole name.
        var holder = new Template("Battle/Crate");
        holder.Root.AddComponent<Crate>().lid = new Template("Lid");
        // Covers the ways to be asked for and the ways to be forgotten. FaceGold2 is reached by
        // the stem FaceGold and a grade, the blueprint by the stem PickCardItem, and Meant by its
        // exemption. Face is shorter than any stem here and is named, as are Forgotten and the
        // sound. The scene is not named, though no text asks for it: it is a SceneAsset and not a
        // Template.
        TemplatesAreAskedFor.Built[] built =
        [
            new("resources", "Battle/Crate", holder),
            new("resources", "Lid", holder.Root.GetComponent<Crate>()!.lid!),
            new("resources", "Cards/FaceGold2", new Template("Cards/FaceGold2")),
            new("resources", "Cards/Face", new Template("Cards/Face")),
            new("resources", "Cards/PickCardItemBlueprintS", new Template("Cards/PickCardItemBlueprintS")),
            new("resources", "Battle/Forgotten", new Template("Battle/Forgotten")),
            new("resources", "Battle/Meant", new Template("Battle/Meant")),
            new("audio", "hit_gone", new Template("hit_gone")),
            new("resources", "Scenes/Alone", new SceneAsset("Scenes/Alone")),
        ];
        // The crate by its whole name, a face by a stem with a grade, and the lid only through the crate that holds it.
        var texts = TemplatesAreAskedFor.WrittenIn([typeof(Crate)]).ToHashSet();
        Assert.Contains("Battle/Crate", texts);
        // The second argument lists stems given by hand. PickCardItem begins a built name, while
        // Vanished begins none and must be reported as stale.
        var names = new TemplatesAreAskedFor.Names(texts, ["PickCardItem", "Vanished"]);
        // An exemption's key is the bundle and the name joined by a slash, the same form in which
        // the offences name a template.
        var known = new Dictionary<string, string> { ["resources/Battle/Meant"] = "meant", ["resources/Gone"] = "" };

        Assert.Equal(
            [
                "audio/hit_gone is built, but nothing in the game asks for it by name, so it is never loaded.",
                "resources/Battle/Forgotten is built, but nothing in the game asks for it by name, so it is never loaded.",
                "resources/Cards/Face is built, but nothing in the game asks for it by name, so it is never loaded.",
                "resources/Gone is listed in Unasked, but it is asked for or gone now: strike it.",
                "The stem \"Vanished\" begins no template's name: strike it.",
            ],
            TemplatesAreAskedFor.Check(built, names, known)
        );
    }

    /// <summary>The bundles whose templates code, tables and templates name as written, not by a table's model or map.</summary>
    static readonly HashSet<string> ByHand =
    [
        BuiltInResources.BundleName,
        BundleNames.Audio,
        BundleNames.Effect,
        BundleNames.UI,
        BundleNames.WorldMap,
        BundleNames.Building,
        BundleNames.Commander,
    ];

    /// <summary>
    /// Splits a place at its first slash alone, because names hold slashes too:
    /// resources/Battle/Crate becomes the bundle resources and the name Battle/Crate. The bundle
    /// part comes from a file's name and is compared with the list without regard to case.
    /// </summary>
    static IEnumerable<TemplatesAreAskedFor.Built> NamedByHand() =>
        from found in NamedTrees()
        let at = found.Where.Split('/', 2)
        where ByHand.Any(bundle => string.Equals(bundle, at[0], StringComparison.OrdinalIgnoreCase))
        select new TemplatesAreAskedFor.Built(at[0], at[1], found.Tree);

    /// <summary>
    /// Read from the same result as LoadedTrees, so that the names and the trees belong to one pass
    /// of the narrowing and agree with each other.
    /// </summary>
    static TemplatesAreAskedFor.Names GameNames => Loading.Value.Names;

    /// <summary>The trees that the game loads: every one but those that a bundle named by hand holds and nothing asks for.</summary>
    static HashSet<IObjectTree> LoadedTrees() => Loading.Value.Trees;

    /// <summary>Every component of the trees that the game loads, active or not.</summary>
    internal static IEnumerable<SceneComponent> LoadedComponents() => ComponentsArePlaced.Components(LoadedTrees());

    /// <summary>Every kind of component that the game places: on a loaded tree, or added by its code.</summary>
    internal static HashSet<Type> PlacedKinds() =>
        ComponentsArePlaced.WithAddedByType(
            ComponentsArePlaced
                .InTrees(LoadedTrees())
                .Concat(ComponentsArePlaced.AddedByCode(GameAssemblies(), AddedByType).Added),
            AddedByType
        );

    /// <summary>
    /// The names that the game holds and the trees that it loads, found together: a text that only a template never
    /// loaded keeps asks for nothing, so the trees are narrowed until what they keep asks for no fewer.
    /// </summary>
    static readonly Lazy<(TemplatesAreAskedFor.Names Names, HashSet<IObjectTree> Trees)> Loading = new(() =>
    {
        // The texts of the code and of the tables do not change as trees are dropped, so they are
        // gathered once, outside the loop.
        var written = TemplatesAreAskedFor
            .WrittenIn(GameAssemblies())
            .Concat(TemplatesAreAskedFor.CellsOf(Tables.Value))
            .ToList();
        var byHand = NamedByHand().ToList();
        // Starts from the whole of what was built and takes away. Trees are compared by reference,
        // so this set, and the tests that filter by it, need a bundle to hand back the same object
        // for a name each time the trees are enumerated.
        var trees = new HashSet<IObjectTree>(BuiltTrees(), ReferenceEqualityComparer.Instance);
        // Each turn that does not return removes at least one tree from a finite set, so the loop
        // ends. Say a template A is named only by a text in B, and nothing names B: the first turn
        // drops B, the second no longer finds A's name and drops A, and the third finds nothing to
        // drop and returns.
        while (true)
        {
            // The texts that components keep are read again in each turn, from the remaining trees
            // alone; this is what lets a dropped tree take its names with it.
            var texts = written
                .Concat(TemplatesAreAskedFor.KeptBy(ComponentsArePlaced.Components(trees)))
                .ToHashSet(StringComparer.Ordinal);
            var names = new TemplatesAreAskedFor.Names(texts, Unasked.Made.Keys.ToList());
            // Judges the templates of the bundles in ByHand and no others. A tree of another
            // bundle is not among them, so it stays in the set whatever its name.
            var unasked = TemplatesAreAskedFor.Unasked(byHand, names).Select(found => found.Tree).ToList();
            // The list of unasked trees holds those dropped in earlier turns as well, so the end
            // is reached when none of them is still in the set, not when the list is empty.
            if (!trees.Overlaps(unasked))
                return (names, trees);
            trees.ExceptWith(unasked);
        }
    });

    [Fact]
    public void EveryOptionalMemberIsFilledByATemplateOrByCode() =>
        Offences.None(
            AuthoredMembersAreFilled.Check(
                ComponentsArePlaced.Components(LoadedTrees()),
                AuthoredMembersAreFilled.UsesIn(GameAssemblies()),
                Unplaced.Members
            )
        );

    [Fact]
    public void AnOptionalMemberThatNothingFillsIsNamed()
    {
        // Two copies of Badge are made. The first has its icon filled, the second is left as it
        // is, and both are handed to the check.
        var holder = new SceneObject("Holder", dormant: true);
        var filled = holder.AddComponent<Badge>();
        // As a template fills it: code that stored into it would count as setting it.
        typeof(Badge).GetField("icon", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(filled, holder);
        var empty = holder.AddChild("Empty").AddComponent<Badge>();
        var uses = AuthoredMembersAreFilled.UsesIn([typeof(WiringTests).Assembly]);
        string prefix = typeof(Badge).FullName!;
        // The icon's entry is stale because one filled copy is enough for the rule. The second
        // entry names a class that does not exist.
        var known = new Dictionary<string, string>
        {
            [$"{prefix}.icon"] = "filled after all",
            ["Lint.Gone.field"] = "",
        };

        // Caption is null on both copies and read by Shows, so it is named. Frame is null here too
        // but is set by the code of OnCreate, and ribbon is read by no code, so neither appears.
        Assert.Equal(
            [
                $"{prefix}.caption is null on every placed component, and no game code sets it, but code reads it.",
                $"{prefix}.icon is filled now: strike it from Unplaced.Members.",
                "Lint.Gone.field is listed in Unplaced.Members, but no placed component has such an optional member that code reads and does not set.",
            ],
            AuthoredMembersAreFilled.Check([filled, empty], uses, known)
        );
    }

    [Fact]
    public void AComponentThatOnlyATestOrNothingPlacesIsNamed()
    {
        // With an empty map there is nothing to tell which types Shelf.Stock may add, so that add
        // must come back as an offence. The add in Shelf.Put must not, since its type is found
        // from the calls to Put.
        var (added, offences) = ComponentsArePlaced.AddedByCode(
            [typeof(WiringTests).Assembly],
            new Dictionary<Type, IEnumerable<Type>>()
        );
        Assert.Equal(
            [
                $"{typeof(Shelf).FullName}.{nameof(Shelf.Stock)} adds a component by a type held in a value: give the check the types it may add.",
            ],
            offences
        );
        // InTemplate is put in by hand, as if a template had placed it. Helped and Inherited must
        // come from the code of Shelf and Rack; if the rule lost track of either, it would turn up
        // below.
        var placed = added.Append(typeof(InTemplate)).ToHashSet();
        var known = new Dictionary<string, string>
        {
            [typeof(Helped).FullName!] = "placed after all",
            [typeof(Forgotten).FullName!] = "listed",
            ["Lint.Gone"] = "no such type",
        };

        // Ancestor is not named, because InTemplate is made from it and is placed. Inherited is
        // silent as a component that code adds, and Forgotten as one that is listed.
        Assert.Equal(
            [
                $"{typeof(Helped).FullName} is placed now: strike it from Unplaced.Components.",
                $"{typeof(Lonely).FullName} is placed on no object of a template or a scene, and no game code adds it.",
                "Lint.Gone is listed in Unplaced.Components, but there is no such component.",
            ],
            ComponentsArePlaced.Check(
                [
                    typeof(Helped),
                    typeof(Inherited),
                    typeof(Ancestor),
                    typeof(InTemplate),
                    typeof(Lonely),
                    typeof(Forgotten),
                ],
                placed,
                known
            )
        );
    }

    [Fact]
    public void EveryPlacedReferenceLeadsSomewhere()
    {
        // Asks for the tables for the sake of the build and not of the value. Nothing else in this
        // test would start it, so without this line the result would hang on which test ran first.
        _ = Tables.Value;
        // Kept as a list because it is walked more than once, by Named for the camera moves and by
        // the check; the iterator behind it would open the bundles again each time.
        var placed = PlacedWhere().ToList();
        Offences.None(
            PlacedReferencesLeadSomewhere.Check(
                placed,
                AuthoredMembersAreFilled.UsesIn(GameAssemblies()),
                Named(placed),
                Unwired.Members
            )
        );
    }

    [Fact]
    public void EveryNameThatCodeLooksUpIsChecked()
    {
        _ = Tables.Value;
        // Takes the keys alone: the members that the reference check above looks up. A member that
        // code hands to a look-up must be among them or be listed with its reason.
        var named = Named(PlacedWhere().ToList()).Keys.ToHashSet();
        Offences.None(
            NamedMembersAreChecked.Check(
                GameAssemblies(),
                NamedMembersAreChecked.LookUps,
                named,
                Unwired.NamesUnchecked
            )
        );
    }

    [Fact]
    public void EveryNameThatCodeWritesForALookUpExists()
    {
        _ = Tables.Value;
        var sounds = Bundle.Open(BundlePath(BundleNames.Audio)) ?? throw new FileNotFoundException(BundleNames.Audio);
        var effects =
            Bundle.Open(BundlePath(BundleNames.Effect)) ?? throw new FileNotFoundException(BundleNames.Effect);
        var resources = OpenResources();
        // The keys are the kinds that the look-ups carry, so a key and the kind of its look-up
        // must be spelled alike. Silence is let through without a file, as a name that means no
        // sound.
        var exists = new Dictionary<string, Func<string, bool>>
        {
            ["text"] = Language.GetInstance().HasText,
            ["sound"] = name => name == TAudio.Silence || sounds.Contains(name),
            ["effect"] = effects.Contains,
            // The paths that no built-in resource holds on purpose are listed, with why, for the loads written straight.
            [BuiltInTemplate] = path => resources.Contains(path) || Unwired.UnbuiltResources.ContainsKey(path),
        };
        // Adds the loads from the built-in resources to the usual look-ups for this test alone.
        var written = WrittenNamesLeadSomewhere.WrittenIn(
            GameAssemblies(),
            [
                .. NamedMembersAreChecked.LookUps,
                new(nameof(BuiltInResources), nameof(BuiltInResources.Load), BuiltInTemplate),
            ]
        );
        // A known sound shows that the scan reads the names from the code; without it, a scan that
        // finds nothing would pass.
        Assert.Contains(written, found => found is { What: "sound", Name: "UI_Click01" });
        Offences.None(WrittenNamesLeadSomewhere.Check(written, exists, Unwired.WrittenNames));
    }

    /// <summary>
    /// Used both as the kind of the added look-up and as the key of its test of existence; one
    /// constant keeps the two equal.
    /// </summary>
    const string BuiltInTemplate = "built-in resource";

    [Fact]
    public void ANameWrittenForALookUpThatLeadsNowhereIsNamed()
    {
        // The scan reads this whole assembly, where other samples look texts and clips up as well,
        // so the result is cut down to what stands in Placard.
        var written = WrittenNamesLeadSomewhere
            .WrittenIn([typeof(WiringTests).Assembly], NamedMembersAreChecked.LookUps)
            .Where(found => found.Where.StartsWith(typeof(Placard).FullName!, StringComparison.Ordinal))
            .ToList();
        var exists = new Dictionary<string, Func<string, bool>> { ["text"] = key => key == "Placard_Here" };
        // Placard_Known does not exist but is exempt and stays silent. Placard_Gone is written
        // nowhere, so its entry is stale.
        var known = new Dictionary<string, string> { ["Placard_Known"] = "meant", ["Placard_Gone"] = "" };
        string placard = typeof(Placard).FullName!;

        // Far is blamed for what it hands to Caption, not Caption for what it hands on. Made is
        // absent: its name is put together from a number, so no whole name is written there.
        Assert.Equal(
            [
                "\"Placard_Gone\" is listed in Unwired.WrittenNames, but leads somewhere or is written nowhere now: strike it.",
                $"{placard}.Far hands \"Placard_Far\" to Placard.Caption as the name of a text, which does not exist.",
                $"{placard}.Lost hands \"Placard_Lost\" to Language.GetText as the name of a text, which does not exist.",
            ],
            WrittenNamesLeadSomewhere.Check(written, exists, known)
        );
    }

    /// <summary>Texts by name, straight and through a method that passes its own name on, and one put together.</summary>
    sealed class Placard
    {
        /// <summary>
        /// Passes its own parameter on as the key, which makes this method a look-up in turn: the
        /// names to check are those that its callers write.
        /// </summary>
        static string Caption(string key, int count) => Language.GetInstance().GetText(key, count);

        public static string Here() => Caption("Placard_Here", 1);

        public static string Far() => Caption("Placard_Far", 2);

        public static string Lost() => Language.GetInstance().GetText("Placard_Lost");

        public static string Known() => Language.GetInstance().GetText("Placard_Known");

        /// <summary>
        /// The text in the code is a beginning and not a name, so it must not be reported as a
        /// missing text.
        /// </summary>
        public static string Made(int number) => Language.GetInstance().GetText("Placard_" + number);
    }

    [Fact]
    public void ANameThatCodeLooksUpAndNoCheckDoesIsNamed()
    {
        // Uses a short list of its own, so that the sample depends on two methods and not on the
        // game's full list of look-ups.
        NamedMembersAreChecked.LookUp[] lookUps =
        [
            new(nameof(Animator), nameof(Animator.SetBool), "animator parameter"),
            new(nameof(ClipPlayer), nameof(ClipPlayer.Play), "clip"),
        ];
        string siren = typeof(Siren).FullName!;
        // The two entries are stale for different reasons. Tune is in the set of checked members
        // handed in below, and note is handed to no look-up at all.
        var known = new Dictionary<string, string> { [$"{siren}.tune"] = "checked after all", [$"{siren}.note"] = "" };

        Assert.Equal(
            [
                $"{siren}.note is listed in Unwired.NamesUnchecked, but is checked or handed to no look-up now: strike it.",
                $"{siren}.tune is listed in Unwired.NamesUnchecked, but is checked or handed to no look-up now: strike it.",
                $"{siren}.wail is handed to Animator.SetBool as the name of an animator parameter, but no check looks up the names that templates give it.",
            ],
            NamedMembersAreChecked.Check(
                [typeof(WiringTests).Assembly],
                lookUps,
                new HashSet<string> { $"{siren}.tune" },
                known
            )
        );
    }

    [Fact]
    public void EveryAnimationNameLeadsSomewhere()
    {
        // Gives the names that code writes for animators and clip players, and apart from them the
        // clips that code makes itself, which need no template.
        var (names, made) = AnimationNamesLeadSomewhere.WrittenIn(GameAssemblies());
        Assert.Contains(names, found => found is { Callee: "Animator.SetInt", Name: "LevelState" });
        // What is offered comes from the loaded trees alone, so a clip that stands only on a
        // template that nothing loads does not answer for a name.
        Offences.None(
            AnimationNamesLeadSomewhere.Check(
                AnimationNamesLeadSomewhere.Offered.By(PlacedWhere(LoadedTrees())),
                names,
                made,
                Unanimated.Names
            )
        );
    }

    [Fact]
    public void EveryChildThatCodeLooksForByNameIsThere()
    {
        var types = GameAssemblies().SelectMany(assembly => assembly.GetTypes()).ToList();
        var lookUps = FoundNamesAreThere.In(types).ToList();
        // This assertion and those on the scene look-ups and loads below each pin one known find,
        // so that none of the three scans can pass by finding nothing.
        Assert.Contains(lookUps, found => found is { Owner.Name: "BloodPoint", Path: "Adjust/HP" });
        var sceneLookUps = FoundNamesAreThere.InScene(types).ToList();
        Assert.Contains(sceneLookUps, found => found.Path == "BuildingUIAnchor");
        // Names for the scene look-ups are gathered from the whole of the built trees and from
        // objects that code makes and names. The look-ups below a component are judged
        // differently, on the copies in the loaded trees.
        var names = FoundNamesAreThere
            .NamesIn(BuiltTrees())
            .Concat(FoundNamesAreThere.NamedByCode(types))
            .ToHashSet(StringComparer.Ordinal);
        var loads = FoundNamesAreThere.LoadedByName(types).ToList();
        Assert.Contains(loads, found => found.Path == Client.Cards.Desk.ZRCardBag.BlankChestPicture);
        var resources = OpenResources();
        // Loads by name are judged first and apart, against the resources bundle and their own
        // list of exemptions.
        Offences.None(FoundNamesAreThere.CheckLoads(loads, resources.Contains, Unwired.UnbuiltResources));
        Offences.None(
            FoundNamesAreThere.Check(
                PlacedWhere(LoadedTrees()).Select(copy => (copy.Where, copy.Component)),
                lookUps,
                sceneLookUps,
                names,
                Unwired.FoundNames
            )
        );
    }

    [Fact]
    public void EveryNameThatCodeLooksForBelowAnObjectIsSomewhere()
    {
        var types = GameAssemblies().SelectMany(assembly => assembly.GetTypes()).ToList();
        // These look-ups start from an object that is handed in, so there is no placed copy to
        // search below. The check can ask no more than that each name of the path belongs to some
        // object.
        var sought = SoughtNamesExist.In(types).ToList();
        Assert.Contains(sought, lookUp => lookUp is { Caller: "ZRGame.Presentation.Teams.TeamActor.ShowHealth" });
        var names = FoundNamesAreThere
            .NamesIn(BuiltTrees())
            .Concat(FoundNamesAreThere.NamedByCode(types))
            .ToHashSet(StringComparer.Ordinal);
        Offences.None(SoughtNamesExist.Check(sought, names, Unwired.SoughtNames));
    }

    [Fact]
    public void ANameThatCodeLooksForAndNothingHasIsNamed()
    {
        // The four look-ups of Candle go through Find, FindDeep and ExtFindAll, and each must be
        // found by the scan.
        var sought = SoughtNamesExist.In([typeof(Candle)]).ToList();
        Assert.Equal(
            ["Flame", "Glass/Soot", "Match", "Wick"],
            sought.Select(lookUp => lookUp.Path).Order(StringComparer.Ordinal)
        );
        // Match has no object and is exempt. Wick is exempt but stands in the set of names below,
        // and Gone is looked for by nothing, so both of these entries are stale.
        var known = new Dictionary<string, string>
        {
            ["Match"] = "struck elsewhere",
            ["Wick"] = "",
            ["Gone"] = "",
        };
        // A path is judged name by name: Glass is in the set and Soot is not, so the offence for
        // Glass/Soot gives Soot alone as missing.
        Assert.Equal(
            [
                "\"Gone\" is listed in Unwired.SoughtNames, but no code looks for it now: strike it.",
                "\"Wick\" is listed in Unwired.SoughtNames, but some object has each of its names now: strike it.",
                "Lint.WiringTests+Candle.Lit looks for \"Glass/Soot\", and no template holds an object named \"Soot\", nor does code make one.",
            ],
            SoughtNamesExist.Check(sought, new HashSet<string> { "Wick", "Glass", "Flame" }, known)
        );
    }

    [Fact]
    public void AChildOrASceneObjectThatCodeLooksForAndNoTemplateHasIsNamed()
    {
        // The key of a look-up is the class, then the field if the search starts from one, then
        // the path. This is why the plug is listed under Lamp.cord and the bulb under Lamp.
        var lookUps = FoundNamesAreThere.In([typeof(Lamp)]).ToList();
        Assert.Equal(
            ["Lint.WiringTests+Lamp Bulb", "Lint.WiringTests+Lamp Shade/Fringe", "Lint.WiringTests+Lamp.cord Plug"],
            lookUps.Select(found => found.Key).Order(StringComparer.Ordinal)
        );
        // One of the three goes through FindDeep and may match at any depth; the other two name
        // the exact path.
        Assert.Single(lookUps, found => found.Deep);
        // The search in the scene is read apart from the ones below an object, because it is
        // judged by names and not on the copies of the lamp.
        var sceneLookUps = FoundNamesAreThere.InScene([typeof(Lamp)]).ToList();
        Assert.Equal(["Attic/Beam", "Cellar"], sceneLookUps.Select(found => found.Path).Order(StringComparer.Ordinal));
        var loads = FoundNamesAreThere.LoadedByName([typeof(Lamp)]).ToList();
        Assert.Equal(
            [
                "Lamps/Gone is listed in Unwired.UnbuiltResources, but the built-in resources hold it now or no code loads it: strike it.",
                "Lint.WiringTests+Lamp.Store loads \"Lamps/Glow\" from the built-in resources, which hold no such asset.",
            ],
            FoundNamesAreThere.CheckLoads(
                loads,
                path => path == "Lamps/Shade",
                new Dictionary<string, string> { ["Lamps/Gone"] = "" }
            )
        );

        // The standing lamp has all it looks for; the desk lamp has lost its bulb, and its cord holds no plug.
        var standing = new Template("Lamps/Standing");
        // The component is added first and its cord filled by hand below, in the way a template
        // would keep a reference to one of its own objects.
        var lamp = standing.Root.AddComponent<Lamp>();
        standing.Root.AddChild("Bulb");
        standing.Root.AddChild("Shade").AddChild("Fringe");
        lamp.cord = standing.Root.AddChild("Cord");
        // The plug lies two levels below the cord, so a search by the exact path would miss it and
        // the deep one must find it.
        lamp.cord.AddChild("Lead").AddChild("Plug");
        var desk = new Template("Lamps/Desk");
        var deskLamp = desk.Root.AddComponent<Lamp>();
        desk.Root.AddChild("Shade").AddChild("Fringe");
        deskLamp.cord = desk.Root.AddChild("Cord");
        (string, SceneComponent)[] placed =
        [
            .. ComponentsArePlaced.Components([standing]).Select(component => ("lamps/Standing", component)),
            .. ComponentsArePlaced.Components([desk]).Select(component => ("lamps/Desk", component)),
        ];
        // Attic and Beam come from the code of Store, which makes objects with these names.
        // Without NamedByCode the look-up of Attic/Beam would be reported along with Cellar.
        var names = FoundNamesAreThere
            .NamesIn([standing, desk])
            .Concat(FoundNamesAreThere.NamedByCode([typeof(Lamp)]))
            .ToHashSet();
        Assert.Contains("Attic", names);
        // Both lamps have the fringe, so its exemption is stale. The other entry belongs to no
        // look-up.
        var known = new Dictionary<string, string>
        {
            ["Lint.WiringTests+Lamp Shade/Fringe"] = "found everywhere now",
            ["Lint.WiringTests+Lamp Gone"] = "",
        };

        // The standing lamp appears in none of these. Unlike the rule on neighbours, this one
        // judges each copy, so the desk lamp is named though the other has what it looks for.
        Assert.Equal(
            [
                "Lint.WiringTests+Lamp Gone is listed in Unwired.FoundNames, but no code looks for it now: strike it.",
                "Lint.WiringTests+Lamp Shade/Fringe is listed in Unwired.FoundNames, but every copy finds it now: strike it.",
                "Lint.WiringTests+Lamp.Light looks below its cord for \"Plug\", and the copy at lamps/Desk:Lamps/Desk/Cord has none at any depth.",
                "Lint.WiringTests+Lamp.Light looks below its own object for \"Bulb\", and the copy at lamps/Desk:Lamps/Desk has none.",
                "Lint.WiringTests+Lamp.Store looks in the scene for \"Cellar\", and no template holds an object of that name, nor does code make one.",
            ],
            FoundNamesAreThere.Check(placed, lookUps, sceneLookUps, names, known)
        );
    }

    [Fact]
    public void EveryNeighbourThatAComponentLooksForIsThere()
    {
        // The offences of this step are left aside here, since the test on placed components
        // already fails on them.
        var (added, _) = ComponentsArePlaced.AddedByCode(GameAssemblies(), AddedByType);
        Offences.None(NeighboursAreThere.Check(ComponentsArePlaced.Components(LoadedTrees()), added));
    }

    [Fact]
    public void ANeighbourThatIsNeverThereIsNamed()
    {
        // One lantern has an animator beside it and the other has none. Lantern must not be named,
        // because one copy that finds its neighbour is enough.
        var lit = new SceneObject("Lit", dormant: true);
        lit.AddComponent<Lantern>();
        lit.AddComponent<Animator>();
        var dark = new SceneObject("Dark", dormant: true);
        dark.AddComponent<Lantern>();
        // Three classes made from Lantern stand where there is no animator. Wick takes over the
        // lantern's start and Relit calls it, so both look and find nothing. Painted replaces the
        // start without calling it, and so does not look.
        var lone = new SceneObject("Lone", dormant: true);
        lone.AddComponent<Wick>();
        lone.AddComponent<Painted>();
        lone.AddComponent<Relit>();

        Assert.Equal(
            [
                $"{typeof(Relit).FullName} looks beside itself for its Animator, but no object where it is placed has one, and no game code adds one.",
                $"{typeof(Wick).FullName} looks beside itself for its Animator, but no object where it is placed has one, and no game code adds one.",
            ],
            NeighboursAreThere.Check([.. lit.Components, .. dark.Components, .. lone.Components], new HashSet<Type>())
        );
        // The same objects pass once code is said to add animators, since the neighbour may then
        // come later.
        Assert.Empty(NeighboursAreThere.Check(lone.Components, new HashSet<Type> { typeof(Animator) }));
    }

    [Fact]
    public void EveryKindThatAComponentSearchesForIsThere()
    {
        var (added, _) = ComponentsArePlaced.AddedByCode(GameAssemblies(), AddedByType);
        // Adds the kinds that are placed through a type held in a value, so that a search for one
        // of them counts as answered.
        added.UnionWith(AddedByType.Values.SelectMany(types => types));
        Offences.None(FoundKindsAreThere.Check(ComponentsArePlaced.Components(LoadedTrees()), added, Unwired.Searched));
    }

    [Fact]
    public void ASearchThatFindsNothingIsNamed()
    {
        // Builds one kennel whose yard is a switched-off pen with an animator and a bell, and
        // below it one with nothing around it, so that a search can succeed on one copy and fail
        // on the other.
        var lit = new SceneObject("Lit", dormant: true);
        lit.AddComponent<Kennel>();
        var pen = lit.AddChild("Pen");
        pen.SetActive(false);
        pen.AddComponent<Animator>();
        pen.AddComponent<Bell>();
        // The field is filled through reflection, so that no code of this assembly is seen to set
        // it.
        Fill(lit.GetComponent<Kennel>()!, ("yard", pen));
        var bare = new SceneObject("Bare", dormant: true);
        bare.AddComponent<Kennel>();
        string kennel = typeof(Kennel).FullName!;
        // The Animator entry is stale: the kennel's search includes inactive objects, and so finds
        // the animator in the pen. Gone is a kind that the kennel does not search for.
        var known = new Dictionary<string, string> { [$"{kennel} Animator"] = "stale", [$"{kennel} Gone"] = "" };

        // The pen's bell lies below the kennel, not beside it; the dog beside it is another object's.
        Assert.Equal(
            [
                $"{kennel} Animator is listed in Unwired.Searched, but the search finds one now: strike it.",
                $"{kennel} Gone is listed in Unwired.Searched, but no placed component searches for it now: strike it.",
                $"{kennel} searches below its yard for a Door, but no copy where it is placed has one there, and no game code adds one.",
                $"{kennel} searches below itself for a Lantern, but no copy where it is placed has one there, and no game code adds one.",
                $"{kennel} searches below itself for a Wick, but no copy where it is placed has one there, and no game code adds one.",
                $"{kennel} searches its own object for every Bell, but no copy where it is placed has one, and no game code adds one.",
            ],
            FoundKindsAreThere.Check([.. lit.Components, .. bare.Components], new HashSet<Type>(), known)
        );
        // Wick is made from Lantern, so code that adds wicks also answers the search for a
        // lantern, though the set does not hold Lantern itself.
        Assert.DoesNotContain(
            FoundKindsAreThere.Check(
                lit.Components,
                new HashSet<Type> { typeof(Wick) },
                new Dictionary<string, string>()
            ),
            offence => offence.Contains("Lantern")
        );
    }

    [Fact]
    public void ASearchInAStepThatAClassOverridesWithoutItsBaseIsNotJudgedOnItsCopies()
    {
        // Both classes are made from Hound and neither has a door below it. They differ in whether
        // their own start runs the hound's.
        var muzzled = new SceneObject("Muzzled", dormant: true).AddComponent<Muzzled>();
        var tracker = new SceneObject("Tracker", dormant: true).AddComponent<Tracker>();
        var none = new HashSet<Type>();
        var known = new Dictionary<string, string>();

        Assert.Empty(FoundKindsAreThere.Check([muzzled], none, known));
        // The offence is given under Hound, where the search is written, though the copy that runs
        // it is a Tracker.
        Assert.Equal(
            [
                $"{typeof(Hound).FullName} searches below itself for a Door, but no copy where it is placed has one there, and no game code adds one.",
            ],
            FoundKindsAreThere.Check([muzzled, tracker], none, known)
        );
    }

    [Fact]
    public void EveryStateThatAStepWaitsOnIsSetAndEveryCallbackIsCalled()
    {
        var (added, _) = ComponentsArePlaced.AddedByCode(GameAssemblies(), AddedByType);
        var content = typeof(ContentBuilder).Assembly;
        // The content program is handed in beside the game's assemblies, because a field may be
        // filled by the code that builds a template and not by the game.
        var code = WaitedStateIsSet.Code.Of(GameAssemblies(), content);
        // A component that code adds is judged along with those on loaded trees, since its steps
        // run in the same way.
        var components = ComponentsArePlaced.InTrees(LoadedTrees()).Concat(added);
        // Two failures are joined here: state that a template's builder sets and the template does
        // not keep, and state or callbacks that nothing at work in the game sets or calls.
        Offences.None(
            WaitedStateIsSet
                .LostInTemplates(content.GetTypes(), code)
                .Concat(WaitedStateIsSet.Check(components, code, FilledByReading, Unwired.Waited))
        );
    }

    /// <summary>A table's rows and the battle's script values, which their readers fill by the fields' names.</summary>
    static bool FilledByReading(Type type) =>
        type.IsAssignableTo(typeof(ConfItem)) || type == typeof(Conf) || type == typeof(DataInScript);

    [Fact]
    public void AStateThatNothingRunningSetsOrACallbackThatNothingCallsIsNamed()
    {
        var tests = typeof(WiringTests).Assembly;
        // This assembly plays both the game and the content program, since Beacon and the
        // BeaconPlan that builds it stand here together.
        var code = WaitedStateIsSet.Code.Of([tests], tests);
        string beacon = typeof(Beacon).FullName!;
        // Armed is set by Arm, which OnStart calls, so its entry is stale; the other names a field
        // that does not exist.
        var known = new Dictionary<string, string> { [$"{beacon}.armed"] = "stale", ["Lint.Gone.field"] = "" };

        // Each offence has its own cause. Flashed has handlers and is not raised, bright has no
        // store, hooded has stores that only lower it, lit is set by a method that nothing calls,
        // and target is not set. The fields done, beam and beams are absent, because they are
        // stored by code that runs or hold a value from the start.
        Assert.Equal(
            [
                "Lint.Gone.field is listed in Unwired.Waited, but runs now: strike it.",
                $"{beacon}.Flashed is an event that game code hangs handlers on, but nothing in the game raises it.",
                $"{beacon}.armed is listed in Unwired.Waited, but runs now: strike it.",
                $"{beacon}.bright is read by Beacon.OnUpdate, but nothing in the game sets it.",
                $"{beacon}.hooded is read by Beacon.OnUpdate, but nothing in the game raises it: every store lowers it.",
                $"{beacon}.lit is read by Beacon.OnUpdate, but only Beacon.Light set it, and nothing in the game calls them.",
                $"{beacon}.target is read by Beacon.OnStart, but nothing in the game sets it.",
            ],
            WaitedStateIsSet
                .Check([typeof(Beacon)], code, _ => false, known)
                .Where(offence => offence.Contains("Beacon") || offence.Contains("Gone"))
        );
        // Build sets two fields, and lamp is not named: it is marked Authored and so is kept by
        // the template, while range is not.
        Assert.Equal(
            [$"{beacon}.range is set by BeaconPlan.Build as it builds a template, but templates do not keep it."],
            WaitedStateIsSet.LostInTemplates([typeof(BeaconPlan)], code)
        );
    }

    [Fact]
    public void EveryLabelIsReadable()
    {
        var loaded = LoadedTrees();
        var named = new HashSet<IObjectTree>(BuiltTrees(), ReferenceEqualityComparer.Instance);
        // Each loaded tree is followed by the templates that its components hold, so that a label
        // in a nested template is judged too. The tree itself is put first, because Nested gives
        // just what lies within it.
        var trees = NamedTrees()
            .Where(found => loaded.Contains(found.Tree))
            .SelectMany(found => ComponentsArePlaced.Nested(found.Where, found.Tree, named).Prepend(found))
            .Select(found => new TextIsReadable.Tree(found.Where, found.Tree, PlacedScale(found.Where)));
        Offences.None(TextIsReadable.Check(trees, Unwired.SmallText));
    }

    [Fact]
    public void ALabelThatShowsSmallIsNamed()
    {
        // One card tries scale, fitting and the kind of canvas in turn. A label shows at its size
        // times the scales above it, and 14 points is the least that passes.
        var card = new Template("Card");
        Label Put(SceneObject under, string name, int size, bool fits = false)
        {
            // The smallest size is 14 for each label but matters only where the text is fitted,
            // since a label that does not fit its text keeps its full size.
            var label = under.AddChild(name).AddComponent<Label>();
            (label.FontSize, label.MinFontSize, label.BestFit) = (size, 14, fits);
            return label;
        }
        Put(card.Root, "Title", 20);
        var face = card.Root.AddChild("Face");
        // Halves what lies below. Amount shows at 30 times 0.5, which is 15, and passes. Name may
        // be fitted down to 14, so it is judged at 14 times 0.5, which is 7, and not by its size
        // of 40.
        face.LocalScale = new Vector3(0.5f);
        Put(face, "Amount", 30);
        Put(face, "Name", 40, fits: true);
        Put(card.Root, "Count", 20);
        var sign = card.Root.AddChild("Sign");
        // Text on a canvas in the world is not judged by its points, so Far passes at size 8.
        sign.AddComponent<Canvas>().Mode = CanvasMode.World;
        Put(sign, "Far", 8);
        // Count shows at its full 20 points, so this exemption is stale.
        var known = new Dictionary<string, string> { ["ui/Card:Card/Count"] = "stale" };

        Assert.Equal(
            [
                "ui/Card:Card/Count is listed in Unwired.SmallText, but no loaded tree shows it small now: strike it.",
                "ui/Card:Card/Face/Name shows its text at 7 points, under 14.",
            ],
            TextIsReadable.Check([new("ui/Card", card)], known)
        );
        // The scale at which the game places the tree is multiplied in as well. At 0.8 Amount
        // falls from 15 to 12 and is now named, and Name falls from 7 to 5.6. Title and Count show
        // at 16 and still pass.
        Assert.Equal(
            [
                "ui/Card:Card/Face/Amount shows its text at 12 points, under 14.",
                "ui/Card:Card/Face/Name shows its text at 5.6 points, under 14.",
            ],
            TextIsReadable.Check([new("ui/Card", card, PlacedAt: 0.8f)], new Dictionary<string, string>())
        );
    }

    /// <summary>The smallest scale at which the game places a loaded tree, by where it stands; most stand as built.</summary>
    static float PlacedScale(string where) =>
        where switch
        {
            // The result screen lists what was won on cards at half their size.
            "resources/" + RewardTemplates.Folder + nameof(UIBoxItem3) => GameUISettlementVictory.CardScale,
            _ => 1,
        };

    [Fact]
    public void EveryHiddenPartCanShow()
    {
        var loaded = LoadedTrees();
        var named = new HashSet<IObjectTree>(BuiltTrees(), ReferenceEqualityComparer.Instance);
        // Takes the same loaded trees, with the templates held in them, as the check on labels.
        var trees = NamedTrees()
            .Where(found => loaded.Contains(found.Tree))
            .SelectMany(found => ComponentsArePlaced.Nested(found.Where, found.Tree, named).Prepend(found))
            .Select(found => new HiddenPartsCanShow.Tree(found.Where, found.Tree));
        Offences.None(HiddenPartsCanShow.Check(trees, GameNames, Unwired.Hidden));
    }

    [Fact]
    public void AHiddenPartThatNothingCanShowIsNamed()
    {
        // Each child of the panel is hidden or has something switched off, and each differs in
        // what could bring it to light.
        var panel = new Template("Panel");
        var root = panel.Root;
        var frame = root.AddChild("Frame");
        frame.SetActive(false);
        var card = frame.AddChild("Card");
        // The badge keeps the card and not the frame around it. That is enough for the frame too,
        // and for the animator that is switched off on the card.
        Fill(root.AddComponent<Badge>(), ("caption", card));
        var flash = root.AddChild("Flash");
        flash.SetActive(false);
        // The clip shows the flash at time 0, so the flash can appear without being kept or named
        // by code.
        root.AddComponent<ClipPlayer>().Add(new AnimationClip("Blink").Show("Flash", (0, true)));
        // Star3 is reached by the stem Star, which stands in the names below: code may add the
        // number to it.
        root.AddChild("Star3").SetActive(false);
        root.AddChild("Forgotten").SetActive(false);
        root.AddChild("Meant").SetActive(false);
        root.AddChild("Lamp").AddComponent<Animator>().Enabled = false;
        card.AddComponent<Animator>().Enabled = false;
        var names = new TemplatesAreAskedFor.Names(new HashSet<string> { "Star" }, []);
        // Meant has nothing to show it and is exempt. Flash is shown by the clip, so its entry is
        // stale, and Gone is not in the panel at all.
        var known = new Dictionary<string, string>
        {
            ["ui/Panel:Panel/Meant"] = "meant",
            ["ui/Panel:Panel/Flash"] = "stale",
            ["ui/Panel:Panel/Gone"] = "",
        };

        Assert.Equal(
            [
                "ui/Panel:Panel/Flash is listed in Unwired.Hidden, but can be reached now: strike it.",
                "ui/Panel:Panel/Forgotten starts hidden, and nothing keeps it, shows it by a clip or names it: it never shows.",
                "ui/Panel:Panel/Lamp Animator starts switched off, and nothing keeps it or its object or names the object: it never runs.",
                "ui/Panel:Panel/Gone is listed in Unwired.Hidden, but no loaded tree places it hidden or switched off now: strike it.",
            ],
            HiddenPartsCanShow.Check([new("ui/Panel", panel)], names, known)
        );
    }

    [Fact]
    public void AHiddenPartOfATemplateHeldWithinAnotherIsNamed()
    {
        // A hasp is held by a lid and the lid by a crate, and each of the two inner templates has
        // a hidden child, so the rule must go two templates deep.
        var crate = new Template("Crate");
        var lid = new Template("Lid");
        lid.Root.AddChild("Hinge").SetActive(false);
        var hasp = new Template("Hasp");
        hasp.Root.AddChild("Pin").SetActive(false);
        lid.Root.AddComponent<Crate>().lid = hasp;
        crate.Root.AddChild("Top").AddComponent<Crate>().lid = lid;
        var names = new TemplatesAreAskedFor.Names(new HashSet<string>(), []);

        // The set of trees is empty here, as neither inner template has a name of its own in a
        // bundle.
        var nested = ComponentsArePlaced.Nested("resources/Crate", crate, new HashSet<IObjectTree>()).ToList();
        // Each step adds the holding object, the component and its field to the place, so the
        // hasp's place tells the whole way to it: from Crate/Top through Crate.lid to the lid, and
        // through the lid's own Crate.lid to the hasp.
        Assert.Equal(
            ["resources/Crate:Crate/Top Crate.lid", "resources/Crate:Crate/Top Crate.lid:Lid Crate.lid"],
            nested.Select(found => found.Where)
        );
        // The crate is put before its nested templates and gives no offence, since it has no
        // hidden part of its own.
        Assert.Equal(
            [
                "resources/Crate:Crate/Top Crate.lid:Lid Crate.lid:Hasp/Pin starts hidden, and nothing keeps it, shows it by a clip or names it: it never shows.",
                "resources/Crate:Crate/Top Crate.lid:Lid/Hinge starts hidden, and nothing keeps it, shows it by a clip or names it: it never shows.",
            ],
            HiddenPartsCanShow.Check(
                nested
                    .Prepend(("resources/Crate", crate))
                    .Select(found => new HiddenPartsCanShow.Tree(found.Item1, found.Item2)),
                names,
                new Dictionary<string, string>()
            )
        );
    }

    [Fact]
    public void EveryClipTrackAndEventLeadsSomewhere() =>
        Offences.None(ClipsLeadSomewhere.Check(PlacedWhere(LoadedTrees()), Unwired.Tracks));

    [Fact]
    public void AClipTrackOrEventThatLeadsNowhereIsNamed()
    {
        // Makes a new clip for each player. It has two tracks, Hull and Hull/Gun, so an object can
        // satisfy one and lack the other.
        AnimationClip Sway() => new AnimationClip("Sway").Turn("Hull", (0, default)).Move("Hull/Gun", (0, default));
        var tank = new SceneObject("Tank", dormant: true);
        tank.AddChild("Hull").AddChild("Gun");
        tank.AddComponent<ClipPlayer>().Add(Sway());
        // The truck has no gun, yet that track is not reported, because the tank's player has one.
        // A track offends only when it stands under none of the players of its clip.
        var truck = new SceneObject("Truck", dormant: true);
        truck.AddChild("Hull");
        truck.AddComponent<ClipPlayer>().Add(Sway());
        truck.AddComponent<ClipPlayer>().Add(new AnimationClip("Honk").Move("Horn", (0, default)).Raise(0.5f, "Beep"));
        var door = new SceneObject("Door", dormant: true);
        var animator = door.AddComponent<Animator>();
        // Bell answers Ring and not Tock, so the swing's second event must be named and its first
        // must not.
        animator.AddState(
            "Shut",
            new AnimationClip("Swing").Turn("Leaf", (0, default)).Raise(0, "Ring").Raise(1, "Tock")
        );
        door.AddComponent<Bell>();
        // Leaf is missing under the door and exempt. Sway finds Hull, so that entry is stale, and
        // no clip has a track named Lid.
        var known = new Dictionary<string, string>
        {
            ["Swing Leaf"] = "meant",
            ["Sway Hull"] = "stale",
            ["Gone Lid"] = "",
        };

        // Events are named with the place of the one copy that raises them, since they need a
        // listener beside that player. The track is named once, with the places of its players.
        Assert.Equal(
            [
                "Yard:Truck: the clip \"Honk\" raises \"Beep\", but no component beside its player answers it.",
                "Yard:Door: the clip \"Swing\" raises \"Tock\", but no component beside its player answers it.",
                "The clip \"Honk\" moves \"Horn\", which stands under none of its players: Yard:Truck.",
                "\"Sway Hull\" is listed in Unwired.Tracks, but leads somewhere now: strike it.",
                "\"Gone Lid\" is listed in Unwired.Tracks, but no placed clip has such a track: strike it.",
            ],
            ClipsLeadSomewhere.Check(
                [
                    new("Yard", tank.GetComponent<ClipPlayer>()!),
                    .. truck
                        .GetComponents<ClipPlayer>()
                        .Select(player => new PlacedReferencesLeadSomewhere.Placed("Yard", player)),
                    new("Yard", animator),
                ],
                known
            )
        );
    }

    [Fact]
    public void AnAnimationNameThatLeadsNowhereIsNamed()
    {
        // Reads the whole assembly, but Door is the sample that writes animation names out; Bang
        // is among the clips that code makes.
        var (names, made) = AnimationNamesLeadSomewhere.WrittenIn([typeof(WiringTests).Assembly]);
        var holder = new SceneObject("Holder", dormant: true);
        var animator = holder.AddComponent<Animator>();
        // The animator offers the states Idle and Opening and waits on the parameters Open and
        // Shut. No code sets Shut, which makes it a failure of the other direction, covered by an
        // exemption below.
        animator.AddState("Idle").When("Open", true, "Opening").When("Shut", true, "Idle");
        animator.AddState("Opening");
        holder.AddChild("Lid").AddComponent<ClipPlayer>().Add(new AnimationClip("Creak"));
        var offered = AnimationNamesLeadSomewhere.Offered.By([
            new("Door", animator),
            new("Door", holder.Children[0].GetComponent<ClipPlayer>()!),
        ]);
        string door = typeof(Door).FullName!;
        // An entry is either a method and the name that it writes, or the bare name of a parameter
        // that an animator waits on. Slam Open and Locked are stale, the first because the
        // animator has that parameter, the second because none waits on it.
        var known = new Dictionary<string, string>
        {
            [$"{door}.Slam Thud"] = "meant",
            ["Shut"] = "set by a name worked out",
            [$"{door}.Slam Open"] = "stale",
            ["Locked"] = "stale",
        };

        // Bang and Creak are absent, one made by the code and one held by a placed player. Thud is
        // covered by its exemption.
        Assert.Equal(
            [
                $"\"{door}.Slam Open\" is listed in Unanimated, but it leads somewhere now: strike it.",
                "\"Locked\" is listed in Unanimated, but it leads somewhere now: strike it.",
                $"{door}.Knock names the clip \"Knock\" in ClipPlayer.Play, which no placed animator or clip player has.",
                $"{door}.Knock names the state \"Ajar\" in Animator.Play, which no placed animator or clip player has.",
                $"{door}.Slam names the parameter \"Closed\" in Animator.SetBool, which no placed animator or clip player has.",
            ],
            AnimationNamesLeadSomewhere.Check(offered, names, made, known)
        );
    }

    /// <summary>
    /// The members that keep a name of something, and how each name is found. A label's text key and the names that a
    /// level's script gives are checked as the content is built.
    /// </summary>
    static Dictionary<string, PlacedReferencesLeadSomewhere.Lookup> Named(
        List<PlacedReferencesLeadSomewhere.Placed> placed
    )
    {
        // A bundle that cannot be opened ends the test with an exception, so that a missing build
        // is not taken for a long list of missing names.
        var sounds = Bundle.Open(BundlePath(BundleNames.Audio)) ?? throw new FileNotFoundException(BundleNames.Audio);
        var resources = OpenResources();
        var effects =
            Bundle.Open(BundlePath(BundleNames.Effect)) ?? throw new FileNotFoundException(BundleNames.Effect);
        // The moves that exist are those of the camera animations among the placed components. A
        // caller that hands in a part of the trees would therefore see good names reported as
        // missing.
        var cameraMoves = placed
            .Select(found => found.Component)
            .OfType<GECameraAnimation>()
            .Select(animation => animation.AnimationName)
            .ToHashSet();
        var text = new PlacedReferencesLeadSomewhere.Lookup("text", (_, key) => Language.GetInstance().HasText(key));
        var sound = new PlacedReferencesLeadSomewhere.Lookup(
            "sound",
            (_, name) => name == TAudio.Silence || sounds.Contains(name)
        );
        var picture = new PlacedReferencesLeadSomewhere.Lookup("picture", (_, path) => resources.Contains(path));
        var effect = new PlacedReferencesLeadSomewhere.Lookup("effect", (_, name) => effects.Contains(name));
        var cameraMove = new PlacedReferencesLeadSomewhere.Lookup(
            "camera move",
            (_, name) => cameraMoves.Contains(name)
        );
        // Judged on each copy: the clip must be held by the player on the same object as the
        // component that names it. An object without a player fails too.
        var clip = new PlacedReferencesLeadSomewhere.Lookup(
            "clip",
            (holder, name) => holder.GetComponent<ClipPlayer>()?.GetClip(name) is not null
        );
        var eventBundle =
            Bundle.Open(BundlePath(BundleNames.GameEventPvE))
            ?? throw new FileNotFoundException(BundleNames.GameEventPvE);
        var eventTemplate = new PlacedReferencesLeadSomewhere.Lookup(
            "template of the scripted events",
            (_, name) => eventBundle.Contains(name)
        );
        // A lesson's hand and pulse find their control by its path under the battle's main canvas.
        var battleCanvas = NamedTrees()
            .Single(found => found.Where.EndsWith("/" + SceneKeys.GameAttack, StringComparison.Ordinal))
            .Tree.Root.Find(CanvasNames.Main)!;
        // Find goes by the exact path from the canvas, so moving a control under another parent
        // breaks the lessons that name it, and this look-up shows it.
        var control = new PlacedReferencesLeadSomewhere.Lookup(
            "control on the battle's canvas",
            (_, path) => battleCanvas.Find(path) is not null
        );
        // A key is the full name of the class that declares the member, a dot, and the member; a
        // nested class is joined by a plus sign. A key that matches no placed member is itself
        // reported, so a rename cannot switch a check off unseen.
        return new()
        {
            ["ZRCommon.ArtAnimation.ArtAnimationAudio+AnimationAudioData.name"] = sound,
            ["ZRCommon.Effects.MonsterSystem.EffectName"] = effect,
            [$"{typeof(UIMapChapterInfo).FullName}.{nameof(UIMapChapterInfo.titleID)}"] = text,
            [$"{typeof(UIMapChapterInfo).FullName}.{nameof(UIMapChapterInfo.dataID)}"] = text,
            [$"{typeof(UIMapChapterInfo).FullName}.{nameof(UIMapChapterInfo.battleID)}"] = text,
            [$"{typeof(UIMapChapterInfo).FullName}.{nameof(UIMapChapterInfo.wonID)}"] = text,
            [$"{typeof(WorldMapTextId).FullName}.{nameof(WorldMapTextId.TextId)}"] = text,
            ["Client.WorldMap.Widgets.UIMapLanguage.TextId"] = text,
            [$"{typeof(GEHandlerSetTeamLevel).FullName}.{nameof(GEHandlerSetTeamLevel.TroopNameEnemy)}"] = text,
            [$"{typeof(GEHandlerSetTeamLevel).FullName}.{nameof(GEHandlerSetTeamLevel.TroopNameAlliance)}"] = text,
            [$"{typeof(GEHandlerSetTeamLevel).FullName}.{nameof(GEHandlerSetTeamLevel.TroopNamePlayer)}"] = text,
            [$"{typeof(MapEffectConf.Entry).FullName}.{nameof(MapEffectConf.Entry.name)}"] = effect,
            [$"{typeof(GEHandlerUIShowPrompt).FullName}.{nameof(GEHandlerUIShowPrompt.TextIdTitle)}"] = text,
            [$"{typeof(GEHandlerUIShowPrompt).FullName}.{nameof(GEHandlerUIShowPrompt.TextIdContent)}"] = text,
            [$"{typeof(GEHandlerUIShowPrompt).FullName}.{nameof(GEHandlerUIShowPrompt.TextIdButton1)}"] = text,
            [$"{typeof(GEHandlerUIShowPrompt).FullName}.{nameof(GEHandlerUIShowPrompt.TextIdButton2)}"] = text,
            [$"{typeof(NVAnimationEnableVoice).FullName}.{nameof(NVAnimationEnableVoice.voiceName)}"] = sound,
            ["Client.UI.Widgets.ZRBGAdaptScreen.path4_3"] = picture,
            ["Client.UI.Widgets.ZRBGAdaptScreen.path16_9"] = picture,
            [$"{typeof(MonsterParticle).FullName}.{nameof(MonsterParticle.EffectName)}"] = effect,
            [$"{typeof(CameraClipHandler).FullName}.{nameof(CameraClipHandler.animationName)}"] = cameraMove,
            [$"{typeof(GEHandlerBulletFollow).FullName}.{nameof(GEHandlerBulletFollow.animationName)}"] = cameraMove,
            [$"{typeof(IgnoreTimeScaleAnimation).FullName}.{nameof(IgnoreTimeScaleAnimation.clipName)}"] = clip,
            [$"{typeof(GEHandlerFlagShow).FullName}.{nameof(GEHandlerFlagShow.FlagName)}"] = eventTemplate,
            [$"{typeof(NewbiePvE).FullName}.{nameof(NewbiePvE.languageIds)}"] = text,
            [$"{typeof(GEHandlerNewbie).FullName}.{nameof(GEHandlerNewbie.AnchorToUI)}"] = control,
            [$"{typeof(GEHandlerNewbie).FullName}.{nameof(GEHandlerNewbie.BreatheUI)}"] = control,
        };
    }

    /// <summary>Every component of every built template and scene, or of those given, with the bundle and the name it stands under.</summary>
    static IEnumerable<PlacedReferencesLeadSomewhere.Placed> PlacedWhere(IReadOnlySet<IObjectTree>? only = null)
    {
        // Without a filter each built tree is walked. With one, a tree counts only if it is in the
        // set, and for the loaded trees that set compares by reference.
        foreach (var (where, tree) in NamedTrees().Where(found => only?.Contains(found.Tree) ?? true))
        foreach (var component in ComponentsArePlaced.Components([tree]))
            yield return new(where, component);
    }

    /// <summary>
    /// The bundles are read from the data folder beside the running tests, not from the source
    /// tree.
    /// </summary>
    static string BundlePath(string name) =>
        Path.Combine(AppContext.BaseDirectory, "data", "data_asset", Bundle.FileNameOf(name));

    [Fact]
    public void AnEmptyReferenceOrANameThatLeadsNowhereIsNamed()
    {
        var holder = new SceneObject("Holder", dormant: true);
        // As a template fills them: code that stored into them would count as setting them.
        var filled = holder.AddComponent<Signpost>();
        // Rails are left empty here and on the second copy, and sign is not filled on either; the
        // first is read by code and must be named, the second is not.
        Fill(
            filled,
            ("arrow", holder),
            ("posts", new List<SceneObject> { holder }),
            ("lamp", holder),
            ("caption", "Signpost_Road"),
            ("words", new List<string> { "Signpost_Road" })
        );
        var empty = holder.AddChild("Empty").AddComponent<Signpost>();
        // Arrow and lamp stay null on this copy. The posts are not an empty list but hold a null,
        // which must count as left empty as well.
        Fill(
            empty,
            ("posts", new List<SceneObject?> { holder, null }),
            ("caption", "Signpost_Gone"),
            ("words", new List<string> { "Signpost_Road", "Signpost_Far" })
        );
        // The plate is an object inside the component, filled by itself, to show that the check
        // goes into it and reports its word under the Plate class.
        Fill(empty.plate, ("word", "Signpost_Lost"));
        string prefix = typeof(Signpost).FullName!;
        var text = new PlacedReferencesLeadSomewhere.Lookup("text", (_, key) => key == "Signpost_Road");
        // Signpost_Road is the one text that exists. The last key belongs to no component and must
        // be reported as said to name something for nothing.
        var named = new Dictionary<string, PlacedReferencesLeadSomewhere.Lookup>
        {
            [$"{prefix}.caption"] = text,
            [$"{typeof(Plate).FullName}.word"] = text,
            [$"{prefix}.words"] = text,
            ["Lint.Gone.name"] = text,
        };
        // The empty arrow is exempt, so it is not named though code reads it as never empty. The
        // other entry matches nothing.
        var known = new Dictionary<string, string> { [$"{prefix}.arrow"] = "meant", ["Lint.Gone.field"] = "" };

        // Names that lead nowhere come first, one for each copy. Empty references follow, gathered
        // by member with the places where they are empty, and for that reason rails gives both
        // places in one line.
        Assert.Equal(
            [
                $"Sign:Holder/Empty: {prefix}.caption names the text \"Signpost_Gone\", which does not exist.",
                $"Sign:Holder/Empty: {typeof(Plate).FullName}.word names the text \"Signpost_Lost\", which does not exist.",
                $"Sign:Holder/Empty: {prefix}.words names the text \"Signpost_Far\", which does not exist.",
                $"{prefix}.lamp is passed over where it is empty, but is left empty at Sign:Holder/Empty.",
                $"{prefix}.posts is read as never empty, but is left empty at Sign:Holder/Empty.",
                $"{prefix}.rails is read for what it holds, but is left empty at Sign:Holder, Sign:Holder/Empty.",
                "Lint.Gone.field is listed in Unwired.Members, but is filled wherever it is placed now: strike it.",
                "Lint.Gone.name is said to name something, but no placed component has such a text that code reads.",
            ],
            PlacedReferencesLeadSomewhere.Check(
                [new("Sign", filled), new("Sign", empty)],
                AuthoredMembersAreFilled.UsesIn([typeof(WiringTests).Assembly]),
                named,
                known
            )
        );
    }

    /// <summary>
    /// Sets fields by name through reflection, so no store appears in the code for the rules to
    /// count. It finds the non-public instance fields that the object's own class can see; a
    /// misspelled name gives null and throws at once.
    /// </summary>
    static void Fill(object holder, params (string Field, object Value)[] values)
    {
        foreach (var (field, value) in values)
            holder.GetType().GetField(field, BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(holder, value);
    }

    /// <summary>Where the game's adds of a component by a type held in a value take their types from.</summary>
    static readonly Dictionary<Type, IEnumerable<Type>> AddedByType = new()
    {
        [typeof(EffectUnit)] = (Type[])
            typeof(EffectUnit).GetField("PointKinds", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!,
        [typeof(CanvasXRay)] = XRayEventSystemHandler.xRayTypeIndex.Select(entry => entry.Handler),
    };

    /// <summary>The engine and every project of the game above it, which the content program is not.</summary>
    internal static IEnumerable<Assembly> GameAssemblies()
    {
        // The folders under src serve as the list of the game's projects, so an assembly must bear
        // the name of its folder to be followed. Content is left out, because it builds the data
        // and does not run in the game.
        var projects = Directory
            .EnumerateDirectories(Path.Combine(SourceTree.Root, "src"))
            .Select(Path.GetFileName)
            .Where(name => name is not "Content")
            .ToHashSet();
        var found = new Dictionary<string, Assembly>();
        // Starts from the client's and the server's assemblies, so that what either of them refers
        // to is reached. These two are taken without a look at the folders.
        var next = new Stack<Assembly>([typeof(Salient.LeavingNotice).Assembly, typeof(CommandTable).Assembly]);
        // Follows references until the stack is empty. An assembly may be pushed twice before it
        // is first taken, and TryAdd then drops the second, so its references are not walked again
        // and a ring of references would end too.
        while (next.TryPop(out var assembly))
            if (found.TryAdd(assembly.GetName().Name!, assembly))
                foreach (var name in assembly.GetReferencedAssemblies())
                    if (projects.Contains(name.Name) && !found.ContainsKey(name.Name!))
                        next.Push(Assembly.Load(name));
        return found.Values;
    }

    /// <summary>Every template and scene of every bundle that the content build wrote.</summary>
    const string SceneExtension = Client.Startup.Switching.SceneSwitch.SceneFileExtension;

    static IEnumerable<IObjectTree> BuiltTrees() => NamedTrees().Select(found => found.Tree);

    /// <summary>
    /// Gives each tree with its place, the file's name without extension and then the name inside,
    /// such as resources/Battle/Crate. Assets that are not trees are passed over. It is lazy, so
    /// each enumeration goes through the files again.
    /// </summary>
    static IEnumerable<(string Where, IObjectTree Tree)> NamedTrees()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "data", "data_asset");
        // Scenes loaded on demand lie in files of their own, beside the bundles.
        var files = Directory
            .EnumerateFiles(folder, "*" + Bundle.Extension)
            .Concat(Directory.EnumerateFiles(folder, "*" + SceneExtension));
        // Sorted by ordinal comparison, since the order in which a folder lists its files is not
        // promised and would change the order of the offences.
        foreach (var path in files.Order(StringComparer.Ordinal))
        {
            // A file that does not open as a bundle stops the run. Passing over it would take its
            // trees out of each check without a word.
            var bundle = Bundle.Open(path) ?? throw new InvalidDataException(path);
            foreach (var name in bundle.Paths.ToList())
                if (bundle.Load<Asset>(name) is IObjectTree tree)
                    yield return ($"{Path.GetFileNameWithoutExtension(path)}/{name}", tree);
        }
    }

    /// <summary>
    /// Looks the action up with dev on; a null answer is the sign that the route has no handler for
    /// it.
    /// </summary>
    static bool ServerHandles(Route route, string action) => CommandTable.Find(route, action, dev: true) is not null;

    /// <summary>
    /// Takes the resources bundle that is already open, if there is one, and otherwise opens it
    /// from the data folder. It throws if neither gives a bundle.
    /// </summary>
    static Bundle OpenResources()
    {
        string path = Path.Combine(
            AppContext.BaseDirectory,
            "data",
            "data_asset",
            Bundle.FileNameOf(BuiltInResources.BundleName)
        );
        return Bundle.FindOpen(BuiltInResources.BundleName)
            ?? Bundle.Open(path)
            ?? throw new FileNotFoundException(path);
    }

    /// <summary>
    /// Holds one good number and one bad, so that the rule must tell them apart within a class.
    /// </summary>
    static class MadeUpUnits
    {
        public const int Riflemen = UnitIds.Riflemen;
        public const int Phantom = 999;
    }

    /// <summary>
    /// Each member is one case for the rule on the logic thread: a public setter or method with the
    /// guard, without it, or guarded through another member.
    /// </summary>
    sealed class PlantedTank : LogicObject
    {
        int shells;

        /// <summary>
        /// Its public setter asserts nothing, so the property is named, and SetFuel along with it.
        /// </summary>
        public int Fuel { get; set; }

        public int Armour
        {
            get;
            set
            {
                // Asserted before the write, so that a call from the wrong thread is caught while
                // the value is still the old one.
                LogicGuard.Changing();
                field = value;
            }
        }

        public int Marker { get; set; }

        public void SetFuel(int fuel) => Fuel = fuel;

        /// <summary>
        /// Has no guard of its own and needs none, as the setter that it goes through asserts the
        /// thread.
        /// </summary>
        public void SetArmour(int armour) => Armour = armour;

        public void AddShell()
        {
            LogicGuard.Changing();
            shells++;
        }

        public void RemoveShell() => shells--;

        public void Settle() => shells = 0;

        /// <summary>
        /// Internal, so the rule leaves it alone though it writes without a guard; making a mutator
        /// internal is one of the two remedies that the offence gives.
        /// </summary>
        internal void SetShells(int count) => shells = count;
    }

    /// <summary>Its icon is filled on one copy, its caption on none, its frame by code, and its ribbon read by nothing.</summary>
    sealed class Badge : SceneComponent
    {
        [Authored(Optional = true)]
        internal SceneObject? icon;

        [Authored]
        internal SceneObject? caption;

        [Authored]
        internal SceneObject? frame;

        /// <summary>Read by nothing, so never named.</summary>
        [Authored]
        internal SceneObject? ribbon;

        /// <summary>
        /// This store in code is what keeps frame from being named, although the field is null on
        /// each copy that the test builds.
        /// </summary>
        protected override void OnCreate() => frame = SceneObject;

        /// <summary>
        /// Reading the three fields here is what puts them under the rule; ribbon is left out on
        /// purpose.
        /// </summary>
        internal bool Shows => icon is not null || caption is not null || frame is not null;
    }

    /// <summary>
    /// Its arrow is optional but read as never empty, its posts may not hold an empty one, its lamp and rails may be
    /// empty, its caption and its plate's word name texts, and its sign is read by nothing.
    /// </summary>
    sealed class Signpost : SceneComponent
    {
        /// <summary>
        /// Marked optional but declared as never null, and Reads takes its name without a check.
        /// That clash is what the rule looks for.
        /// </summary>
        [Authored(Optional = true)]
        internal SceneObject arrow = null!;

        [Authored]
        internal List<SceneObject> posts = [];

        [Authored]
        internal SceneObject? lamp;

        [Authored]
        internal List<SceneObject> rails = [];

        [Authored]
        internal SceneObject? sign;

        [Authored]
        internal string caption = "";

        /// <summary>
        /// Plate is marked Authored as a class, so its fields are checked as part of the component
        /// that holds it.
        /// </summary>
        [Authored]
        internal Plate plate = new();

        [Authored]
        internal List<string> words = [];

        /// <summary>
        /// The way in which each member is read decides its offence: arrow and the posts without a
        /// check for null, lamp with one, and rails for their count. Sign is missing here, so it is
        /// not judged.
        /// </summary>
        internal string Reads =>
            $"{arrow.Name} {posts[0].Name} {lamp?.Name} {rails.Count} {caption} {plate.word} {words.Count}";
    }

    [Authored]
    sealed class Plate
    {
        internal string word = "";
    }

    /// <summary>
    /// Opens by a parameter that a placed animator waits on, closes by one that none does, and knocks by a state and a
    /// clip that no placed one has; its bang is a clip that it makes, its creak one that is placed, and its thud one
    /// that is meant to lead nowhere.
    /// </summary>
    sealed class Door : SceneComponent
    {
        /// <summary>
        /// A name given through a constant must be found as if it were written in the call.
        /// </summary>
        const string Hinge = "Open";

        /// <summary>
        /// Five names are used here with five outcomes: Open is offered, Closed is not, Bang is
        /// made on the line before its use, Creak is on a placed player, and Thud is exempt.
        /// </summary>
        public void Slam(Animator animator, ClipPlayer player)
        {
            animator.SetBool(Hinge, Math.Abs(animator.StateLength) > 0);
            animator.SetBool("Closed", true);
            player.Add(new AnimationClip("Bang"));
            player.Play("Bang");
            player.Play("Creak");
            player.Play("Thud");
        }

        public void Knock(Animator animator, ClipPlayer player)
        {
            animator.Play("Ajar");
            player.Play("Knock");
        }
    }

    /// <summary>Asks for its template by its whole name and a face by a stem, and holds its lid.</summary>
    /// <summary>Looks for its parts by name below itself, below its cord, and in the scene.</summary>
    sealed class Lamp : SceneComponent
    {
        internal SceneObject? cord;

        /// <summary>
        /// Two searches go by the exact path from the lamp's own object, and the third goes to any
        /// depth below the cord. The comparisons with null do not matter to the rule, which judges
        /// where a name leads and not what is done with the answer.
        /// </summary>
        public bool Light() =>
            SceneObject.Find("Bulb") is not null
            && SceneObject.Find("Shade/Fringe") is null
            && cord!.FindDeep("Plug") is not null;

        public static void Store()
        {
            // Makes two objects with names written in the code, so that the look-up of Attic/Beam
            // has something to find though no template holds them.
            new SceneObject("Attic", dormant: true).AddChild("Beam");
            _ = SceneObject.FindInScene("Attic/Beam") ?? SceneObject.FindInScene("Cellar");
            _ = BuiltInResources.Load<Template>("Lamps/Shade") ?? BuiltInResources.Load<Template>("Lamps/Glow");
        }
    }

    /// <summary>Looks below objects that it is handed, which no template places it beside.</summary>
    static class Candle
    {
        /// <summary>
        /// Three kinds of search start from the shelf or from its child, whose contents no template
        /// tells, so the names alone are judged.
        /// </summary>
        public static bool Lit(SceneObject shelf) =>
            shelf.Find("Wick") is not null
            && shelf.Children[0].Find("Glass/Soot") is null
            && shelf.FindDeep("Flame") is null
            && shelf.ExtFindAll("Match") is null;
    }

    sealed class Crate : SceneComponent
    {
        [Authored]
        internal Template? lid;

        /// <summary>
        /// Gives the rule a whole name and a stem: with grade 2 the second becomes FaceGold2, the
        /// face that the test builds.
        /// </summary>
        public static string[] Asks(int grade) => ["Battle/Crate", "FaceGold" + grade];
    }

    /// <summary>Swings with an animator beside it, as it starts.</summary>
    class Lantern : SceneComponent
    {
        protected Animator? swing;

        /// <summary>
        /// The look for the neighbour is made in a step that the engine runs, and classes made from
        /// this one take it over unless they replace it.
        /// </summary>
        protected override void OnStart() => swing = GetComponent<Animator>();
    }

    /// <summary>Looks for its animator through the lantern's start, and stands where none is.</summary>
    sealed class Wick : Lantern;

    /// <summary>A lantern that is never lit: its own start looks for nothing, and leaves the lantern's unrun.</summary>
    sealed class Painted : Lantern
    {
        /// <summary>
        /// Does not call the base, so the lantern's search does not run here, and a painted lantern
        /// without an animator is in order.
        /// </summary>
        protected override void OnStart() { }
    }

    /// <summary>Starts as a lantern does, and so looks for its animator too.</summary>
    sealed class Relit : Lantern
    {
        protected override void OnStart() => base.OnStart();
    }

    /// <summary>Sniffs out a door below it as it starts.</summary>
    class Hound : SceneComponent
    {
        protected Door? found;

        protected override void OnStart() => found = SceneObject.GetComponentInChildren<Door>();
    }

    /// <summary>A hound that never sniffs: its own start leaves the hound's unrun.</summary>
    sealed class Muzzled : Hound
    {
        protected override void OnStart() { }
    }

    /// <summary>Starts as a hound does, and so sniffs for its door too.</summary>
    sealed class Tracker : Hound
    {
        protected override void OnStart() => base.OnStart();
    }

    /// <summary>
    /// Rings every bell beside it, swings the animators below it, lights a lantern below it, looks for a door in
    /// its yard and puts out the wicks below it on its patrol; the dog's doors are another object's, and not followed.
    /// </summary>
    sealed class Kennel : SceneComponent
    {
        /// <summary>
        /// Left null in the tests. It serves to show that a search on another kennel's object is
        /// not taken for one on this object.
        /// </summary>
        internal Kennel? dog;

        [Authored]
        internal SceneObject? yard;

        readonly List<Animator> swings = [];

        protected override void OnStart()
        {
            // Inactive objects are included, and this is the reason that the animator in the
            // switched-off pen is found.
            SceneObject.GetComponentsInChildren(swings, includeInactive: true);
            SceneObject.GetComponentInChildren<Lantern>()?.Enabled = true;
        }

        /// <summary>
        /// A search that starts from a field: it is judged below the object that the copy's yard
        /// holds, and a copy without a yard gives nothing.
        /// </summary>
        internal bool Fenced => yard!.GetComponentInChildren<Door>() is not null;

        /// <summary>
        /// The search stands after a yield, in the body of an iterator, and must still be counted
        /// as the kennel's own.
        /// </summary>
        internal System.Collections.IEnumerator Patrol()
        {
            yield return null;
            foreach (var wick in SceneObject.GetComponentsInChildren<Wick>())
                wick.Enabled = false;
        }

        /// <summary>
        /// The first search covers this object alone, so a bell on a child does not count. The
        /// second goes through the dog, and the rule makes no claim about its doors.
        /// </summary>
        internal int Rings =>
            SceneObject.GetComponents<Bell>().Length + (dog?.SceneObject.GetComponents<Door>().Length ?? 0);
    }

    /// <summary>
    /// Shines while lit, which only an uncalled method sets, and glows brighter by a flag that nothing raises, which a
    /// method of its own reads for its step, and is hooded by a flag that is only ever lowered; aims at a target that nothing sets; is armed by a method
    /// that its start calls; flashes by an event that is watched and never raised, and calls back when done.
    /// </summary>
    sealed class Beacon : SceneComponent
    {
        /// <summary>
        /// Set by Light alone, which no code calls, so the step that waits on it cannot go on.
        /// </summary>
        bool lit;
        bool armed;
        SceneObject? target;
        string beam = "white";
        int beams;
        /// <summary>
        /// Filled by Arm and called at the end of OnUpdate, so this callback is whole and must not
        /// be named.
        /// </summary>
        Action? done;

        [Authored]
        internal SceneObject? lamp;

        /// <summary>
        /// Not marked Authored, so what BeaconPlan.Build stores here is lost when the template is
        /// kept.
        /// </summary>
        internal float range;

        // The compiler sees an event that its own class never raises; one that another class watches it does not.
#pragma warning disable CS0067
        public event Action? Flashed;
#pragma warning restore CS0067

        internal int Shone { get; private set; }

        /// <summary>
        /// Read in Glow and stored nowhere. The offence names OnUpdate, the step that calls Glow,
        /// and not Glow itself.
        /// </summary>
        bool bright;
        bool hooded;

        void Light() => lit = true;

        /// <summary>
        /// Runs in each update, but stores false in a flag that is false already; a store alone is
        /// not enough, one must raise the flag.
        /// </summary>
        void Unhood() => hooded = false;

        int Glow() => bright ? 2 : 1;

        /// <summary>
        /// Two fields are stored through one tuple assignment, and the rule must see a store to
        /// each of them.
        /// </summary>
        void Arm() => (armed, done) = (true, Watch);

        /// <summary>
        /// Hangs a handler on the event, which makes it one that the game listens to, while no code
        /// raises it.
        /// </summary>
        void Watch() => Flashed += Watch;

        protected override void OnStart()
        {
            Arm();
            // Reads target in the start step, where the rule finds that it is waited on. Armed,
            // lamp and beam have their values from Arm, the template and the initial value.
            if (target is not null && lamp is not null && armed && beam.Length > 0)
                beams++;
        }

        protected override void OnUpdate()
        {
            Unhood();
            if (!lit || beams == 0 || hooded)
                return;
            Shone += Glow();
            done?.Invoke();
        }
    }

    /// <summary>Builds a beacon's template: its lamp is kept, its range is not.</summary>
    static class BeaconPlan
    {
        /// <summary>
        /// Sets one field that a template keeps and one that it does not, in a single assignment.
        /// </summary>
        internal static void Build(Beacon beacon) => (beacon.range, beacon.lamp) = (3, beacon.SceneObject);
    }

    /// <summary>
    /// Wails by a parameter that a template names, plays a tune that a template names after the animator's name, and
    /// writes its note nowhere that looks it up.
    /// </summary>
    sealed class Siren : SceneComponent
    {
        [Authored]
        internal string wail = "";

        [Authored]
        internal string tune = "";

        [Authored]
        internal string note = "";

        /// <summary>
        /// Three uses are set side by side: a name handed on straight, a name put together with
        /// another text, and a note that becomes an object's name and reaches no look-up.
        /// </summary>
        internal void Sound(Animator animator, ClipPlayer player)
        {
            animator.SetBool(wail, animator.Enabled);
            player.Play(animator.SceneObject.Name + tune);
            player.Play(tune);
            SceneObject.Name = note;
        }
    }

    /// <summary>Answers a clip's ring, and nothing else.</summary>
    sealed class Bell : SceneComponent, IClipEventListener
    {
        public int Rings { get; private set; }

        /// <summary>
        /// Answers by comparing the name, so the rule can tell from this code that Ring is heard
        /// here and Tock is not.
        /// </summary>
        public void OnClipEvent(ClipEvent clipEvent)
        {
            if (clipEvent.Name == "Ring")
                Rings++;
        }
    }

    sealed class Helped : SceneComponent;

    sealed class Inherited : SceneComponent;

    /// <summary>Placed where a template places a class made from it.</summary>
    class Ancestor : SceneComponent;

    /// <summary>
    /// The one class here that the test counts as placed by a template; through it Ancestor counts
    /// as placed as well.
    /// </summary>
    sealed class InTemplate : Ancestor;

    /// <summary>
    /// Neither added by code nor listed nor put into the placed set, so it is the one component
    /// that must be named as missing.
    /// </summary>
    sealed class Lonely : SceneComponent;

    sealed class Forgotten : SceneComponent;

    /// <summary>Places through a generic helper with a lambda, and through a class made from a generic one.</summary>
    static class Shelf
    {
        /// <summary>
        /// The add stands inside a lambda and its type is a type parameter, so the kind that is
        /// placed can be told only from the callers, such as Place with Helped.
        /// </summary>
        public static T Put<T>(SceneObject owner)
            where T : SceneComponent, new() => Enumerable.Range(0, 1).Select(_ => owner.AddComponent<T>()).First();

        public static void Place(SceneObject owner) => Put<Helped>(owner);

        /// <summary>
        /// The type arrives as a value, and nothing in the code tells which it is. The check must
        /// ask for the types and not pass over the add.
        /// </summary>
        public static void Stock(SceneObject owner, Type kind) => owner.AddComponent(kind);
    }

    abstract class Rack<T>
        where T : SceneComponent, new()
    {
        /// <summary>
        /// Hands its own type parameter on to Put. The kind is settled two steps away, where
        /// InheritedRack gives Inherited to Rack.
        /// </summary>
        public void Fill(SceneObject owner) => Shelf.Put<T>(owner);
    }

    /// <summary>
    /// Nothing makes one of these; naming Inherited as the base's type argument is enough for the
    /// rule to count that component as added.
    /// </summary>
    sealed class InheritedRack : Rack<Inherited>;

    sealed class TakenEvent(Action<bool>? callback) : CommandEvent(callback);

    sealed class DroppedEvent(Action<bool>? callback) : CommandEvent(callback);

    /// <summary>
    /// The one controller of this assembly that registers a command event, on which the test of
    /// handled events depends; registering DroppedEvent here as well would break it.
    /// </summary>
    sealed class SampleControl : ControlWrapper
    {
        protected override void RegisterEvent() => control.Register<TakenEvent>(Taken);

        /// <summary>
        /// Completes the event at once, so the handler is a whole one though the rule asks only
        /// that it be registered.
        /// </summary>
        static void Taken(TakenEvent evt) => evt.Complete(true);
    }
}
