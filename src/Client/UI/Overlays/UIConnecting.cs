namespace Client.UI.Overlays;

/// <summary>Shows and hides the window that covers the screen while the server is asked.</summary>
public sealed class UIConnecting : SingleActorAuto<UIConnecting>
{
    /// <param name="title">Empty for the usual one.</param>
    public void OnConnecting(bool connecting, string? title)
    {
        SceneObject.SetActive(connecting);
        if (!connecting)
        {
            // An answer can arrive in a later scene than its request, and that scene may have no windows.
            if (UIMain.GetInstance() != null)
                UIWindowWrapper.GetWindow<UIWindowConnecting>().Close();
            return;
        }

        string canvas = SceneObject.FindInScene(CanvasNames.Dialog) is null ? CanvasNames.Main : CanvasNames.Dialog;
        UIWindowWrapper
            .GetWindow<UIWindowConnecting>(null, canvas)
            .Open(title == "" ? Language.GetInstance().GetTextLocal("MessageConnect_Lable_Title") : title);
    }

    protected override void OnCreate() => SceneObject.SetActive(false);
}
