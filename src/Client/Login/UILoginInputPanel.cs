using Client.Startup.Platform;

namespace Client.Login;

/// <summary>Lifts a page above a phone's keyboard while one of its fields is edited.</summary>
public sealed class UILoginInputPanel : SceneComponent
{
    static readonly Vector2 Lifted = new(0, 100);

    [Authored]
    internal UIRect rtPanel = null!;

    [Authored]
    internal InputField[] InputFields = [];

    public void OnEndEdit(string text) => rtPanel.AnchoredPosition = Vector2.Zero;

    protected override void OnUpdate()
    {
        if (IPlatformBridge.Current.IsPhone && InputFields.Any(field => field.IsFocused))
            rtPanel.AnchoredPosition = Lifted;
    }
}
