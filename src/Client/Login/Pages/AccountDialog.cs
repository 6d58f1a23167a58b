/*
 * Fills in the account line each time the dialog is enabled, and lets the player close it, by the
 * back key too, or log out to the login scene.
 */
using Client.Startup.Launching;

namespace Client.Login.Pages;

/// <summary>Shows the logged-in account, and offers to log out.</summary>
public abstract class AccountDialog : UILoginChildWindow
{
    [Authored]
    internal Label textAccountId = null!;

    [Authored]
    internal Button closeButton = null!;

    public override Button? WayBack => closeButton;

    public void OnClickClose() => UILoginManager.CloseLoginWindow();

    public void OnClickLogout()
    {
        // The remembered account is dropped before the switch to the login scene begins.
        VQData.Forget();
        State.GetInstance().Switch(SceneKeys.Home, SceneKeys.Login);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        string caption = Language.GetInstance().GetText("G_UserCenter_Text_GameID");
        string server = LaunchGO.GetInstance().GetLaunchData().GetServerName();
        // The caption runs straight into the server name, and a hyphen parts that from the id.
        textAccountId.Text = $"{caption}{server}-{DataCenter.GetInstance().GetAccountIdText()}";
    }

    protected override void OnBackKey() => OnClickClose();
}
