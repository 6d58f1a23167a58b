/*
 * Chooses the sounds of battle from unit ids, bullet types and the configuration tables, then
 * hands the names to the class's general play and stop methods. Movement sounds also have state:
 * runSFX maps a team to the id of its sound, so a team has one at a time. PlaySFXRun adds the
 * entry, UpdateSFXRunPosition moves the sound and StopSFXRun removes it. Names are not stored but
 * worked out again from the unit or level, so the calls that stop or move a sound need the same
 * ids as the one that started it.
 */
using Engine.Maths;
using ZRData.Tables;
using ZRGame.Simulation.Teams;
using ZRLibrary;
using ZRLibrary.Logging;

namespace ZRGame.Audio;

public static partial class TAudio
{
    /// <summary>A name that no sound has.</summary>
    public const string Silence = "xxx";

    /// <summary>
    /// The bullet type alone decides; the unit id has no influence. A type with no case here gets
    /// Silence.
    /// </summary>
    public static string GetSFXBullet(int unitId, int bulletType) =>
        (BulletSound)bulletType switch
        {
            BulletSound.Rifle or BulletSound.Sniper => "weapon_fire_rifle01",
            BulletSound.MachineGun => "weapon_fire_machinegun01",
            BulletSound.RPG => "weapon_fire_bazooka01",
            BulletSound.Cannon_LT => "weapon_fire_tanke01",
            BulletSound.Cannon_MT or BulletSound.Cannon_AT => "weapon_fire_piat01",
            BulletSound.Cannon_HT => "weapon_fire_tanke02",
            BulletSound.Shell => "weapon_fire_howitzer01",
            BulletSound.Flak => "weapon_fire_antiaircraft",
            BulletSound.Bomb => "falling_bomb",
            BulletSound.MachineGun_Fighter => "weapon_fire_machinegun04",
            _ => Silence,
        };

    /// <summary>
    /// The range follows the enum's numeric order, so a member placed between RPG and Bomb gains
    /// the explosion without any change here.
    /// </summary>
    public static string GetSFXBulletExplosion(int bulletType) =>
        (BulletSound)bulletType is (>= BulletSound.RPG and <= BulletSound.Bomb) or BulletSound.Blast
            ? "explosion01"
            : Silence;

    /// <summary>
    /// Unit 6 gives "move_tank_light"; an id that is not listed gives an empty name.
    /// </summary>
    public static string GetSFXRun(int unitId) =>
        unitId switch
        {
            1 or 6 or 8 or 16 or 21 or 26 or 28 or 32 => "move_tank_light",
            22 or 33 => "move_tank",
            12 or 13 => "move_car",
            4 or 9 => "move_motorbike",
            _ => "",
        };

    public static string GetSFXUnitHit(int unitId, int bulletType, int state) =>
        GetUnitHitAudio(unitId, bulletType, state);

    /// <param name="state">What was hit: 0 ground, 1 a soft target, 2 armour, 3 water.</param>
    public static string GetUnitHitAudio(int unitId, int bulletType, int state) =>
        Conf.GetInstance().UnitHitAudio.FindItem(unitId)?.GetHitAudioByBulletType(bulletType, state) ?? "";

    /// <summary>
    /// The bullet type has no influence. The result is drawn from the unit's death lines, so
    /// repeated calls may differ.
    /// </summary>
    public static string GetSFXUnitDeath(int unitId, int bulletType) => GetUnitVO(unitId, EUnitVOState.Death);

    /// <summary>One of the unit's lines for the occasion, drawn at random.</summary>
    public static string GetUnitVO(int unitId, EUnitVOState state)
    {
        // The table holds the names in one comma-separated string. Split returns at least one
        // element even for an empty string, so there is always something to draw.
        var lines = Conf.GetInstance().UnitVoice.GetVoiceString(unitId, (int)state).Split(',');
        // Three lines give Range(0, 3), which must exclude its upper bound, as index 3 would be
        // out of range.
        return lines[Dice.Range(0, lines.Length)];
    }

    /// <summary>
    /// Chapters are found by position, with chapter 1 at index 0, but levels by their id. A missing
    /// chapter, level or voice gives an empty name.
    /// </summary>
    public static string GetPvELevelVoice(int chapter, int level) =>
        Conf.GetInstance().MapChapterLevels.ElementAtOrDefault(chapter - 1)?.IndexLevelId.Find(level)?.DesVoice ?? "";

    public static void PlaySFXBullet(int unitId, int bulletType, Vector3 position) =>
        PlaySFX(GetSFXBullet(unitId, bulletType), position);

    public static void PlaySFXBulletExplosion(int bulletType, Vector3 position) =>
        PlaySFX(GetSFXBulletExplosion(bulletType), position);

    public static void PlaySFXUnitHit(int unitId, int bulletType, Vector3 position, int state) =>
        PlaySFX(GetSFXUnitHit(unitId, bulletType, state), position);

    public static void PlaySFXUnitDeath(int unitId, int bulletType, Vector3 position) =>
        PlaySFX(GetSFXUnitDeath(unitId, bulletType), position);

    public static int PlaySFXVoice(int unitId, EUnitVOState state, Vector3 position) =>
        PlayVoice(GetUnitVO(unitId, state), position);

    /// <summary>
    /// Keep the returned id: StopSFXPvEVoice needs it together with the same chapter and level.
    /// </summary>
    public static int PlaySFXPvEVoice(int chapter, int level)
    {
        var name = GetPvELevelVoice(chapter, level);
        AppLog.Info($"Play PvE:{name}");
        return PlayVoice(name);
    }

    public static void StopSFXPvEVoice(int chapter, int level, int id)
    {
        var name = GetPvELevelVoice(chapter, level);
        AppLog.Info($"Stop PvE:{name},id={id}");
        StopVoice(name, id);
    }

    public static void PlaySFXRun(int unitId, int teamId, Vector3 position)
    {
        // A team that already has an entry keeps its sound; a different unit id does not replace
        // it until StopSFXRun is called.
        if (runSFX.ContainsKey(teamId))
        {
            ZROutput.LogWarning($"Run sound : {teamId} {unitId}");
            return;
        }

        var name = GetSFXRun(unitId);
        // The id is stored whatever PlaySFX returns, so a team whose unit has no movement sound is
        // still registered and still needs StopSFXRun.
        int id = runSFX[teamId] = PlaySFX(name, position);
        ZROutput.LogWarning($"PlaySFXRun unitId:{unitId} teamId:{teamId} name:{name} id:{id}");
    }

    public static void StopSFXRun(int unitId, int teamId)
    {
        // Removes the entry before stopping the sound, so the team can start a new one even when
        // the stop reports an error.
        if (!runSFX.Remove(teamId, out int id))
        {
            ZROutput.LogWarning($"Stop sound : {teamId} {unitId}");
            return;
        }

        var name = GetSFXRun(unitId);
        // A negative result is an error code, which is only logged.
        if (StopSFX(name, id) is < 0 and var code)
            ZROutput.LogWarning($"StopSFXRun unitId:{unitId} teamId:{teamId} name:{name} id:{id} rc:{code}");
    }

    public static void UpdateSFXRunPosition(int unitId, int teamId, Vector3 position)
    {
        // A team with no entry is passed over without a log line, unlike in the start and stop
        // methods.
        if (runSFX.TryGetValue(teamId, out int id))
            UpdateSFXPosition(GetSFXRun(unitId), id, position);
    }

    // The sound families follow the unit's type in the roster, so a new unit sounds like its kind.
    public static bool IsInfantry(int unitId) => TypeOf(unitId) is UnitTypes.Riflemen;

    public static bool IsGrenadier(int unitId) => TypeOf(unitId) is UnitTypes.Grenadiers;

    public static bool IsLightOrMidTank(int unitId) => TypeOf(unitId) is UnitTypes.LightTank or UnitTypes.MediumTank;

    public static bool IsHightTank(int unitId) => TypeOf(unitId) is UnitTypes.HeavyTank;

    /// <summary>
    /// Anti-tank guns count as howitzers here; self-propelled guns do not and have their own test.
    /// </summary>
    public static bool IsHowitzer(int unitId) => TypeOf(unitId) is UnitTypes.Howitzer or UnitTypes.AntiTankGun;

    public static bool IsAutoHowitzer(int unitId) => TypeOf(unitId) is UnitTypes.SelfPropelledGun;

    /// <summary>
    /// Tests for the ArmedCar type, which is distinct from the ArmouredCar type that IsArmoredCar
    /// tests for.
    /// </summary>
    public static bool IsMotoBike(int unitId) => TypeOf(unitId) is UnitTypes.ArmedCar;

    public static bool IsArmoredCar(int unitId) => TypeOf(unitId) is UnitTypes.ArmouredCar;

    public static bool IsBomber(int unitId) => TypeOf(unitId) is UnitTypes.Bomber;

    public static bool IsFighter(int unitId) => TypeOf(unitId) is UnitTypes.Fighter;

    /// <summary>The unit's type in the roster, or 0 for an id that the roster lacks.</summary>
    static int TypeOf(int unitId) => Conf.GetInstance().UnitInfo.FindById(unitId)?.UnitType ?? 0;
}
