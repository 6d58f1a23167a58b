/*
 * Runs the given action only on confirm; every other way out just hides the question.
 */
namespace Client.Login.Pages;

/// <summary>A question that the back key answers with "cancel".</summary>
public sealed class UILoginPageDialogConfirmCancel : LoginMessage
{
    [Authored]
    internal Button cancelButton = null!;

    public override Button? WayBack => cancelButton;

    public void InitDes(string desId, Action? confirmPro)
    {
        DesText.SetTextId(desId);
        ConfirmPro = confirmPro;
    }

    public void OnClickBtnConfirm() => ConfirmAndHide();

    /// <summary>
    /// The action stays stored without being run, until the next InitDes replaces it.
    /// </summary>
    public void OnClickCancle() => SceneObject.SetActive(false);

    protected override void OnBackKey() => OnClickCancle();
}
