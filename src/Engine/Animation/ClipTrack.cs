namespace Engine.Animation;

/// <summary>The keys of one property of one object, which is found by its path below the animated root.</summary>
[Authored]
public sealed record ClipTrack(string Path, ClipProperty Property, Easing Easing, float[] Times, Vector4[] Values)
{
    public Vector4 Evaluate(float time)
    {
        var next = 0;
        while (next < Times.Length && Times[next] <= time)
            next++;
        if (next == 0 || next == Times.Length)
            return Values[Math.Max(next - 1, 0)];
        var t = Scalar.InverseLerp(Times[next - 1], Times[next], time);
        var eased = Easing switch
        {
            Easing.InOut => t * t * (3f - 2f * t),
            Easing.In => t * t,
            Easing.Out => t * (2f - t),
            Easing.Hold => 0f,
            _ => t,
        };
        return Vector4.Lerp(Values[next - 1], Values[next], eased);
    }
}
