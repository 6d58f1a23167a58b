/*
 * Builds the leader board window in code. AddAssets registers LeaderBoard as the builder of
 * UIWindowLeaderBoard, and LeaderBoard lays out the panels and hands the window the controls it
 * works with through its fields. Under the title come the player's own standing, the column
 * headings and a scrolling list. The list gets one row template from Row, which is built inside
 * the list's content and switched off. Headings and rows take their widths from the same
 * ColumnWidths, so a change there moves both.
 */
using Client.Home.Ranks;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Shop.Mail;
using Engine.Text;
using Engine.UI;

namespace Content.Home.Ranks;

/// <summary>The leader board: the player's own standing over the ranked list of every commander.</summary>
public sealed class LeaderBoardWindows : Feature
{
    const float Width = 1000;
    const float Height = 592;
    /// <summary>
    /// Taken from the client's list class, so the rows laid out here keep the width that class
    /// declares.
    /// </summary>
    const float RowWidth = UILeaderList.RowWidth;
    const float RowHeight = 64;
    static readonly TextLook Small = TextLook.Body with { Size = 16 };
    static readonly TextLook Figure = TextLook.Number with { Size = 22 };

    /// <summary>The cups of the first three places.</summary>
    static readonly Color[] Podium = [Palette.Gold, Color.Hex(0xC8CDD2), Color.Hex(0xC07F4A)];

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowLeaderBoard>(LeaderBoard);

    static void LeaderBoard(UIWindowLeaderBoard window, Panel root)
    {
        // This comes before the shade and the frame because panels added later lie over earlier
        // ones.
        window.backgroundImage = MailWindows.Snapshot(root);
        root.ModalShade(window);
        var frame = root.Group("Frame").At(Alignment.MiddleCenter, 0, 0, Width, Height);
        // Negative edges push the shadow out past the frame on all sides. It goes in before the
        // plate, so only its rim shows.
        frame.Picture(Skin.Shadow).Fill(new Edges(-32, -40, -32, -24));
        frame.Group("Plate").Backed(Skin.Dialog).Fill();
        var band = frame.Group("Title").At(Alignment.UpperCenter, 0, -8, Width - 32, 44).Backed(Skin.Header);
        window.title = band.Text("", TextLook.Heading).Centered().OneLine().Fill(new Edges(64, 2, 64, 0));
        window.exitButton = frame.CloseButton();

        // Offsets run down from the frame's top: this strip ends at 64 + 84 = 148, the headings
        // take 160 to 188 and the board starts at 192. Changing one height means moving what
        // follows.
        var own = frame.Row(gap: 16).Named("Own").At(Alignment.UpperCenter, 0, -64, RowWidth + 26, 84);
        var place = own.Well().Named("Place").Sized(220, 84);
        window.playerRankTitle = place.Text("", Small with { Color = Palette.Muted }).OneLine().Sized(height: 22);
        window.playerRank = place
            .Text("", TextLook.Number with { Size = 30, Color = Palette.Gold })
            .OneLine()
            .Sized(height: 38);
        var info = own.Well().Named("Information").Grow();
        window.playerNameTitle = info.Text("", Small with { Color = Palette.Muted }).OneLine().Sized(height: 22);
        var facts = info.Row(gap: 12).Sized(height: 32);
        facts.Icon(Icons.Person, 24, Palette.Brass);
        window.playerName = facts.Text("", TextLook.Subheading with { Size = 22 }).OneLine().Grow();
        facts.Icon(Icons.Promote, 24, Palette.Brass);
        window.playerLevel = facts.Text("", Figure).OneLine().Sized(width: 60);
        // The board counts cups, which the raid's orders show under the same cup.
        facts.Icon(Icons.Trophy, 24, Palette.Brass);
        window.playerGlory = facts.Text("", Figure).OneLine().Sized(width: 120);

        // The board is 26 wider than a row and centred, so its left edge lies 13 further left than
        // a centred row's would. Shifting the headings by -13 makes the two left edges meet.
        var header = frame.Row(gap: 0).Named("Header").At(Alignment.UpperCenter, -13, -160, RowWidth, 28);
        Columns(
            header,
            look => header.Text("", look),
            ["Ranking_Place", "Ranking_Name", "Ranking_Level", "Ranking_Power", ""]
        );

        // The height is what remains below the headings, less a margin of 24: 592 - 192 - 24 =
        // 376, or five full rows of 64 and most of a sixth.
        var area = frame.Group("Board").At(Alignment.UpperCenter, 0, -192, RowWidth + 26, Height - 192 - 24);
        var scroll = area.List().Fill();
        // The list must come with content that has a VerticalLayout, or building the window fails
        // here. Its spacing and padding are then cleared, so rows follow each other at exactly
        // RowHeight.
        var column = scroll.Content!.SceneObject.GetComponent<VerticalLayout>()!;
        (column.Spacing, column.Padding) = (0, default);
        var list = window.leaderList = area.With<UILeaderList>();
        list.leaderItemAnchor = scroll.Content!;
        // The template is itself a child of the anchor that the list's rows belong to, so code
        // that counts or clears the anchor's children has to allow for it. It is switched off to
        // keep it from showing as an empty row.
        list.leaderItem = Row(new Panel(scroll.Content!.SceneObject));
        list.leaderItem.SceneObject.SetActive(false);
    }

    /// <summary>The widths of the board's columns: place, name, level, combat power and the visit.</summary>
    static readonly float[] ColumnWidths = [96, 401, 120, 160, 128];

    /// <summary>
    /// Each key takes the width at its own index, so there may be no more keys than ColumnWidths
    /// has entries. The name column, index 1, is set to the left and the others are centred.
    /// </summary>
    static void Columns(Panel header, Func<TextLook, UILocalLabel> text, string[] keys)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            var label = header.Text(keys[i], Small with { Color = Palette.Muted }).OneLine().Sized(ColumnWidths[i], 28);
            label.SceneObject.RequireComponent<Label>().Alignment =
                i == 1 ? Alignment.MiddleLeft : Alignment.MiddleCenter;
        }
    }

    static UILeaderItem Row(Panel content)
    {
        var row = content.Group("LeaderRow").Sized(RowWidth, RowHeight);
        row.Object.GetOrAddComponent<LayoutSize>().MinHeight = RowHeight;
        // The card is inset by 3 above and below, which leaves a gap of 6 between neighbouring
        // cards although the rows themselves touch.
        row.Group("Card").Fill(new Edges(0, 3)).Backed(Skin.Card);
        var item = row.With<UILeaderItem>();
        // The player's own place, found in the list at a glance: the chosen card's olive and brass edge over the plain.
        item.ownRow = row.Group("Own").Fill(new Edges(0, 3)).Backed(Skin.CardChosen).Object;
        item.ownRow.SetActive(false);
        // Added after both cards so that the texts lie over them. With no gap, a column starts
        // where the widths before it end: the level at 96 + 401 = 497.
        var line = row.Row(gap: 0).Named("Line").Fill();

        // The number and the three cups share the middle of this cell. The cups start hidden, so
        // the number alone shows until one is switched on.
        var place = line.Group("Place").Sized(ColumnWidths[0], RowHeight);
        item.leader = place.Text("", Figure).Centered().OneLine().Fill();
        (item.leader1, item.leader2, item.leader3) = (Cup(place, 0), Cup(place, 1), Cup(place, 2));

        item.playerName = line.Text("", TextLook.Subheading with { Size = 22, Color = Palette.Parchment })
            .OneLine()
            .Sized(ColumnWidths[1], RowHeight);
        var level = line.Group("Level").Sized(ColumnWidths[2], RowHeight);
        item.playerLevel = level.Text("", Figure).Centered().OneLine().Fill();
        // The two digit icons stand 10 either side of the middle, over the level's text. Both
        // start hidden, which leaves the text as the level shown.
        item.levelTens = level.NamedIcon(24).At(Alignment.MiddleCenter, -10, 0);
        item.levelSingle = level.NamedIcon(24).At(Alignment.MiddleCenter, 10, 0);
        item.levelTens.SceneObject.SetActive(false);
        item.levelSingle.SceneObject.SetActive(false);

        var power = line.Row(gap: 6).Named("Power").Sized(ColumnWidths[3], RowHeight).Aligned(Alignment.MiddleCenter);
        power.Icon(Icons.Trophy, 22, Palette.Brass);
        item.medalCount = power.Text("", Figure).OneLine().Sized(100, RowHeight);

        var visit = line.Group("Visit").Sized(ColumnWidths[4], RowHeight);
        item.visitButton = visit.Secondary(icon: Icons.Binoculars).At(Alignment.MiddleCenter, 0, 0, 116, 40);
        return item;
    }

    /// <summary>
    /// The index picks the colour from Podium and so must be 0, 1 or 2.
    /// </summary>
    static UIIcon Cup(Panel place, int index)
    {
        var cup = place.NamedIcon(36, Icons.Trophy).At(Alignment.MiddleCenter);
        cup.m_icon.Color = Podium[index];
        cup.SceneObject.SetActive(false);
        return cup;
    }
}
