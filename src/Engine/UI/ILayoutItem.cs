namespace Engine.UI;

/// <summary>A component that tells layouts how much room its object wants.</summary>
public interface ILayoutItem
{
    /// <summary>Among the components of one object, the highest that has an opinion is heard.</summary>
    int LayoutPriority => 0;

    /// <summary>Widths are settled before heights are asked for.</summary>
    LayoutSizes Measure(Axis axis);
}
