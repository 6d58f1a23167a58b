/*
 * Fills the tables for hits, voices and selection with sound names worked out from the roster. Hit
 * rows depend only on the kind of bullet. Voice and selection rows go through SoundOf, which picks
 * a death sound or a radio call by the crew that CrewOf assigns, so a change to CrewOf alters
 * both.
 */
using Content.Army;
using ZRGame.Simulation.Teams;
using static Content.Audio.RadioCalls;

namespace Content.Audio;

/// <summary>The rows that give every unit its calls, its death and the sounds of what hits it.</summary>
public sealed class UnitSounds : Feature
{
    /// <summary>The unit id of a hit on something that belongs to no team.</summary>
    const int NoUnit = -1;

    // On the ground, a soft target, armour and water.
    const string BulletHits = "hit_dirt,hit_dirt,hit_ricochet,hit_water";
    const string ShellHits = "hit_debris,hit_debris,hit_armour,hit_water";

    public override void AddData(ContentData data)
    {
        data.Add(RadioCalls.Rules);
        data.AddCells("UnitHitAudio", Roster.All.Select(unit => unit.Id).Append(NoUnit).Select(HitRow));
        data.AddCells("UnitVoice", Roster.All.Select(VoiceRow));
        data.Add(
            Roster.All.Select(unit => new BaseSelectTroopsVoiceItem
            {
                ["UnitId"] = unit.Id,
                VoiceName = SoundOf(unit, EUnitVOState.BeSelected),
            })
        );
    }

    /// <summary>
    /// Every unit gets the same cells, since HitsOf looks only at the bullet; the id just labels
    /// the row.
    /// </summary>
    static Dictionary<string, string> HitRow(int unitId) =>
        Row(unitId, UnitHitAudioItem.Bullets.Select(bullet => ($"{bullet}", HitsOf(bullet))));

    static Dictionary<string, string> VoiceRow(UnitLine unit) =>
        Row(
            unit.Id,
            Enum.GetValues<EUnitVOState>().Select(occasion => ($"State{(int)occasion}", SoundOf(unit, occasion)))
        );

    static Dictionary<string, string> Row(int unitId, IEnumerable<(string Column, string Cell)> cells) =>
        cells.Prepend(("UnitId", $"{unitId}")).ToDictionary();

    /// <summary>
    /// The comparison goes by enum order: a value up to MachineGun counts as a bullet and a later
    /// one as a shell, save MachineGun_Fighter.
    /// </summary>
    static string HitsOf(BulletSound bullet) =>
        bullet is <= BulletSound.MachineGun or BulletSound.MachineGun_Fighter ? BulletHits : ShellHits;

    static string SoundOf(UnitLine unit, EUnitVOState occasion) =>
        occasion == EUnitVOState.Death ? DeathOf(unit) : NameOf(CrewOf(unit), occasion);

    /// <summary>
    /// The first match wins: whatever flies is Air regardless of its body, and a Rifleman is Foot
    /// before its branch is looked at.
    /// </summary>
    static Crew CrewOf(UnitLine unit) =>
        unit switch
        {
            { Class.Flies: true } => Crew.Air,
            { Body: BodyKind.Rifleman or BodyKind.Grenadier or BodyKind.Decoy } => Crew.Foot,
            { Body: BodyKind.Truck } or { Class.Branch: Branch.Infantry or Branch.Tanks } => Crew.Vehicle,
            _ => Crew.Gun,
        };

    /// <summary>
    /// Only a Gun crew that is not a troop dies as a building; a Gun troop falls through to
    /// death_vehicle.
    /// </summary>
    static string DeathOf(UnitLine unit) =>
        CrewOf(unit) switch
        {
            Crew.Foot => "death_soldier",
            Crew.Air => "death_aircraft",
            Crew.Gun when !unit.IsTroop => "death_building",
            _ => "death_vehicle",
        };
}
