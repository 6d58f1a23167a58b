namespace Client.UI.Dialogs;

/// <summary>A dialog that leaves the back key to its caller.</summary>
public abstract class BackKeyDialog : UIWindowSticky
{
    Action? AndroidHandle;

    // Kept apart, so that a handle which is replaced while the dialog is open still leaves the stack.
    Action? registered;

    /// <summary>Takes effect at the next opening. Without one, the key goes to what lies below.</summary>
    public void SetAndroidHandle(Action? handle) => AndroidHandle = handle;

    public override void Open()
    {
        base.Open();
        ReleaseBackKey();
        registered = AndroidHandle;
        AndroidEscape.Instance.Register(registered);
    }

    public override void Close()
    {
        ReleaseBackKey();
        base.Close();
    }

    protected override void OnDestroy()
    {
        ReleaseBackKey();
        base.OnDestroy();
    }

    void ReleaseBackKey()
    {
        AndroidEscape.Release(registered);
        registered = null;
    }
}
