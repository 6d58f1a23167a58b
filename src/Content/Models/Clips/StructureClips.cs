/*
 * Holds the clips of fixed structures, which mostly move the whole model through its root joint.
 * Common serves as a base that Nest extends with clips for its gun, while Tower has its own fall
 * in place of the collapse. Smoulder is a single shared clip, used by the guns and vehicles too.
 */
using Content.Models.Bodies;
using Engine.Animation;

namespace Content.Models.Clips;

/// <summary>The clips of defences and buildings.</summary>
static class StructureClips
{
    public const string Collapse = "Structure_Death01";
    public const string Topple = "Structure_Death02";

    const string All = ModelBuilder.AllName;

    /// <summary>Moves nothing: a death script plays it to let a wreck burn for a while.</summary>
    public static AnimationClip Smoulder { get; } = new("Wreck_Burn01") { Length = 9 };

    /// <summary>
    /// Shakes until 0.3 seconds at full size, then sinks to 0.55 of its height and widens slightly.
    /// The gun's keys are positions, not offsets, so they start at roof height.
    /// </summary>
    public static AnimationClip[] Common { get; } =
    [
        new AnimationClip(Collapse)
            .Turn(All, (0, default), (0.15f, new(1.5f, 0, -2)), (0.3f, new(-1.5f, 0, 2)), (0.9f, new(2, 3, -3)))
            .Scale(All, (0, Vector3.One), (0.3f, Vector3.One), (0.9f, new(1.05f, 0.55f, 1.05f)))
            .Move("Gun", (0, new(0, DefenceModels.Roof, 0)), (0.3f, new(0, 6.5f, 0)), (0.9f, new(1, 2, 0))),
        Smoulder,
    ];

    public static AnimationClip[] Nest { get; } =
    [
        new AnimationClip("DB_Sandbag_Idle01") { Length = 1 },
        new AnimationClip("DB_Sandbag_Attack01").Move(
            DefenceModels.NestGunPath,
            (0, default),
            (0.05f, Vector3.Back * 0.25f),
            (0.2f, default)
        ),
        .. Common,
    ];

    /// <summary>
    /// Eased in, so the fall starts slowly and gathers speed.
    /// </summary>
    public static AnimationClip[] Tower { get; } =
    [
        new AnimationClip(Topple)
            .Eased(Easing.In)
            .Turn(All, (0, default), (1.2f, new(-84, 15, 0)))
            .Move(All, (0, default), (1.2f, new(0, 1.6f, -1))),
        Smoulder,
    ];
}
