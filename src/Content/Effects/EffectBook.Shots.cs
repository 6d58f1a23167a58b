/*
 * Decides what each kind of shot looks like in flight and on impact, and designs those effects.
 * ShotOf maps a look to a Shot, which holds names only; Shot.On turns them into the text of one
 * armour column. Flights and Hits supply the entries behind the same names, so a name used in a
 * Shot needs an entry here. Tracer, Vapour, Glance, Strike and Burst are the recipes they share,
 * scaled by a size.
 */
using Content.Army;
using static Content.Effects.Sprays;

namespace Content.Effects;

// csharpier-ignore
static partial class EffectBook
{
    // The battle removes the particles of a flight named "Bullet_fly…" the moment it lands.
    const string FlyBall = "Bullet_fly_Ball";
    const string FlyTracer = "Bullet_fly_Tracer";
    /// <summary>
    /// Shot.On compares a flight with this name to choose Hit_Flak against aircraft, so any shot
    /// given this flight would burst that way too.
    /// </summary>
    const string FlyFlak = "Bullet_fly_Flak";
    const string FlyCannon = "Bullet_fly_Cannon";
    const string FlyGrenade = "Bullet_fly_Grenade";
    const string FlyBomb = "Bullet_fly_Bomb";
    const string FlyShell = "Bullet_fly_Shell";
    /// <summary>
    /// Does not start with Bullet_fly, so the rule above does not cover rockets.
    /// </summary>
    const string FlyRocket = "Bullet_Rocket";
    const string FlyNothing = "Bullet_fly_Nothing";

    const string HitDirt = "Hit_Dirt";
    const string HitStrafe = "Hit_Strafe";

    // Blood and sparks that the battle turns back towards the shooter: their sprays are aimed along the effect.
    const string HitBlood = "Hit_blood";
    const string StrikeLight = "Strike_Armor_HT_Hit";
    const string StrikeHeavy = "Jeep_Strike_Armor_td";
    const string GlanceTank = "Strike_Armor_tank_Miss";
    const string GlanceGun = "Strike_Armor_gun_Miss";

    const string HitWall = "Hit_Wall";
    const string HitRicochet = "Hit_Ricochet";
    const string HitFlak = "Hit_Flak";
    const string HitArmourLight = "Hit_ArmourLight";
    const string HitArmour = "Hit_Armour";
    const string HitArmourHeavy = "Hit_ArmourHeavy";
    const string BurstSmall = "Burst_Small";
    const string BurstMedium = "Burst_Medium";
    const string BurstLarge = "Burst_Large";
    const string BurstBomb = "Burst_Bomb";

    /// <summary>
    /// The arguments are flight, ground, plate and critical. A null plate marks small arms, and a
    /// missing critical repeats the plate effect, as for HeavyCannon. An unlisted look throws,
    /// which stops the content build when AddData reaches it.
    /// </summary>
    public static Shot ShotOf(ShotLook look) =>
        look switch
        {
            ShotLook.Rifle => new(FlyBall, HitDirt, null),
            ShotLook.Sniper or ShotLook.MachineGun => new(FlyTracer, HitDirt, null),
            ShotLook.AircraftGuns => new(FlyTracer, HitStrafe, null),
            ShotLook.Rocket => new(FlyRocket, BurstSmall, HitArmour, HitArmourHeavy),
            ShotLook.Grenade => new(FlyGrenade, BurstSmall, BurstSmall),
            ShotLook.LightCannon => new(FlyCannon, HitStrafe, HitArmourLight, HitArmour),
            ShotLook.MediumCannon or ShotLook.AntiTankCannon => new(FlyCannon, BurstSmall, HitArmour, HitArmourHeavy),
            ShotLook.HeavyCannon => new(FlyCannon, BurstMedium, HitArmourHeavy),
            ShotLook.Shell => new(FlyShell, BurstLarge, BurstLarge),
            ShotLook.Flak => new(FlyFlak, HitStrafe, HitArmourLight),
            ShotLook.Bomb => new(FlyBomb, BurstBomb, BurstBomb),
            ShotLook.Mine => new(FlyNothing, BurstLarge, BurstLarge),
            _ => throw new ArgumentOutOfRangeException(nameof(look)),
        };

    /// <summary>
    /// These loop, because a flight's duration is not known in advance. They need no soil and so
    /// have one template each. Shell and rocket borrow the bands of a Tracer to lay a bright streak
    /// along their smoke.
    /// </summary>
    static Entry[] Flights() =>
        [
            new(FlyBall, Tracer(0.7f, 0.1f, Yellow)),
            new(FlyTracer, Tracer(0.9f, 0.1f, Orange)),
            new(FlyFlak, Tracer(1, 0.09f, Ember)),
            new(FlyCannon, Tracer(1.4f, 0.1f, Orange) with { Sprays = [Head(Picture.Flake, 0.8f, Hot)] }),
            new(FlyGrenade, Lasting(Head(Picture.Flake, 0.6f, Soot)) with { Bands = [Vapour(0.5f, 0.3f)] }),
            new(FlyBomb, Lasting(Head(Picture.Flake, 1.3f, Soot)) with { Bands = [Vapour(0.9f, 0.35f)] }),
            new(
                FlyShell,
                Lasting(Head(Picture.Flake, 1, Hot)) with
                {
                    Bands = [Vapour(2.4f, 0.7f), .. Tracer(1.1f, 0.1f, Orange).Bands],
                }
            ),
            new(
                FlyRocket,
                Lasting(Head(Picture.Star, 1.3f, Yellow)) with
                {
                    Bands = [Vapour(3.2f, 0.8f) with { Wander = 1.5f }, .. Tracer(1, 0.06f, Orange).Bands],
                }
            ),
            new(FlyNothing, Lasting()),
        ];

    /// <summary>
    /// Entries given a function of the soil are built for each terrain, because they throw up its
    /// dust or clods; those given a finished Effect are built once. The flak burst opens its smoke
    /// and sparks to the full 180 degrees and drops the smoke's delay and wind, since it goes off
    /// in the air.
    /// </summary>
    static Entry[] Hits() =>
        [
            new(HitDirt, soil => new(Kick(2, soil.Dust))),
            new(HitStrafe, soil => new(Kick(3.2f, soil.Dust), Kick(2, soil.Clods), Debris(1.5f, soil.Clods))),
            new(HitBlood, soil => new(Kick(1.4f, soil.Dust), Blood(1.6f))),
            new(StrikeLight, new Effect(Sparks(2.6f, 5) with { Aimed = true, Spread = (0, 60) }, Flash(1.6f))),
            new(StrikeHeavy, new Effect(Sparks(3, 6) with { Aimed = true, Spread = (0, 50) }, Flash(1.8f))),
            new(GlanceTank, Glance(5, 9)),
            new(GlanceGun, Glance(4, 7)),
            new(HitWall, new Effect(Kick(2, Pale), Debris(0.8f, Ash))),
            new(HitRicochet, new Effect(Sparks(5, 9), Flash(2.6f) with { Colors = [Color.White, Hot] }, Glow(4))),
            new(
                HitFlak,
                new Effect(
                    Smoke(5, Soot) with
                    {
                        Delay = 0,
                        Spread = (0, 180),
                        Wind = default,
                    },
                    Sparks(4, 6) with
                    {
                        Spread = (0, 180),
                    },
                    Flash(3),
                    Glow(5)
                )
            ),
            new(HitArmourLight, Strike(2.6f)),
            new(HitArmour, Strike(3.9f)),
            new(HitArmourHeavy, Strike(5)),
            new(BurstSmall, soil => Burst(4, soil)),
            new(BurstMedium, soil => Burst(5.2f, soil)),
            new(BurstLarge, soil => Burst(7.5f, soil)),
            new(BurstBomb, soil => Burst(10.5f, soil)),
        ];

    /// <summary>
    /// Two of the four colour stops are the given colour, so the hot head is short and the tail
    /// keeps the tint. The ribbon narrows to half its width as it fades.
    /// </summary>
    static Effect Tracer(float width, float life, Color color) =>
        Lasting() with
        {
            Bands =
            [
                new(Stripe.Beam, width, life, Hot, Yellow, color, color) { Growth = [1, 0.5f], Alpha = [1, 0.85f, 0] },
            ],
        };

    /// <summary>
    /// The opposite of Tracer: it starts at 0.35 of its width and spreads while it thins out.
    /// </summary>
    static Band Vapour(float width, float life) =>
        new(Stripe.Smoke, width, life, Pale) { Growth = [0.35f, 0.8f, 1], Alpha = [0.65f, 0.35f, 0] };

    /// <summary>A round thrown off the plate: a fan of sparks back the way it came.</summary>
    static Effect Glance(float size, int sparks) =>
        new(
            Sparks(size, sparks) with
            {
                Aimed = true,
                Spread = (0, 55),
            },
            Flash(size * 0.5f) with
            {
                Colors = [Color.White, Hot],
            },
            Glow(size * 0.8f)
        );

    /// <summary>
    /// The layers scale together: size 5 gives sparks of 6.5, a flash of 5.5 and a glow of 10.
    /// Smoke comes first and glow last, because later sprays are drawn over earlier ones. It makes
    /// no crater and needs no soil.
    /// </summary>
    static Effect Strike(float size) =>
        new(
            Smoke(size, Ash) with
            {
                Count = 3,
            },
            Fireball(size) with
            {
                Count = 4,
                Life = 0.32f,
            },
            Sparks(size * 1.3f, 8),
            Flash(size * 1.1f),
            Glow(size * 2)
        );

    /// <summary>
    /// Ground layers come first, then the fire and light that must show over them. Dust and clods
    /// take the soil's colours, so callers pass the soil on. The fireball is smaller and briefer
    /// than Wreck's proportions, leaving the thrown earth to dominate.
    /// </summary>
    static Effect Burst(float size, Soil soil) =>
        new(
            Shock(size * 2, soil),
            Skirt(size * 1.1f, soil),
            Spout(size, soil),
            Debris(size, soil.Clods),
            Fireball(size * 0.75f) with
            {
                Count = 5,
                Life = 0.36f,
            },
            Flash(size * 0.9f),
            Glow(size * 1.7f)
        )
        {
            // Burst(4) gives 4.4, which AddCrater varies between 3.52 and 4.84.
            Crater = size * 1.1f,
        };

    /// <summary>
    /// What a kind of shot shows in flight, on soft ground, on armour, and on armour with a critical hit. Small arms
    /// have no plate of their own: their bullets strike sparks that follow the armour, and blood from soldiers.
    /// </summary>
    public sealed record Shot(string Flight, string Ground, string? Plate, string? Critical = null)
    {
        /// <summary>
        /// Once this has been ruled out Plate cannot be null, which is what the Plate! in On relies
        /// on.
        /// </summary>
        bool IsSmallArms => Plate is null;

        /// <summary>
        /// On handles soft targets, aircraft and buildings itself, so for small arms the last case
        /// serves medium and heavy armour. A rocket against medium armour gives
        /// "Hit_Armour;Burst_Small;Strike_Armor_tank_Miss;Hit_ArmourHeavy". A rifle against light
        /// armour gives "Strike_Armor_HT_Hit;Hit_Dirt;Strike_Armor_HT_Hit;Strike_Armor_HT_Hit": the
        /// glance and the critical hit fall back on the plate effect.
        /// </summary>
        string PlateOn(Armour armour) =>
            Plate
            ?? armour switch
            {
                Armour.Light => StrikeLight,
                Armour.CrewedGun => GlanceGun,
                _ => StrikeHeavy,
            };

        /// <summary>A bullet that does no harm strikes sparks as any other; a shell glances off.</summary>
        string GlanceOn(Armour armour) =>
            IsSmallArms ? PlateOn(armour)
            : armour == Armour.CrewedGun ? GlanceGun
            : GlanceTank;

        /// <summary>The effects of a hit, a miss, a ricochet and a critical hit.</summary>
        public string On(Armour armour) =>
            string.Join(
                ';',
                armour switch
                {
                    Armour.Soft when IsSmallArms => [HitBlood, Ground, Ground, HitBlood],
                    Armour.Soft => [Ground],

                    // The battle also takes this column for every shot with no target: misses, shells and bombs.
                    Armour.Aircraft => [Flight == FlyFlak ? HitFlak : Ground],
                    Armour.Building when IsSmallArms => [HitWall, Ground, HitWall, HitWall],
                    Armour.Building => [Plate!, Ground, HitRicochet, Critical ?? Plate!],
                    _ => new[] { PlateOn(armour), Ground, GlanceOn(armour), Critical ?? PlateOn(armour) },
                }
            );
    }
}
