namespace Engine.UI;

/// <summary>Lets at most one of its active toggles be on.</summary>
public sealed class ToggleGroup : SceneComponent
{
    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    [Authored]
    public bool AllowSwitchOff { get; set; }

    public Toggle? Active => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle? kept, bool notify)
    {
        foreach (var toggle in Members.FindAll(toggle => toggle != kept))
            if (notify)
                toggle.IsOn = false;
            else
                toggle.SetIsOnWithoutNotify(false);
    }
}
