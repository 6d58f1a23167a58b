/*
 * Builds the Spray records that explosions, shots, fires and dust are put together from; nothing
 * plays here, and Spray.ToEmitter later turns a record into an emitter. Bursts set Count and throw
 * all their particles at the start, while Plume, Flames and Head emit by time and Dust by
 * distance. GunSmoke and Embers copy Smoke and Debris and override parts, so a change to those two
 * reaches them as well. What a method leaves unset takes Spray's default, such as a Variety of
 * 0.35.
 */
namespace Content.Effects;

/// <summary>The ingredients of effects. A size is about the width that the ingredient reaches. Smoke is thin and brief, so the fight shows through.</summary>
// csharpier-ignore
static class Sprays
{
    /// <summary>
    /// Hot, Yellow, Orange, Ember and Soot run from bright to burnt out, and sprays list them in
    /// that order so that a particle cools as it ages.
    /// </summary>
    public static readonly Color Hot = Color.Hex(0xFFF8D0);
    public static readonly Color Yellow = Color.Hex(0xFFD23C);
    public static readonly Color Orange = Color.Hex(0xFF8A1E);
    public static readonly Color Ember = Color.Hex(0xC2401A);
    public static readonly Color Soot = Color.Hex(0x38332F);
    public static readonly Color Ash = Color.Hex(0x77726C);
    public static readonly Color Pale = Color.Hex(0xE4E0D8);
    public static readonly Color Gore = Color.Hex(0x7A1C14);

    /// <summary>
    /// Metres per second along the world's axes, shared so that smoke and dust drift the same way.
    /// </summary>
    static readonly Vector3 Breeze = new(0.9f, 0, 0.35f);
    /// <summary>
    /// Growth that is quick at first, then slows, and never shrinks. The sprays share this one
    /// array, so writing to it would change them all.
    /// </summary>
    static readonly float[] Billow = [0.4f, 0.75f, 0.88f, 0.95f, 1];

    /// <summary>
    /// The one ingredient drawn additively: it brightens what is behind it, so its alpha starts at
    /// only 0.35. It has no speed and stays where it is born.
    /// </summary>
    public static Spray Glow(float size) =>
        new(Picture.Glow, size, 0.22f, Orange, Ember)
        {
            Count = 1,
            Variety = 0.1f,
            Glows = true,
            Alpha = [0.35f, 0.25f, 0],
        };

    /// <summary>
    /// One still star, turned at random. At size 4 it is 4.25 to 5 wide, as Variety takes off up to
    /// 15%.
    /// </summary>
    public static Spray Flash(float size) =>
        new(Picture.Star, size * 1.25f, 0.11f, Color.Lerp(Hot, Yellow, 0.55f), Yellow, Orange)
        {
            Count = 1,
            Variety = 0.15f,
            Growth = [0.8f, 1, 0.7f],
        };

    /// <summary>
    /// Width times Stretch gives the length back: for 3, 1.35 * 2.2 = 2.97. The low Speed is there
    /// to give the stretched picture a direction, not to carry it anywhere.
    /// </summary>
    public static Spray Jet(float length, Color color) =>
        new(Picture.Flame, length * 0.45f, 0.11f, color)
        {
            Count = 1,
            Variety = 0.15f,
            Aimed = true,
            Spread = (0, 2),
            Speed = 1,
            Stretch = 2.2f,
            Growth = [1, 1, 0.6f],
        };

    /// <summary>
    /// Bursts out fast and is soon braked by Drag, while Wind lifts it. At size 4 it starts at up
    /// to 13.6 m/s and lives at most 0.56 s.
    /// </summary>
    public static Spray Fireball(float size) =>
        new(Picture.Puff, size * 0.8f, 0.42f + size * 0.035f, Hot, Yellow, Orange, Ember, Soot)
        {
            Count = 7,
            Spread = (0, 95),
            Speed = size * 3.4f,
            Drag = 7,
            Wind = Vector3.UnitY * size * 0.35f,
            Growth = [0.5f, 0.95f, 1, 0.95f, 0.8f],
            Alpha = [1, 1, 1, 0.8f, 0],
        };

    /// <summary>
    /// The Delay lets the flash and fire show before smoke covers them. Bigger smoke also rises
    /// faster: 1 m/s at size 4, on top of the breeze.
    /// </summary>
    public static Spray Smoke(float size, Color color) =>
        new(Picture.Puff, size * 0.95f, 1.2f + size * 0.11f, color, Color.Lerp(color, Pale, 0.3f))
        {
            Count = 5,
            Delay = 0.08f,
            Spread = (0, 70),
            Speed = size * 1.9f,
            Drag = 3.5f,
            Wind = Breeze + Vector3.UnitY * size * 0.25f,
            Spin = 20,
            Growth = Billow,
            Alpha = [0.7f, 0.6f, 0.3f, 0],
        };

    /// <summary>
    /// Keeps the width, life, spin and growth of Smoke. Aimed turns Wind to the effect's own axes
    /// too, so the world's Breeze is replaced by a plain rise.
    /// </summary>
    public static Spray GunSmoke(float size) =>
        Smoke(size, Pale) with
        {
            Count = 4,
            Delay = 0.03f,
            Aimed = true,
            Spread = (0, 22),
            Speed = size * 7,
            Drag = 5,
            Wind = Vector3.UnitY * 0.6f,
            Alpha = [0.7f, 0.45f, 0.2f, 0],
        };

    /// <summary>
    /// Size acts mainly on speed: at 4, a spark is at most 0.52 wide and 2.08 long but flies at up
    /// to 22 m/s.
    /// </summary>
    public static Spray Sparks(float size, int count) =>
        new(Picture.Streak, 0.4f + size * 0.03f, 0.4f, Hot, Yellow, Orange)
        {
            Count = count,
            Variety = 0.55f,
            Spread = (0, 100),
            Speed = size * 5.5f,
            Drag = 2.5f,
            Gravity = 1.2f,
            Stretch = 4,
            Growth = [1, 0.6f],
        };

    /// <summary>A soldier struck: a short dark spray along the effect's axis, which the battle turns to the shooter.</summary>
    public static Spray Blood(float size) =>
        new(Picture.Puff, size * 0.45f, 0.45f, Gore, Color.Lerp(Gore, Soot, 0.4f))
        {
            Count = 6,
            Variety = 0.5f,
            Aimed = true,
            Spread = (0, 35),
            Speed = size * 4,
            Drag = 4,
            Gravity = 1.4f,
            Growth = [0.6f, 1, 0.8f],
            Alpha = [0.9f, 0.7f, 0],
        };

    /// <summary>Pieces that are thrown up and die about when they land.</summary>
    public static Spray Debris(float size, Color color) =>
        new(Picture.Chunk, 0.35f + size * 0.05f, 0.38f * MathF.Sqrt(size), color)
        {
            Count = 4 + (int)size,
            Spread = (5, 42),
            Speed = 6.2f * MathF.Sqrt(size),
            Gravity = 3,
            Spin = 500,
            Alpha = [1, 1, 1, 1, 0],
        };

    /// <summary>
    /// Flies as long and as fast as Debris, but always four pieces. The Wake drops puffs by
    /// distance, and its life counts in Spray.Length: at size 4, 0.1 + 0.76 + 0.45 = 1.31 s.
    /// </summary>
    public static Spray Embers(float size) =>
        Debris(size, Soot) with
        {
            Count = 4,
            Spread = (20, 50),
            Wake = new(Picture.Puff, 1 + size * 0.1f, 0.45f, Yellow, Ember, Soot, Ash)
            {
                PerMetre = 1.6f,
                Growth = [0.7f, 1],
                Alpha = [1, 0.6f, 0],
            },
        };

    /// <summary>The column of earth over a burst in the ground.</summary>
    public static Spray Spout(float size, Soil soil) =>
        new(
            Picture.Puff,
            size * 0.66f,
            0.85f + size * 0.08f,
            soil.Clods,
            soil.Clods,
            Color.Lerp(soil.Clods, soil.Dust, 0.6f),
            soil.Dust
        )
        {
            Count = 11,
            Variety = 0.55f,
            Spread = (0, 16),
            Speed = size * 6.2f,
            Drag = 4.5f,
            Gravity = 1.3f,
            Growth = Billow,
            Alpha = [1, 0.9f, 0.6f, 0],
        };

    /// <summary>Dust that rolls outward along the ground.</summary>
    public static Spray Skirt(float size, Soil soil) =>
        new(Picture.Puff, size * 0.56f, 1 + size * 0.06f, soil.Dust)
        {
            Count = 9,
            Spread = (80, 88),
            Speed = size * 3,
            Drag = 4,
            Wind = Breeze * 0.5f,
            Growth = Billow,
            Alpha = [0.65f, 0.45f, 0.2f, 0],
        };

    /// <summary>
    /// Lies flat, raised 0.4 m to stay clear of the ground. With no Variety the ring ends at
    /// exactly the given size, having started at 15% of it.
    /// </summary>
    public static Spray Shock(float size, Soil soil) =>
        new(Picture.Ring, size, 0.35f, Color.Lerp(soil.Dust, Color.White, 0.5f))
        {
            Count = 1,
            Variety = 0,
            At = Vector3.UnitY * 0.4f,
            Level = true,
            Growth = [0.15f, 0.7f, 0.9f, 1],
            Alpha = [0.6f, 0.3f, 0],
        };

    /// <summary>
    /// Goes up in the world, whichever way the effect faces, since it is not Aimed.
    /// </summary>
    public static Spray Kick(float size, Color color) =>
        new(Picture.Puff, size * 1.15f, 0.6f, color)
        {
            Count = 3,
            Variety = 0.5f,
            Spread = (0, 18),
            Speed = size * 7,
            Drag = 5,
            Growth = Billow,
            Alpha = [0.9f, 0.6f, 0],
        };

    /// <summary>
    /// Has no Count, so it lasts only while the emitter loops. At size 2 a puff lives up to 2.3 s,
    /// which allows 12 at once. Alpha rises before it fades, so new puffs do not pop in.
    /// </summary>
    public static Spray Plume(float size, Color color) =>
        new(Picture.Puff, size * 1.45f, 1.8f + size * 0.25f, color, Color.Lerp(color, Pale, 0.35f))
        {
            PerSecond = 5,
            Area = new(size * 0.1f, 0, size * 0.1f),
            Spread = (0, 12),
            Speed = 2.2f + size * 0.55f,
            Wind = Breeze,
            Spin = 20,
            Growth = [0.3f, 0.65f, 0.85f, 1],
            Alpha = [0.3f, 0.6f, 0.45f, 0.3f, 0.15f, 0],
        };

    /// <summary>
    /// Stretched along their motion, which is nearly straight up, so the tongues stand upright. 16
    /// a second for 0.6 s allows 10 at once.
    /// </summary>
    public static Spray Flames(float size) =>
        new(Picture.Flame, size * 0.7f, 0.6f, Yellow, Orange, Ember)
        {
            PerSecond = 16,
            Area = new(size * 0.3f, 0, size * 0.3f),
            Spread = (0, 10),
            Speed = size * 1.1f,
            Stretch = 2,
            Growth = [0.6f, 1, 0.7f, 0.2f],
            Alpha = [0.6f, 1, 0.9f, 0],
        };

    /// <summary>
    /// Born by distance, so a unit that stands still raises none. Wider puffs come further apart,
    /// 0.9 per metre at size 2, which keeps the overlap the same at every size. Size must be above
    /// zero, as it divides.
    /// </summary>
    public static Spray Dust(float size, Soil soil) =>
        new(Picture.Puff, size * 1.6f, 1.4f, soil.Dust)
        {
            At = Vector3.UnitY * 0.3f,
            PerMetre = 1.8f / size,
            Spread = (0, 60),
            Speed = 1.2f,
            Wind = Breeze * 0.5f,
            Spin = 25,
            Growth = Billow,
            Alpha = [0.5f, 0.4f, 0.2f, 0],
        };

    /// <summary>A particle that stays on a flying shot.</summary>
    public static Spray Head(Picture picture, float size, Color color) =>
        new(picture, size, 0.1f, color)
        {
            PerSecond = 40,
            Variety = 0,
            Follow = 1,
            Alpha = [1],
        };
}
