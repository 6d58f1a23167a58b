namespace Client.UI.Overlays;

/// <summary>Gives access to the button on its object.</summary>
public sealed class UIButtonWrapper : SceneComponent
{
    public Button GetButton() => SceneObject.RequireComponent<Button>();
}
