/*
 * Switches between two groups of widgets, each setter showing its own group and hiding the other,
 * so one call is enough whatever the hint showed before.
 */
namespace Client.Home.Buildings.Items;

/// <summary>A hint over a building: a sign with a text, or a sign alone.</summary>
public sealed class UIBuildingHint : SceneComponent
{
    [Authored]
    internal SceneObject state1 = null!;

    [Authored]
    internal UILocalLabel state1label = null!;

    [Authored]
    internal UIIcon state1icon = null!;

    [Authored]
    internal SceneObject state2 = null!;

    [Authored]
    internal UIIcon state2icon = null!;

    public void SetState1(string icon, string text)
    {
        state1.SetActive(true);
        state2.SetActive(false);
        // Takes finished words, not a language key, so the caller looks the text up first.
        state1label.SetLabelDirectly(text);
        state1icon.SetIcon(icon);
    }

    public void SetState2(string icon)
    {
        state1.SetActive(false);
        state2.SetActive(true);
        state2icon.SetIcon(icon);
    }
}
