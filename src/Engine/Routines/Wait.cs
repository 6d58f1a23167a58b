namespace Engine.Routines;

/// <summary>What a routine can yield, beside null (one frame), another routine and any other operation.</summary>
public static class Wait
{
    /// <summary>Goes on after this frame has been drawn.</summary>
    public static object EndOfFrame { get; } = new();

    public static Operation Seconds(float seconds)
    {
        var due = Clock.Now + seconds;
        return Until(() => Clock.Now >= due);
    }

    /// <summary>Seconds that the time scale does not stretch.</summary>
    public static Operation RealSeconds(float seconds)
    {
        var due = Clock.UnscaledNow + seconds;
        return Until(() => Clock.UnscaledNow >= due);
    }

    public static Operation Until(Func<bool> condition) => new Condition(condition);

    sealed class Condition(Func<bool> holds) : Operation
    {
        public override bool IsDone => holds();
    }
}
