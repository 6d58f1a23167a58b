namespace Engine.UI;

/// <summary>How a filled image grows. The radial fills start at the image's fill angle.</summary>
public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    Anticlockwise,
}
