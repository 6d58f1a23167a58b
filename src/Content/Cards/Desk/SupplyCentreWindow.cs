using Client.Cards.Supply;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Rendering;
using Engine.Text;
using Engine.UI;

namespace Content.Cards.Desk;

/// <summary>The war supply centre: a top bar over the desk, and the labels that the window pins over the bags.</summary>
public sealed class SupplyCentreWindow : Feature
{
    const float BarHeight = 72;

    /// <summary>Canvas units: the labels start at the point the window puts them, so they run rightwards from it.</summary>
    const float NameWidth = 300;

    const float HintWidth = 240;
    const float HintHeight = 28;

    /// <summary>Canvas units of plate at each end of an unlock hint's words.</summary>
    const float PlatePadding = 8;

    const string HintName = "UnlockHint";
    const string PlateName = "Plate";

    public override void AddAssets(ContentAssets assets)
    {
        assets.AddWindow<UIWindowMunitionsPlace>(LayOut);
        assets.Resources.Add(
            Client.Cards.Desk.ZRCardBag.BlankChestPicture,
            () => new Texture(4, 4) { Name = "a0blank" }
        );
    }

    public override void Check(ContentCheck check)
    {
        foreach (
            string key in (string[])
                [
                    "WarSupplyCenter_Lable_Title",
                    "lab_unlock_lv",
                    "MsgReinforcementLocked_Text_Desc",
                    "MsgReinforcementLocked_Lable_Title",
                ]
        )
            check.Text("G_" + key, "the war supply centre");
        for (int bag = 1; bag <= 4; bag++)
            check.Text("G_WarSupplyCenter_Lable_BoxName" + bag, "the war supply centre");
    }

    static void LayOut(UIWindowMunitionsPlace window, Panel root)
    {
        var mask = root.Group("Mask").Fill();
        mask.Picture(null, Palette.Night.WithAlpha(0.35f)).Fill();
        window.mask = mask.Hidden();

        var labels = root.Group("BagLabels").Fill();
        window.buyBagUIAnchor = labels;
        window.buyCostValue = Price(labels);
        window.buyBagDesc = Name(labels);
        window.bagUnlockHint = Hint(labels);

        var top = root.Group("Top").Across(Alignment.UpperCenter, BarHeight).Backed(Skin.Hud);
        window.anchorTop = top;
        window.exitButton = top.Secondary().At(Alignment.MiddleLeft, 16, 0, 160, 48);
        window.titleName = top.Text("", TextLook.Heading)
            .Centered()
            .OneLine()
            .At(Alignment.MiddleCenter, 0, 0, 560, 48);
        window.medalResources = top.ResourceBar(Emblems.Medal, "G_BaseUI_Lable_Gold")
            .At(Alignment.MiddleRight, -16, 0, 200, 48);

        // With the bags' labels, so that it goes while a chest is bought and opened.
        labels
            .Text("Supply_Hint", TextLook.OverField with { Size = 20, Color = Palette.Parchment })
            .Centered()
            .OneLine()
            .At(Alignment.LowerCenter, 0, 24, 720, 32);
    }

    /// <summary>A medal and the price, written on the card in front of a bag.</summary>
    static SceneObject Price(Panel labels)
    {
        var price = labels
            .Counter(TextLook.Number with { Size = 24, Color = Palette.Ink, Shadow = false })
            .Centered()
            .OneLine()
            .At(Alignment.MiddleCenter, 14, 0, 84, 32);
        price.Inside.Icon(Emblems.Medal, 26).At(Alignment.MiddleLeft, -28, 0);
        return price.Hidden().SceneObject;
    }

    static SceneObject Name(Panel labels)
    {
        var name = labels
            .Text("", TextLook.Subheading with { Size = 22, Color = Palette.Gold })
            .Centered()
            .OneLine()
            .At(Alignment.MiddleCenter, 0, 0, NameWidth, 32);
        Pivot(name.SceneObject);
        return name.Hidden().SceneObject;
    }

    /// <summary>
    /// The line stands on a plate as wide as its words, in the middle of the room it is given: the lid's cords and seal
    /// run under the place where it is pinned, and bare words over them could not be read.
    /// </summary>
    static SceneObject Hint(Panel labels)
    {
        var hint = labels.Group(HintName).At(Alignment.MiddleCenter, 0, 0, HintWidth, HintHeight);
        Pivot(hint);
        var plate = hint.Row(gap: 0)
            .Padded(new Edges(PlatePadding, 0))
            .Named(PlateName)
            .At(Alignment.MiddleCenter, 0, 0, height: HintHeight);
        plate.Picture(Skin.Hud).Fill();
        plate.Text("", TextLook.OverField with { Size = 18, Color = Palette.Gold }).Centered().OneLine();
        return hint.Hidden().Object;
    }

    /// <summary>The point the window gives is a label's left end.</summary>
    static void Pivot(SceneObject label) => label.GetUIRect().Pivot = new(0, 0.5f);
}
