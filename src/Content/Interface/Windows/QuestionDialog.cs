/*
 * Lays out the one dialog that serves many kinds of question. LayOut builds the frame, the text
 * and the buttons, and the other methods add a tray for each kind of price or reward. The trays
 * lie on the same spot at the foot of the body and start hidden, so a variant shows the one it
 * needs and leaves the rest hidden. Each part is reached through the window field it is assigned
 * to.
 */
using Client.UI.Arranging;
using Client.UI.Dialogs;
using Content.Interface.Kit;
using Content.Startup;
using Engine.Text;
using Engine.UI;

namespace Content.Interface.Windows;

/// <summary>The common dialog.</summary>
static class QuestionDialog
{
    const float Width = 600;
    const float BodyWidth = 536;
    /// <summary>
    /// It also bounds the LayoutFormType values used as keys, as each count is cast to one.
    /// </summary>
    const int MostResourceKinds = 3;

    /// <summary>The height that callers give a text with no panel under it.</summary>
    const float PlainTextHeight = 20;

    public static void LayOut(UIWindowDialog window, Panel root)
    {
        root.ModalShade(window);
        var room = root.Group("Room").Fill();
        var dialog = room.Dialog(Width);
        StartupScenes.TitleOver(root, room);
        window.title = dialog.Heading();
        window.exitButton = dialog.CloseButton();

        var body = dialog.Group("Body").Sized(height: 168);
        // This point without size lies 20 below the body's middle, and the text's position is
        // measured from it. A text raised by 20 therefore stands exactly in the middle.
        var origin = body.Group("Origin").At(Alignment.MiddleCenter, y: -PlainTextHeight, width: 0, height: 0);
        window.content = origin.Passage().At(Alignment.MiddleCenter, width: BodyWidth, height: 88);
        PricePanels(window, body);
        RewardPanels(window, body);
        ResourceList(window, root, Tray(body, "ResourceList"));
        Buttons(window, dialog.ButtonRow());
    }

    static void Buttons(UIWindowDialog window, Panel row)
    {
        window.leftButton = row.Secondary().Named("Left").Sized(SmallDialogs.ButtonWidth);
        // The middle button starts hidden, so the dialog opens with two choices unless its user
        // changes that.
        window.middleButton = row.Primary().Named("Middle").Sized(SmallDialogs.ButtonWidth).Hidden();
        window.rightButton = row.Primary().Named("Right").Sized(SmallDialogs.ButtonWidth);
        window.rightButtonText = window.rightButton.Caption;
        // The face is only handed over here; the right button keeps its primary look until the
        // window applies it.
        window.dangerFace = Skin.ButtonRust;
        // The price lies inside the right button and starts hidden, apart from the button's
        // caption.
        window.rightButtonResource = window.rightButton.Inside.ResourceLabel(Emblems.Medal).Hidden();
    }

    static void PricePanels(UIWindowDialog window, Panel body)
    {
        // The window keeps the tray, to show or hide it, and the labels in it, to fill them. The
        // trays for dissolving and for research points hold two amounts side by side, the others
        // one.
        var dissolve = Tray(body, "TroopsDissolve");
        window.troopsDissolve = dissolve;
        (window.dissolveReturnResources, window.dissolveResearchPoints) = (
            dissolve.ResourceLabel(),
            dissolve.ResearchPoints()
        );

        var exchange = Tray(body, "ResourceExchange");
        (window.resourceExchange, window.buyResources) = (exchange, exchange.ResourceLabel());

        var purchase = Tray(body, "ResourceIap");
        (window.resourceIap, window.buyIapResources) = (purchase, purchase.ResourceLabel());

        var points = Tray(body, "ResearchPointsExchange");
        window.researchPointsExchange = points;
        (window.advanceCostResources, window.advanceCostResearchPoints) = (
            points.ResourceLabel(),
            points.ResearchPoints()
        );

        var stamina = Tray(body, "BuyCostPower");
        window.buyCostPower = stamina;
        window.costPowers = Amount(stamina, Emblems.Fuel).Value();
    }

    static void RewardPanels(UIWindowDialog window, Panel body)
    {
        var gift = Tray(body, "GrowthGiftBag");
        window.growthGiftBag = gift;
        // The reward builds itself in the tray, and nothing it returns is kept in a field here.
        gift.GrowthReward();

        var shelter = Tray(body, "ShelterMoney");
        window.shelterMoneyAnchor = shelter;
        window.shelterMoneyCount = Amount(shelter, Emblems.Money).Counter();
    }

    static void ResourceList(UIWindowDialog window, Panel root, Panel tray)
    {
        const float pitch = 168;
        window.resourceAnchor = tray;
        // The label is as large as one slot and hidden, while the slots made below are empty
        // groups that only mark places.
        window.resourceLabel = tray.ResourceLabel().At(Alignment.MiddleCenter, width: pitch, height: 48).Hidden();

        // The form sits on the window's root, not on the tray whose slots it lists.
        var form = root.With<UILayoutForm>();
        for (int count = 1; count <= MostResourceKinds; count++)
        {
            // Slots are centred as a group: one at 0, two at -84 and 84, three at -168, 0 and 168.
            // Three take 504 of the tray's 536 units, so a fourth kind would need a smaller pitch.
            var slots = Enumerable
                .Range(0, count)
                .Select(i =>
                    tray.Group("Slot").At(Alignment.MiddleCenter, (i - (count - 1) / 2f) * pitch, 0, pitch, 48).Object
                );
            // The query is lazy, and the groups are created only as this spread runs it. Going
            // through it a second time would make a second set of slots.
            form.m_inspectorItemDic[(LayoutFormType)count] = [.. slots];
        }
    }

    /// <summary>A sunken strip below the text, hidden until its variant is chosen.</summary>
    static Panel Tray(Panel body, string name) =>
        body.Row(gap: 48)
            .Aligned(Alignment.MiddleCenter)
            .Backed(Skin.Well)
            .Named(name)
            .At(Alignment.LowerCenter, width: BodyWidth, height: 72)
            .Hidden();

    /// <summary>
    /// It returns the row with only the emblem in it, so that the caller can add the kind of number
    /// it wants beside it.
    /// </summary>
    static Panel Amount(Panel tray, Sprite emblem) =>
        tray.Row(row => row.Icon(emblem, 40)).Aligned(Alignment.MiddleCenter);
}
