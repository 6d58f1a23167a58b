namespace Client.Login;

/// <summary>Opens and closes the one login window.</summary>
public static class UILoginManager
{
    public const string TemplatePath = "Login/UILogin";

    static SceneObject? objLoginWindow;

    /// <summary>Reports the account that the player logged in with. A guest has no address or password.</summary>
    public delegate void ShowLoginCB(AccountKind type, string email, string password, string qid);

    public enum ELoginPage
    {
        Page_Unknow,
        Page_TypeSelect,

        /// <summary>Stands for the bind or the unbind dialog, by the remembered account.</summary>
        Page_Setting,
        Page_EmailLogin,
        Page_EmailLoginOrBind,
        Page_ForgotPW,
        Page_EmailRegist,
        Page_DialogBind,
        Page_DialogUnbind,
        Page_DialogCommonForgot,
        Page_DialogCommonRegistSuccess,
        Page_DialogCommonRegistUnsuccess,
    }

    public static string CacheEmailStr { get; private set; } = "";

    /// <summary>Replaces an open window. False in a scene without a canvas.</summary>
    public static bool OpenLoginWindow(ShowLoginCB? handle, ELoginPage page, string strEmail, bool onlyEmailLogin)
    {
        CacheEmailStr = strEmail;
        CloseLoginWindow();
        var canvas = SceneObject.FindInScene(CanvasNames.Dialog) ?? SceneObject.FindInScene(CanvasNames.Main);
        if (canvas is null)
            return false;

        objLoginWindow = BuiltInResources.Load<Template>(TemplatePath)!.Instantiate(canvas);
        var window = objLoginWindow.RequireComponent<UILoginWindow>();
        window.SetCallBack(handle);
        window.OnlyEmailLogin = onlyEmailLogin;
        window.OpenPage(page);
        return true;
    }

    /// <summary>The login window while it is open, as over the base when the options opened the account.</summary>
    public static UILoginWindow? OpenWindow => objLoginWindow.IfAlive()?.GetComponent<UILoginWindow>();

    public static void CloseLoginWindow() => objLoginWindow.IfAlive()?.Destroy();
}
