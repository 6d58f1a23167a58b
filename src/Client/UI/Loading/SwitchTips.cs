namespace Client.UI.Loading;

/// <summary>Shows another tip each time its label appears.</summary>
public sealed class SwitchTips : SceneComponent
{
    [Authored]
    internal int StartTipsIndex = 1;

    /// <summary>One more than the number of the last tip.</summary>
    [Authored]
    internal int EndTipsIndex = 100;

    protected override void OnEnable()
    {
        string key = $"Tips_{Dice.Range(StartTipsIndex, EndTipsIndex)}";

        // The first loading screen comes before the texts.
        if (Language.HasInstance && Language.GetInstance().HasText(key))
            SceneObject.RequireComponent<Label>().Text = Language.GetInstance().GetText(key);
    }
}
