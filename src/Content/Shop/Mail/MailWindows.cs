/*
 * Lays out the mailbox and the window of a single letter. AddAssets pairs each window type with
 * its layout method, which fills the window's fields with the controls it builds. Mailbox prepares
 * the list and one switched-off sample row, made by Row, for UIMailList to copy. Letter builds a
 * scrolling text, a sideways strip for attachments and the claim button.
 */
using Client.Shop.Mail;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using Engine.UI;

namespace Content.Shop.Mail;

/// <summary>The mailbox, its rows and the window of one letter.</summary>
public sealed class MailWindows : Feature
{
    const float RowHeight = 80;
    /// <summary>
    /// Five rows and their gaps take 5 * 80 + 4 * 8 = 432, so five letters show at once.
    /// </summary>
    const float ListHeight = 440;

    public override void AddAssets(ContentAssets assets)
    {
        assets.AddWindow<UIWindowMail>(Mailbox);
        assets.AddWindow<UIWindowMailContent>(Letter);
    }

    /// <summary>
    /// The layouts here do not mention these texts by key, so they are asked for by name. The
    /// prefix is added in the loop: mail_title is looked up as G_mail_title.
    /// </summary>
    public override void Check(ContentCheck check)
    {
        foreach (var key in (string[])["Mail_Text_NoMail", "mail_title", "Mail_Button_Open", "Mail_Button_Claim"])
            check.Text("G_" + key, "the mail windows");
    }

    /// <summary>The blurred picture of the base, behind everything else.</summary>
    public static RawImage Snapshot(Panel root)
    {
        // To lie behind everything, it has to be made before the rest of the root's panels, as
        // Mailbox does. It takes no taps, so it cannot block what shares its space.
        var picture = root.Group("Snapshot").Fill().With<RawImage>();
        picture.CatchesPointer = false;
        return picture;
    }

    static void Mailbox(UIWindowMail window, Panel root)
    {
        window.backgroundImage = Snapshot(root);
        root.ModalShade(window);
        var dialog = root.Dialog(UIMailList.Width + 96);
        window.title = dialog.Heading();
        window.exitButton = dialog.CloseButton();
        var body = dialog.Group("Body").Sized(height: ListHeight);
        var list = body.List().Fill();
        var mails = body.With<UIMailList>();
        // The list's content may already carry a grid, so that one is reused and not doubled. One
        // column makes it a plain list with gaps of 8.
        var grid = list.Content!.SceneObject.GetOrAddComponent<GridLayout>();
        (grid.CellSize, grid.Spacing, grid.Columns) = (new Vector2(UIMailList.Width, RowHeight), new Vector2(0, 8), 1);
        mails.mailItemAnchor = list.Content!;
        // Outside the list's flow while it waits; its copies take their places in the list's column.
        var sample = body.Group("Sample").Sized(UIMailList.Width, RowHeight);
        mails.mailItem = sample.With<UIMailItem>();
        Row(mails.mailItem, sample);
        sample.Object.SetActive(false);
        window.mailList = mails;
        // Fills the same body as the list and lies over it, and it starts with no text.
        window.noMailHintText = body.Text(look: TextLook.Subheading with { Color = Palette.Muted }).Centered().Fill();
    }

    static void Row(UIMailItem item, Panel row)
    {
        item.backgroundButton = row.AsButton<Button>(Skin.Card);
        item.style1 = row.Group("Inner").Across(Alignment.LowerCenter, 2, 16).Backed(Skin.Divider).Object;
        item.style2 = row.Group("Last").Across(Alignment.LowerCenter, 3, 8).Backed(Skin.Solid, Palette.Brass).Object;
        item.mailIcon = row.Group("Envelope")
            .At(Alignment.MiddleLeft, 16, 0, 56, 56)
            .NamedIcon(44, MailSprites.Unread)
            .At(Alignment.MiddleCenter);
        item.mailIcon.m_icon.Color = Palette.Brass;

        // The envelope's box ends at 72, so the words start 12 after it. Their lines take 22 + 2 +
        // 30 = 54 of the column's 60.
        var words = row.Column(gap: 2).At(Alignment.MiddleLeft, 84, 0, 560, 60);
        item.mailSender = words.Text(look: TextLook.Note).OneLine().Sized(height: 22);
        item.mailTitle = words
            .Text(look: TextLook.Subheading with { Color = Palette.Parchment })
            .OneLine()
            .Sized(height: 30);

        // The main button reaches from 16 to 176 off the right edge, so 184 leaves a gap of 8. A
        // wider button needs this offset moved too.
        item.rewardHint = row.Group("Enclosed")
            .At(Alignment.MiddleRight, -184, 0, 48, 48)
            .NamedIcon(36, Emblems.Supply)
            .At(Alignment.MiddleCenter);
        item.mailButton = row.Primary().At(Alignment.MiddleRight, -16, 0, 160, 44);
        // Sits at the same right edge as the main button, so a row has room for one of the two at
        // a time.
        item.deleteButton = row.IconButton(Icons.Trash, 44, Skin.ButtonRust).At(Alignment.MiddleRight, -16, 0);
        item.deleteButton.SceneObject.Name = "Delete";
    }

    static void Letter(UIWindowMailContent window, Panel root)
    {
        root.ModalShade(window);
        var dialog = root.Dialog(UIWindowMailContent.TextWidth + 120);
        window.mailTitle = dialog.Heading();
        window.exitButton = dialog.CloseButton();

        var facts = dialog.Row(gap: 8).Sized(height: 24);
        facts.Icon(Icons.Person, 20, Palette.Brass);
        window.sender = facts.Text(look: TextLook.Note with { Color = Palette.Parchment }).OneLine().Grow();
        facts.Icon(Icons.Clock, 20, Palette.Brass);
        // The time has a fixed width and the sender takes what is left, so a long name cannot push
        // the time out.
        window.mailTime = facts.Text(look: TextLook.Note).OneLine().Sized(width: 200);

        var text = dialog.Group("Text").Sized(height: 200);
        var scroll = text.List().Fill();
        // The width is fixed and wrapping is switched on below, so a long letter grows downwards
        // and scrolls inside the 200 of its frame.
        window.mailContent = scroll.Content!.Inside.Text(look: TextLook.Body).Sized(UIWindowMailContent.TextWidth);
        window.mailContent.SceneObject.RequireComponent<Label>().Wrap = true;

        var attachments = dialog.Column(gap: 8).Named("Attachments");
        // The window gets the whole column, so switching this one object off removes the heading
        // together with the cards.
        window.rewardItem = attachments.Object;
        attachments.Subheading("Mail_Lable_Attachments").OneLine().Sized(height: 28);
        // The cards' frames reach past their rectangles.
        var cards = attachments.Group("Cards").Sized(height: UIWindowMailContent.CardHeight + 32);
        // Starts with no width in the middle of the strip. Its origin is its centre, so whatever
        // width it gets later spreads evenly to both sides.
        var row = cards.Row(gap: 0).At(Alignment.MiddleCenter, 0, 0, 0, UIWindowMailContent.CardHeight);
        window.rtAttachmentContent = row.Rect;
        // More cards than the letter is wide slide sideways under a drag; fewer stay in the middle.
        cards.With<Graphic>();
        // Cuts off what slides out of the strip. It would also cut the cards' frames, which is why
        // the strip is 32 higher than a card, 16 above and 16 below.
        cards.With<Clipper>();
        var slide = cards.With<ScrollView>();
        (slide.Vertical, slide.Viewport, slide.Content) = (false, cards.Rect, row.Rect);
        window.attachmentSlide = slide;

        // The row keeps its height without the button, so that the letter does not jump once claimed.
        window.reciveButton = dialog.ButtonRow().Sized(height: 48).Premium().Sized(200, 48);
    }
}
