namespace Client.UI.Dialogs;

/// <summary>Lets the player type a name. Whoever receives it checks it and closes the dialog.</summary>
public sealed class UIWindowEnterName : BackKeyDialog
{
    /// <summary>The warning colour of the interface, a light rust that reads on the dialog's dark panel.</summary>
    static readonly Color ReminderColour = Color.Hex(0xE07A52);

    [Authored]
    internal Button okButton = null!;

    [Authored]
    internal InputField inputField = null!;

    [Authored]
    internal Label inputHintText = null!;

    [Authored]
    internal Image mask = null!;

    /// <summary>A line under the field that says what a name may hold, shown once the field has left a character out.</summary>
    [Authored]
    internal Label ruleLine = null!;

    /// <summary>Shown only where the name may be left as it is, as a troop's; a new player must give one.</summary>
    [Authored]
    internal Button closeButton = null!;

    Action<string>? m_inputCallBack;

    /// <summary>The hint's own colour, kept while a reminder shows in another.</summary>
    Color? m_hintColor;

    /// <summary>The caller's hint, which says what a name may hold.</summary>
    string m_rule = "";

    public override void Open()
    {
        base.Open();
        inputField.Text = "";
        ruleLine.SceneObject.SetActive(false);
        mask.SetShown(false);
        closeButton.SceneObject.SetActive(false);
        EnterKey.Instance.Register(okButton);
    }

    /// <summary>Shows the way back, which closes the window and leaves the name as it was, until the next opening.</summary>
    public void ShowWayBack() => closeButton.SceneObject.SetActive(true);

    /// <summary>The way back while it shows, or null.</summary>
    public Button? WayBack => closeButton.SceneObject.ActiveInHierarchy ? closeButton : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        closeButton.OnClick.Add(Close);
        inputField.OnRefused.Add(ShowTheRule);
        // Enter in the field gives the name, as its button does.
        inputField.OnSubmit.Add(_ => okButton.Click());
    }

    /// <summary>A letter that the field drops without a word looks like a broken keyboard: the line says why.</summary>
    void ShowTheRule(string refused)
    {
        if (m_rule != "")
            ShowUnderTheField(m_rule);
    }

    void ShowUnderTheField(string text)
    {
        (ruleLine.Text, ruleLine.Color) = (text, ReminderColour);
        ruleLine.SceneObject.SetActive(true);
    }

    /// <summary>Whether the line under the field says what a name may hold.</summary>
    public bool ShowsTheRule => ruleLine.SceneObject.ActiveInHierarchy;

    public override void Close()
    {
        m_inputCallBack = null;
        mask.SetShown(false);
        EnterKey.Release(okButton);
        base.Close();
    }

    protected override void OnDestroy()
    {
        EnterKey.Release(okButton);
        base.OnDestroy();
    }

    /// <summary>Dims and blocks what lies behind, until the next opening or closing.</summary>
    public void SetMask() => mask.SetShown(true);

    /// <summary>Adds a receiver for the next name only.</summary>
    public void SetStyle(Action<string> call) => m_inputCallBack += call;

    public void SetInitInfo(string info)
    {
        (inputHintText.Text, m_rule) = (info, info);
        inputHintText.Color = m_hintColor ??= inputHintText.Color;
    }

    /// <summary>
    /// Puts a reminder in place of the hint, in the colour of a warning, until the next opening. The hint shows only
    /// while the field is empty, so a name already begun has the reminder under the field instead.
    /// </summary>
    public void Remind(string text)
    {
        m_hintColor ??= inputHintText.Color;
        inputHintText.Text = text;
        inputHintText.Color = ReminderColour;
        if (inputField.Text != "")
            ShowUnderTheField(text);
    }

    /// <param name="limit">Characters; 0 for no limit.</param>
    public void SetInputLimit(int limit) => inputField.CharacterLimit = limit;

    public void SetInputValidation(InputValidation validation) => inputField.Validation = validation;

    public void SetCommitButton(string text)
    {
        okButton.SceneObject.GetComponentInChildren<Label>(includeInactive: true)!.Text = text;
        okButton.SetAction(OnInputEnd);
    }

    public string GetInputText() => inputField.Text;

    public void OnInputEnd()
    {
        // Taken first, so that a receiver which refuses the name can ask for the next one.
        var receivers = m_inputCallBack;
        m_inputCallBack = null;
        receivers?.Invoke(GetInputText());
    }
}
