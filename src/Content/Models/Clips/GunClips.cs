/*
 * Builds one set of clips for each kind of towed gun, differing only in name prefix and recoil.
 * Set lists the keys as time, fold of the legs and pitch of the carriage, and Clip spreads them
 * over the carriage, both legs and the barrel. The sets share the same death and smoulder clips.
 */
using Content.Models.Bodies;
using Engine.Animation;

namespace Content.Models.Clips;

/// <summary>The clips of the towed guns: the same set under each kind's prefix.</summary>
static class GunClips
{
    public const string Wreck = "Gun_Death01";

    /// <summary>Degrees that the carriage tips forward to lift its legs off the ground.</summary>
    const float TowingPitch = 9;

    /// <summary>
    /// Must stay above the sets: static initialisers run in textual order, and Set reads this
    /// field.
    /// </summary>
    static readonly AnimationClip Death = new AnimationClip(Wreck)
        .Move(GunModel.CarriagePath, (0, default), (0.28f, new(0, 1.3f, -0.2f)), (0.6f, new(0, 0.35f, -0.4f)))
        .Turn(GunModel.CarriagePath, (0, default), (0.6f, new(8, 24, 28)));

    public static AnimationClip[] AntiTank { get; } = Set("TDF_Currency_", recoil: 0.6f);
    public static AnimationClip[] Howitzer { get; } = Set("ArtyF_Currency_", recoil: 0.75f);
    public static AnimationClip[] AntiAircraft { get; } = Set("AA_Currency_", recoil: 0.3f);

    /// <summary>
    /// Prepare01 spreads the legs while the carriage is still tipped by 6.3 degrees and only then
    /// lowers it; Prepare02 runs the other way. Firing tips the carriage back by five degrees per
    /// unit of recoil, so 0.6 gives -3.
    /// </summary>
    static AnimationClip[] Set(string prefix, float recoil) =>
        [
            Clip($"{prefix}Exhibition01", 0, (0, 0, 0), (1, 0, 0)),
            Clip($"{prefix}Forward01", 0, (0, 1, TowingPitch), (0.4f, 1, TowingPitch + 1.5f), (0.8f, 1, TowingPitch)),
            Clip($"{prefix}Fire01", recoil, (0, 0, 0), (0.08f, 0, -recoil * 5), (0.4f, 0, 0)),
            Clip($"{prefix}Prepare01", 0, (0, 1, TowingPitch), (1.4f, 0, TowingPitch * 0.7f), (2, 0, 0)),
            Clip($"{prefix}Prepare02", 0, (0, 0, 0), (0.6f, 0, TowingPitch * 0.7f), (2, 1, TowingPitch)),
            Death,
            StructureClips.Smoulder,
        ];

    /// <summary>
    /// Folded runs from 0, spread, to 1, turned by the full LegSpread, with opposite signs for the
    /// two legs. A recoil of 0 still keys the barrel, at rest.
    /// </summary>
    static AnimationClip Clip(string name, float recoil, params (float Time, float Folded, float Pitch)[] keys) =>
        new AnimationClip(name)
            .Turn(GunModel.CarriagePath, [.. keys.Select(key => (key.Time, new Vector3(key.Pitch, 0, 0)))])
            .Turn(
                GunModel.LeftLegPath,
                [.. keys.Select(key => (key.Time, new Vector3(0, -GunModel.LegSpread * key.Folded, 0)))]
            )
            .Turn(
                GunModel.RightLegPath,
                [.. keys.Select(key => (key.Time, new Vector3(0, GunModel.LegSpread * key.Folded, 0)))]
            )
            .Move(GunModel.RecoilPath, VehicleClips.Kick(recoil));
}
