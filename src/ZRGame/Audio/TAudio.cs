/*
 * Static calls for playing, stopping and placing sound, all passed on to one engine that
 * Initialize hands in. A play call first asks audioData whether its kind of sound is switched on,
 * then calls the engine; stop calls skip the switch. Initialize has to run before anything can
 * sound, and again after the frame loop resets, because the reset drops the engine. Without an
 * engine the calls do nothing, and those that return an id or code give NoSound. The named music
 * methods at the end only pair a fixed name with PlayBGM or StopBGM.
 */
using Engine.Hosting;
using Engine.Maths;
using Engine.Scenes;
using ZRData.Tables;
using ZRGame.Simulation.Teams;
using ZRLibrary;
using ZRLibrary.Logging;

namespace ZRGame.Audio;

/// <summary>The one door to sound: plays by name, behind the player's switches. Silent until it is initialised.</summary>
public static partial class TAudio
{
    /// <summary>The id of a sound that did not start.</summary>
    public const int NoSound = -1;

    const string HomeAmbience = "amb_base";
    const string MapMusic = "music_deploymap01";
    const string BattleAmbience = "amb_battle01";
    const string TrainingMusic = "music_battle_training";
    const string RainAmbience = "amb_rain";
    const string SnowAmbience = "amb_snow";

    static TAudioInterface? audioInterface;
    /// <summary>
    /// Starts as a fresh instance, so the switches and volumes can be read before Initialize loads
    /// the stored ones.
    /// </summary>
    static AudioData audioData = new();

    /// <summary>The id of each moving team's engine loop, by team id.</summary>
    static readonly Dictionary<int, int> runSFX = [];

    /// <summary>
    /// Runs once, at the first use of the class, so the handler is attached a single time. It lets
    /// go of the engine but keeps audioData.
    /// </summary>
    static TAudio() =>
        FrameLoop.Resetting += () =>
        {
            audioInterface = null;
            runSFX.Clear();
        };

    public static void Initialize(TAudioInterface audioInterface)
    {
        TAudio.audioInterface = audioInterface;
        audioData = AudioData.Load();
    }

    public static bool GetOptionBGM() => audioData.GetBGM();

    public static bool GetOptionSFX() => audioData.GetSFX();

    public static bool GetOptionVoice() => audioData.GetVoice();

    public static void SetOptionBGM(bool enable) => audioData.SetBGM(enable);

    public static void SetOptionSFX(bool enable) => audioData.SetSFX(enable);

    public static void SetOptionVoice(bool enable) => audioData.SetVoice(enable);

    public static int GetVolumeBGM() => audioData.GetBGMVolume();

    public static int GetVolumeSFX() => audioData.GetSFXVolume();

    public static int GetVolumeVoice() => audioData.GetVoiceVolume();

    public static void SetVolumeBGM(int volume) => audioData.SetBGMVolume(volume);

    public static void SetVolumeSFX(int volume) => audioData.SetSFXVolume(volume);

    public static void SetVolumeVoice(int volume) => audioData.SetVoiceVolume(volume);

    /// <summary>
    /// Unlike a frame loop reset, this keeps the engine, so sounds can be played again without
    /// another Initialize.
    /// </summary>
    public static void Reset()
    {
        audioInterface?.Reset();
        // Team ids come round again in the next battle.
        runSFX.Clear();
    }

    public static void SetAudioListener(Vector3 position, Vector3 eulerAngles = default) =>
        audioInterface?.SetAudioListener(position, eulerAngles);

    public static void BindAudioListener(SceneObject? target) => audioInterface?.BindAudioListener(target);

    public static void PlayBGM(string name)
    {
        if (GetOptionBGM())
            audioInterface?.PlayBGM(name);
    }

    /// <summary>
    /// Not tied to the switch, so music begun before the player turned it off can still be stopped.
    /// </summary>
    public static void StopBGM(string name) => audioInterface?.StopBGM(name);

    /// <summary>
    /// NoSound (-1) comes back when the switch is off, when there is no engine, or when the engine
    /// has no such sound.
    /// </summary>
    public static int PlayVoice(string name, Vector3 position = default) =>
        GetOptionVoice() ? audioInterface?.PlayVoice(name, position) ?? NoSound : NoSound;

    public static void StopVoice(string name, int id) => audioInterface?.StopVoice(name, id);

    public static void StopVoiceAll() => audioInterface?.StopVoiceAll();

    public static int PlaySFX(string name, Vector3 position = default) =>
        GetOptionSFX() ? audioInterface?.PlaySFX(name, position) ?? NoSound : NoSound;

    public static int PlaySFXUI(string name) => PlaySFX(name);

    /// <summary>
    /// 0 means stopped; a negative result means there was no such instance or no engine.
    /// </summary>
    public static int StopSFX(string name, int id) => audioInterface?.StopSFX(name, id) ?? NoSound;

    public static void StopSFXAll() => audioInterface?.StopSFXAll();

    public static int UpdateSFXPosition(string name, int id, Vector3 position) =>
        audioInterface?.UpdateSFXPosition(name, id, position) ?? NoSound;

    public static void PlayBGM_Home() => PlayBGM(HomeAmbience);

    public static void StopBGM_Home() => StopBGM(HomeAmbience);

    public static void PlayBGM_Map() => PlayBGM(MapMusic);

    public static void StopBGM_Map() => StopBGM(MapMusic);

    public static void PlayBGM_PvP() => PlayBGM(BattleAmbience);

    public static void StopBGM_PvP() => StopBGM(BattleAmbience);

    public static void PlayBGM_Train() => PlayBGM(TrainingMusic);

    public static void StopBGM_Train() => StopBGM(TrainingMusic);

    /// <summary>
    /// Weather loops take the music path, so the BGM switch governs them, not the SFX one.
    /// </summary>
    public static void PlayBGM_PvP_Rain() => PlayBGM(RainAmbience);

    public static void StopBGM_PvP_Rain() => StopBGM(RainAmbience);

    public static void PlayBGM_PvP_Snow() => PlayBGM(SnowAmbience);

    public static void StopBGM_PvP_Snow() => StopBGM(SnowAmbience);
}
