namespace Client.Home.Inputs;

/// <summary>The home base's pointer input.</summary>
public class ZRTouchInputMouseHandleModel
{
    /// <summary>False while a window or a dragged list has the pointer.</summary>
    public static bool underControl { get; set; } = true;
}
