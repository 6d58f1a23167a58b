namespace Client.Cameras;

public sealed partial class UIGestures3
{
    /// <summary>One finger that is down. Positions are screen pixels.</summary>
    public sealed class ZRTouch(int fingerID, Vector2 position)
    {
        public int fingerID { get; } = fingerID;
        public Vector2 lastTouchPosition { get; private set; } = position;
        public Vector2 touchPosition { get; private set; } = position;
        public Vector2 touchDelta { get; private set; }

        /// <summary>Real seconds; null once the finger can no longer become a press or a tap.</summary>
        public float? holdTime { get; internal set; } = 0;
        public bool pressed { get; internal set; }
        public State state { get; internal set; }

        /// <summary>Lifted during a lock: the next finger down finishes it.</summary>
        internal bool IsAbandoned { get; set; }

        public void MoveTo(Vector2 position, Vector2 delta) =>
            (lastTouchPosition, touchPosition, touchDelta, holdTime) = (touchPosition, position, delta, null);
    }
}
