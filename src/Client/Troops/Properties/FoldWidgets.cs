namespace Client.Troops.Properties;

/// <summary>The two panels of a unit screen that fold against each other: its properties and its history.</summary>
public sealed record FoldWidgets(
    Button PropertyButton,
    SceneObject PropertyArrow,
    UIRect PropertyBackground,
    SceneObject PropertyContent,
    Button HistoryButton,
    SceneObject HistoryArrow,
    UIRect HistoryBackground,
    UIRect HistoryArea
);
