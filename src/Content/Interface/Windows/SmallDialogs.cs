/*
 * Lays out five dialogs and hands their parts to the classes that run them. SearchConfirm adds its
 * own root to a screen and returns the component, while the others receive a window and its root,
 * fill the window's fields and return nothing; their signature is the one that
 * WindowTemplates.AddWindow takes. Each adds its shade before its dialog, so that the shade lies
 * behind. Most labels and buttons get no text here and are left to the window through its fields.
 */
using Client.UI.Dialogs;
using Client.UI.Widgets;
using Content.Interface.Kit;
using Content.Startup;
using Engine.Text;
using Engine.UI;

namespace Content.Interface.Windows;

/// <summary>The dialogs of fixed purpose.</summary>
public static class SmallDialogs
{
    /// <summary>
    /// Shared by the buttons of these dialogs. Two take 400 of a dialog's 520, so a wider button or
    /// a third one needs a wider dialog.
    /// </summary>
    internal const float ButtonWidth = 200;

    /// <summary>A centred paragraph that shrinks to fit the room it is given.</summary>
    public static UILocalLabel Passage(this Panel panel, string key = "")
    {
        var text = panel.Text(key, TextLook.Body with { Size = 20 }).Centered();
        // The fitting belongs to the Label that draws the text, not to the UILocalLabel that looks
        // the text up, so it is set on the component beside it. The size of 20 is where the
        // shrinking starts.
        text.SceneObject.RequireComponent<Label>().BestFit = true;
        return text;
    }

    /// <summary>Hidden, and over the whole of its screen.</summary>
    public static UIWindowSearchConfirm SearchConfirm(this Panel screen)
    {
        var root = screen.Group(nameof(UIWindowSearchConfirm)).Fill().Hidden();
        var confirm = root.With<UIWindowSearchConfirm>();
        root.Shade();
        var dialog = root.Dialog(520);
        dialog.Heading("SearchConfirm_Title");
        dialog.Passage("SearchConfirm_Text").Sized(height: 80);

        var buttons = dialog.ButtonRow();
        buttons.Secondary("G_MessageGoToIap_Button_Cancel").Sized(ButtonWidth).OnClick.Bind(confirm.OnClose);
        confirm.btnSearch = buttons.Primary("SearchConfirm_Button").Sized(ButtonWidth);
        // Both clicks are bound to methods of the component, which is why it is attached to the
        // root before any button exists.
        confirm.btnSearch.OnClick.Bind(confirm.OnSearch);
        confirm.btnSearch.Inside.Icon(Emblems.Medal, 28);
        // A plain Label, not a Text: the amount is a number written by the component, and a bound
        // text would write over it.
        confirm.m_textMedalNum = confirm.btnSearch.Inside.Label(look: TextLook.Number).OneLine();
        return confirm;
    }

    internal static void Refusal(RefusalDialog window, Panel root)
    {
        root.ModalShade(window);
        var dialog = root.Dialog(560);
        window.m_title = dialog.Heading();
        // The row's fixed height keeps the dialog the same size for short and long messages; a
        // long one shrinks inside it.
        var message = dialog.Row(gap: 24).Padded(new Edges(8, 0)).Sized(height: 120);
        window.warningSign = message.Icon(Icons.Warning, 56, Palette.Bad);
        // Passage centres its text. The alignment is set again after it, so that the lines start
        // beside the warning sign.
        window.content = message.Passage().Aligned(Alignment.MiddleLeft).Sized(height: 120).Grow();

        // All three buttons start hidden, so the row is given its height here and does not depend
        // on a button being visible.
        var buttons = dialog.ButtonRow().Sized(height: Panel.ControlHeight);
        window.cancelButton = buttons.Secondary().Named("Left").Sized(ButtonWidth).Hidden();
        window.promptButton = buttons.Primary().Named("Right").Sized(ButtonWidth).Hidden();

        // Added after the other two, so it would stand last in the row if all three were shown.
        // The name tells its role, not its place among them.
        window.middleButton = buttons.Primary().Named("Middle").Sized(ButtonWidth).Hidden();
        window.exitButton = dialog.CloseButton();
    }

    /// <summary>
    /// One button and no close button: commitButton is the only control laid out here, besides the
    /// shade that ModalShade ties to the window.
    /// </summary>
    internal static void ShopHint(UIWindowLackIAPDialog window, Panel root)
    {
        root.ModalShade(window);
        var dialog = root.Dialog(520);
        window.title = dialog.Heading();
        window.content = dialog.Passage().Sized(height: 96);
        window.commitButton = dialog.ButtonRow().Primary().Sized(ButtonWidth);
    }

    /// <summary>Holds no text of its own: it is shown before the texts are loaded.</summary>
    internal static void Notice(UIWindowNoticeDialog window, Panel root)
    {
        root.ModalShade(window);
        var room = root.Group("Room").Fill();
        // The extra 90 leaves 45 on either side of the page, for the list's frame and the dialog's
        // edge. Both widths come from the window's constant, so they change together.
        var dialog = room.Dialog(UIWindowNoticeDialog.ContentWidth + 90, height: 520);
        StartupScenes.TitleOver(root, room, dialog);
        window.title = dialog.Heading();
        window.exitButton = dialog.CloseButton();

        // The window sizes the page itself.
        var list = dialog.List().Grow();
        // Takes the place of the list's own content. It is put inside the viewport, so that it
        // scrolls within it, and starts with no height.
        var page = new Panel(list.Viewport!.SceneObject)
            .Group("Page")
            .At(Alignment.UpperCenter, width: UIWindowNoticeDialog.ContentWidth, height: 0);
        // Destroyed at once, so that the viewport never holds two contents.
        list.Content.SceneObject.DestroyNow();
        // The list and the window must share this one rect: the list scrolls what the window
        // resizes. If only the window had it, the list would still point at the destroyed content.
        window.scrollRectContent = list.Content = page.Rect;
        window.content = page.Label().Fill(new Edges(24)).Aligned(Alignment.UpperLeft);

        var buttons = dialog.ButtonRow().Sized(height: Panel.ControlHeight);
        window.leftButton = buttons.Secondary().Named("Left").Sized(ButtonWidth);
        window.middleButton = buttons.Primary().Named("Middle").Sized(ButtonWidth);
        window.rightButton = buttons.Primary().Named("Right").Sized(ButtonWidth);
    }

    internal static void EnterName(UIWindowEnterName window, Panel root)
    {
        // A plain shade, hidden and kept in a field, where the other windows use ModalShade: here
        // the window itself decides when to show it.
        window.mask = root.Shade().Hidden();
        var dialog = root.Dialog(520);
        dialog.Heading("EnterName_Title");
        window.inputField = dialog.Field();
        // The field declares its placeholder as a wider type. The cast fails as soon as the window
        // is laid out if that is ever something other than a Label.
        window.inputHintText = (Label)window.inputField.Placeholder!;

        // The window writes the hint itself, and a bound text would overwrite it on its first frame.
        window.inputHintText.GetComponent<UILocalLabel>()!.DestroyNow();
        window.ruleLine = dialog.Label(look: TextLook.Body).Named("Rule").Centered().OneLine();
        // Switched off until there is something to say about the name.
        window.ruleLine.SceneObject.SetActive(false);

        // This button is put together by hand: a padded row with a plain label, turned into a
        // Button once the label is in it. The window can then write the caption without a bound
        // text replacing it.
        var row = dialog
            .ButtonRow()
            .Row()
            .Aligned(Alignment.MiddleCenter)
            .Padded(new Edges(16, 4, 16, 0))
            .Sized(ButtonWidth, Panel.ControlHeight);
        row.Label(look: TextLook.Button).Centered().OneLine();
        window.okButton = row.Named("Ok").AsButton<Button>(Skin.ButtonOlive);
        // Submitting the field goes through the button's own click, so both ways run the same
        // handlers. The button has to be stored before this line, which reads it.
        window.inputField.OnSubmit.Bind(window.okButton.Click);
        window.closeButton = dialog.CloseButton();
    }
}
