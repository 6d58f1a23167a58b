namespace Engine.UI;

/// <summary>A column, from the top.</summary>
public class VerticalLayout() : LineLayout(Axis.Vertical);
