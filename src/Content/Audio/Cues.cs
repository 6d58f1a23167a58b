using Content.Audio.Recipes;
using static Content.Audio.Mix;

namespace Content.Audio;

/// <summary>Every sound that the game can ask for. A new name joins a line here, or gets one of its own.</summary>
public static class Cues
{
    // csharpier-ignore
    public static readonly IReadOnlyList<Cue> All =
    [
        new(Pieces.Title.Perform, Music, "music_main"),
        new(Pieces.Base.Perform, Music, "music_base01"),
        new(Pieces.Map.Perform, Music, "music_deploymap01"),
        new(Pieces.Battle.Perform, Music, "music_battle"),
        new(Pieces.Training.Perform, Music, "music_battle_training"),
        new(Pieces.Victory.Perform, Music, "music_win music_win_training"),
        new(Pieces.Defeat.Perform, Music, "music_lose"),

        new(Ambiences.Base, Ambience, "amb_base"),
        new(Ambiences.Front, Ambience, "amb_battle01"),
        new(Ambiences.Rain, Ambience, "amb_rain"),
        new(Ambiences.Storm, Ambience, "amb_storm"),
        new(Ambiences.Snow, Ambience, "amb_snow"),
        new(Ambiences.Gale, Ambience, "amb_gale"),

        new(Weapons.Rifle, SmallArms, "weapon_fire_rifle01"),
        new(Weapons.MachineGun, SmallArms, "weapon_fire_machinegun01"),
        new(Weapons.AircraftGuns, SmallArms, "weapon_fire_machinegun04"),
        new(Weapons.Rocket, Guns, "weapon_fire_bazooka01"),
        new(Weapons.LightGun, Guns, "weapon_fire_tanke01"),
        new(Weapons.PiercingGun, Guns, "weapon_fire_piat01"),
        new(Weapons.HeavyGun, Guns, "weapon_fire_tanke02"),
        new(Weapons.Howitzer, Guns, "weapon_fire_howitzer01"),
        new(Weapons.Flak, Guns, "weapon_fire_antiaircraft"),
        new(Weapons.FallingBomb, Hits, "falling_bomb"),
        new(Weapons.Explosion, Guns, "explosion01"),
        new(Weapons.Dirt, Hits, "hit_dirt"),
        new(Weapons.Debris, Hits, "hit_debris"),
        new(Weapons.Ricochet, Hits, "hit_ricochet"),
        new(Weapons.Armour, Hits, "hit_armour"),
        new(Weapons.Splash, Hits, "hit_water"),
        new(Weapons.Fall, Hits, "death_soldier"),
        new(Weapons.Wreck, Guns, "death_vehicle"),
        new(Weapons.Crash, Guns, "death_aircraft"),
        new(Weapons.Collapse, Guns, "death_building"),

        new(Engines.LightTank, Motor, "move_tank_light"),
        new(Engines.HeavyTank, Motor, "move_tank"),
        new(Engines.Car, Motor, "move_car"),
        new(Engines.Motorcycle, Motor, "move_motorbike"),
        new(Engines.Car, Passing, "cg_carmove_loop"),
        new(Engines.LightHalt, Passing, "move_tank_lightstop"),
        new(Engines.HeavyHalt, Passing, "move_tankstop"),
        new(Engines.Fighter, Passing, "fighter_move"),
        new(Engines.Bomber, Passing, "bomber_move"),

        new(Screens.Click, Screen, "UI_Click01 UI_Click02 UI_Click03 UI_Label01 UI_Label02 UI_Label03"),
        new(Screens.Tick, Counter, "UI_Roll01"),
        new(Screens.Open, Screen, "UI_Info01 UI_Info02 UI_Expand01 UI_Expand02 UI_Setup01 UI_IAP UI_dialog01"),
        new(Screens.Close, Screen, "UI_Cancel01 UI_Cancel02 UI_Close01 UI_Dismiss01"),
        new(Screens.Refuse, Screen, "UI_Error01"),
        new(Screens.Paper, Screen, "UI_Mail01 UI_Archives UI_Mission01 UI_Ranking01 UI_Achievement01 UI_Training01"),
        new(Screens.Paper, Screen, "UI_Deploymap01 UI_Deploymap02 UI_Deploymap03 UI_Deploymap04 UI_Base"),
        new(Screens.Lift, Screen, "UI_Pickup01 UI_Deploy02"),
        new(Screens.Stamp, Screen, "UI_Putdown01 UI_Deploy03 UI_Rename01 UI_Win02 UI_Deploymap05 UI_Deploymap06 UI_Deploymap07"),
        new(Screens.Latch, Screen, "UI_HQ01 UI_TECH01 UI_SPC01 UI_UNIT01 UI_UNIT02 UI_UNIT03"),
        new(Screens.Hammer, Screen, "UI_Building01 UI_Levelup02_01"),
        new(Screens.March, Screen, "UI_Form01 UI_Attack01"),
        new(Screens.Coins, Screen, "UI_Buy02 UI_FX_Cash01 UI_FX_Gold01"),
        new(Screens.Gain, Screen, "UI_Recover01 UI_FX_EXP01 UI_FX_Show01 UI_Win04 UI_Win05"),
        new(Screens.Chest, Screen, "UI_Chest01 UI_Chest02 UI_Chest03 UI_Chest04"),
        new(Screens.Unlock, Screen, "UI_Unlocked01 UI_Unlocked02 UI_Unlocked03"),
        new(Screens.Ping, Screen, "UI_RadarFind01"),
        new(Screens.Sweep, Screen, "UI_RadarScan01"),
        new(Screens.Typing, Counter, "UI_Subtitle01 UI_Roll02"),
        new(Screens.Promotion, Screen, "UI_Levelup01 UI_Levelup02 UI_Levelup02_02 UI_Levelup03"),
        new(Screens.Charge, Screen, "UI_Battlestart01"),
        new(Screens.Triumph, Screen, "UI_Win01 UI_Win03"),
        new(Screens.Setback, Screen, "UI_Lose01"),
        new(Screens.Card("D5"), Screen, "UI_FX_Card01 UI_FX_Research01"),
        new(Screens.Card("D5 A5"), Screen, "UI_FX_Card02 UI_FX_Research02"),
        new(Screens.Card("D5 F#5 A5 D6"), Screen, "UI_FX_Card03 UI_FX_Research03"),
        new(Screens.Card("D5 F#5 A5 D6 F#6 A6"), Screen, "UI_FX_Card04 UI_FX_Research04"),

        new(RadioCalls.Briefing, Radio, "vo_briefing"),
        .. RadioCalls.Cues,
    ];
}
