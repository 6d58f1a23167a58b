/*
 * Builds the repair depot's panels in code and fills the fields of UIWindowBuildingFactory with
 * them. AddAssets registers LayOut, which makes a troop list on the left and, on the right, three
 * factory buttons that come from the Factory method. The pattern row, the cool-down badge and the
 * price labels are made switched off, so they stay out of sight until the window's code turns them
 * on. The first picture in Factories is also the icon a new button starts with.
 */
using Client.Technology.Repair;
using Client.UI.Lists;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Troops.Items;
using Engine.Text;
using Engine.UI;

namespace Content.Technology.Repair;

/// <summary>The repair depot: the troops under repair and the three factories.</summary>
[InAtlas]
public sealed class RepairDepotWindow : Feature
{
    /// <summary>The three factories owned, and one for sale.</summary>
    public static readonly Art[] Factories =
    [
        .. Enumerable.Range(1, 3).Select(i => Icons.Wrench.As($"icon_sweixiujianzhu_0{i}")),
        Icons.Lock.As("icon_sweixiujianzhu_05"),
    ];

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowBuildingFactory>(LayOut);

    static void LayOut(UIWindowBuildingFactory window, Panel root)
    {
        root.ModalShade(window);
        window.exitButton = root.Secondary(icon: Icons.Back).At(Alignment.UpperLeft, 16, -16, 152, 48);
        var dialog = root.Dialog(960, height: 520);
        window.buildingName = dialog.Heading();
        var body = dialog.Row(gap: 24).Grow();

        var info = body.Column(gap: 8).Sized(width: 480);
        window.infoTitle = info.Subheading().OneLine().Sized(height: 28);
        var list = info.Group("Troops").Grow().Backed(Skin.Well);
        var rows = list.Column(gap: 4, padding: 8).Fill();
        window.repairUnitListAnchor = rows.Object;
        var sample = rows.Group("RepairRow").Sized(height: 56);
        UnitItems.RepairItem(sample);
        // UICopy takes one built row as its pattern, so the row is laid out first and then
        // switched off; left active, the empty pattern would show as an entry in the list.
        rows.With<UICopy>().sample = sample.Object;
        sample.Object.SetActive(false);
        // Fills the same well as the rows instead of taking a place in their column, so text set
        // here lies over the list.
        window.factoryDec = list.Text().Centered().Fill(16);

        var depot = body.Column(gap: 8).Grow();
        window.factoryTitle = depot.Subheading().OneLine().Sized(height: 28);
        (window.repairButton, window.factoryIcon, window.repairName, window.factoryCoolingTime, _) = Factory(
            depot,
            false
        );
        (window.repair1Button, window.factory1Icon, window.repair1Name, window.factory1CoolingTime, var price1) =
            Factory(depot, true);
        (window.repair2Button, window.factory2Icon, window.repair2Name, window.factory2CoolingTime, var price2) =
            Factory(depot, true);
        (window.buyFactory1Resource, window.buyFactory2Resource) = (price1!, price2!);

        // The badge and its anchor hang from the root and are made after the dialog, so they draw
        // over it and no column decides their place.
        var cooling = root.Group("CoolingTime").At(Alignment.MiddleCenter, 0, 0, 180, 32);
        var label = cooling.With<UIFactoryCoolingTime>();
        label.recoverIcon = cooling.NamedIcon(24, Icons.Clock).At(Alignment.MiddleLeft, 8, 0, 24, 24);
        label.recoverTime = cooling
            .Text("", TextLook.OverField with { Size = 18 })
            .At(Alignment.MiddleLeft, 40, 0, 136, 28);
        window.recoverTimeObj = cooling.Object;
        cooling.Object.SetActive(false);
        window.recoverAnchor = root.Group("RecoverAnchor").At(Alignment.MiddleCenter, 0, 0, 8, 8).Object;
    }

    /// <summary>One factory: a button with its picture, its caption or its cool-down, and its price when it is for sale.</summary>
    static (Button Button, UIIcon Icon, UILocalLabel Name, UILocalLabel Clock, UIResourceLabel? Price) Factory(
        Panel depot,
        bool forSale
    )
    {
        var button = depot.Button<Button>(Skin.ButtonOlive).Sized(height: 96);
        var face = button.Inside;
        var icon = face.NamedIcon(56, Factories[0]).At(Alignment.MiddleLeft, 16, 0, 56, 56);
        var name = face.Text("", TextLook.Button).OneLine().At(Alignment.MiddleLeft, 88, 0, 200, 40);
        // Caption and clock share one rectangle, 88 to 288 from the left, so the name has to be
        // hidden while the clock shows.
        var clock = face.Text("", TextLook.Number).OneLine().At(Alignment.MiddleLeft, 88, 0, 200, 40).Hidden();
        // Null unless the factory is for sale. LayOut discards the first button's price and passes
        // true for the other two, which is what its null-forgiving marks rely on.
        var price = forSale ? face.ResourceLabel(Emblems.Medal).At(Alignment.MiddleRight, -16, 0, 140, 40) : null;
        price?.SceneObject.SetActive(false);
        return (button, icon, name, clock, price);
    }
}
