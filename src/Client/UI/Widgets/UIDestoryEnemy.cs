namespace Client.UI.Widgets;

/// <summary>A kind of enemy and how many were destroyed.</summary>
public sealed class UIDestoryEnemy : SceneComponent
{
    [Authored]
    internal UIIcon icon = null!;

    [Authored]
    internal UILocalLabel count = null!;

    public void SetIcon(string icon) => this.icon.SetIcon(icon);

    public void SetCount(int value) => count.SetLabelDirectly($"{value}X");
}
