/*
 * Builds the window that shows how a classic battle ended and, on a second panel, what both armies
 * destroyed. Statistics lays out the whole window: it makes one banner and one view per outcome,
 * all in the same places and all hidden, so that one of each can be switched on. PvPSuccess and
 * PvESuccess fill the won views from shared pieces, while Side and KillRow build the two army
 * lists. Many child names repeat under different parents, so a lookup has to go through the parent
 * first. List entries are built once and hidden, which leaves the lists empty at first.
 */
using Client.Classic.Results;
using Client.Hud.Results;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;

namespace Content.Classic;

public sealed partial class ClassicResultScreens
{
    /// <summary>
    /// Used for the row and for the starting height of the list's content, so the content begins
    /// exactly one row high.
    /// </summary>
    const float KillRowHeight = 64;

    /// <summary>Four views under the map's strip, and a panel of both armies with what each troop destroyed.</summary>
    static void Statistics(GameUISettlement3 screen, Panel root)
    {
        (screen.m_selfColor, screen.m_selfColorBG) = (Color.White, Palette.Olive);
        (screen.m_enemyColor, screen.m_enemyColorBG) = (Color.White, Palette.Steel);
        (screen.m_deathColor, screen.m_deathColorBG) = (Palette.Muted, Palette.Rust.Shade(0.6f));
        ClassicKit.Sheet(root);

        // Weather and date have fixed widths and the site grows into what they leave, so a longer
        // site name gains no room and stays on one line.
        var map = root.Row(gap: 12)
            .Padded(new Edges(12, 0))
            .Backed(Skin.Hud)
            .Named(GameUISettlement3.MapInfo)
            .At(Alignment.MiddleCenter, 0, 212, 560, 44);
        map.Picture(Emblems.Clear).Named(GameUISettlement3.MapWeather).Sized(32, 32);
        map.Label("", TextLook.Subheading).Named(GameUISettlement3.MapSite).Grow().OneLine();
        map.Label("", TextLook.Body).Named(GameUISettlement3.MapDate).Sized(200).OneLine();

        TitleImage(root, GameUISettlement3.TitlePvE, "Classic_Result_Complete", Palette.Gold, 0);
        // Each star count has a banner of its own, named by TitlePvP(stars), so choosing a count
        // means showing another banner and not editing stars. Counts outside 1 to 3 have no
        // banner.
        for (int stars = 1; stars <= 3; stars++)
            TitleImage(root, GameUISettlement3.TitlePvP(stars), "Classic_Result_Complete", Palette.Gold, stars);
        TitleImage(root, GameUISettlement3.TitleFailed, "Classic_Result_Failed", Palette.Bad, 0);

        // All four views use the rectangle 760 by 300 at 0, -16 and start hidden, so exactly one
        // should be turned on for a result.
        PvPSuccess(screen, ClassicKit.Part(root, GameUISettlement3.CompletePvP, 0, -16, 760, 300).Hidden());
        PvESuccess(screen, ClassicKit.Part(root, GameUISettlement3.CompletePvE, 0, -16, 760, 300).Hidden());
        var pvpFailed = ClassicKit.Part(root, GameUISettlement3.FailedPvP, 0, -16, 760, 300).Hidden();
        Players(pvpFailed);
        // A lost raid still shows experience, but its figure is named FailureFigure and not
        // AmountFigure as in the won views.
        ClassicKit.Amount(
            pvpFailed,
            ResultParts.Exp,
            Emblems.Experience,
            "Classic_Result_Exp",
            GameUISettlement3.FailureFigure,
            0,
            -20
        );
        ClassicKit
            .Part(root, GameUISettlement3.FailedPvE, 0, -16, 760, 300)
            .Hidden()
            .Text(GameUISettlementDefeat.FailedReason, TextLook.Body)
            .At(Alignment.MiddleCenter, 0, 20, 600, 96)
            .Centered();

        ClassicKit.Button(root, GameUISettlement3.OkButton, "Classic_Result_OK", screen.OnOkClick, 0);
        ClassicKit.Button(
            root,
            ResultParts.StatisticsButton,
            "Classic_Result_Statistics",
            screen.OnStatisticsClick,
            -210,
            primary: false
        );
        // Covers the whole sheet with its own plate, so the outcome views need not be hidden while
        // it is open.
        var info = root.Group(GameUISettlement3.StatisticsInfo)
            .At(Alignment.MiddleCenter, 0, 0, ClassicKit.SheetWidth, ClassicKit.SheetHeight)
            .Hidden();
        info.Picture(Skin.Dialog).Named("Plate").Fill();
        // Each side is 200 high and placed by its centre: at 100 it spans 0 to 200, and at -120 it
        // spans -220 to -20, which leaves a gap of 20.
        Side(screen, info, GameUISettlement3.SelfSide, "Classic_Statistics_Own", 100);
        Side(screen, info, GameUISettlement3.EnemySide, "Classic_Statistics_Enemy", -120);
        // Stands at the same x as the OK button, so the two must take turns. It hangs on the root
        // and not on the statistics panel, so showing or hiding that panel does not carry the
        // button along.
        ClassicKit
            .Button(root, GameUISettlement3.BackButton, "Classic_Result_Back", screen.OnBackClick, 0, primary: false)
            .Hidden();
    }

    /// <summary>A banner with its words, and for a won raid its stars.</summary>
    static void TitleImage(Panel root, string name, string key, Color colour, int stars)
    {
        var title = root.Picture(Skin.Banner).Named(name).At(Alignment.MiddleCenter, 0, 156, 480, 64).Hidden();
        title.Inside.Text(key, TextLook.Banner with { Size = 36, Color = colour }).Fill().Centered().OneLine();
        // Centres the stars 40 apart: one star sits at 0, two at -20 and 20, three at -40, 0 and
        // 40. The 2f matters, since whole division would put two stars at 0 and 40. With zero
        // stars the loop adds nothing.
        for (int star = 0; star < stars; star++)
            title.Inside.Icon(Emblems.Star, 36).At(Alignment.UpperCenter, (star - (stars - 1) / 2f) * 40, 24, 36, 36);
    }

    static void Players(Panel panel)
    {
        // Both players get the same child names, so a level or name is found through the player's
        // own group. The places mirror each other at 240 either side of the centre.
        foreach (
            var (name, x) in new (string, float)[]
            {
                (GameUISettlement3.SelfPlayer, -240f),
                (GameUISettlement3.EnemyPlayer, 240f),
            }
        )
        {
            var player = panel.Group(name).At(Alignment.MiddleCenter, x, 96, 240, 56).Backed(Skin.Well);
            player
                .Label(ZRData.Texts.Amounts.Level(1), TextLook.Number)
                .Named(GameUISettlement3.PlayerLevel)
                .At(Alignment.MiddleLeft, 12, 0, 72, 32);
            player
                .Label("", TextLook.Subheading)
                .Named(GameUISettlement3.PlayerName)
                .At(Alignment.MiddleRight, -12, 0, 140, 32)
                .OneLine();
        }
    }

    static void PvPSuccess(GameUISettlement3 screen, Panel panel)
    {
        Players(panel);
        // The figures here do not share one name: medals use MedalFigure, experience AmountFigure
        // and money MoneyFigure. Whatever fills them depends on these constants, so they cannot be
        // made uniform here alone.
        ClassicKit.Amount(
            panel,
            ResultParts.Medal,
            Emblems.Medal,
            "Classic_Result_Medals",
            GameUISettlement3.MedalFigure,
            -240,
            36,
            230
        );
        ClassicKit.Amount(
            panel,
            ResultParts.Exp,
            Emblems.Experience,
            "Classic_Result_Exp",
            ResultParts.AmountFigure,
            0,
            36,
            230
        );
        ClassicKit.Amount(
            panel,
            ResultParts.Money,
            Emblems.Money,
            "Classic_Result_Money",
            GameUISettlement3.MoneyFigure,
            240,
            36,
            230
        );
        Tasks(panel, 0);
        // The task is 420 wide from the left and the count 200 from the right, which leaves 20
        // between them in 640. Both hold a child named RowText, as the task rows above do.
        var elite = panel.Group(GameUISettlement3.EliteInfo).At(Alignment.MiddleCenter, 0, -120, 640, 40);
        var task = elite.Group(GameUISettlement3.EliteTask).At(Alignment.MiddleLeft, 0, 0, 420, 40).Backed(Skin.Well);
        task.Text("Classic_Elite_Task", TextLook.Body)
            .Named(GameUISettlement3.RowText)
            .At(Alignment.MiddleLeft, 12, 0, 360, 32)
            .OneLine();
        task.Icon(Icons.Check, 24, Palette.Good)
            .Named(GameUISettlement3.RowMark)
            .At(Alignment.MiddleRight, -8, 0, 24, 24);
        elite
            .Group(GameUISettlement3.EliteCount)
            .At(Alignment.MiddleRight, 0, 0, 200, 40)
            .Backed(Skin.Hud)
            .Label("X0", TextLook.Number)
            .Named(GameUISettlement3.RowText)
            .Fill()
            .Centered();
        ChestPicture(screen, panel.Group(GameUISettlement3.ChestBox).At(Alignment.MiddleRight, -8, -8, 160, 120));
    }

    static void PvESuccess(GameUISettlement3 screen, Panel panel)
    {
        panel
            .Text("Classic_Result_Rewards", TextLook.Subheading)
            .Named(GameUISettlement3.RewardTitle)
            .At(Alignment.MiddleCenter, 0, 100, 400, 28)
            .Centered();
        ClassicKit.Amount(
            panel,
            ResultParts.Exp,
            Emblems.Experience,
            "Classic_Result_Exp",
            ResultParts.AmountFigure,
            -130,
            56,
            250
        );
        ClassicKit.Amount(
            panel,
            ResultParts.Money,
            Emblems.Money,
            "Classic_Result_Money",
            GameUISettlement3.MoneyFigure,
            130,
            56,
            250
        );
        // The rows are moved 100 to the left, so they run from -340 to 140 and leave the right
        // side to the chest.
        Tasks(panel, -100);
        ChestPicture(screen, panel.Group(GameUISettlement3.ChestBox).At(Alignment.MiddleRight, -24, -48, 160, 120));
    }

    /// <summary>The won chest, which opens when it is tapped as when OK is.</summary>
    static void ChestPicture(GameUISettlement3 screen, Panel box)
    {
        // The box starts hidden, so it cannot be tapped until a chest is shown. The raid view and
        // the other won view each have a box, and both call the same handler.
        box.Hidden().With<RawImage>();
        box.AsButton<Button>().OnClick.Bind(screen.OnClickRawImageBox);
    }

    static void Tasks(Panel panel, float x)
    {
        // Counts from 1 because the number goes into both the row's name and its text key,
        // G_battle_preview_target1 to 3.
        for (int task = 1; task <= 3; task++)
        {
            // The rows stand at -4, -44 and -84; at 36 high they leave 4 between them.
            var row = panel
                .Group(GameUISettlement3.TaskRow(task))
                .At(Alignment.MiddleCenter, x, -4 - (task - 1) * 40, 480, 36)
                .Backed(Skin.Well);
            row.Text($"G_battle_preview_target{task}", TextLook.Body)
                .Named(GameUISettlement3.RowText)
                .At(Alignment.MiddleLeft, 12, 0, 420, 30)
                .OneLine();
            row.Icon(Icons.Check, 24, Palette.Good)
                .Named(GameUISettlement3.RowMark)
                .At(Alignment.MiddleRight, -8, 0, 24, 24);
        }
    }

    /// <summary>One side: a strip of its army's icons and a list of what its troops destroyed.</summary>
    static void Side(GameUISettlement3 screen, Panel info, string name, string key, float y)
    {
        var side = info.Group(name).At(Alignment.MiddleCenter, 0, y, 740, 200);
        side.Text(key, TextLook.Subheading).At(Alignment.UpperLeft, 8, 0, 400, 28);
        // The chain ends at the viewport, so army holds the viewport and not the list. The kill
        // list below nests the same viewport and content names, so code that walks one list can
        // walk the other.
        var army = side.Group(GameUISettlement3.ArmyList)
            .At(Alignment.UpperLeft, 0, -32, 740, 56)
            .Group(GameUISettlement3.ListViewport)
            .Fill();
        var icons = army.Row(gap: 6).Named(GameUISettlement3.ListContent).Fill();
        // Only one icon is made, and it is hidden, so the strip stays empty until icons are shown
        // in it.
        var icon = icons.Picture(Skin.Rounded).Named(GameUISettlement3.ArmyIcon).Sized(52, 52).Hidden();
        icon.Inside.Picture(UnitIcons.Plain[0]).Named(GameUISettlement3.ArmyIconPicture).Fill(4);

        var kills = side.Group(GameUISettlement3.KillList).At(Alignment.UpperLeft, 0, -96, 740, 104);
        var viewport = kills.Group(GameUISettlement3.ListViewport).Fill();
        // Cuts off rows that run past the list's 104. One row of 64 and the gap of 6 leave 34 of a
        // second row in view, which hints that there is more below.
        viewport.With<Clipper>();
        // Held at the top of the viewport, so the first row stays in place when the content gets
        // taller.
        var content = viewport
            .Column(gap: 6)
            .Named(GameUISettlement3.ListContent)
            .At(Alignment.UpperCenter, 0, 0, 740, KillRowHeight);
        KillRow(screen, content);
    }

    /// <summary>
    /// Makes the hidden row of the kill list and fills in the fields of its GameUIUnitKillInfo
    /// directly. A part added here for that component has to be assigned here too, as nothing else
    /// in this method links them.
    /// </summary>
    static void KillRow(GameUISettlement3 screen, Panel content)
    {
        var row = content.Group(GameUISettlement3.KillRow).Sized(740, KillRowHeight).Backed(Skin.Well).Hidden();
        var line = row.With<GameUIUnitKillInfo>();
        line.manager = screen;
        var frame = row.Picture(Skin.Rounded).Named("Img").At(Alignment.MiddleLeft, 8, 0, 52, 52);
        frame.Inside.Picture(UnitIcons.Plain[0]).Named(GameUIUnitKillInfo.IconPicture).Fill(4);
        // The field takes the frame, not the picture inside it. The frame here and the kill frame
        // below both name their inner picture IconPicture, so it is found by going through the
        // right frame.
        line.img = frame.SceneObject;
        line.lvText = row.Label(ZRData.Texts.Amounts.Level(1), TextLook.Number with { Size = 18 })
            .Named("Lv")
            .At(Alignment.MiddleLeft, 68, 12, 60, 24);
        line.nameText = row.Label("", TextLook.Subheading)
            .Named("Name")
            .At(Alignment.MiddleLeft, 128, 12, 160, 24)
            .OneLine();
        line.nameCustomText = row.Label("", TextLook.Note)
            .Named("Custom")
            .At(Alignment.MiddleLeft, 128, -14, 160, 22)
            .OneLine();
        var stars = row.Row(gap: 0).Named("Stars").At(Alignment.MiddleLeft, 68, -14, 60, 14);
        // Five stars of 12 with no gap fill the row's 60 exactly, so a sixth or a larger star
        // needs a wider row. The array runs from left to right.
        line.m_stars = [.. Enumerable.Range(0, 5).Select(i => stars.Icon(Emblems.Star, 12).Named($"Star{i}"))];
        // The empty picture lies within its star and starts switched off, so a star looks earned
        // until that child is turned on.
        foreach (var star in line.m_stars)
            star.Inside.Picture(Emblems.StarEmpty).Named("Empty").Fill().SceneObject.SetActive(false);
        var killed = row.Row(gap: 4).Named("Kills").At(Alignment.MiddleLeft, 300, 0, 420, 44);
        // One hidden kill icon is made. Icons are 40 wide with gaps of 4, so nine take 392 of the
        // row's 420 and a tenth would need 436.
        var kill = killed.Picture(Skin.Rounded).Named("Kill").Sized(40, 40).Hidden();
        kill.Inside.Picture(UnitIcons.Plain[0]).Named(GameUIUnitKillInfo.IconPicture).Fill(3);
        line.killImg = kill.SceneObject;
    }
}
