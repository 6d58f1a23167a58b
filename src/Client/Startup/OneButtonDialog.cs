namespace Client.Startup;

/// <summary>The dialog with which start-up, login and a lost connection report trouble.</summary>
sealed record OneButtonDialog(string? Title, string Body, string Button, Action Action)
{
    const float BodyHeight = UIWindowDialog.TextHeight;

    public bool Sound { get; init; }
    public bool AnswersBackKey { get; init; } = true;

    /// <summary>At once, so that a fade neither takes a second click nor hides the next dialog.</summary>
    public static void Close()
    {
        var dialog = UIWindowWrapper.GetWindow<UIWindowDialog>();
        dialog.SetCloseAnimation();
        dialog.Close();
    }

    public void Open()
    {
        var dialog = UIWindowWrapper.GetWindow<UIWindowDialog>();
        dialog.Open(blur: true, Sound);
        dialog.SetStyle(Action);
        if (Title is not null)
            dialog.SetTitle(Title);
        dialog.SetContext(Body, BodyHeight);
        dialog.SetMiddleButtonText(Button);
        dialog.SetAndroidHandle(AnswersBackKey ? Action : StayOpen);

        // The key would otherwise close the dialog and leave nothing to press.
        void StayOpen() => dialog.SetAndroidHandle(StayOpen);
    }
}
