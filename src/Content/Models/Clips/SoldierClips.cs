/*
 * Builds the clips of soldiers and gun or vehicle crews out of whole-body poses. Helpers such as
 * Idle, Stride, Fire and Fall vary a given pose and set the times, then pass through Loop or Clip
 * to Key, which alone knows the joints and turns each pose into one key per joint. A new motion
 * therefore needs only poses and times, and a new joint only a change in Key and Pose.
 */
using Content.Models.Bodies;
using Engine.Animation;

namespace Content.Models.Clips;

/// <summary>The clips of soldiers and crews. Each keys every joint, so that any one can follow any other.</summary>
static class SoldierClips
{
    public const string FallBack = "Infantry_Death01";
    public const string FallForward = "Infantry_Death05";
    public const string Slump = "Infantry_Death09";

    /// <summary>A soldier thrown by a blast: then comes the direction's letter, and "01" in the air or "02" on landing.</summary>
    public const string Thrown = "Infantry_Death13_";

    /// <summary>
    /// Shared by Infantry and Crew, and declared above them because static initialisers run in
    /// textual order; below them it would still be null when they spread it.
    /// </summary>
    static readonly AnimationClip[] Falls =
    [
        Fall(FallBack, Pose.Aiming with { Lean = -24, Look = -35, Aim = -45, Ahead = -0.15f }, Pose.OnBack),
        Fall(FallForward, Pose.Kneeling with { Lean = 28, Look = 50, Aim = 55, Left = -10 }, Pose.OnFace),
    ];

    /// <summary>
    /// The nested query gives every weapon a Fire and a Damage clip for each posture, numbered from
    /// the posture's index: 1 aiming, 2 kneeling, 3 prone. That makes 4 x 3 x 2 = 24 clips.
    /// Sideways throws reuse the fall on the back, with the whole body yawed by 90 degrees either
    /// way.
    /// </summary>
    public static AnimationClip[] Infantry { get; } =
    [
        .. new[] { "", "_SG", "_MG", "_B", "_GB" }.Select(suffix =>
            Idle($"Rifle_Idle01{suffix}", suffix == "_B" ? Pose.Aiming with { Aim = -12 } : Pose.Ready, 3.2f)
        ),
        Idle("Rifle_Idle02", Pose.Ready, 3.6f),
        Idle("Rifle_Idle03", Pose.Ready with { Aim = -24, Sweep = -38, Twist = 10 }, 4.4f),
        Clip("Rifle_Down01", (0, Pose.Ready), (0.25f, Pose.Kneeling), (0.6f, Pose.Prone)),
        Clip("Rifle_Up01", (0, Pose.Prone), (0.25f, Pose.Kneeling), (0.5f, Pose.Ready)),
        Stride("Infantry_Forward02", 0.62f, lean: 14, aim: 18),
        Stride("Infantry_Forward03", 0.66f, lean: 24, aim: 4),
        Stride("Infantry_Forward05", 0.58f, lean: 10, aim: -22),
        .. from weapon in new[] { "Rifle_", "MG_", "RPG_", "GB_" }
        from posture in new[] { Pose.Aiming, Pose.Kneeling, Pose.Prone }.Index()
        from clip in new[]
        {
            Fire($"{weapon}Fire0{posture.Index + 1}", posture.Item),
            Flinch($"{weapon}Damage0{posture.Index + 1}", posture.Item),
        }
        select clip,
        .. Falls,
        Fall("Infantry_High_Map_Death02", Pose.Kneeling, Pose.OnFace),
        Fall(Slump, Pose.Prone with { Lean = 66, Look = -20 }, Pose.OnFace with { Ahead = 0 }),
        .. Throw("B", Pose.OnBack),
        .. Throw("F", Pose.OnFace),
        .. Throw("L", Pose.OnBack with { Twist = 90 }),
        .. Throw("R", Pose.OnBack with { Twist = -90 }),
    ];

    /// <summary>
    /// The four Prepare clips differ only in pace, from 0.9 seconds for the first to 1.2 for the
    /// last.
    /// </summary>
    public static AnimationClip[] Crew { get; } =
    [
        Work("Infantry_TDF_ArtyF_AA_Fire01", Pose.Kneeling, 1.8f),
        Idle("Infantry_TDF_ArtyF_AA_Fire02", Pose.Crouching, 2.6f),
        Work("Infantry_TDF_ArtyF_AA_Fire03", Pose.Crouching, 1.2f),
        Stride("Infantry_TDF_ArtyF_AA_Forward01", 0.8f, lean: 24, aim: 12),
        Stride("Infantry_TDF_ArtyF_AA_Forward02", 0.8f, lean: 28, aim: 16),
        .. Enumerable
            .Range(1, 4)
            .Select(i => Work($"Infantry_Prepare0{i}", Pose.Crouching with { Lean = 42, Aim = 50 }, 0.8f + i * 0.1f)),
        Idle("Infantry_AA_37mmFlak_Driver01", Pose.Crouching, 3),
        Idle("Infantry_V_R12_Driver01", Pose.Riding, 2.4f),
        Idle("Infantry_V_R12_Driver02", Pose.Driving, 3),
        Idle("Infantry_V_Willis_Driver01", Pose.Driving, 2.6f),
        Idle("Infantry_V_Willis_Driver02", Pose.Aiming, 3.2f),
        Sag("Infantry_V_R12_Driver01_Death01", Pose.Riding),
        Sag("Infantry_V_R12_Driver02_Death07", Pose.Driving),
        Sag("Infantry_V_Willis_Driver01_Death01", Pose.Driving),
        Fall(
            "Infantry_V_Willis_Driver02_Death08",
            Pose.Crouching,
            Pose.Kneeling with
            {
                Lean = 70,
                Look = 110,
                Aim = 85,
            }
        ),
        .. Falls,
    ];

    public static AnimationClip Hold(Pose pose) => Clip("Hold", (0, pose));

    /// <summary>
    /// Looks to one side, back, to the other side and back. With four poses, an idle of 3.2 seconds
    /// has a key every 0.8 seconds.
    /// </summary>
    static AnimationClip Idle(string name, Pose pose, float seconds) =>
        Loop(
            name,
            seconds,
            Easing.InOut,
            pose,
            pose with
            {
                Glance = 28,
                Lean = pose.Lean + 2,
                Aim = pose.Aim + 3,
            },
            pose,
            pose with
            {
                Glance = -24,
                Lean = pose.Lean + 1.5f,
            }
        );

    /// <summary>
    /// Lean and Aim are added to the pose, whereas Look and Sweep replace its values.
    /// </summary>
    static AnimationClip Work(string name, Pose pose, float seconds) =>
        Loop(
            name,
            seconds,
            Easing.InOut,
            pose,
            pose with
            {
                Lean = pose.Lean + 16,
                Aim = pose.Aim + 28,
                Look = 25,
                Sweep = 20,
            }
        );

    /// <summary>
    /// Describes half a cycle, two poses, and mirrors it for the other leg, so that seconds covers
    /// two steps.
    /// </summary>
    static AnimationClip Stride(string name, float seconds, float lean, float aim)
    {
        // The left leg reaches ahead, negative being forward for a leg, while the right trails and
        // the hips are low.
        var reach = new Pose(0.85f, lean, 0, aim, Left: -46, LeftKnee: 24, Right: 30, RightKnee: 42)
        {
            Sweep = -26,
            Twist = 6,
        };
        // The left leg now stands almost upright and lifts the hips to 0.94, while the right
        // swings through with its knee bent by 100 degrees.
        var pass = new Pose(0.94f, lean, 0, aim + 5, Left: -4, LeftKnee: 16, Right: -24, RightKnee: 100)
        {
            Sweep = -20,
        };
        return Loop(name, seconds, Easing.Linear, reach, pass, OtherLeg(reach), OtherLeg(pass));

        // Swaps the legs and reverses the body's yaw. Sweep is kept, so the arms stay turned to
        // the same side on both steps.
        static Pose OtherLeg(Pose p) =>
            p with
            {
                Left = p.Right,
                LeftKnee = p.RightKnee,
                Right = p.Left,
                RightKnee = p.LeftKnee,
                Twist = -p.Twist,
            };
    }

    /// <summary>
    /// Lean is relative to the pose, but Aim goes to a fixed -8 whatever the posture. The last key
    /// restores the pose, so the clip ends where it began.
    /// </summary>
    static AnimationClip Fire(string name, Pose pose) =>
        Clip(name, (0, pose), (0.08f, pose with { Lean = pose.Lean - 6, Aim = -8, Ahead = -0.06f }), (0.45f, pose));

    static AnimationClip Flinch(string name, Pose pose) =>
        Clip(
            name,
            (0, pose),
            (0.1f, pose with { Lean = pose.Lean + 10, Look = 35, Aim = 14, Twist = 12 }),
            (0.45f, pose)
        );

    /// <summary>
    /// Holds the struck pose for a quarter of a second, drops by 0.7, then lifts the hips 0.06 and
    /// lets them settle, as a small bounce.
    /// </summary>
    static AnimationClip Fall(string name, Pose struck, Pose lying) =>
        Clip(
            name,
            (0, struck),
            (0.25f, struck),
            (0.7f, lying),
            (0.8f, lying with { Hips = lying.Hips + 0.06f }),
            (0.95f, lying)
        );

    /// <summary>
    /// Both poses keep the seat's hips and legs, so the body slumps where it sits.
    /// </summary>
    static AnimationClip Sag(string name, Pose seated) =>
        Fall(name, seated with { Lean = -20, Look = -30 }, seated with { Lean = 52, Look = 95, Aim = 70 });

    static AnimationClip[] Throw(string direction, Pose lying)
    {
        // Leaning by 0.8 of the final angle works for either side: -88 becomes -70.4 on the back,
        // and 88 becomes 70.4 on the face.
        var flying = lying with { Hips = 0.5f, Lean = lying.Lean * 0.8f, Aim = -70, LeftKnee = 60, RightKnee = 30 };
        return
        [
            Clip($"{Thrown}{direction}01", (0, Pose.Aiming), (0.25f, flying), (0.45f, lying)),
            Clip($"{Thrown}{direction}02", (0, lying with { Hips = 0.35f }), (0.2f, lying)),
        ];
    }

    /// <summary>
    /// Repeats the first pose at the full length, so that the loop closes without a jump. It needs
    /// at least one pose.
    /// </summary>
    static AnimationClip Loop(string name, float seconds, Easing easing, params Pose[] poses) =>
        Key(
            new AnimationClip(name, WrapMode.Loop).Eased(easing),
            [.. poses.Append(poses[0]).Select((pose, i) => (seconds * i / poses.Length, pose))]
        );

    static AnimationClip Clip(string name, params (float Time, Pose Pose)[] keys) => Key(new AnimationClip(name), keys);

    static AnimationClip Key(AnimationClip clip, (float Time, Pose Pose)[] keys)
    {
        const string Body = SoldierModel.BodyPath;
        // Poses measure pitch against the ground, but head, arms and thighs hang from the body and
        // turn with it, so its lean is taken off: Prone has Lean 76 and Left 86, which leaves the
        // thigh 10. Shins need no such step, since knees are bends relative to the thigh.
        return clip.Move(Body, Track(p => new(0, p.Hips, p.Ahead)))
            .Turn(Body, Track(p => new(p.Lean, p.Twist, 0)))
            .Turn($"{Body}/Head", Track(p => new(p.Look - p.Lean, p.Glance, 0)))
            .Turn($"{Body}/Arms", Track(p => new(p.Aim - p.Lean, p.Sweep, 0)))
            .Turn($"{Body}/LegLeft", Track(p => new(p.Left - p.Lean, 0, -3)))
            .Turn($"{Body}/LegLeft/Shin", Track(p => new(p.LeftKnee, 0, 0)))
            .Turn($"{Body}/LegRight", Track(p => new(p.Right - p.Lean, 0, 3)))
            .Turn($"{Body}/LegRight/Shin", Track(p => new(p.RightKnee, 0, 0)));

        (float, Vector3)[] Track(Func<Pose, Vector3> joint) =>
            Array.ConvertAll(keys, key => (key.Time, joint(key.Pose)));
    }
}
