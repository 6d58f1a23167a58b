/*
 * Turns a soldier's moves, shots and wounds into clips. The start of a move brings him to his
 * feet, and its end may draw a lower posture at random; the firing and damage clips then take
 * their number from that posture. Between actions Rest fades to an idle clip, unless he is prone.
 */
namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A soldier's model. He picks his clips by his weapon and his posture.</summary>
public sealed partial class UnitActorInfantry : RiggedActor
{
    const string DownClip = "Rifle_Down01";
    const string UpClip = "Rifle_Up01";
    const float IdleFade = 1;
    const float MoveFade = 0.3f;
    const float FireFade = 0.2f;
    const float FastestStride = 1.3f;
    const float SignStride = 0.5f;
    const float ProneShare = 0.3f;
    const float KneelingShare = 0.3f;
    const float RocketKneelingShare = 0.5f;

    static readonly string[] IdleClips = ["Rifle_Idle02", "Rifle_Idle03"];
    static readonly string[] RunClips = ["Infantry_Forward02", "Infantry_Forward03", "Infantry_Forward05"];

    Posture m_attackingState = Posture.Standing;
    bool m_isMoving;

    readonly Dictionary<int, string> m_unitTypeToWeapon = [];
    readonly Dictionary<int, SceneObject> m_weaponObjs = [];
    /// <summary>
    /// No weapon has this type, so until SwitchWeapon runs WeaponModel is empty.
    /// </summary>
    int m_currentWeaponType = -1;

    /// <summary>The numbers end the names of the firing and damage clips.</summary>
    public enum Posture
    {
        Standing = 1,
        Kneeling,
        Prone,
    }

    public Posture AttackingState
    {
        get => m_attackingState;
        // Setting the same posture again plays nothing, and an undefined value is logged and
        // leaves the posture as it was.
        set
        {
            if (value == m_attackingState)
                return;
            if (!Enum.IsDefined(value))
            {
                ZROutput.LogError("No more state!!");
                return;
            }

            // The last case reads the old posture, so the field may change only after the clip is
            // chosen. Rising from prone to standing plays UpClip, from kneeling to standing plays
            // nothing, and from prone to kneeling goes straight to an idle clip.
            if (value == Posture.Prone)
                AnimPlay(DownClip);
            else if (value == Posture.Kneeling)
                AnimPlay(AnyOf(IdleClips));
            else if (m_attackingState == Posture.Prone)
                AnimPlay(UpClip);
            m_attackingState = value;
        }
    }

    /// <summary>The death table's bit for the posture: 4, 8 or 16.</summary>
    public override int GetUnitState() => 2 << (int)m_attackingState;

    protected override void StartModel()
    {
        base.StartModel();
        PreferFrameAnimation();
        // ClampForever holds the last frame, which keeps a prone man down after the clip has run
        // out.
        if (AnimContain(DownClip))
            AnimSetWrapMode(DownClip, WrapMode.ClampForever);
        foreach (string clip in IdleClips.Concat(RunClips))
            AnimSetWrapMode(clip, WrapMode.Loop);
        AnimPlay(AnyOf(IdleClips));
    }

    protected override void Play_Idle(object? param) => Rest(IdleFade);

    protected override void Play_MoveStart(object? param)
    {
        base.Play_MoveStart(param);
        m_isMoving = true;
        AttackingState = Posture.Standing;
    }

    protected override void Play_Move(object? param)
    {
        // The speed is drawn between 1 and 1.3, and halved for a sign to between 0.5 and 0.65.
        AnimCrossFade(AnyOf(RunClips), MoveFade, Dice.Range(1f, FastestStride) * (bModelSign ? SignStride : 1));
        m_effectCom?.PlayEffectTrailSmoke(Sessions.TrailSmoke, GetLODType(), EffectScale);
    }

    protected override void Play_MoveEnd(object? param)
    {
        m_isMoving = false;
        // One draw serves all the cases, tried from the top. With a rifle 0.2 gives Prone, 0.45
        // gives Kneeling and 0.7 keeps the present posture; with a rocket launcher 0.45 gives
        // Kneeling. The other weapons always keep it.
        AttackingState = (m_currentWeaponType, Dice.Value) switch
        {
            (Rocket, < RocketKneelingShare) => Posture.Kneeling,
            (Rifle or Carbine, < ProneShare) => Posture.Prone,
            (Rifle or Carbine, < ProneShare + KneelingShare) => Posture.Kneeling,
            _ => m_attackingState,
        };
        m_effectCom?.StopEffectTrailSmoke(Sessions.TrailSmoke);
    }

    protected override void Play_AttackStart(object? param)
    {
        base.Play_AttackStart(param);
        Rest(MoveFade);
    }

    protected override void Play_Attack(object? param)
    {
        // The name joins weapon and posture: a prone rifleman plays Rifle_Fire03, a kneeling
        // rocket man RPG_Fire02.
        AnimCrossFade($"{GetAnimationPreName(m_currentWeaponType)}Fire0{(int)m_attackingState}", FireFade);
        m_effectCom?.PlayEffectGun(WeaponModel, Sessions.Gun, GetLODType(), EffectScale);
    }

    protected override void Play_Damage(object? param)
    {
        // A damage clip would break into the run, so a moving man shows no hit.
        if (m_isMoving)
            return;
        // A standing grenadier borrows the rifle's clip, Rifle_Damage01.
        int weapon = (m_currentWeaponType, m_attackingState) is (Grenade, Posture.Standing)
            ? Rifle
            : m_currentWeaponType;
        AnimPlay($"{GetAnimationPreName(weapon)}Damage0{(int)m_attackingState}");
    }

    static string AnyOf(string[] clips) => clips[Dice.Range(0, clips.Length)];

    // The idle clips are upright: they would pull a prone man up between his shots.
    void Rest(float fade)
    {
        if (m_attackingState != Posture.Prone)
            AnimCrossFade(AnyOf(IdleClips), fade);
    }
}
