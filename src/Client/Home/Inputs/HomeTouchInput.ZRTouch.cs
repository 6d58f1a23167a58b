namespace Client.Home.Inputs;

public sealed partial class HomeTouchInput
{
    /// <summary>One finger on the surface, in screen pixels.</summary>
    public sealed class ZRTouch
    {
        public int fingerID;
        public Vector2 touchPosition;
        public Vector2 lastTouchPosition;

        public Vector2 touchDelta => touchPosition - lastTouchPosition;
    }
}
