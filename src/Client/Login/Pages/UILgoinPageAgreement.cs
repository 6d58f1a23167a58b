/*
 * Closes by deactivating its own object, from the button or the back key, so the page beneath
 * keeps what was typed.
 */
namespace Client.Login.Pages;

/// <summary>The user agreement, over the registration page.</summary>
public sealed class UILgoinPageAgreement : UILoginChildWindow
{
    [Authored]
    internal Button closeButton = null!;

    public override Button? WayBack => closeButton;

    public void OnClickClose() => SceneObject.SetActive(false);

    protected override void OnBackKey() => OnClickClose();
}
