namespace Content.Models.Clips;

/// <summary>A soldier's whole posture. Angles are pitches against the ground, forward and down being positive; knees are bends.</summary>
readonly record struct Pose(
    float Hips,
    float Lean = 0,
    float Look = 0,
    float Aim = 0,
    float Left = 0,
    float LeftKnee = 0,
    float Right = 0,
    float RightKnee = 0
)
{
    public static readonly Pose Aiming = new(0.89f, Lean: 6, Left: -18, LeftKnee: 14, Right: 12, RightKnee: 8);
    public static readonly Pose Ready = new(0.91f, Lean: 2, Aim: 22, Left: -9, LeftKnee: 6, Right: 6, RightKnee: 3)
    {
        Sweep = -28,
    };
    public static readonly Pose Kneeling = new(0.53f, Lean: 10, Left: -85, LeftKnee: 88, Right: 5, RightKnee: 88);
    public static readonly Pose Crouching = new(
        0.74f,
        Lean: 24,
        Aim: 6,
        Left: -52,
        LeftKnee: 66,
        Right: -12,
        RightKnee: 58
    );
    public static readonly Pose Prone = new(0.18f, Lean: 76, Look: 8, Left: 86, LeftKnee: 6, Right: 84, RightKnee: 14);
    public static readonly Pose Driving = new(
        0.15f,
        Lean: -4,
        Aim: 10,
        Left: -88,
        LeftKnee: 30,
        Right: -88,
        RightKnee: 30
    );
    public static readonly Pose Riding = new(
        0.2f,
        Lean: 26,
        Aim: 8,
        Left: -62,
        LeftKnee: 85,
        Right: -62,
        RightKnee: 85
    );
    public static readonly Pose OnBack = new(
        0.2f,
        Lean: -88,
        Look: -95,
        Aim: -20,
        Left: -86,
        LeftKnee: 4,
        Right: -112,
        RightKnee: 48
    )
    {
        Ahead = -0.6f,
        Sweep = 50,
        Twist = 12,
    };
    public static readonly Pose OnFace = new(0.18f, Lean: 88, Look: 80, Aim: -5, Left: 88, LeftKnee: 25, Right: 86)
    {
        Ahead = 0.5f,
        Sweep = -30,
        Twist = -14,
    };

    /// <summary>Metres that the hips lie forward of the feet's place.</summary>
    public float Ahead { get; init; }

    /// <summary>The yaw of the whole body, of the arms and of the head.</summary>
    public float Twist { get; init; }
    public float Sweep { get; init; }
    public float Glance { get; init; }
}
