/*
 * Lays out the dialog for splitting blueprints and hands its controls to the window's fields; the
 * amounts and the clicks are left to the window. LayOut puts a shade under the dialog, then a row
 * with the unit's plate on the left and the figures on the right, and the two buttons below. Unit
 * builds the plate around the technology tree's own item class, so it fills that class's fields,
 * including those for marks that start switched off.
 */
using Client.Cards.Split;
using Client.Technology.Tree.Items;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Engine.UI;

namespace Content.Cards.Split;

/// <summary>The dialog that breaks a unit's blueprints down: the unit on the left, the amount and its worth on the right.</summary>
public sealed class SplitDialog : Feature
{
    /// <summary>
    /// Plate, gap and figures take 200 + 24 + 296 = 520 of the dialog's 600; widening one of them
    /// uses up the remaining 80.
    /// </summary>
    const float UnitWidth = 200;
    const float UnitHeight = 176;

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowSplitDialog>(LayOut);

    /// <summary>
    /// The texts are checked under their full keys, as in "G_decompose_title".
    /// </summary>
    public override void Check(ContentCheck check)
    {
        foreach (var key in (string[])["decompose_title", "decompose_number1", "decompose_number2"])
            check.Text("G_" + key, "the blueprint split dialog");
    }

    static void LayOut(UIWindowSplitDialog window, Panel root)
    {
        // Made before the dialog so that it lies beneath it.
        root.ModalShade(window);
        var dialog = root.Dialog(width: 600);
        window.title = dialog.Heading();
        var body = dialog.Row(gap: 24).Named("Body").Sized(height: UnitHeight + 16).Aligned(Alignment.MiddleCenter);
        window.treeItem = Unit(body.Group("Unit").Sized(UnitWidth, UnitHeight));

        var figures = body.Column(gap: 8).Named("Figures").Sized(296, UnitHeight);
        window.totalTitle = figures.Text(look: TextLook.Subheading).Centered().OneLine().Sized(height: 26);
        // The count has a fixed width of 96, so the minus and plus buttons don't shift as its
        // digits change. The row needs 44 + 16 + 96 + 16 + 44 = 216 of the column's 296.
        var amount = figures.Row(gap: 16).Named("Amount").Sized(height: 48).Aligned(Alignment.MiddleCenter);
        window.sub = amount.IconButton(Icons.Minus, 44).Named("Sub");
        window.decompositionTotalCount = amount
            .Text(look: TextLook.Number with { Size = 28 })
            .Centered()
            .OneLine()
            .Sized(96, 44);
        window.add = amount.IconButton(Icons.Plus, 44).Named("Add");
        figures.Divider();
        window.splitTitle = figures.Text(look: TextLook.Subheading).Centered().OneLine().Sized(height: 26);
        var worth = figures.Row(gap: 8).Named("Worth").Sized(height: 48).Aligned(Alignment.MiddleCenter);
        window.blueprintPointIcon = worth.NamedIcon(40);
        window.decompositionSplitCount = worth
            .Text(look: TextLook.Number with { Size = 28, Color = Palette.Good })
            .OneLine()
            .Sized(96, 44);

        var buttons = dialog.ButtonRow();
        window.cancel = buttons.Secondary();
        window.explode = buttons.Danger();
    }

    /// <summary>The unit as the tree shows it: picture, name and the blueprints held.</summary>
    static UITechnologyTreeItem Unit(Panel plate)
    {
        plate.Backed(Skin.Card);
        var item = plate.With<UITechnologyTreeItem>();
        // The picture ends 12 + 104 = 116 below the top, 60 above the foot. The name fills 36 to
        // 60 and the count 8 to 32, so a taller picture would run into the name.
        item.unitIcon = plate
            .Picture(Skin.Blank)
            .Named("Picture")
            .At(Alignment.UpperCenter, 0, -12, 176, 104)
            .With<UIIcon>();
        item.unitIcon.m_icon.PreserveAspect = true;
        item.unitName = plate
            .Text(look: TextLook.Subheading with { Color = Palette.Parchment })
            .OneLine()
            .Centered()
            .At(Alignment.LowerCenter, 0, 36, UnitWidth - 16, 24);
        var count = plate.Row(gap: 4).At(Alignment.LowerCenter, 0, 8, 120, 24).Aligned(Alignment.MiddleCenter);
        item.blueprintItem = count.NamedIcon(22, Emblems.Blueprint);
        // A blank icon 4 wide: the item's field is filled, yet the row gives it hardly any room.
        item.blueprintItem_01 = count.NamedIcon(4, Skin.Blank);
        item.blueprintCount = count.Value(TextLook.Number with { Size = 18 });
        item.unlockHint = plate.NamedIcon(18, Icons.Warning).At(Alignment.UpperLeft, 4, -4);
        // The field is set but its object is off, so the mark stays unseen until something
        // activates it.
        item.unlockHint.SceneObject.SetActive(false);
        item.unlockSill = plate.NamedIcon(18, Skin.Blank).At(Alignment.UpperRight, -4, -4);
        item.unlockSill.SceneObject.SetActive(false);
        return item;
    }
}
