namespace Engine.Animation;

/// <summary>What a track changes on its object.</summary>
public enum ClipProperty
{
    Position,
    EulerAngles,
    Scale,
    AnchoredPosition,
    SizeDelta,

    /// <summary>Of the graphic, or else of the renderer's own material.</summary>
    Color,

    /// <summary>Of the opacity group, or else the alpha of the colour.</summary>
    Opacity,
    FillAmount,
    Active,
}
