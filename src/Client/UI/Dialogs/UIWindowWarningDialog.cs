namespace Client.UI.Dialogs;

/// <summary>Reports a lack of resources, a limit or a refused name.</summary>
public sealed class UIWindowWarningDialog : RefusalDialog
{
    BackdropBlur backdrop = null!;

    public void Open(string dec, string title, bool blur)
    {
        Refuse(dec, title);
        backdrop.Begin(blur);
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
        dialog.SetStyle(() =>
        {
            dialog.Close();
            then?.Invoke();
        });
        dialog.SetMiddleButtonText(texts.GetGlobal(buttonId));
        return dialog;
    }

    public override void Close()
    {
        backdrop.End();
        base.Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        backdrop = new();
    }
}
