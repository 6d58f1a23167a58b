namespace Client.UI.Items;

/// <summary>
/// A card of a blueprint carousel, posed by scrubbing its clip to a frame, and moving at a steady speed towards the
/// frame that drags ask for, never beyond its own range.
/// </summary>
public sealed class UIBlueprintAnimationSample : SceneComponent
{
    /// <summary>Frames of the card's clip in one second of its time.</summary>
    public const float FrameRate = 30;

    [Authored(Optional = true)]
    internal float vFrame = 10;

    float curFrame;
    float targetFrame;
    float minFrame;
    float maxFrame;
    ClipPlayer? animation;
    ClipState? pose;

    public float CurrentFrame => curFrame;

    public float TargetFrame => targetFrame;

    public void Init(float cur, float min, float max)
    {
        (curFrame, targetFrame, minFrame, maxFrame) = (cur, cur, min, max);
        Sample();
    }

    public void SetTargetFrameMinMax(float min, float max) => (minFrame, maxFrame) = (min, max);

    public void SetTargetFrame(float deltaFrame)
    {
        targetFrame += deltaFrame;
        ModifyTargetFrame();
    }

    public void ModifyTargetFrame() => targetFrame = Math.Clamp(targetFrame, minFrame, maxFrame);

    /// <summary>Poses the card at its current frame; nothing plays.</summary>
    public void Sample()
    {
        if (animation?.DefaultClip is not { } clip)
            return;
        if (pose is null && animation.Play(clip.Name))
            pose = animation[clip.Name];
        if (pose is null)
            return;
        (pose.Speed, pose.Time) = (0, curFrame / FrameRate);
        animation.Sample();
    }

    protected override void OnCreate()
    {
        animation = GetComponent<ClipPlayer>();
        animation?.PlaysOnEnable = false;
    }

    protected override void OnUpdate()
    {
        if (MathF.Abs(targetFrame - curFrame) < 1e-5f)
            return;
        float step = vFrame * Clock.DeltaTime;
        curFrame =
            targetFrame < curFrame ? MathF.Max(curFrame - step, targetFrame) : MathF.Min(curFrame + step, targetFrame);
        Sample();
    }
}
