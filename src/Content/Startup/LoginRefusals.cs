using ZRData.Account;

namespace Content.Startup;

/// <summary>What each login page says for each way in which the account service can refuse it.</summary>
public sealed class LoginRefusals : Feature
{
    static readonly string[] Requests = ["QuickLogin", "EmailLogin", "EmailBind", "EmailResigter", "ResigterBind"];

    static readonly (string Code, string Text)[] Reasons =
    [
        ("VQ_Network_Error", "The account service does not answer. Please try again."),
        (Code(VQRefusal.BadRequest), "The account service did not understand the request."),
        (Code(VQRefusal.InvalidEmail), "That is not an e-mail address."),
        (Code(VQRefusal.EmptyPassword), "Please enter a password."),
        (Code(VQRefusal.WrongCredentials), "The address or the password is wrong."),
        (Code(VQRefusal.EmailTaken), "There is already an account with that address."),
        (Code(VQRefusal.DeviceBound), "The game on this device already belongs to an e-mail account."),
        (Code(VQRefusal.EmailHasProgress), "That account has a game of its own, which binding would lose."),
        (Code(VQRefusal.TooManyAttempts), "Too many wrong passwords. Please wait a little and try again."),
        (Code(VQRefusal.TooManyGuests), "Too many new games from this network. Please try again in an hour."),
    ];

    /// <summary>
    /// A bind takes an account that the address already has, so a player who meant a new one is shown the way to it,
    /// in words that do not tell whether the address has an account.
    /// </summary>
    const string BindWrongCredentials =
        "The address or the password is wrong. To bind this game to an address that has no account yet, "
        + "choose NEW ACCOUNT.";

    public override void AddData(ContentData data)
    {
        data.AddText(
            Client.Login.Pages.UILoginChildWindow.WaitText,
            "Too many wrong passwords. Please wait {0} s and try again."
        );
        foreach (string request in Requests)
        {
            data.AddText($"G_MsgLogin{request}Failed_Button_Confirm", "OK");
            foreach (var (code, text) in Reasons)
                data.AddText($"G_MsgLogin{request}Failed_Text_{code}", For(request, code, text));
        }
    }

    static string For(string request, string code, string text) =>
        request == "EmailBind" && code == Code(VQRefusal.WrongCredentials) ? BindWrongCredentials : text;

    static string Code(VQRefusal refusal) => $"{(int)refusal}";
}
