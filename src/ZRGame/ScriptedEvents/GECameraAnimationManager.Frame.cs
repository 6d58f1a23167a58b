namespace ZRGame.ScriptedEvents;

public sealed partial class GECameraAnimationManager
{
    /// <summary>One key of a camera animation.</summary>
    /// <param name="time">Seconds from the key before.</param>
    public sealed record Frame(GECameraParameter parameter, float time);
}
