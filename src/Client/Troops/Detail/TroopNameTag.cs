namespace Client.Troops.Detail;

/// <summary>
/// The troop's name and model over its showcase, on its own detail and on a visited base's alike: each line as wide as
/// its words, and the frame behind them as wide as the longer.
/// </summary>
public static class TroopNameTag
{
    const float NameHeight = 80;
    const float ModelNameHeight = 45;
    const float FrameHeight = 100;

    /// <summary>Sizes both lines to their texts, which must be set, and the frame to the longer line.</summary>
    public static void Fit(UILocalLabel troopName, UILocalLabel modelName, UIRect frame)
    {
        float width = MathF.Max(FitWidth(troopName, NameHeight), FitWidth(modelName, ModelNameHeight));
        frame.Size = new Vector2(width, FrameHeight);
    }

    /// <summary>Sizes a label to its text's width and a given height, and gives the width.</summary>
    public static float FitWidth(UILocalLabel label, float height)
    {
        float width = label.SceneObject.RequireComponent<Label>().PreferredWidth;
        label.SceneObject.GetUIRect().Size = new Vector2(width, height);
        return width;
    }
}
