/*
 * Assembles a scene in which small developer tools can be tried by hand: AddAssets registers it,
 * and Build fills it with a backdrop, the tools' components and a row of three cards. The
 * ToolBench component made in Build is the meeting point: LogCard and PartsCard bind buttons to
 * its methods, and PartsCard stores in its fields the controls it creates. SlidersCard needs no
 * bench, since its buttons call the components it adds itself. The order in Build matters, because
 * the field lister made for the first card points at a component that only the second card
 * creates.
 */
using Client.DevTools;
using Client.DevTools.Logs;
using Client.DevTools.Samples;
using Client.DevTools.SceneParts;
using Client.DevTools.TestScenes;
using Client.Scenery;
using Client.UI.Pointers;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Engine.UI;
using Framework.Tasks;

namespace Content.DevTools;

/// <summary>The developer's bench of small scene tools, opened with "--dev --scene ToolBench".</summary>
public sealed class ToolBenchScene : Feature
{
    /// <summary>
    /// Taken from the component's type name, so renaming ToolBench also renames the scene and the
    /// object that carries the component.
    /// </summary>
    public const string Name = nameof(ToolBench);

    /// <summary>The global values whose sliders the bench lays out: "name,label,least,most" with ";" between rows.</summary>
    public const string SliderRows =
        "UnitSizeScale,Unit size,0.5,3;TeamSizeScale,Team size,0.5,2;TickScale,Tick scale,0.05,0.95";

    const int CanvasOrder = 150;
    const float CardWidth = 352;
    const float CardHeight = 368;
    const float CellWidth = 156;
    const float CellHeight = 44;
    const float SliderWidth = 200;
    const float RowHeight = Client.DevTools.CreateGlobalConfUI.RowHeight;
    const float SliderHeight = 24;
    const float LabelWidth = 112;
    /// <summary>
    /// Has to match the number of rows in SliderRows, three now; it only sets the height kept for
    /// them, so a fourth row there needs a 4 here.
    /// </summary>
    const int SliderCount = 3;
    const int PointHolders = 2;
    const int PointsEach = 3;
    const float PointSize = 32;

    public override void AddAssets(ContentAssets assets) => Build(assets.AddScene(Name));

    static void Build(SceneObject scene)
    {
        SceneCanvases.AddTo(scene);
        var root = scene.AddChild("Bench");
        root.Layer = Layers.UI;
        root.AddComponent<Canvas>().Order = CanvasOrder;
        var screen = new Panel(root);
        screen.Backdrop();

        var bench = scene.AddChild(Name).AddComponent<ToolBench>();
        var logs = scene.AddChild(nameof(LogCallBack));
        bench.everyLine = logs.AddComponent<LogCallBack>();
        bench.everyLine.Enabled = false;
        scene.AddChild(nameof(TTaskSystem)).AddComponent<TTaskSystem>();
        bench.tasks = scene.AddChild(nameof(TaskSystemTest)).AddComponent<TaskSystemTest>();

        var cards = screen.Row(gap: 16).At(Alignment.LowerCenter, 0, 24, height: CardHeight);
        var lister = LogCard(cards.Card().Sized(width: CardWidth, height: CardHeight), bench);
        PartsCard(cards.Card().Sized(width: CardWidth, height: CardHeight), bench);
        // Set only now because PartsCard assigns bench.mode; before that call the lister would get
        // the field's unset value.
        lister.target = bench.mode;
        SlidersCard(cards.Card().Sized(width: CardWidth, height: CardHeight));
    }

    /// <summary>Gives the field lister, whose target is made later.</summary>
    static LinkObjectToComponent LogCard(Panel card, ToolBench bench)
    {
        card.Heading("DevTest_Bench_Logs_Title");
        card.Text("DevTest_Bench_Logs_Note");
        var grid = card.Grid(CellWidth, CellHeight);
        grid.Secondary("DevTest_Bench_Warning").OnClick.Bind(bench.WriteWarning);
        grid.Secondary("DevTest_Bench_Error").OnClick.Bind(bench.WriteError);
        grid.Secondary("DevTest_Bench_EveryLine").OnClick.Bind(bench.SwitchEveryLine);
        grid.Secondary("DevTest_Bench_Catch").OnClick.Bind(bench.CatchErrors);
        grid.Secondary("DevTest_Bench_ShowErrors").OnClick.Bind(bench.SwitchErrors);
        grid.Secondary("DevTest_Bench_Fade").OnClick.Bind(bench.FadeError);
        var list = grid.Secondary("DevTest_Bench_ListFields").Named(nameof(LinkObjectToComponent));
        var lister = list.With<LinkObjectToComponent>();
        list.OnClick.Bind(lister.Link);
        return lister;
    }

    static void PartsCard(Panel card, ToolBench bench)
    {
        card.Heading("DevTest_Bench_Parts_Title");
        var pointer = card.Secondary("DevTest_Bench_Pointer").Named(nameof(EventHandleTest));
        var handler = pointer.With<EventHandleTest>();
        pointer.OnClick.Bind(handler.OnClick);

        var mode = card.Row();
        var button = mode.Secondary("DevTest_Bench_Mode").Named(nameof(CommandModeBtn));
        bench.mode = button.With<CommandModeBtn>();
        button.OnClick.Bind(bench.mode.OnClick);
        bench.modeReadout = mode.Label(look: TextLook.Number).Grow();

        card.Secondary("DevTest_Bench_Victory").OnClick.Bind(bench.SwitchVictory);
        var victory = card.Row().Named("Victory").Hidden();
        victory.Icon(Emblems.Medal, 40);
        victory.Text("DevTest_Bench_Victory_Shown").Grow();
        victory.With<GameUIPlayAudio>();
        bench.victory = victory;

        bench.taskReadout = card.Label(look: TextLook.Note);
    }

    static void SlidersCard(Panel card)
    {
        card.Heading("DevTest_Bench_Points_Title");
        var points = card.Row().Named(nameof(DealPVPPoints)).Sized(height: PointSize);
        var clear = points.With<DealPVPPoints>();
        for (int holder = 0; holder < PointHolders; holder++)
        {
            // Gives the holders Points0 and Points1, each with Point0 to Point2: six crests in all
            // under the DealPVPPoints component.
            var set = points.Row().Named($"Points{holder}");
            for (int point = 0; point < PointsEach; point++)
                set.Icon(Emblems.Crest, PointSize).Named($"Point{point}");
        }
        // Created here to keep its place between the points and the sliders, but filled at the
        // end, since the second button needs the builder, which does not exist yet.
        var buttons = card.Row();

        card.Subheading("DevTest_Bench_Sliders_Title");
        var rows = card.Group("Sliders").Sized(height: RowHeight * (SliderCount + 1));
        var builder = rows.With<CreateGlobalConfUI>();
        builder.datas = SliderRows;
        var first = rows.Slider(0.5f).Named("Row");
        // Wraps the slider's own object in a second Panel to place it: pinned to the right at 200
        // wide, it leaves the left of the row to the label.
        new Panel(first.SceneObject).At(Alignment.UpperRight, 0, 0, width: SliderWidth, height: SliderHeight);
        // Starts at -(112 + 8) = -120 from the slider's left edge and is 112 wide, so it ends 8
        // short of the slider. Together they take 320 of the card's 352.
        new Panel(first.SceneObject)
            .Label("Slider row")
            .Named("Text")
            .At(Alignment.MiddleLeft, -LabelWidth - 8, 0, width: LabelWidth);
        builder.objFirst = first.SceneObject;

        buttons.Secondary("DevTest_Bench_ClearPoints").Sized(width: CellWidth).OnClick.Bind(clear.DelPVPTemplates);
        buttons.Secondary("DevTest_Bench_LayOut").Sized(width: CellWidth).OnClick.Bind(builder.RefreshUI);
    }
}
