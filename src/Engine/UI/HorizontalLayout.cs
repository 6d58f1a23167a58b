namespace Engine.UI;

/// <summary>A row, from the left.</summary>
public class HorizontalLayout() : LineLayout(Axis.Horizontal);
