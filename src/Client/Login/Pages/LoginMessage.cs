/*
 * Holds the one action that confirming a dialog runs.
 */
using Client.WorldMap.Widgets;

namespace Client.Login.Pages;

/// <summary>A dialog that covers the page which opened it.</summary>
public abstract class LoginMessage : UILoginChildWindow
{
    [Authored]
    internal UIMapLanguage DesText = null!;

    protected Action? ConfirmPro;

    protected override void OnEnable()
    {
        base.OnEnable();
        SceneObject.SetAsLastSibling();
    }

    /// <summary>
    /// Takes the action out before running it, so confirming twice runs it once, and a null action
    /// merely hides the dialog.
    /// </summary>
    protected void ConfirmAndHide()
    {
        (var confirm, ConfirmPro) = (ConfirmPro, null);
        confirm?.Invoke();
        SceneObject.SetActive(false);
    }
}
