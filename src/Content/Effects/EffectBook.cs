/*
 * Lists the game's effects as named entries, grouped by use, and builds them from shared recipes.
 * All joins the groups, and BattleEffects asks each entry for its Effect on a soil. Lasting,
 * Muzzle, Wreck, SmokeWake and Burning combine sprays and scale them from one size. The order of
 * sprays within a recipe matters, since later ones are drawn on top.
 */
using static Content.Effects.EffectNames;
using static Content.Effects.Sprays;

namespace Content.Effects;

/// <summary>Every effect of the game. One that is a function of the soil gets a variant for each terrain.</summary>
// csharpier-ignore
static partial class EffectBook
{
    static readonly Color RainBlue = Color.Hex(0xD5E2EE);
    static readonly Color Mist = Color.Hex(0xDDE2E4);
    static readonly Color Grit = Color.Hex(0xD9B67C);

    /// <summary>
    /// Builds the groups afresh on each read, so entries from two reads are different objects. A
    /// new group must be added here to get templates.
    /// </summary>
    public static IEnumerable<Entry> All =>
        [.. Muzzles(), .. Flights(), .. Hits(), .. Running(), .. Deaths(), .. Scenery(), .. Weather()];

    /// <summary>
    /// None depends on the soil, so each has one template. The rocket's smoke is spread from 160 to
    /// 180 degrees, which throws it out behind. The howitzer puts a wide ring of smoke ahead of the
    /// usual muzzle sprays, so that it lies under the flash.
    /// </summary>
    static Entry[] Muzzles() =>
        [
            new(FireRifle, new Effect(Jet(2.1f, Yellow), Flash(1.2f))),
            new(FireMachineGun, new Effect(Jet(2.8f, Orange), Jet(1.9f, Hot), Flash(1.4f))),
            new(FireRocket, new Effect(GunSmoke(2.2f) with { Spread = (160, 180) }, Jet(2, Orange), Flash(1.4f))),
            new(FireCannonLight, Muzzle(2.8f)),
            new(FireCannon, Muzzle(4)),
            new(FireCannonHeavy, Muzzle(5.2f)),
            new(
                FireHowitzer,
                new Effect([GunSmoke(3) with { Count = 7, Spread = (70, 90), Speed = 9 }, .. Muzzle(5.5f).Sprays])
            ),
            new(FireFlak, Muzzle(3.2f)),
        ];

    /// <summary>
    /// These loop for as long as the unit moves, smokes or burns. Tracks and wheels add a ground
    /// ribbon in the soil's mark colour; feet raise dust only. The burning plane's flame is a
    /// second SmokeWake, recoloured and cut to 0.16 seconds so that it stays close to the plane,
    /// over the longer smoke.
    /// </summary>
    static Entry[] Running() =>
        [
            new(
                DustTracks,
                soil =>
                    Lasting(Dust(2.4f, soil)) with
                    {
                        Bands = [new(Stripe.Tread, 1.4f, 7, soil.Marks) { Alpha = [0.36f, 0.28f, 0] }],
                    }
            ),
            new(
                DustWheels,
                soil =>
                    Lasting(Dust(1.9f, soil)) with
                    {
                        Bands = [new(Stripe.Rut, 0.9f, 4, soil.Marks) { Alpha = [0.28f, 0.2f, 0] }],
                    }
            ),
            new(DustFeet, soil => Lasting(Dust(1, soil) with { PerMetre = 0.5f, Life = 0.6f })),
            new(
                TrailWing,
                Lasting() with
                {
                    Bands = [new(Stripe.Beam, 0.5f, 0.7f, Color.White) { Alpha = [0.5f, 0.3f, 0] }],
                }
            ),
            new(SmokeExhaust, Lasting(Plume(1, Ash) with { Life = 0.8f, PerSecond = 6 })),
            new(SmokeDamage, Lasting(Plume(2.8f, Soot) with { Life = 1.8f })),
            new(SmokePlane, Lasting(SmokeWake(2.2f))),
            new(BurnSmall, Lasting(Burning(2.8f))),
            new(BurnLarge, Lasting(Burning(4.5f))),
            new(
                BurnPlane,
                Lasting(
                    SmokeWake(3.4f),
                    SmokeWake(2.2f) with
                    {
                        Life = 0.16f,
                        Colors = [Yellow, Orange, Ember],
                        Growth = [0.9f, 0.5f],
                        Alpha = [1, 1, 0],
                    }
                )
            ),
        ];

    /// <summary>
    /// Wrecks grow with the target, from 4.5 for a gun to 16 for a building. The building takes
    /// only the sprays of its Wreck and adds three fireballs, delayed and set apart, so that it
    /// seems to go up in stages.
    /// </summary>
    static Entry[] Deaths() =>
        [
            new(DeathSoldier, soil => new(Skirt(3, soil) with { Count = 4, Delay = 0.3f })),
            new(DeathGun, soil => Wreck(4.5f, soil)),
            new(DeathVehicle, soil => Wreck(5.5f, soil)),
            new(DeathTank, soil => Wreck(7.5f, soil)),
            new(
                DeathPlane,
                new Effect(
                    Smoke(7, Soot),
                    Embers(7) with
                    {
                        Spread = (30, 120),
                    },
                    Fireball(7) with
                    {
                        Spread = (0, 180),
                    },
                    Sparks(8, 12),
                    Flash(8),
                    Glow(14)
                )
            ),
            new(DeathCrash, soil => Burst(9, soil)),
            new(
                DeathBuilding,
                soil =>
                    new([
                        .. Wreck(16, soil).Sprays,
                        Aftershock(0.3f, new(5, 2, -3)),
                        Aftershock(0.55f, new(-5, 3, 2)),
                        Aftershock(0.85f, new(1, 5, 4)),
                    ])
                    {
                        // Only the sprays were copied, so the crater of 20.8 that Wreck(16) would
                        // have does not come along and one is set here.
                        Crater = 20,
                    }
            ),
            new(DeathRubble, soil => new(Skirt(9, soil), Smoke(6, soil.Dust), Debris(6, soil.Clods))),
        ];

    /// <summary>
    /// Burning returns several sprays, so Warm is set on each of them.
    /// </summary>
    static Entry[] Scenery() =>
        [
            new(MapSmoke, Lasting(Plume(9, Soot) with { Warm = true, Life = 6, PerSecond = 2.5f })),
            new(MapFire, Lasting([.. Burning(5).Select(spray => spray with { Warm = true })])),
            new(MapChimney, Lasting(Plume(3, Pale) with { Warm = true, Life = 4, PerSecond = 2.5f, Speed = 2 })),
        ];

    /// <summary>
    /// With no arguments it gives an effect without sprays, to which callers add bands; its Length
    /// is then 1.
    /// </summary>
    static Effect Lasting(params Spray[] sprays) => new(sprays) { Loops = true };

    /// <summary>
    /// A smaller, hotter jet is drawn inside the orange one: Muzzle(4) has jets of 4.6 and 3.2,
    /// smoke of 3 and a glow of 6.
    /// </summary>
    static Effect Muzzle(float size) =>
        new(
            GunSmoke(size * 0.75f),
            Jet(size * 1.15f, Orange),
            Jet(size * 0.8f, Hot),
            Flash(size * 0.55f),
            Glow(size * 1.5f)
        );

    /// <summary>
    /// Unlike Burst it leaves soot and embers, and its debris is soot-coloured, since a machine is
    /// blown up and not the ground. Only the shock and the skirt take the soil's colours.
    /// </summary>
    static Effect Wreck(float size, Soil soil) =>
        new(
            Shock(size * 2.2f, soil),
            Skirt(size * 1.2f, soil),
            Smoke(size, Soot),
            Embers(size),
            Debris(size, Soot),
            Fireball(size),
            Sparks(size, 10),
            Flash(size),
            Glow(size * 2)
        )
        {
            Crater = size * 1.3f,
        };

    static Spray Aftershock(float delay, Vector3 at) => Fireball(9) with { Delay = delay, At = at };

    /// <summary>
    /// Larger puffs are set further apart, so the trail keeps about the same density: size 2.2
    /// leaves one per metre, size 3.4 about 0.65.
    /// </summary>
    static Spray SmokeWake(float size) =>
        Plume(size, Soot) with
        {
            PerMetre = 2.2f / size,
            Life = 1.1f,
            Speed = 1,
            Growth = [0.5f, 0.85f, 1],
            Alpha = [0.6f, 0.4f, 0],
        };

    /// <summary>
    /// Smoke starts half the size up, above the flames. A count of 0 turns the glow from a single
    /// burst into a steady 4 per second; at 0.6 seconds each, two or three overlap, and their rise
    /// and fall makes the light flicker.
    /// </summary>
    static Spray[] Burning(float size) =>
        [
            Plume(size * 1.05f, Soot) with
            {
                At = Vector3.UnitY * size * 0.5f,
            },
            Flames(size),
            Flames(size * 0.55f) with
            {
                PerSecond = 9,
                Colors = [Hot, Yellow],
            },
            Glow(size * 2) with
            {
                Count = 0,
                PerSecond = 4,
                Life = 0.6f,
                Alpha = [0, 0.25f, 0],
            },
        ];

    public sealed record Entry(string Name, Func<Soil, Effect> On, bool HasVariants = true)
    {
        /// <summary>
        /// Wraps a finished effect in a function that ignores the soil, so callers can use On for
        /// either kind, and turns variants off to avoid identical templates.
        /// </summary>
        public Entry(string name, Effect effect)
            : this(name, _ => effect, HasVariants: false) { }
    }
}
