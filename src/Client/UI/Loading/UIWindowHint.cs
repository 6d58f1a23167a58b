namespace Client.UI.Loading;

/// <summary>The account and the version, in a corner of the launch screen.</summary>
public sealed class UIWindowHint : UIWindow
{
    [Authored]
    internal Label accountText = null!;

    [Authored]
    internal Label versionText = null!;

    public void SetAccountText(string? text) => Show(accountText, text);

    public void SetVersionText(string? text) => Show(versionText, text);

    static void Show(Label label, string? text)
    {
        if (text is null)
            return;

        label.SceneObject.SetActive(true);
        label.Text = text;
    }
}
