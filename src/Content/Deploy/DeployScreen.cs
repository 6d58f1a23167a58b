using Client.Deploy;
using Content.Interface.Kit;
using Content.Overlays;
using Engine.Text;
using Engine.UI;

namespace Content.Deploy;

/// <summary>A battle scene's deployment screen and touch control: the tray of cards along the bottom, and the plane slots.</summary>
/// <param name="Strategy">The choice of a plane strategy, which only a defence needs.</param>
/// <param name="Actions">A column above the tray's right end, for the scene's lesser buttons.</param>
/// <param name="Start">The tray's right end, for the button that ends the deployment.</param>
public sealed record DeployScreen(
    Panel Panel,
    GameUIPre_CostManager Cost,
    Panel Strategy,
    Button AddGrid,
    Panel Actions,
    Panel Start
)
{
    const float TrayHeight = 144;
    const float SupplyWidth = 136;

    /// <summary>
    /// Where a supply change starts, from the used figure's middle: its letters just over the figure's, in the room
    /// that is left between the figure and the heading.
    /// </summary>
    const float ChangeAboveUsed = 23;

    const float FiguresBelowTheBox = 4;
    const float StartWidth = 184;
    const float HintHeight = 72;
    const float StartButtonHeight = 88;

    public static DeployScreen AddTo(Panel canvas, SceneObject controller)
    {
        var panel = canvas.Group("Deployment");
        AddHint(panel);

        // The planes come first: the list asks for them as soon as it starts.
        var strategy = AircraftPanel.AddTo(panel);
        var tray = panel.Group("Tray").Across(Alignment.LowerCenter, TrayHeight).Backed(Skin.Solid, Palette.Gunmetal);
        tray.Picture(Skin.Solid, Palette.Brass).Inside.Across(Alignment.UpperCenter, 2);
        var cost = AddCost(tray.Group("Supply").At(Alignment.UpperLeft, 8, -8, SupplyWidth, 80));
        FilterBar.AddTo(
            panel,
            tray.Secondary("Deploy_Filter", Icons.Search).At(Alignment.LowerLeft, 8, 8, SupplyWidth, 40)
        );

        controller.AddComponent<GameUIC>().m_troopScroll = AddList(tray);
        controller.AddComponent<GameUITokenControl3>();
        controller.AddChild("OrderLines").AddComponent<LineManagerSingle>().m_lineObj = Ribbons.OrderLine();
        AddViewingMode(canvas);
        AddDropNote(canvas);

        var actions = panel
            .Column()
            .Named("Actions")
            .At(Alignment.LowerRight, -8, TrayHeight + HintHeight + 16, width: 168);
        var start = tray.Group("Start").At(Alignment.MiddleRight, -8, 0, StartWidth - 16, TrayHeight - 8);
        return new(panel, cost, strategy, cost.addGrid, actions, start);
    }

    /// <summary>The button that ends the deployment, in the middle of the tray's right end.</summary>
    public Button AddStartButton(string key, Sprite icon, string name, Action press)
    {
        var button = Start.Primary(key, icon).Named(name);
        button.At(Alignment.MiddleCenter, width: StartWidth - 16, height: StartButtonHeight).OnClick.Bind(press);
        return button;
    }

    static void AddHint(Panel screen)
    {
        var hint = screen.Group("Hint").At(Alignment.LowerRight, -8, TrayHeight + 8, 256, HintHeight);
        hint.Picture(Skin.Hud);
        hint.Text("Deploy_Hint", TextLook.Note with { Color = Palette.Parchment }).Fill(new Edges(12, 4));
    }

    static GameUIPre_CostManager AddCost(Panel box)
    {
        var cost = box.Backed(Skin.Well).With<GameUIPre_CostManager>();
        box.Text("Deploy_Supply", TextLook.Subheading with { Size = 18 })
            .Named("Heading")
            .At(Alignment.UpperLeft, 36, -3, 64, 24)
            .OneLine();
        box.Icon(Emblems.Supply, 24).At(Alignment.UpperLeft, 8, -3);
        // Its lines reach a little below the box, where they have only the room of the figures' descenders, so that a
        // change has room to rise between the figures and the heading.
        var figures = box.Row(gap: 4).Aligned(Alignment.MiddleCenter).Across(Alignment.LowerCenter, 44);
        figures.Rect.AnchoredPosition = new Vector2(0, -FiguresBelowTheBox);
        cost.CurCostNum = figures.Label("0", TextLook.Number with { Size = 34, Color = Palette.Gold }).Named("Used");
        figures.Label("/", TextLook.Number);
        cost.MaxCostNum = figures.Label("0", TextLook.Number with { Size = 26 }).Named("Allowed");
        cost.addGrid = box.IconButton(Icons.Plus, 28, Skin.ButtonBrass)
            .At(Alignment.UpperRight, -4, -4)
            .Named("AddGrid");
        // A change rises out of the used figure that it changed, and is gone before it reaches the heading. Beside the
        // heading a "+6" read as supply gained, where six more of it had been spent; above the box it hung over the
        // field with nothing to tie it to.
        var used = new Panel(cost.CurCostNum.SceneObject);
        cost.CostIncreaseNode = used.Group("Increase").At(Alignment.MiddleCenter, 0, ChangeAboveUsed, 0, 0);
        cost.CostDecreaseNode = used.Group("Decrease").At(Alignment.MiddleCenter, 0, ChangeAboveUsed, 0, 0);
        return cost;
    }

    static GameUIPre_TroopScroll AddList(Panel tray)
    {
        var list = tray.With<GameUIPre_TroopScroll>();
        var well = tray.Group("Troops").Fill(new Edges(SupplyWidth + 16, 4, StartWidth, 5)).Backed(Skin.Well);
        well.With<Clipper>();
        list.emptyNote = well.Text("Deploy_Empty", TextLook.Body with { Color = Palette.Muted })
            .Centered()
            .Hidden()
            .SceneObject;
        list.filteredNote = well.Text("Deploy_Empty_Filtered", TextLook.Body with { Color = Palette.Muted })
            .Centered()
            .Hidden()
            .SceneObject;

        // Anchored wider than the well by as much as it is drawn smaller, so that it fills the well.
        var view = well.Group("Viewport");
        view.With<Graphic>();
        view.Rect.Pivot = Vector2.Zero;
        view.Rect.SetAnchors(Vector2.Zero, new Vector2(1 / TroopCards.Scale));
        view.Rect.SetOffsets(Vector2.Zero, Vector2.Zero);
        view.Object.LocalScale = new Vector3(TroopCards.Scale);

        var content = view.Group("Content")
            .At(Alignment.MiddleLeft, width: 0, height: GameUIPre_TroopScroll.ItemSize.Y);
        var scroll = list.m_crollRect = view.With<ScrollView>();
        (scroll.Content, scroll.Horizontal, scroll.Vertical) = (content.Rect, true, false);
        list.m_uiTroopItem = TroopCards.ListItem(content).SceneObject;
        return list;
    }

    /// <summary>The line that says why a card let go on the field put no troop there.</summary>
    static void AddDropNote(Panel canvas)
    {
        var holder = canvas.Group("DropNote");
        var note = holder.Row().Padded(new Edges(16, 0)).Named("Note").At(Alignment.LowerLeft, height: 40);
        note.Picture(Skin.Hud).Fill();
        note.Icon(Icons.Info, 24, Palette.Brass);
        var line = note.Text("Deploy_Drop_Off", TextLook.Body with { Color = Palette.Parchment }).OneLine();
        var drop = holder.With<DeployDropNote>();
        (drop.note, drop.line) = (note.Object, line);
    }

    static void AddViewingMode(Panel canvas)
    {
        var holder = canvas.Group("ViewingMode");
        var view = holder.Row().Padded(new Edges(16, 0)).Named("View").At(Alignment.LowerCenter, y: 24, height: 40);
        view.Picture(Skin.Hud).Fill();
        view.Icon(Icons.Binoculars, 24, Palette.Brass);
        view.Text("Deploy_Viewing").OneLine();
        holder.With<GameUIViewingMode>().view = view;
    }
}
