/*
 * Builds gunfire, impacts and blasts from two shared helpers, Crack for a sharp shot and Gun for a
 * deep one, and from recipes that extend each other: Explosion takes in Debris, Wreck adds to
 * Explosion, and Crash adds to Wreck. Repeat calls its lambda at once with each start time, so a
 * step can draw its own pitch and set its own gain. Layers added after a Room call stay dry, such
 * as the clanks of Wreck.
 */
using Content.Audio.Synthesis;
using static Content.Audio.Synthesis.Shape;

namespace Content.Audio.Recipes;

/// <summary>Shots, hits and blasts. Each gun has its own rhythm or depth, so that the ear can tell them apart.</summary>
public static class Weapons
{
    public static Track Rifle(Track track) => Crack(track, 0, 2600).Room(0.4f, 0.5f);

    public static Track MachineGun(Track track) =>
        track.Repeat(5, 0.085f, at => Crack(track, at, 1400)).Room(0.3f, 0.3f);

    /// <summary>
    /// A crack lasts 0.09 seconds against a step of 0.042, so up to three overlap and the burst
    /// runs together.
    /// </summary>
    public static Track AircraftGuns(Track track) => track.Repeat(12, 0.042f, at => Crack(track, at, 3400));

    public static Track Flak(Track track) => track.Repeat(3, 0.2f, at => Gun(track, at, 0.22f, 260)).Room(0.5f, 0.4f);

    public static Track Rocket(Track track) =>
        track.Thump(0, 0.12f, 200, 0.8f).Hiss(0.02f, 0.6f, 600, 1.2f, new(0.05f, 2.5f, 0.2f), to: 3200, focus: 2);

    public static Track LightGun(Track track) =>
        Gun(track, 0, 0.35f, 220).Clank(0.22f, 0.1f, 1300, 0.08f).Room(0.5f, 0.4f);

    public static Track PiercingGun(Track track) =>
        Gun(track, 0, 0.55f, 160).Hiss(0, 0.3f, 4200, 1.1f, Struck, to: 1200, focus: 4).Room(0.7f, 0.4f);

    public static Track HeavyGun(Track track) =>
        Gun(track, 0, 0.9f, 115).Clank(0.45f, 0.2f, 520, 0.1f).Room(0.9f, 0.5f);

    public static Track Howitzer(Track track) =>
        Gun(track, 0, 1.3f, 85).Hiss(0.15f, 0.9f, 1100, 0.12f, Swell, to: 1900, focus: 14).Room(1.4f, 0.9f);

    public static Track FallingBomb(Track track) =>
        track
            .Tone(0, 1.2f, Timbre.Pure, 1700, 0.25f, Swell, to: 650)
            .Hiss(0, 1.2f, 1700, 0.6f, Swell, to: 650, focus: 12);

    public static Track Explosion(Track track) =>
        Debris(
                track
                    .Rumble(0, 1.2f, track.Between(1300, 2000), 2.5f, new(0.008f, 5, 0.2f), to: 110)
                    .Thump(0, 0.5f, 90, 0.8f)
            )
            .Room(0.9f, 0.5f);

    /// <summary>
    /// The gain falls 0.3, 0.243, 0.187, 0.13. With more than six steps it would go below zero,
    /// which flips the wave and makes it louder again.
    /// </summary>
    public static Track Wreck(Track track) =>
        Explosion(track).Repeat(4, 0.17f, at => track.Clank(0.1f + at, 0.35f, track.Between(280, 700), 0.3f - at / 3));

    public static Track Crash(Track track) => Wreck(track).Tone(0, 1.3f, Timbre.Buzz, 210, 0.25f, Plucked, to: 70);

    public static Track Collapse(Track track) =>
        track.Repeat(7, 0.11f, at => track.Rumble(at, 0.5f, track.Between(250, 900), 1 - at, Struck)).Room(0.6f, 0.4f);

    public static Track Fall(Track track) =>
        track
            .Rumble(0, 0.18f, 420, 1, Plucked)
            .Rumble(0.12f, 0.14f, 300, 0.6f, Struck)
            .Clank(0.14f, 0.08f, 1500, 0.05f);

    public static Track Dirt(Track track) => track.Rumble(0, 0.1f, 1300, 1, Struck, to: 400);

    public static Track Ricochet(Track track) =>
        track
            .Clank(0, 0.07f, 1900, 0.6f)
            .Tone(0.01f, 0.22f, Timbre.Pure, track.Between(2300, 3300), 0.3f, Plucked, to: 1300);

    public static Track Armour(Track track) =>
        track.Clank(0, 0.45f, track.Between(380, 520), 1).Hiss(0, 0.06f, 2400, 1.2f, Struck);

    public static Track Splash(Track track) =>
        track.Tone(0, 0.1f, Timbre.Pure, 280, 0.3f, Struck, to: 700).Hiss(0.02f, 0.45f, 2800, 1, Plucked, to: 1300);

    /// <summary>
    /// The gain falls from 0.5 to 0.14 at the last step, 0.36; keep the steps under 0.5 seconds in
    /// all, or it turns negative.
    /// </summary>
    public static Track Debris(Track track) =>
        track.Repeat(
            7,
            0.06f,
            at => track.Hiss(at + track.Between(0, 0.05f), 0.05f, track.Between(700, 2400), 0.5f - at, Struck)
        );

    /// <summary>
    /// For the 2600 of Rifle, the noise starts between 2340 and 2860 and glides to 1300, while the
    /// thump starts at about 289 and falls to 116. The random factor moves only the start of the
    /// noise.
    /// </summary>
    static Track Crack(Track track, float at, float pitch) =>
        track
            .Hiss(at, 0.09f, pitch * track.Between(0.9f, 1.1f), 2, Struck, to: pitch / 2)
            .Thump(at, 0.07f, pitch / 9, 0.5f);

    /// <summary>
    /// The 85 of Howitzer gives a thump falling from 85 to 34 over 0.91 seconds, under a rumble
    /// that closes from 1190 to 127.5 over 1.3. Keep pitch * 14 below half the sample rate, 11025,
    /// because the tangent in Track.Noise breaks down there.
    /// </summary>
    static Track Gun(Track track, float at, float seconds, float pitch) =>
        track.Thump(at, seconds * 0.7f, pitch, 1).Rumble(at, seconds, pitch * 14, 2, Struck, to: pitch * 1.5f);
}
