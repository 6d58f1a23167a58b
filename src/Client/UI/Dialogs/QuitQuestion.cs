namespace Client.UI.Dialogs;

/// <summary>The question that the back key asks where nothing else answers it: whether to close the game.</summary>
public static class QuitQuestion
{
    /// <summary>The dialog that asks it and the opening that did, which another use of the same dialog moves on.</summary>
    static (UIWindowDialog Dialog, int Opening)? asking;

    /// <summary>Opens the question on the dialog canvas; without <paramref name="onCancel"/> the other button only closes it.</summary>
    public static UIWindowDialog Ask(Action onQuit, Action? onCancel = null)
    {
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        var dialog = UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog);
        dialog.Open(blur: true, audio: false);
        dialog.SetStyle(onQuit, onCancel ?? dialog.Close);
        asking = (dialog, dialog.Openings);
        // The olive button is the one to stay, and Enter takes the button that looks like the answer.
        dialog.EnterTakesRight();
        dialog.SetTitle(texts.GetGlobal("MsgSystemClose_Lable_Title"));
        dialog.SetContext(texts.GetGlobal("MsgSystemClose_Text_Desc"), UIWindowDialog.TextHeight);
        dialog.SetLeftButtonText(texts.GetGlobal("MsgSystemClose_Button_Confirm"));
        dialog.SetRightButtonText(texts.GetGlobal("MsgSystemClose_Button_Cancel"));
        return dialog;
    }

    /// <summary>
    /// Puts the question back in front of a window that opened on its canvas while it waits, such as the guide's next
    /// talk as a film runs on under it: the window would otherwise cover the buttons that answer it and take their taps.
    /// </summary>
    public static void KeepInFront(UIWindow opened)
    {
        if (
            asking is ({ Closing: false } dialog, var opening)
            && dialog.Openings == opening
            && dialog != opened
            && dialog.SceneObject.ActiveInHierarchy
            && dialog.SceneObject.Parent == opened.SceneObject.Parent
        )
            UIWindowWrapper.SetWindowSticky(dialog);
    }
}
