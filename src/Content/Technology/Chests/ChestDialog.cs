using Client.Technology.Chests;
using Content.Cards;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Engine.UI;

namespace Content.Technology.Chests;

/// <summary>The dialog that tells what a kind of chest holds.</summary>
[InAtlas]
public sealed class ChestDialog : Feature
{
    /// <summary>The chests on sale, and the sign of a count that is only known once the chest is open.</summary>
    public static readonly Art[] Chests = [.. Enumerable.Range(1, 4).Select(i => Icons.Crate.As($"icon_baoxiang_{i}"))];

    public static readonly Art Unknown = Icons.Question.As("bg_wenhao_1");

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowCardDialog>(LayOut);

    static void LayOut(UIWindowCardDialog window, Panel root)
    {
        root.ModalShade(window);
        var dialog = root.Dialog(640);
        window.title = dialog.Heading();
        var head = dialog.Row(gap: 16).Sized(height: 96);
        window.boxIcon = head.Group("Picture")
            .Sized(96, 96)
            .Backed(Skin.Well)
            .NamedIcon(72, Icons.Crate)
            .At(Alignment.MiddleCenter);
        var price = head.Column(gap: 4).Grow();
        window.cardHint = price.Subheading().OneLine().Sized(height: 28);
        window.costResources = price.ResourceLabel(Emblems.Medal).Sized(200, 40);
        var lines = dialog.Column(gap: 8).Named("Contents");
        window.moneyItem = SmallCards.DrawingRow(lines);
        window.blueprintItemQuality2 = SmallCards.DrawingRow(lines);
        window.blueprintItemQuality1 = SmallCards.DrawingRow(lines);
        window.researchPointsItemQuality1 = SmallCards.DrawingRow(lines);
        window.researchPointsItemQuality0 = SmallCards.DrawingRow(lines);
        window.expPointsItem = SmallCards.DrawingRow(lines);
        var buttons = dialog.ButtonRow();
        window.leftButton = buttons.Secondary().Sized(SmallDialogs.ButtonWidth);
        window.rightButton = buttons.Primary("G_MsgApplyReinforcement_Button_Confirm").Sized(SmallDialogs.ButtonWidth);
    }
}
