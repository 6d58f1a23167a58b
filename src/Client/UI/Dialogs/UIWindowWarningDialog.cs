namespace Client.UI.Dialogs;

/// <summary>Reports a lack of resources, a limit or a refused name.</summary>
public sealed class UIWindowWarningDialog : RefusalDialog
{
    BackdropBlur backdrop = null!;
    Action? afterClose;

    public void Open(string dec, string title, bool blur)
    {
        afterClose = null;
        Refuse(dec, title);
        backdrop.Begin(blur);
    }

    /// <summary>
    /// Warns over a blurred backdrop on the dialog canvas, with one button that closes the warning: a warning opened
    /// without it kept the buttons of its last use, whose actions had already run, and no tap closed it.
    /// </summary>
    public static UIWindowWarningDialog Warn(string text, string title)
    {
        var warning = UIWindowWrapper.GetWindow<UIWindowWarningDialog>(null, CanvasNames.Dialog);
        warning.Open(text, title, blur: true);
        warning.SetStyle(warning.Close);
        return warning;
    }

    /// <summary>
    /// Tells the player something with one button on the dialog canvas, where a tap would otherwise have done nothing
    /// that showed. The texts are the ids of global texts; the warning sign stays away.
    /// </summary>
    public static UIWindowWarningDialog Tell(string titleId, string textId, string buttonId, Action? then = null)
    {
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        var dialog = UIWindowWrapper.GetWindow<UIWindowWarningDialog>(null, CanvasNames.Dialog);
        dialog.Open(texts.GetGlobal(textId), texts.GetGlobal(titleId), blur: false);
        dialog.HideWarningSign();
        dialog.SetStyle(dialog.Close);
        dialog.SetMiddleButtonText(texts.GetGlobal(buttonId));
        dialog.AfterClose(then);
        return dialog;
    }

    /// <summary>What follows the dialog's closing, by any of its ways out, once; until it is next opened.</summary>
    public void AfterClose(Action? then) => afterClose = then;

    public override void Close()
    {
        backdrop.End();
        base.Close();
        var then = afterClose;
        afterClose = null;
        then?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        backdrop = new();
    }
}
