/*
 * Registers and builds three templates: a scrolling list of reports, one row of that list, and a
 * map view of a single battle. List prepares a one-column grid whose cells have the size that the
 * row template is registered with, and stores its content in the window for the rows. Row and Map
 * place empty labels for the data and bind their clicks to methods of the item or the view.
 */
using Client.WorldMap2.Windows;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;
using static Content.WorldMap.Windows.DispatchParts;

namespace Content.WorldMap.Windows;

/// <summary>The list of attacks on the player's base, its rows, and the battle map of one attack.</summary>
public sealed class WarReportWindows : Feature
{
    const float ListWidth = 880;
    const float RowHeight = 88;
    const float RowGap = 8;
    const float RowWidth = 792;

    public override void AddAssets(ContentAssets assets)
    {
        assets.Resources.AddWindow<NVUIWarReportWindow>(NVUIWarReportWindow.TemplatePath, List);
        assets.Resources.AddWidget<NVUIWarReportItem>(NVUIWarReportWindow.RowPath, RowWidth, RowHeight, Row);
        assets.Resources.AddWindow<NVUIWarItemMap>(NVUIWarReportWindow.MapPath, Map);
    }

    /// <summary>The first map also keeps a list of its own in its canvas.</summary>
    internal static void List(NVUIWarReportWindow window, Panel root)
    {
        var panel = root.Group("Panel").Fill();
        window.panel = panel;
        panel.Shade();
        var dialog = panel.Dialog(ListWidth, height: 560);
        dialog.Heading("WarReport_Title");
        dialog.CloseButton().OnClick.Bind(window.OnClickClose);
        // Each row takes 88 and a gap of 8, so the body's 440 shows four whole rows and the top 56
        // of a fifth.
        var body = dialog.Group("Body").Sized(height: 440);
        var view = body.List().Fill();
        var content = view.Content!;
        var grid = content.SceneObject.GetOrAddComponent<GridLayout>();
        (grid.CellSize, grid.Spacing, grid.Columns) = (new Vector2(RowWidth, RowHeight), new Vector2(0, RowGap), 1);
        window.rtContent = content;
        // Placed in the body and not in the scrolled content, so that it takes no grid cell and
        // stays centred over the empty list.
        window.objNullReportText = body.Text("Report_Text_None", TextLook.Subheading with { Color = Palette.Muted })
            .Centered()
            .Fill()
            .SceneObject;
        window.rtSelImg = panel.Picture(Skin.CardChosen).Named("Selection").Fill().Hidden().UIRect;
        // The mark is added after the dialog and lies over it, so it would take the rows' taps if
        // it caught the pointer.
        window.rtSelImg.GetComponent<Image>()!.CatchesPointer = false;
    }

    /// <summary>
    /// The parts stand at fixed offsets: result 16 to 168, enemy 176 to 400, stars 408 to 516,
    /// figures 528 to 640. The claim, 136 wide and 16 from the right edge of 792, starts at 640,
    /// just where the figures end, so widening one part means moving its neighbours.
    /// </summary>
    static void Row(NVUIWarReportItem item, Panel root)
    {
        root.Backed(Skin.Card);
        root.AsButton<Button>(Skin.Card).OnClick.Bind(item.OnClick);
        var left = root.Column(gap: 0).At(Alignment.MiddleLeft, 16, 0, 152, 64);
        item.textResult = left.Label("", TextLook.Subheading with { Size = 24 }).OneLine().Sized(height: 32);
        item.textTime = left.Label("", TextLook.Note).OneLine().Sized(height: 24);
        (item.colorSuccess, item.colorFailed, item.colorTie) = (Palette.Good, Palette.Bad, Palette.Parchment);

        var enemy = root.Column(gap: 0).At(Alignment.MiddleLeft, 176, 0, 224, 64);
        var name = enemy.Row(gap: 8).Sized(height: 32);
        item.textEnemyLv = name.Label("", Figure with { Color = Palette.Gold }).OneLine().Sized(width: 40);
        item.textEnemyName = name.Label("", Small with { Size = 20 }).OneLine().Grow();
        var cups = enemy.Row(gap: 8).Sized(height: 24);
        cups.Icon(Icons.Trophy, 20, Palette.Brass);
        item.textEnemyCup = cups.Label("", Small).OneLine().Grow();

        var stars = root.Row(gap: 4).Named("Stars").At(Alignment.MiddleLeft, 408, 0, 108, 32);
        // Three stars of 32 with two gaps of 4 take 104 of the 108 given to them.
        item.objStars = [.. Enumerable.Range(0, 3).Select(_ => stars.Icon(Emblems.Star, 32).SceneObject)];

        var figures = root.Column(gap: 0).At(Alignment.MiddleLeft, 528, 0, 112, 72);
        // Three lines of 24 without a gap fill the column's 72 exactly, so a fourth needs a taller
        // column.
        item.textRewardCupNum = FigureLine(figures, "Cups", Icons.Trophy);
        item.textRewardMoneyNum = FigureLine(figures, "Money", Emblems.Money);
        item.textRewardGoldNum = FigureLine(figures, "Medals", Emblems.Medal);

        var claim = root.Primary("WarReport_Claim").Named("Claim").At(Alignment.MiddleRight, -16, 0, 136, 48);
        claim.OnClick.Bind(item.OnClaim);
        item.objClaim = claim.SceneObject;
        // The mark comes up where the claim stood as its answer arrives, and keeps a second tap on the claim for
        // itself: falling through to the row, it opened the battle map.
        var claimed = root.Group("Claimed")
            .At(Alignment.MiddleRight, -16, 0, 136, 48)
            .Backed(Skin.Well)
            .KeepsTaps()
            .Hidden();
        claimed.Text("WarReport_Claimed", TextLook.Subheading with { Color = Palette.Good }).Centered().Fill();
        item.objGoldReveived = claimed;
    }

    /// <summary>
    /// Makes one line of icon and number and returns the empty label, which the caller stores in
    /// the item to be filled.
    /// </summary>
    static Label FigureLine(Panel column, string name, Sprite icon)
    {
        var line = column.Row(gap: 4).Named(name).Sized(height: 24);
        var value = line.Row(gap: 4).Named("Value").Grow();
        value.Icon(icon, 20);
        return value.Label("", Small).OneLine().Grow();
    }

    static void Map(NVUIWarItemMap view, Panel root)
    {
        // The shade belongs to the root here, so hiding objPanel leaves it in place; in List it
        // belongs to the panel and goes with it.
        root.Shade();
        var panel = root.Group("Panel").Fill();
        view.objPanel = panel;
        var frame = Frame(panel, "WarReport_Title");
        MapFrame(panel);
        frame.CloseButton().OnClick.Bind(view.OnClose);
        var facts = Facts(panel);
        facts.Icon(Icons.Binoculars, 64, Palette.Brass);
        view.BattleAddress = facts.Label("", TextLook.Subheading with { Size = 26 }).OneLine().Sized(height: 36);
        view.BattleData = facts.Label("", Small with { Color = Palette.Muted }).OneLine().Sized(height: 24);
        facts.Text("WarReport_MapNote", Small).Sized(height: 96).SceneObject.RequireComponent<Label>().Wrap = true;
        // Offsets count from the middle: minus half of Height reaches the lower edge, and 56 lifts
        // the button's centre above it. At 48 high, the button keeps 32 free beneath it.
        var replay = panel
            .Primary("WarReport_Replay", Icons.Replay)
            .Named("Replay")
            .At(Alignment.MiddleCenter, -260, -Height / 2 + 56, 280, 48);
        replay.OnClick.Bind(view.OnRepaly);
        view.objBtnReplay = replay.SceneObject;
    }
}
