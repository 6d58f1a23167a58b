using Client.Home.Troops;

namespace Client.Troops.Detail;

/// <summary>The questions and notices with which both troop detail windows, the classic and the current, disband and rename a troop.</summary>
static class TroopDialogs
{
    const string Click = "UI_Click01";

    static UIWindowDialog Dialog => UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog);

    static ILanguageAdapter Words => ZR.GetSingleton<ILanguageAdapter>();

    /// <summary>Asks whether to disband the troop; the two keys give the buttons' texts, which differ between the windows.</summary>
    public static void AskDisband(IUnit2ConfItem unit, Action disband, string cancelKey, string confirmKey)
    {
        UIVoiceManager.Instance.PlayUIVoice(Click);
        var dialog = Dialog;
        dialog.Open(blur: true, audio: true);
        dialog.SetStyle(CloseQuestion, disband);
        dialog.SetTitle(Words.GetGlobal("MsgDisbandTroops_Lable_Title"));
        dialog.SetContext(Words.GetGlobal("MsgDisbandTroops_Lable_Desc"), UIWindowDialog.TextHeight);
        dialog.SetLeftButtonText(Words.GetGlobal(cancelKey));
        dialog.SetRightButtonText(Words.GetGlobal(confirmKey));
        dialog.SetTroopsDissolve(unit);
    }

    public static void CloseQuestion() => Dialog.Close();

    /// <summary>Sends the disbanding and takes the question away. The answer comes with the troop's bay.</summary>
    public static void Disband(string troopId, int slot, Action<bool, int> answered)
    {
        ZRCore.Instance.GetControl()?.PostEvent(new TroopDismissEvent(troopId, ok => answered(ok, slot)));
        CloseQuestion();
    }

    public static void AskName(Action<string> named)
    {
        UIVoiceManager.Instance.PlayUIVoice(Click);
        var names = UIWindowWrapper.GetWindowAddMask<UIWindowEnterName>();
        names.SetAndroidHandle(names.Close);
        names.Open();
        // A troop keeps its name when the player thinks better of it.
        names.ShowWayBack();
        names.SetStyle(named);
        names.SetInitInfo(Words.GetGlobal("barracks_rename_info"));
        // The server takes at most fifteen, so the field stops there.
        names.SetInputLimit(NameRule.MaxLength);
        names.SetInputValidation(InputValidation.Alphanumeric);
        names.SetCommitButton(Words.GetGlobal("barracks_rename_button_yes"));
    }

    /// <summary>
    /// Sends four to fifteen letters or digits to the server. A name that it would refuse, and so end the session for,
    /// is refused here, and the name window goes.
    /// </summary>
    public static void Rename(ZRTroop? troop, string name, Action<bool> answered)
    {
        if (NameRule.IsValid(name))
        {
            ZRCore.Instance.GetControl()?.PostEvent(new TroopChangeNameEvent(troop!.GetTroopId(), name, answered));
            return;
        }
        var warning = UIWindowWarningDialog.Warn(
            Words.GetGlobal("MsgTroopsNameIllegal_Text_Desc"),
            Words.GetGlobal("MsgTroopsNameIllegal_Text_Title")
        );
        warning.SetMiddleButtonText(Words.GetGlobal("MsgTroopsNameIllegal_Button_Confirm"));
        UIWindowWrapper.GetWindow<UIWindowEnterName>().Close();
    }

    /// <summary>The name window goes either way; true when the server took the name.</summary>
    public static bool Renamed(bool ok)
    {
        UIWindowWrapper.GetWindow<UIWindowEnterName>().Close();
        if (ok)
            UIVoiceManager.Instance.PlayUIVoice("UI_Rename01");
        return ok;
    }

    /// <summary>The notice with one button that closes it.</summary>
    public static void Warn(string text, string title) => UIWindowWarningDialog.Warn(text, title);
}
