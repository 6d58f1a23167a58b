/*
 * Shows a scrollable notice whose buttons and texts depend on the order of calls. Open hides the
 * left, right and middle buttons; a SetStyle call then picks the middle one or the left and right
 * pair and hides the title and content, so the texts must be set after the style. SetTitle and
 * SetContext bring their labels back. Enter is tied to the middle button by the one-button style
 * alone, and is released on a change of style, on closing and on destruction.
 */
using Client.UI.Loading;

namespace Client.UI.Dialogs;

/// <summary>A long notice in a scroll view, with up to two buttons.</summary>
public sealed class UIWindowNoticeDialog : BackKeyDialog
{
    internal const float ContentWidth = 820;
    const float ContentMargin = 50;

    [Authored]
    internal Button exitButton = null!;

    [Authored]
    internal Button leftButton = null!;

    [Authored]
    internal Button rightButton = null!;

    [Authored]
    internal Button middleButton = null!;

    [Authored]
    internal UILocalLabel title = null!;

    [Authored]
    internal Label content = null!;

    [Authored]
    internal UIRect scrollRectContent = null!;

    /// <summary>Opens without buttons; a style brings them back, and hides the texts until they are set.</summary>
    public override void Open()
    {
        base.Open();
        HideAllButton();
        // Added at each opening and cleared in Close, so that reopening does not pile up handlers.
        leftButton.OnClick.Add(Close);
        UIWindowWrapper.GetWindow<UIWindowResourcesDownload>().Close();
    }

    public override void Close()
    {
        leftButton.OnClick.Clear();
        EnterKey.Release(middleButton);
        base.Close();
    }

    /// <summary>One button, which Enter presses.</summary>
    public void SetStyle(Action? call)
    {
        SetState2();
        middleButton.Enabled = true;
        middleButton.SetAction(call);
        EnterKey.Instance.Register(middleButton);
    }

    public void SetStyle(Action? left, Action? right)
    {
        SetState1();
        leftButton.SetAction(left);
        rightButton.SetAction(right);
    }

    public void SetState1() => StartOver(twoButtons: true);

    public void SetState2() => StartOver(twoButtons: false);

    public void HideAllButton() => ShowButtons(sides: false, middle: false);

    public void SetTitle(string name) => title.Show(name);

    public void SetContext(string text)
    {
        content.SetShown(true);
        content.Text = text;
        // Measured after the text is assigned, since the height follows from it. A preferred
        // height of 300 gives 350; an empty text counts as 0 and leaves just the margin of 50.
        scrollRectContent.Size = new(ContentWidth, (text == "" ? 0 : content.PreferredHeight) + ContentMargin);
    }

    public void SetLeftButtonText(string text) => leftButton.SetCaption(text);

    public void SetRightButtonText(string text) => rightButton.SetCaption(text);

    public void SetMiddleButtonText(string text) => middleButton.SetCaption(text);

    protected override void OnCreate()
    {
        base.OnCreate();
        exitButton.OnClick.Add(Close);
    }

    protected override void OnDestroy()
    {
        // Destruction can come without Close, and Enter would then stay tied to a destroyed
        // button.
        EnterKey.Release(middleButton);
        base.OnDestroy();
    }

    void StartOver(bool twoButtons)
    {
        // A change from one button to two must not leave Enter pressing the hidden middle button;
        // the one-button style registers it again afterwards.
        EnterKey.Release(middleButton);
        exitButton.SetShown(false);
        title.SetShown(false);
        content.SetShown(false);
        ShowButtons(sides: twoButtons, middle: !twoButtons);
    }

    void ShowButtons(bool sides, bool middle)
    {
        leftButton.SetShown(sides);
        rightButton.SetShown(sides);
        middleButton.SetShown(middle);
    }
}
