using System.Text.RegularExpressions;
using ZRData.Account;
using static Client.Login.UILoginManager;

namespace Client.Login.Pages;

/// <summary>Makes an e-mail account; opened from the options, it also binds the guest's game to it.</summary>
public sealed partial class UILoginPageEmailRegist : CredentialsPage
{
    [Authored]
    internal InputField TextPW2 = null!;

    [Authored]
    internal Toggle AgreeProtocol = null!;

    [Authored]
    internal SceneObject m_objSAPage = null!;

    [Authored]
    internal Button btnBack = null!;

    public override Button? WayBack => btnBack;

    // An ending of up to 63 letters, as a domain's label may be: the endings of four letters at most, once the
    // whole list, leave out such addresses as ones at ".online", which the account service takes.
    [GeneratedRegex(
        @"^([\w\-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([\w-]+\.)+))([a-zA-Z]{2,63}|[0-9]{1,3})(\]?)\z"
    )]
    private static partial Regex EmailFormat { get; }

    public static bool IsEmail(string str) => EmailFormat.IsMatch(str);

    public void OnClickRegistLogin()
    {
        if (!AgreeProtocol.IsOn)
            ParentWindow.OpenCommonDialog("G_MsgLoginAgreement_Button_Confirm", "G_MsgLoginAgreement_Text_Desc");
        else if (!IsEmail(TextEmail.Text))
            ParentWindow.OpenCommonDialogText("Confirm", "Email format invalid. Please try again.");
        else if (TextPW.Text != TextPW2.Text)
            ParentWindow.OpenCommonDialog(VQ_Login_Error_Button, "G_login_txt41");
        else if (ParentWindow.IsFromSetting)
            Bind(new VQProtocolEmailRegisterAndBind(), "ResigterBind");
        else
            EmailRegist(Typed);
    }

    public void OnClickSA() => m_objSAPage.SetActive(true);

    public void OnClickBack() => ParentWindow.OpenPrePage();

    protected override void OnEnable()
    {
        base.OnEnable();
        SetBtnText(ParentWindow.IsFromSetting ? "G_ResigterBind_Button_Confirm" : "G_ResigterLogin_Button_Confirm");
    }

    protected override void OnBackKey() => OnClickBack();

    void EmailRegist(Credentials sent) =>
        Send(new VQProtocolEmailRegister(), sent, qid => HandleRegistOK(sent, qid), HandleRegistError);

    void HandleRegistOK(Credentials accepted, string qid)
    {
        ParentWindow.SetUserInfo(accepted.Email, accepted.Password, qid);
        ParentWindow.OpenPage(ELoginPage.Page_DialogCommonRegistSuccess);
    }

    void HandleRegistError(string code)
    {
        ZROutput.Log($"Email Regist Error! Code={code}");
        ParentWindow.strRegisterErrorId = code;
        ParentWindow.OpenPage(ELoginPage.Page_DialogCommonRegistUnsuccess);
    }
}
