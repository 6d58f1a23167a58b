/*
 * Builds the clips of vehicles and planes. Driving makes the set shared by armed vehicles, from a
 * name prefix and the strength of recoil and rocking, and passes through Rumble, Sway and Clip to
 * key the hull's angle, its shove and the barrel's recoil. Deaths are built once by Jolt and
 * appended to every ground vehicle's set; planes move or hide the whole model instead.
 */
using Content.Models.Bodies;
using Engine.Animation;

namespace Content.Models.Clips;

/// <summary>The clips of what drives and flies.</summary>
static class VehicleClips
{
    public const string Wreck = "Vehicle_Death01";
    public const string Overturn = "Vehicle_Death02";
    public const string Spin = "Plane_Death01";
    public const string Vanish = "Plane_Death02";

    /// <summary>
    /// One key at zero: holds a joint at rest. This and Deaths must stay above the sets, whose
    /// initialisers read them in textual order.
    /// </summary>
    static readonly (float, Vector3)[] Still = [(0, default)];

    static readonly AnimationClip[] Deaths =
    [
        Jolt(Wreck, height: 0.7f, rest: new(3, 7, -5), restHeight: 0)
            .Turn(Chassis.TurretPath + "/Cradle", (0, default), (0.9f, new(9, 0, 0))),
        Jolt(Overturn, height: 2.2f, rest: new(-4, 25, 82), restHeight: 1.1f),
        StructureClips.Smoulder,
    ];

    public static AnimationClip[] Tank { get; } = [.. Driving("Tank_", recoil: 0.6f, rock: 2.6f), .. Deaths];

    public static AnimationClip[] MobileGun { get; } = [.. Driving("Arty_", recoil: 0.9f, rock: 4), .. Deaths];

    public static AnimationClip[] Car { get; } = [.. Driving("Vehicle_", recoil: 0.12f, rock: 0.4f), .. Deaths];

    public static AnimationClip[] Truck { get; } = [Rumble("Forward01", hasGun: false), .. Deaths];

    /// <summary>
    /// Spin rolls through 760 degrees, a little over two turns, while the nose pitches on. Vanish
    /// hides the model from its first key on.
    /// </summary>
    public static AnimationClip[] Plane { get; } =
    [
        new AnimationClip(Spin)
            .Eased(Easing.Linear)
            .Turn(ModelBuilder.AllName, (0, default), (1.2f, new(45, 20, 160)), (3.5f, new(75, 60, 760))),
        new AnimationClip(Vanish).Show(ModelBuilder.AllName, (0, false), (0.3f, false)),
    ];

    /// <summary>A barrel's kick along its own axis.</summary>
    public static (float, Vector3)[] Kick(float distance) =>
        [(0, default), (0.06f, Vector3.Back * distance), (0.55f, default)];

    /// <summary>
    /// Rocking back by the full angle is followed by a third of it forward: a rock of 2.6 gives
    /// -2.6, then about 0.87, then rest.
    /// </summary>
    static AnimationClip[] Driving(string prefix, float recoil, float rock) =>
        [
            Sway($"{prefix}Forward01a", (0, default), (0.25f, new(-2.5f, 0, 0)), (0.7f, default)),
            Rumble($"{prefix}Forward01b"),
            Sway($"{prefix}Forward01c", (0, default), (0.2f, new(3, 0, 0)), (0.5f, new(-1, 0, 0)), (0.75f, default)),
            Clip(
                $"{prefix}Fire01",
                [(0, default), (0.1f, new(-rock, 0, 0)), (0.35f, new(rock / 3, 0, 0)), (0.6f, default)],
                Still,
                Kick(recoil)
            ),
            Clip(
                $"{prefix}Damage01",
                [(0, default), (0.08f, new(1, 0, 2)), (0.22f, new(0, 0, -1)), (0.4f, default)],
                [(0, default), (0.07f, Vector3.Down * 0.25f), (0.4f, default)],
                Still
            ),
        ];

    /// <param name="hasGun">A truck has no barrel for the clip to hold still.</param>
    static AnimationClip Rumble(string name, bool hasGun = true)
    {
        // The first and last keys are equal, so the loop joins without a jerk.
        var clip = Sway(
            name,
            hasGun,
            (0, new(0.5f, 0, 0)),
            (0.2f, new(-0.6f, 0, 0.6f)),
            (0.45f, new(0.3f, 0, 0)),
            (0.7f, new(-0.5f, 0, -0.6f)),
            (0.9f, new(0.5f, 0, 0))
        );
        clip.WrapMode = WrapMode.Loop;
        return clip;
    }

    static AnimationClip Sway(string name, params (float, Vector3)[] angles) => Sway(name, true, angles);

    /// <summary>
    /// Without a gun, the recoil path is left out and the other two are still keyed.
    /// </summary>
    static AnimationClip Sway(string name, bool hasGun, params (float, Vector3)[] angles) =>
        hasGun
            ? Clip(name, angles, Still, Still)
            : new AnimationClip(name).Turn(Chassis.HullPath, angles).Move(Chassis.ShovePath, Still);

    // Each keys all three, so that one cut short by another leaves nothing out of place.
    static AnimationClip Clip(
        string name,
        (float, Vector3)[] sway,
        (float, Vector3)[] shove,
        (float, Vector3)[] recoil
    ) =>
        new AnimationClip(name)
            .Turn(Chassis.HullPath, sway)
            .Move(Chassis.ShovePath, shove)
            .Move(Chassis.RecoilPath, recoil);

    /// <summary>
    /// At the top of the leap the hull has 0.6 of its final angle, with 8 degrees of pitch taken
    /// off. Overturn, resting at (-4, 25, 82), passes through (-10.4, 15, 49.2). Its restHeight
    /// keeps the hull raised by 1.1 once it lies on its side.
    /// </summary>
    static AnimationClip Jolt(string name, float height, Vector3 rest, float restHeight) =>
        new AnimationClip(name)
            .Move(Chassis.HullPath, (0, default), (0.3f, Vector3.Up * height), (0.65f, Vector3.Up * restHeight))
            .Turn(Chassis.HullPath, (0, default), (0.3f, rest * 0.6f + new Vector3(-8, 0, 0)), (0.65f, rest));
}
