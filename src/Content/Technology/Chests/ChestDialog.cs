using Client.Technology.Chests;
using Content.Cards;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Engine.UI;
using static Content.Interface.Kit.Outline;

namespace Content.Technology.Chests;

/// <summary>The dialog that tells what a kind of chest holds.</summary>
[InAtlas]
public sealed class ChestDialog : Feature
{
    /// <summary>The chests on sale, each kind in its own wood and bands.</summary>
    public static readonly Art[] Chests =
    [
        .. new (Ink Wood, Ink Bands)[]
        {
            ((0xC99A5E, 0x8A6334), (0x8E959C, 0x5B6168)),
            ((0x8A9A5B, 0x55633A), (0x8E959C, 0x5B6168)),
            ((0x7C8C99, 0x4D5A66), (0xD9DEE3, 0x8C98A4)),
            ((0x7A4A2E, 0x4E2C18), (0xFFE9A3, 0xD09A2C)),
        }.Select((look, i) => Art.OnGrid($"icon_baoxiang_{i + 1}", b => PaintCrate(b, look.Wood, look.Bands), 96)),
    ];

    static readonly Ink Edge = 0x17130D;

    /// <summary>A crate seen from the front and a little above: its lid, its planks, two bands and a lock.</summary>
    static void PaintCrate(Brush b, Ink wood, Ink bands)
    {
        const string lid = "M3 8.2L6.4 4.2H17.6L21 8.2Z";
        const string body = "M3 8.2H21V20.6Q21 21.6 20 21.6H4Q3 21.6 3 20.6Z";
        b.Edged(lid, wood, Edge, 0.6f)
            .Fill("M4.4 7.4L6.9 5H17.1L19.6 7.4Z", Ink.White(0.22f))
            .Edged(body, wood, Edge, 0.6f)
            .Stroke("M3.6 12.6H20.4M3.6 17H20.4", Edge, 0.45f)
            .Edged(Box(6, 8.2f, 2.6f, 13.4f), bands, Edge, 0.45f)
            .Edged(Box(15.4f, 8.2f, 2.6f, 13.4f), bands, Edge, 0.45f)
            .Edged(Box(10.2f, 9.4f, 3.6f, 4.2f, 0.7f), bands, Edge, 0.45f)
            .Fill(Circle(12, 11.2f, 0.7f) + Box(11.7f, 11.2f, 0.6f, 1.5f), Edge);
    }

    /// <summary>The sign of a count that is only known once the chest is open.</summary>
    public static readonly Art Unknown = Icons.Question.As("bg_wenhao_1");

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowCardDialog>(LayOut);

    /// <summary>Canvas units across a line of the crate's contents, and between two lines.</summary>
    const float ContentsWidth = 344,
        ContentsGap = 12;

    /// <summary>Columns of contents: the richest crate's eleven lines, two abreast, ran off a 640-unit screen.</summary>
    const int ContentsColumns = 3;

    static void LayOut(UIWindowCardDialog window, Panel root)
    {
        root.ModalShade(window);
        var dialog = root.Dialog(ContentsWidth * ContentsColumns + ContentsGap * (ContentsColumns - 1) + 64);
        window.background = dialog.Object.Find(Panel.DialogFrame)!.RequireComponent<Image>();
        window.title = dialog.Heading();
        var head = dialog.Row(gap: 16).Sized(height: 96);
        window.boxIcon = head.Group("Picture")
            .Sized(96, 96)
            .Backed(Skin.Well)
            .NamedIcon(72, Chests[0])
            .At(Alignment.MiddleCenter);
        // The price stands beside the picture under its own word; what the crate holds has a heading of its own.
        var price = head.Column(gap: 4).Grow().Named("Price");
        price.Subheading("Chest_Price").OneLine().Sized(height: 28);
        window.costResources = price.ResourceLabel(Emblems.Medal).Sized(200, 40);
        window.cardHint = dialog.Subheading().OneLine().Sized(height: 28);
        var lines = dialog.Grid(ContentsWidth, 56, gap: ContentsGap).Named("Contents");
        window.moneyItem = SmallCards.DrawingRow(lines, Emblems.Money);
        window.medalItem = SmallCards.DrawingRow(lines, Emblems.Medal);
        // A line for each kind of points and quality that a chest may give, from the highest; only those with points show.
        window.blueprintItemQuality3 = SmallCards.DrawingRow(lines);
        window.blueprintItemQuality2 = SmallCards.DrawingRow(lines);
        window.blueprintItemQuality1 = SmallCards.DrawingRow(lines);
        window.blueprintItemQuality0 = SmallCards.DrawingRow(lines);
        window.researchPointsItemQuality3 = SmallCards.DrawingRow(lines);
        window.researchPointsItemQuality2 = SmallCards.DrawingRow(lines);
        window.researchPointsItemQuality1 = SmallCards.DrawingRow(lines);
        window.researchPointsItemQuality0 = SmallCards.DrawingRow(lines);
        window.expPointsItem = SmallCards.DrawingRow(lines, Emblems.Star);
        var buttons = dialog.ButtonRow();
        window.leftButton = buttons.Secondary().Sized(SmallDialogs.ButtonWidth);
        window.rightButton = buttons.Primary("G_MsgApplyReinforcement_Button_Confirm").Sized(SmallDialogs.ButtonWidth);
    }
}
