using ZRData.Account;

namespace Client.Login.Pages;

/// <summary>A page with an address, a password and a main button.</summary>
public abstract class CredentialsPage : UILoginChildWindow
{
    [Authored]
    internal InputField TextEmail = null!;

    [Authored]
    internal InputField TextPW = null!;

    [Authored]
    internal UILocalLabel BtnText = null!;

    // The address that the page was preset with, as the device's account after a logout.
    string presetEmail = "";

    protected Credentials Typed => new(TextEmail.Text, TextPW.Text);

    /// <summary>The address as the player typed it, or "" while it is still the one that the page was preset with.</summary>
    protected string TypedEmail => TextEmail.Text == presetEmail ? "" : TextEmail.Text;

    /// <summary>
    /// Presets the address of a page that has none yet: the player who typed one and came back from the forgotten
    /// password or the registration finds it as it was, beside the password that the page also kept.
    /// </summary>
    public void SetInitEmail(string email)
    {
        if (TextEmail.Text == "")
            TextEmail.Text = presetEmail = email;
    }

    protected void SetBtnText(string textId) => BtnText.SetLabelDirectly(Language.GetInstance().GetText(textId));

    /// <summary>Puts the guest's game under the typed account, which the device then remembers.</summary>
    protected void Bind<TRequest, TResponse>(VQProtocolImpl<TRequest, TResponse> operation, string failure)
        where TRequest : VQBindRequest, new()
        where TResponse : VQResponse, new()
    {
        var sent = Typed;
        Send(operation, sent, _ => RememberAndClose(sent), Complain(failure));
    }

    protected static void RememberAndClose(Credentials accepted)
    {
        VQData.Remember(accepted);
        UILoginManager.CloseLoginWindow();
    }
}
