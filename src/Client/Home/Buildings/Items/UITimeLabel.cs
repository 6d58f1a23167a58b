namespace Client.Home.Buildings.Items;

/// <summary>A clock sign and a time, shown as given.</summary>
public sealed class UITimeLabel : SceneComponent
{
    [Authored]
    internal UIIcon icon = null!;

    [Authored]
    internal UILocalLabel label = null!;

    public void SetTime(string text) => label.SetLabelDirectly(text);
}
