/*
 * Lays out UIWindowIAP and builds the four card templates that it gets for its packs. LayOut goes
 * from back to front: background, shade, then a framed dialog with a header, the tabs and a body
 * with two scrolling grids. Tab and Grid each make one matching piece per section, while Item
 * wraps a layout method such as MedalPack, CashPack or GiftPack into a template with its
 * component. All texts for names, counts and prices are created empty and handed to the window or
 * the item to be filled.
 */
using Client.Shop;
using Client.Shop.Store;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Engine.UI;

namespace Content.Shop;

/// <summary>The shop: tabs on the left, a grid of packs on the right, the player's medals and cash above.</summary>
public sealed class ShopWindow : Feature
{
    /// <summary>
    /// The cell size serves the grids, the card templates and the entries of StoreItems, so a
    /// change here resizes them together. A full row is 4 × 192 + 3 × 12 = 804 units wide, which
    /// the body has to hold.
    /// </summary>
    public const float CellWidth = 192;
    public const float CellHeight = 248;
    public const int Columns = 4;
    const float Gap = 12;
    const float PictureSize = 96;

    static readonly TextLook Amount = TextLook.Number with { Size = 28, Color = Palette.Gold };
    static readonly TextLook Name = TextLook.Subheading with { Size = 20, Color = Palette.Parchment };

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowIAP>(LayOut);

    static void LayOut(UIWindowIAP window, Panel root)
    {
        // Made before the shade and the frame, so that both are drawn over it.
        window.backgroundImage = root.Group("Background").Fill().With<RawImage>();
        root.ModalShade(window);
        var frame = root.Group("Frame").Fill(new Edges(24, 16)).Backed(Skin.Dialog);
        var head = frame.Group("Head").Across(Alignment.UpperCenter, 64).Backed(Skin.Header);
        window.name = head.Text("", TextLook.Heading).Centered().OneLine().Fill(new Edges(400, 4));
        window.medal = head.ResourceBar(Emblems.Medal, "G_BaseUI_Lable_Gold").At(Alignment.MiddleLeft, 40, 0);
        window.money = head.ResourceBar(Emblems.Money, "G_BaseUI_Lable_Cash").At(Alignment.MiddleLeft, 240, 0);
        // The bars only show amounts here, so their add buttons are switched off. The "!" takes it
        // that ResourceBar has made a button; without one, this line would throw.
        window.medal.addButton!.SetActive(false);
        window.money.addButton!.SetActive(false);
        window.exitButton = head.CloseButton();

        // The column's height is exactly two tabs of 56 and one gap of 8, that is 120; a third tab
        // would need 184. It starts 88 below the frame's top, 24 clear of the 64-unit header.
        var tabs = frame.Column(gap: 8).Named("Tabs").At(Alignment.UpperLeft, 24, -88, 176, 120);
        window.iapResourcesButton = Tab(tabs, "Supplies");
        window.iapGiftPackButton = Tab(tabs, "Packs");

        // The left inset of 216 is the tabs' offset of 24, their width of 176 and 16 units of
        // space, so it must follow any change to the tabs. Both grids fill this one body and so
        // cover the same area.
        var body = frame.Group("Body").Fill(new Edges(216, 24, 24, 84));
        (window.iapResourcesRect, window.iapResourcesAnchor) = Grid(body, "Supplies");
        (window.iapGiftPackRect, window.iapGiftPackAnchor) = Grid(body, "Packs");
        window.crystalItemObj = Item<UIStoreCrystalItem>(nameof(UIStoreCrystalItem), MedalPack);
        window.resourceItemObj = Item<UIStoreResourceItem>(nameof(UIStoreResourceItem), CashPack);
        // The two kinds of gift pack share a component type and a layout and differ only in the
        // template's name, so a change to GiftPack shows in both.
        window.giftBagItemObj = Item<UIIAPGiftBagItem>("NewbieGiftPack", GiftPack);
        window.growthGiftItemObj = Item<UIIAPGiftBagItem>("GrowthGiftPack", GiftPack);
    }

    /// <summary>
    /// Makes a tab whose face is a named icon, so that the picture can be changed while the button
    /// stays. ShopSprites gives names to both the chosen and the plain face. The caption starts
    /// empty.
    /// </summary>
    static Button Tab(Panel tabs, string name)
    {
        var tab = tabs.Group(name).Sized(176, 56);
        var face = tab.NamedIcon(first: Skin.Tab).Fill();
        // Sliced, so that the face's borders keep their size when it is stretched to 176 by 56.
        face.SetImageType(ImageType.Sliced);
        tab.Text("", TextLook.Button).Centered().OneLine().Fill(new Edges(12, 4));
        var button = tab.AsButton<Button>();
        button.UseNoTint();
        return button;
    }

    /// <summary>
    /// Returns the list and the grid inside it as a pair, because the window keeps both: the view
    /// is the whole scrolling section, the grid is the parent that cells are laid out under.
    /// </summary>
    static (ScrollView View, GridLayout Grid) Grid(Panel body, string name)
    {
        var view = body.List().Named(name).Fill();
        // Inside the list's column, which fits its height to the grid's rows.
        var grid = new Panel(view.Content.SceneObject).Group("Grid").Object.AddComponent<GridLayout>();
        (grid.CellSize, grid.Spacing, grid.Columns) = (
            new Vector2(CellWidth, CellHeight),
            new Vector2(Gap, Gap),
            Columns
        );
        return (view, grid);
    }

    /// <summary>
    /// The component is added to the template's own root, which the card panel wraps, and layOut
    /// runs at once to set its fields. The template is therefore complete when it is returned. The
    /// name passed in is the template's, and need not be that of T.
    /// </summary>
    static Template Item<T>(string name, Action<T, Panel> layOut)
        where T : SceneComponent, new()
    {
        var template = new Template(name);
        template.Root.Layer = Layers.UI;
        var card = new Panel(template.Root).Sized(CellWidth, CellHeight).Backed(Skin.Card);
        layOut(card.With<T>(), card);
        return template;
    }

    /// <summary>
    /// From the top of the 248-unit card: the name covers 12 to 40, the icon 44 to 140, the count
    /// 144 to 180 and the price 188 to 232. Moving one piece means checking its neighbours, as
    /// nothing here arranges them automatically.
    /// </summary>
    static void MedalPack(UIStoreCrystalItem item, Panel card)
    {
        item.medalDec1 = card.Text("", Name).Centered().OneLine().At(Alignment.UpperCenter, 0, -12, 176, 28);
        item.medalIcon = card.NamedIcon(PictureSize).At(Alignment.UpperCenter, 0, -44);
        item.medalCount = card.Counter(Amount).Centered().OneLine().At(Alignment.UpperCenter, 0, -144, 176, 36);
        var price = card.Group("Price").At(Alignment.LowerCenter, 0, 16, 152, 44).Backed(Skin.ButtonDisabled);
        item.medalPrice = price.Value(TextLook.Button).Centered().OneLine().Fill(new Edges(8, 2));
        // The pack takes a tap only to say that it is not sold here.
        var button = card.AsButton<Button>(Skin.Card);
        button.Markings = [];
    }

    static void CashPack(UIStoreResourceItem item, Panel card)
    {
        item.resourceDec1 = card.Text("", Name).Centered().OneLine().At(Alignment.UpperCenter, 0, -12, 176, 28);
        item.resourceIcon = card.NamedIcon(PictureSize).At(Alignment.UpperCenter, 0, -44);
        item.resourceCount = card.Counter(Amount).Centered().OneLine().At(Alignment.UpperCenter, 0, -144, 176, 36);
        item.resourceDec = card.Label("", TextLook.Note)
            .Centered()
            .OneLine()
            .At(Alignment.UpperCenter, 0, -180, 176, 20);
        var price = card.Group("Price").At(Alignment.LowerCenter, 0, 16, 152, 44).Backed(Skin.ButtonOlive);
        price.Icon(Emblems.Medal, 28).Inside.At(Alignment.MiddleLeft, 12, 0, 28, 28);
        // The left inset of 44 clears the medal icon, which covers 12 to 40; the text is thus
        // centred in the space beside the icon, not on the whole button.
        item.resourcePrice = price.Value(TextLook.Button).Centered().OneLine().Fill(new Edges(44, 2, 12, 2));
        var button = card.AsButton<Button>(Skin.Card);
        button.Markings = [];
    }

    static void GiftPack(UIIAPGiftBagItem item, Panel card)
    {
        // A tinted wash for the card, inset by 4 and hidden until wanted. The variants are made
        // before the texts and icons so that they lie behind them. Those of one colour look alike,
        // and differ only in which field holds them.
        Panel Variant(string name, Color tint) =>
            card.Group(name).Fill(4).Backed(Skin.Rounded, tint.WithAlpha(0.18f)).Hidden();
        item.gold = Variant("Gold", Palette.Gold);
        item.gold1 = Variant("Gold1", Palette.Gold);
        item.gold2 = Variant("Gold2", Palette.Gold);
        item.money = Variant("Money", Palette.Good);
        item.money1 = Variant("Money1", Palette.Good);
        item.giftName = card.Text("", Name).Centered().OneLine().At(Alignment.UpperCenter, 0, -12, 176, 28);
        var icons = card.Row(gap: 4).Named("Icons").At(Alignment.UpperCenter, 0, -44, 176, 72);
        icons.Aligned(Alignment.MiddleCenter);
        // Three slots are made up front, so a pack can show at most three icons through this
        // array.
        item.giftIcons = [.. Enumerable.Range(0, 3).Select(_ => icons.NamedIcon(64))];
        item.hqLevel = card.Note().Centered().OneLine().At(Alignment.UpperCenter, 0, -106, 176, 24);
        item.unlockLevel = card.Text("", TextLook.Subheading)
            .Centered()
            .OneLine()
            .At(Alignment.UpperCenter, 0, -130, 176, 26);
        // The regular price is struck through: the pack costs less. Both go together when the price does.
        var regular = card.Group("Regular").At(Alignment.LowerCenter, 0, 64, 176, 22);
        item.giftRegularPrice = regular.Note().Centered().OneLine().Fill();
        // Added after the price so that it is drawn across it. The bar has a fixed width of 72 and
        // does not follow the length of the text.
        regular.Picture(Skin.Solid, Palette.Muted).Named("Struck").At(Alignment.MiddleCenter, 0, 0, 72, 2);
        var price = card.Group("Price").At(Alignment.LowerCenter, 0, 16, 152, 44).Backed(Skin.ButtonBrass);
        item.giftPrice = price.Text("", TextLook.Button).Centered().OneLine().Fill(new Edges(8, 2));
        // The badge starts hidden, and the item is given its caption, not the badge itself.
        item.sale = card.BadgePill("", Palette.Bad).At(Alignment.UpperRight, 8, 8).Hidden().Rect.Caption;
        var fresh = card.Picture(Skin.Pill, Palette.Bad).Named("New").At(Alignment.UpperLeft, -6, 10, 56, 24).Hidden();
        // The label is a child of the pill, so it appears and vanishes with it; the item needs to
        // hold only the pill.
        fresh.Inside.Text("Shop_Lable_New", TextLook.Note with { Color = Color.White }).Centered().Fill();
        item.newUnlock = fresh;
        var button = card.AsButton<Button>(Skin.Card);
        button.Markings = [];
    }
}
