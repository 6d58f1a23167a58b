namespace Engine.Inputs;

/// <summary>Two fingers either side of the cursor: the wheel spreads them, and a right-button drag turns them.</summary>
sealed class TwoFingerGesture
{
    // Distances are in screen heights, so that the gesture feels the same in any window.
    const float StartRadius = 0.12f;
    const float SmallestRadius = 0.03f;
    const float LargestRadius = 0.3f;
    const float RadiansPerHeight = 2.5f;
    const float NotchesPerFrame = 0.5f;
    const int RestFramesBeforeLift = 2;

    // A factor, so that every notch zooms alike and a notch back undoes a notch forward.
    const float SpreadPerNotch = 1.25f;

    // The fingers are reported one after the other, so a larger turn would pass for a pinch halfway through.
    const float RadiansPerFrame = 0.19f;

    Vector2 centre;
    float radius;
    float angle;
    float notchesLeft;
    float radiansLeft;
    int restFrames;

    public bool IsActive { get; private set; }

    Vector2 Arm => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius * Screen.Height;

    public void Cancel() => (IsActive, notchesLeft, radiansLeft) = (false, 0f, 0f);

    /// <param name="turnPixels">The cursor's sideways move while the right button is held; otherwise null.</param>
    public void Step(Vector2 cursor, float notches, float? turnPixels, List<Touch> touches)
    {
        notchesLeft += notches;
        radiansLeft += (turnPixels ?? 0f) / Screen.Height * RadiansPerHeight;
        var wanted = notchesLeft != 0f || radiansLeft != 0f || turnPixels is not null;
        if (!IsActive)
        {
            if (wanted)
                Land(cursor, touches);
            return;
        }

        restFrames = wanted ? 0 : restFrames + 1;
        // Fingers that have run out of room lift and land again for the rest of the pinch.
        if (restFrames > RestFramesBeforeLift || radius is <= SmallestRadius or >= LargestRadius)
        {
            IsActive = false;
            Report(Arm, TouchPhase.Ended, touches);
            return;
        }

        var before = Arm;
        var limit = MathF.Max(NotchesPerFrame, MathF.Abs(notchesLeft) / 3f);
        var spent = Math.Clamp(notchesLeft, -limit, limit);
        notchesLeft -= spent;
        radius = Math.Clamp(radius * MathF.Pow(SpreadPerNotch, spent), SmallestRadius, LargestRadius);
        var turned = Math.Clamp(radiansLeft, -RadiansPerFrame, RadiansPerFrame);
        radiansLeft -= turned;
        angle += turned;
        Report(before, Arm == before ? TouchPhase.Stationary : TouchPhase.Moved, touches);
    }

    void Land(Vector2 cursor, List<Touch> touches)
    {
        (IsActive, centre, radius, angle, restFrames) = (true, cursor, StartRadius, 0f, 0);
        Report(Arm, TouchPhase.Began, touches);
    }

    void Report(Vector2 armBefore, TouchPhase phase, List<Touch> touches)
    {
        touches.Add(new Touch(0, centre - Arm, armBefore - Arm, phase, IsGesture: true));
        touches.Add(new Touch(1, centre + Arm, Arm - armBefore, phase, IsGesture: true));
    }
}
