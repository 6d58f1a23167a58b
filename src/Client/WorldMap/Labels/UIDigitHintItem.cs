namespace Client.WorldMap.Labels;

/// <summary>A number badge, hidden while there is nothing to count.</summary>
public sealed class UIDigitHintItem : SceneComponent
{
    [Authored]
    internal UIValue digit = null!;

    [Authored(Optional = true)]
    internal UIIcon? background;

    public void SetDigitValue(int value)
    {
        SceneObject.SetActive(value >= 1);
        if (value >= 1)
            digit.SetLabel(value);
    }
}
