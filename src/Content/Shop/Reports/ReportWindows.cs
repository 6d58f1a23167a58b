/*
 * Lays out the battle report window and the entry it repeats for each report. List builds the
 * dialog, the scrolling list and, beside it, a Reports group with the list's component, a copier
 * and one switched-off sample. Entry builds that sample: a head that is always seen and a detail
 * that starts switched off, with Claim adding the medals and their button to the head. The
 * controls are stored in the window's and the item's fields.
 */
using Client.Shop.Reports;
using Client.UI.Lists;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Engine.UI;

namespace Content.Shop.Reports;

/// <summary>The list of battle reports that the world map opens, and its foldable entries.</summary>
public sealed class ReportWindows : Feature
{
    const float ListHeight = 440;

    public override void AddAssets(ContentAssets assets) => assets.AddWindow<UIWindowStaffReport>(List);

    /// <summary>
    /// The heading is made without a key in the layout, so its text is asked for here by name.
    /// </summary>
    public override void Check(ContentCheck check) =>
        check.Text("G_staff_battleReport_title", "the battle report window");

    static void List(UIWindowStaffReport window, Panel root)
    {
        root.ModalShade(window);
        // Over the map the mask leaves the map's own panels bright; a dim of the window's own, which lets every tap
        // through to the mask, keeps them back.
        root.Picture(Skin.Solid, Palette.Shade).Named("Dim").Fill().CatchesPointer = false;
        var dialog = root.Dialog(UIReportList.Width + 96);
        window.title = dialog.Heading();
        window.exitButton = dialog.CloseButton();
        var body = dialog.Group("Body").Sized(height: ListHeight);
        var list = body.List().Fill();
        // Entries belong in the list's content, while the component, copier and sample stay in the
        // group beside it. That keeps the sample out of the list's flow.
        window.reportListAnchor = list.Content!;
        var reports = body.Group("Reports");
        window.reportList = reports.With<UIReportList>();
        var builder = reports.Group("Builder");
        builder.With<UICopy>();
        var sample = reports.Group("Sample").Sized(width: UIReportList.Width);
        window.reportList.reportItem = Entry(sample);
        sample.Object.SetActive(false);
        // The copier was added before the sample existed, so it gets the sample last, once Entry
        // has filled it and it is switched off.
        builder.Object.GetComponent<UICopy>()!.sample = sample.Object;
        window.noReportHint = body.Text("Report_Text_None", TextLook.Subheading with { Color = Palette.Muted })
            .Centered()
            .Fill()
            .SceneObject;
    }

    /// <summary>
    /// Builds one entry in its folded state. The item is put on the entry first, since the steps
    /// after it, Claim included, store their controls in it.
    /// </summary>
    static UIReportItem Entry(Panel entry)
    {
        var item = entry.With<UIReportItem>();
        // A least height, not a fixed one: a folded entry keeps its head's height, and an unfolded
        // one can grow past it.
        entry.Object.RequireComponent<LayoutSize>().MinHeight = UIReportItem.FoldedHeight;
        entry.Backed(Skin.Card);

        // The whole head is the button that folds the entry, not just the arrow. The claim and its
        // mark lie on top of it and have to take their own taps.
        var head = entry.Group("Head").Across(Alignment.UpperCenter, UIReportItem.FoldedHeight);
        item.pulldown = head.AsButton<Button>();
        item.arrow = head.Group("Arrow")
            .At(Alignment.MiddleLeft, 12, 0, 32, 32)
            .NamedIcon(24, Icons.Down)
            .At(Alignment.MiddleCenter);
        item.arrow.m_icon.Color = Palette.Brass;
        // The head is divided by hand, from the left: arrow 12 to 44, name 52 to 172, status 180
        // to 440, medals 448 to 512, claim 516 to 676. The time takes the last 216 at the right,
        // so an entry narrower than 676 + 216 = 892 would make time and claim overlap.
        item.reportName = head.Text(look: TextLook.Subheading with { Color = Palette.Parchment })
            .OneLine()
            .At(Alignment.MiddleLeft, 52, 0, 120, 30);
        item.reportStatus = head.Text("Report_Text_Status", TextLook.Body with { Size = 16 })
            .OneLine()
            .At(Alignment.MiddleLeft, 180, 0, 260, 28);
        Claim(item, head);
        item.reportTime = head.Text(look: TextLook.Note)
            .OneLine()
            .At(Alignment.MiddleRight, -16, 0, 200, 26)
            .Aligned(Alignment.MiddleRight);

        // The inset of the head's height plus 8 keeps the detail under the head, with a small gap
        // between them.
        var detail = entry.Group("Detail").Fill(new Edges(16, 16, 16, UIReportItem.FoldedHeight + 8));
        item.reportDetail = detail.Object;
        var attacker = detail.Well().At(Alignment.UpperLeft, 0, 0, 560, 112);
        item.offensiveTitle = attacker
            .Text("Report_Lable_Attacker", TextLook.Note with { Color = Palette.Brass })
            .OneLine()
            .Sized(height: 22);
        item.enemyName = attacker.Text(look: TextLook.Heading with { Size = 26 }).OneLine().Sized(height: 36);
        var power = attacker.Row(gap: 8).Sized(height: 32);
        item.medalIcon = power.NamedIcon(28, Icons.Trophy);
        item.enemyCombatPower = power.Text(look: TextLook.Number).OneLine().Grow();
        // Whatever its name suggests, this field holds the heading over the losses; the enemy's
        // name is in enemyName.
        item.enemyTitle = attacker
            .Text("Report_Lable_Losses", TextLook.Note with { Color = Palette.Brass })
            .OneLine()
            .Sized(height: 22);
        var losses = attacker.Row(gap: 8).Named("Losses").Sized(height: 40);
        item.destoryTroopAnchor = losses.Rect;
        // The sample for one lost troop, switched off so that it does not show as a loss itself.
        // The copier on the same row multiplies it, and the enemy icon is just its starting
        // picture.
        var loss = losses.Group("Loss").Sized(40, 40);
        loss.Icon(UnitIcons.Enemy[0], 36);
        loss.Object.SetActive(false);
        losses.With<UICopy>().sample = loss.Object;
        item.replay = detail.Primary(icon: Icons.Replay).At(Alignment.LowerRight, 0, 8, 200, 48);
        // Switched off as the last step, so that an entry starts folded.
        detail.Object.SetActive(false);
        return item;
    }

    /// <summary>The medals of a held raid and their claim, between the status and the time, seen folded too.</summary>
    static void Claim(UIReportItem item, Panel head)
    {
        // The icon and the gap take 28 of the 64, which leaves 36 for the figure.
        var medals = head.Row(gap: 4).Named("Medals").At(Alignment.MiddleLeft, 448, 0, 64, 28);
        medals.Icon(Emblems.Medal, 24);
        item.claimMedals = medals.Label("", TextLook.Number).OneLine().Grow();
        // Shares its rectangle with the mark below, so the two must be moved and resized together;
        // otherwise part of the claim's area would let a second tap through to the head.
        item.claim = head.Premium("Report_Button_Claim").Named("Claim").At(Alignment.MiddleLeft, 516, 0, 160, 40);
        // A second tap on the claim, once it is answered, lands on the mark, which keeps it from unfolding the report.
        var claimed = head.Group("Claimed")
            .At(Alignment.MiddleLeft, 516, 0, 160, 40)
            .Backed(Skin.Well)
            .KeepsTaps()
            .Hidden();
        claimed
            .Text("Report_Text_Claimed", TextLook.Subheading with { Size = 18, Color = Palette.Good })
            .Centered()
            .Fill();
        item.claimed = claimed.Object;
        // The figure goes with the claim: it is hidden with both when the report owes nothing.
        item.claimMedals.SceneObject.Parent!.SetActive(false);
    }
}
