/*
 * Registers five layouts in the resources bundle: four shop entries, each for its own component,
 * and the sheet that holds a row for them. Each entry's method sizes its root, and Power, Reward
 * and Factory then build on the shared Entry card, with Price adding the strip at the foot for the
 * two that are bought. The entries take their size from ShopWindow, so they match its cells.
 */
using Client.Shop.Store;
using Client.UI.Widgets;
using Content.Cards;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Engine.UI;

namespace Content.Shop;

/// <summary>The shop's entries for power, a unit reward, a factory and a supply label, and a sheet to see them on.</summary>
public sealed class StoreItems : Feature
{
    const float Width = ShopWindow.CellWidth;
    const float Height = ShopWindow.CellHeight;
    const float PictureSize = 96;

    static readonly TextLook Name = TextLook.Subheading with { Size = 20, Color = Palette.Parchment };

    public override void AddAssets(ContentAssets assets)
    {
        var bundle = assets.Resources;
        // An entry's path is this folder and its type's name, so renaming the type also changes
        // the path it is found under. The sheet is a plain Button, so its name comes from a
        // constant instead.
        const string folder = StoreItemTemplates.Folder;
        bundle.AddWindow<UIStorePowerItem>(folder + nameof(UIStorePowerItem), Power);
        bundle.AddWindow<UIStoreRewardItem>(folder + nameof(UIStoreRewardItem), Reward);
        bundle.AddWindow<UIStoreFactoryItem>(folder + nameof(UIStoreFactoryItem), Factory);
        bundle.AddWindow<UISupplyLabel>(folder + nameof(UISupplyLabel), Supply);
        bundle.AddWindow<Button>(folder + StoreItemTemplates.SheetName, Sheet);
    }

    /// <summary>
    /// The card is a centred child with a fixed size, so it keeps the size of a cell even if the
    /// root is given another. Callers still size the root themselves.
    /// </summary>
    static Panel Entry(Panel root) =>
        root.Group("Entry").At(Alignment.MiddleCenter, 0, 0, Width, Height).Backed(Skin.Card);

    static Panel Price(Panel card, Sprite face) =>
        card.Group("Price").At(Alignment.LowerCenter, 0, 16, 152, 44).Backed(face);

    static void Power(UIStorePowerItem item, Panel root)
    {
        root.Sized(Width, Height);
        var card = Entry(root);
        item.powerName = card.Text("Store_Power", Name).Centered().OneLine().At(Alignment.UpperCenter, 0, -12, 176, 28);
        item.icon = card.NamedIcon(PictureSize, Emblems.Fuel).At(Alignment.UpperCenter, 0, -52);
        item.buyResource = Price(card, Skin.ButtonOlive).ResourceLabel(Emblems.Medal).Fill(new Edges(12, 2));
    }

    static void Reward(UIStoreRewardItem item, Panel root)
    {
        root.Sized(Width, Height);
        var card = Entry(root);
        // The size given to At replaces the square one, making a wide 160 by 112 area.
        // PreserveAspect then keeps the unit's picture from being stretched to fill it.
        item.unitIcon = card.NamedIcon(PictureSize).At(Alignment.UpperCenter, 0, -24, 160, 112);
        item.unitIcon.m_icon.PreserveAspect = true;
        // The three texts are stacked from the bottom edge: 16 to 40, 44 to 68 and 72 to 100, with
        // 4 units between them.
        item.unitName = card.Text("", Name).Centered().OneLine().At(Alignment.LowerCenter, 0, 72, 176, 28);
        item.rewardDes = card.Text("", TextLook.Note).Centered().OneLine().At(Alignment.LowerCenter, 0, 44, 176, 24);
        card.Text("Store_Reward", TextLook.Note with { Color = Palette.Brass })
            .Centered()
            .OneLine()
            .At(Alignment.LowerCenter, 0, 16, 176, 24);
    }

    static void Factory(UIStoreFactoryItem item, Panel root)
    {
        root.Sized(Width, Height);
        var card = Entry(root);
        item.title = card.Text("Store_Factory", Name).Centered().OneLine().At(Alignment.UpperCenter, 0, -12, 176, 28);
        card.NamedIcon(PictureSize, Emblems.Supply).At(Alignment.UpperCenter, 0, -52);
        // A factory is bought with medals, at the price of its repair time that the sheet fills in.
        item.resourceLabel = Price(card, Skin.ButtonDisabled).ResourceLabel(Emblems.Medal).Fill(new Edges(12, 2));
        item.resourceLabel.value.standard = true;
        // Made last so that it lies over the factory's picture, and hidden until the entry is
        // sold.
        item.soldIcon = card.NamedIcon(72, Icons.Check).At(Alignment.MiddleCenter, 0, 8).Hidden();
        item.soldIcon.m_icon.Color = Palette.Good;
    }

    static void Supply(UISupplyLabel item, Panel root)
    {
        // A low strip, not a card, so it does not use Entry. Icon, gap and text take 32 + 8 + 120
        // = 160 of its 192 units.
        root.Sized(Width, 48);
        var row = root.Row(gap: 8).Named("Label").Fill().Backed(Skin.Well).Aligned(Alignment.MiddleCenter);
        item.supplyIcon = row.NamedIcon(32, Emblems.Supply);
        item.supplyValue = row.Text("Store_Supply", TextLook.Number).OneLine().Sized(120, 32);
    }

    /// <summary>A dark sheet with a row for the entries; a click on it takes it away.</summary>
    static void Sheet(Button sheet, Panel root)
    {
        root.Shade(Flourishes.Dusk);
        sheet.Markings = [];
        // Wide enough for four entries and the three gaps between them: 4 × 192 + 3 × 16 = 816.
        // The row is left empty here.
        root.Row(gap: 16)
            .Named("Row")
            .At(Alignment.MiddleCenter, 0, 0, 4 * Width + 48, Height)
            .Aligned(Alignment.MiddleCenter);
    }
}
