namespace Client.UI.Dialogs;

/// <summary>The question that the back key asks where nothing else answers it: whether to close the game.</summary>
public static class QuitQuestion
{
    /// <summary>Opens the question on the dialog canvas; without <paramref name="onCancel"/> the other button only closes it.</summary>
    public static UIWindowDialog Ask(Action onQuit, Action? onCancel = null)
    {
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        var dialog = UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog);
        dialog.Open(blur: true, audio: false);
        dialog.SetStyle(onQuit, onCancel ?? dialog.Close);
        // The olive button is the one to stay, and Enter takes the button that looks like the answer.
        dialog.EnterTakesRight();
        dialog.SetTitle(texts.GetGlobal("MsgSystemClose_Lable_Title"));
        dialog.SetContext(texts.GetGlobal("MsgSystemClose_Text_Desc"), UIWindowDialog.TextHeight);
        dialog.SetLeftButtonText(texts.GetGlobal("MsgSystemClose_Button_Confirm"));
        dialog.SetRightButtonText(texts.GetGlobal("MsgSystemClose_Button_Cancel"));
        return dialog;
    }
}
