/*
 * Builds the login window's pages in code and ties their fields and buttons to the page
 * components. AddAssets registers one builder, in which Page makes a hidden root for each page,
 * puts the page's component on it and runs that page's layout method. The layout methods start
 * from Frame or a wrapper of it, hand the controls they make to the component's fields and bind
 * clicks through Does. Pages with input fields end in Form, which needs the fields and the submit
 * button to exist already. No page is shown here; that is left to the window.
 */
using Client.Login;
using Client.Login.Pages;
using Client.WorldMap.Widgets;
using Content.Interface.Kit;
using Engine.Text;
using Engine.UI;
using ZRData.Account;

namespace Content.Startup;

/// <summary>The login window and its pages.</summary>
public sealed class LoginPages : Feature
{
    const float PageWidth = 520;
    /// <summary>
    /// The dialog's width less 32 on either side: 520 - 64 = 456.
    /// </summary>
    const float FullButton = PageWidth - 64;
    /// <summary>
    /// Two of these take 432 of the 456 units of a full button, which leaves 24 for the gap between
    /// them.
    /// </summary>
    const float HalfButton = 216;
    /// <summary>
    /// The most characters that a password field takes, the repeated password's included.
    /// </summary>
    const int PasswordLimit = 128;

    /// <summary>The tallest page, the agreement, fits below the title in the shortest window, 640 units high.</summary>
    const float AgreementHeight = 464;

    public override void AddAssets(ContentAssets assets) =>
        assets.Resources.AddWindow<UILoginWindow>(
            UILoginManager.TemplatePath,
            (window, root) =>
            {
                // Only about a third opaque, so that the title picture stays visible behind the
                // pages.
                root.Shade(Palette.Night.WithAlpha(0.35f)).With<UILoginBG>();
                // The pages get a room of their own, apart from the root, because TitleOver places
                // the title in the root and fits this room below it.
                var pages = root.Group("Pages").Fill();
                StartupScenes.TitleOver(root, pages);
                window.m_pageLoginTypeSel = Page<UILoginPageLoginTypeSelect>(pages, TypeSelect);
                window.m_pageEmailLogin = Page<UILoginPageEmailLogin>(pages, EmailLogin);
                window.m_pageEmailLoginOrBind = Page<UILoginPageEmailLoginOrBind>(pages, EmailLoginOrBind);
                window.m_pageForgotPW = Page<UILoginPageForgotPassword>(pages, ForgotPassword);
                window.m_pageEmailRegist = Page<UILoginPageEmailRegist>(pages, Register);
                // Needs the registration page from the line before. It gets the agreement's scene
                // object, not its component, and the agreement is made after it so as to lie over
                // it.
                window.m_pageEmailRegist.m_objSAPage = Page<UILgoinPageAgreement>(pages, Agreement).SceneObject;
                window.m_pageDialogBind = Page<UILoginDialogBind>(pages, GuestAccount);
                window.m_pageDialogUnbind = Page<UILoginDialogUnbind>(pages, EmailAccount);
                window.m_pageDialogCommon = Page<UILoginPageDialog>(pages, Message);
                window.m_pageDialogConfrimCancel = Page<UILoginPageDialogConfirmCancel>(pages, Question);
            }
        );

    /// <summary>A page's shade darkens the title too, which stands above the pages' room.</summary>
    static void ShadeOverTheTitle(Panel page) =>
        new Panel(page.Shade().SceneObject).Fill(new Edges(0, 0, 0, -StartupScenes.TitleBand));

    /// <summary>
    /// The component is put on the root before the layout runs, since the layout fills its fields
    /// and binds its handlers. The root is named after the type and starts hidden, so a page
    /// appears only once something shows it.
    /// </summary>
    static T Page<T>(Panel window, Action<T, Panel> layOut)
        where T : UILoginChildWindow, new()
    {
        var root = window.Group(typeof(T).Name).Fill().Hidden();
        var page = root.With<T>();
        layOut(page, root);
        return page;
    }

    /// <summary>
    /// The heading goes in first, so that what a caller adds comes below it.
    /// </summary>
    static Panel Frame(Panel root, string titleKey, float width = PageWidth, float? height = null)
    {
        var dialog = root.Dialog(width, height: height);
        dialog.Heading(titleKey);
        return dialog;
    }

    static Button Back(Panel dialog, Action action) =>
        Does(dialog.IconButton(Icons.Back, 40).At(Alignment.UpperLeft, 12, -11).Named("Back"), action);

    /// <summary>
    /// Hands the button back, so that one expression can make it, bind it and store it in a page's
    /// field.
    /// </summary>
    static Button Does(Button button, Action action)
    {
        button.OnClick.Bind(action);
        return button;
    }

    /// <summary>
    /// Enter in any of the fields presses the button, and so does Enter once a click has left the fields, as a tick of
    /// the agreement does, while the button shows and nothing covers it.
    /// </summary>
    static void Form(Panel dialog, Button submit, params InputField[] fields)
    {
        submit.SceneObject.AddComponent<Client.UI.Windows.EnterAnswer>();
        // The panel component gets the dialog's rectangle and all the fields, and hears of each
        // field whose editing ends. Submitting a field goes past it, straight to the button's
        // click, so Enter and a click take the same way.
        var panel = dialog.With<UILoginInputPanel>();
        (panel.rtPanel, panel.InputFields) = (dialog.Rect, fields);
        foreach (var field in fields)
        {
            field.OnEndEdit.Bind(panel.OnEndEdit);
            field.OnSubmit.Bind(submit.Click);
        }
    }

    /// <summary>
    /// The limit comes from the request that carries the address, so the field and the request
    /// cannot drift apart.
    /// </summary>
    static InputField EmailField(Panel dialog) =>
        dialog.Field("Login_Hint_Email", VQEmailRequest.MaxEmailLength).Named("Email");

    /// <summary>
    /// The name serves twice, as the object's name and as the end of the hint's key: "Repeat" gives
    /// Login_Hint_Repeat, which must exist as a text.
    /// </summary>
    static InputField PasswordField(Panel dialog, string name) =>
        dialog.Field($"Login_Hint_{name}", PasswordLimit, password: true).Named(name);

    static void TypeSelect(UILoginPageLoginTypeSelect page, Panel root)
    {
        var dialog = Frame(root, "Login_Welcome_Title");
        dialog.Icon(Emblems.Crest, 112);
        dialog.Text("Login_Welcome_Text").Centered();
        // There are no fields here and so no Form; the guest button gets the answer to Enter
        // directly.
        Does(dialog.Primary("Login_Button_Guest").Named("Guest").Sized(FullButton, 64), page.OnClickQuickGame)
            .SceneObject.AddComponent<Client.UI.Windows.EnterAnswer>();
        Does(
            dialog.Secondary("Login_Button_Email", Icons.Mail).Named("ByEmail").Sized(FullButton),
            page.OnClickLoginByEM
        );
        dialog.Note("Login_Welcome_Note").Centered();
    }

    static void EmailLogin(UILoginPageEmailLogin page, Panel root) =>
        EmailForm(
            page,
            Frame(root, "Login_Email_Title"),
            buttons =>
            {
                // Made without a text key: the page gets the caption as BtnText and can word it
                // itself.
                var login = Does(buttons.Primary().Named("Submit").Sized(FullButton), page.OnClickLogin);
                page.BtnText = login.Caption;
                return login;
            }
        );

    static void EmailLoginOrBind(UILoginPageEmailLoginOrBind page, Panel root) =>
        EmailForm(
            page,
            Frame(root, "Login_Change_Title"),
            buttons =>
            {
                // This page opens from the options only, where the changing caption reads "bind".
                page.BtnText = Does(buttons.Premium().Named("Bind").Sized(HalfButton), page.OnClickBind).Caption;
                // The returned button is the one that Form ties to Enter, so Enter logs in and
                // never binds. Returning the other button would turn that round.
                return Does(
                    buttons.Primary("G_Login_Button_Login").Named("Submit").Sized(HalfButton),
                    page.OnClickLogin
                );
            }
        );

    /// <summary>
    /// The common body of the two e-mail pages, which differ in their title and in the buttons that
    /// addButtons makes. That function must return the button that Enter is to press.
    /// </summary>
    static void EmailForm(EmailPage page, Panel dialog, Func<Panel, Button> addButtons)
    {
        page.btnBack = Back(dialog, page.OnClickBack);
        (page.TextEmail, page.TextPW) = (EmailField(dialog), PasswordField(dialog, "Password"));
        // addButtons runs while the arguments are worked out, after the fields are made and before
        // the divider, which puts its row between them.
        Form(dialog, addButtons(dialog.ButtonRow()), page.TextEmail, page.TextPW);
        dialog.Divider();
        var others = dialog.ButtonRow();
        Does(others.Secondary("Login_Button_Forgot").Named("Forgot").Sized(HalfButton), page.OnClickForgotPW);
        Does(others.Secondary("Login_Button_Register").Named("Register").Sized(HalfButton), page.OnClickRegist);
    }

    static void Register(UILoginPageEmailRegist page, Panel root)
    {
        var dialog = Frame(root, "Login_Register_Title");
        page.btnBack = Back(dialog, page.OnClickBack);
        (page.TextEmail, page.TextPW) = (EmailField(dialog), PasswordField(dialog, "Password"));
        // Separate from TextPW, so that the page can compare the two entries; both have the same
        // limit.
        page.TextPW2 = PasswordField(dialog, "Repeat");
        var terms = dialog.Row();
        // The toggle takes what the Read button's 104 units leave of the row.
        page.AgreeProtocol = terms.Toggle("Login_Register_Agree").Named("Agree").Grow();
        Does(terms.Secondary("Login_Button_Read").Named("Read").Sized(104, 40), page.OnClickSA);
        var submit = Does(dialog.Primary().Named("Submit").Sized(FullButton), page.OnClickRegistLogin);
        page.BtnText = submit.Caption;
        // The toggle is no input field and is not passed on; Enter after a tick is answered by the
        // button's own component.
        Form(dialog, submit, page.TextEmail, page.TextPW, page.TextPW2);
    }

    static void Agreement(UILgoinPageAgreement page, Panel root)
    {
        ShadeOverTheTitle(root);
        // The height is fixed, unlike the other pages', so that the list has a set room to grow
        // into however long the agreement is.
        var dialog = Frame(root, "Login_Agreement_Title", width: 760, height: AgreementHeight);
        page.closeButton = Does(dialog.CloseButton(), page.OnClickClose);
        // Must exist before the list is built, because the list's callback stores the still empty
        // label in it.
        var text = root.With<UILoginShowAgreementText>();
        dialog.List(list => text.textContent = list.Padded(new Edges(16)).Label().Aligned(Alignment.UpperLeft)).Grow();
    }

    static void ForgotPassword(UILoginPageForgotPassword page, Panel root)
    {
        var dialog = Frame(root, "Login_Forgot_Title");
        page.btnBack = Back(dialog, page.OnClickBack);
        dialog.Text("Login_Forgot_Text").Centered();
        page.inputFiled = EmailField(dialog);
        page.btnOK = Does(dialog.Primary("Login_Button_Send").Named("Submit").Sized(FullButton), page.OnClickForgotPW);
        // The page gets the line's scene object, not its label: the words are set here by key, and
        // the page has only to show or hide it.
        page.sendingText = dialog
            .Text("Login_Forgot_Sending")
            .Centered()
            .Sized(height: Panel.ControlHeight)
            .SceneObject;
        Form(dialog, page.btnOK, page.inputFiled);
    }

    /// <summary>
    /// The common head of both account dialogs. It returns the well along with the dialog so that a
    /// caller can add lines under the account's id; the guest's dialog ignores it.
    /// </summary>
    static (Panel Dialog, Panel Facts) AccountFrame(AccountDialog page, Panel root)
    {
        var dialog = Frame(root, "Login_Account_Title");
        page.closeButton = Does(dialog.CloseButton(), page.OnClickClose);
        var facts = dialog.Well();
        page.textAccountId = facts.Label().Centered().OneLine().Sized(height: 32);
        return (dialog, facts);
    }

    /// <summary>
    /// Adds to the end of the row it is given, so callers make their other button first to keep
    /// this one last.
    /// </summary>
    static void LogOut(AccountDialog page, Panel buttons) =>
        Does(buttons.Danger("Login_Button_Logout").Named("Logout").Sized(HalfButton), page.OnClickLogout);

    static void GuestAccount(UILoginDialogBind page, Panel root)
    {
        var (dialog, _) = AccountFrame(page, root);
        dialog.Text("Login_Guest_Text").Centered();
        Does(dialog.Primary("Login_Button_BindEmail", Icons.Mail).Named("Bind").Sized(FullButton), page.OnClickBind);
        var others = dialog.ButtonRow();
        // Shares its text with the heading of the EmailLoginOrBind page, so rewording one rewords
        // both.
        Does(others.Secondary("Login_Change_Title").Named("Change").Sized(HalfButton), page.OnClickChangeAccount);
        LogOut(page, others);
    }

    static void EmailAccount(UILoginDialogUnbind page, Panel root)
    {
        var (dialog, facts) = AccountFrame(page, root);
        page.TextAccount = facts.Label().Centered().OneLine().Sized(height: 32);
        var buttons = dialog.ButtonRow();
        page.rtBindBtn = Does(buttons.Primary("G_Login_Button_Bind").Named("Bind").Sized(HalfButton), page.OnClickBind);
        LogOut(page, buttons);
    }

    /// <summary>
    /// Returns the button row rather than the dialog, since the buttons are all that its two
    /// callers add.
    /// </summary>
    static Panel MessageFrame(LoginMessage page, Panel root)
    {
        ShadeOverTheTitle(root);
        var dialog = Frame(root, "Login_Account_Title", width: 560);
        // The message is not known here, so the label keeps a fixed height of 96 and BestFit
        // adapts the text's size to it.
        var text = dialog.Label(look: TextLook.Body with { Size = 20 }).Centered().Sized(height: 96);
        text.BestFit = true;
        page.DesText = text.With<UIMapLanguage>();
        return dialog.ButtonRow();
    }

    static void Message(UILoginPageDialog page, Panel root)
    {
        var ok = Does(MessageFrame(page, root).Primary().Named("Ok").Sized(HalfButton), page.OnClickOk);
        page.okButton = ok;
        var caption = ok.Caption;
        page.ButtonText = caption.With<UIMapLanguage>();
        caption.DestroyNow();
    }

    static void Question(UILoginPageDialogConfirmCancel page, Panel root)
    {
        var buttons = MessageFrame(page, root);
        page.cancelButton = Does(
            buttons.Secondary("G_MsgSystemClose_Button_Cancel").Named("Cancel").Sized(HalfButton),
            page.OnClickCancle
        );
        // Its click is bound like the other's, but only the cancel button is handed to the page.
        Does(buttons.Primary("Login_Button_Continue").Named("Ok").Sized(HalfButton), page.OnClickBtnConfirm);
    }
}
