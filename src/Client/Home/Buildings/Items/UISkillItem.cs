/*
 * Passes each value straight to one of three authored widgets and keeps no copy, so those widgets
 * must be assigned before a setter is called.
 */
namespace Client.Home.Buildings.Items;

/// <summary>A skill's sign on its plate, with its level.</summary>
public sealed class UISkillItem : SceneComponent
{
    [Authored]
    internal UIIcon background = null!;

    [Authored]
    internal UIIcon icon = null!;

    [Authored]
    internal UIValue count = null!;

    public void SetBackgroundIcon(string name) => background.SetIcon(name);

    public void SetSkillIcon(string name) => icon.SetIcon(name);

    public void SetSkillValue(int level) => count.SetLabel(level);
}
