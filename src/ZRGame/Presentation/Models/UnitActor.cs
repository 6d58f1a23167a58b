using System.Collections;
using Engine.Routines;
using ZRCommon.ArtAnimation;
using ZRCommon.Detail;
using ZRCommon.Effects;
using ZRCommon.Rigs;
using ZRData.Tables;
using ZRGame.Assets;
using ZRGame.Audio;
using ZRGame.Maps;
using ZRGame.Presentation.Deaths;
using static ZRGame.Simulation.Stage.StageUnitAnimationStateDefine;

namespace ZRGame.Presentation.Models;

/// <summary>A unit's model in battle, or the larger copy that stands for its team in the commander view: its sign.</summary>
public partial class UnitActor : SceneComponent, LODListener
{
    public const int StateIdle = 1;
    public const int StateMoving = 2;
    public const int StateAttacking = 4;

    /// <summary>Decoys up to this level pass for riflemen.</summary>
    internal const int LastInfantryDecoyLevel = 14;

    protected ClipPlayer? m_animation;

    /// <summary>Set by <see cref="StartModel"/>.</summary>
    protected AnimationManager m_AM = null!;

    /// <summary>The kinds that have a rig take it when they are created.</summary>
    protected EffectUnit? m_effectCom;

    protected LODType m_lodType;
    protected bool m_death;
    protected int UnitState = StateIdle;

    bool started;
    bool m_active = true;

    public int ID { get; private set; }
    public int TeamID => team.GetId();

    /// <summary>Set, like the id, before the component is created.</summary>
    public Team team { get; private set; } = null!;

    /// <summary>Null on a sign and on crew.</summary>
    public UnitStage? Stage { get; internal set; }

    public UnitBones? SpecialBones { get; private set; }
    public string WeaponName { get; protected set; } = "0";

    /// <summary>Whose frame animation to use; the team's own model when empty.</summary>
    public string FAModelName { get; set; } = "";

    /// <summary>A clip that loops from the start.</summary>
    public string? DefaultAnim { get; set; }

    public bool bModelSign { get; internal set; }
    public bool bExistModelSign { get; internal set; } = true;

    /// <summary>Keeps the level of detail that the model has now.</summary>
    public bool StopLODSwitch { get; set; }

    static readonly Color m_color0 = Color.White;
    static readonly Color m_color1 = Color.White.WithAlpha(0);

    /// <summary>From a material to its first camouflage copy, by instance id.</summary>
    public static readonly Dictionary<int, int> m_dict_matSrcID_mat1ID = [];

    /// <summary>From either copy to the other.</summary>
    public static readonly Dictionary<int, int> m_dict_matID_matID = [];

    public static readonly Dictionary<int, Material> m_dict_matID_mat = [];

    /// <summary>The renderers to pass to <see cref="SwitchMaterials"/>.</summary>
    public readonly List<Renderer> m_lst_allMeshsToHide = [];

    readonly HashSet<string> DictDeathLoopEffectSession = [];
    readonly List<Renderer> m_lst_allMeshsToDeath = [];

    /// <summary>The clip of a soldier's flight from a blast. The one for his landing has a last character of "2".</summary>
    internal string InfantryBlastAnimationName { get; set; } = "";

    /// <summary>This model started its team's engine sound.</summary>
    protected bool m_bMovingAudio;

    protected Vector2 m_tarPosV2;
    protected Vector2 m_tarDirV2 = Vector2.UnitY;
    protected Vector2 m_posV2;
    protected Vector2 m_dirV2 = Vector2.UnitY;
    protected Vector3 m_position;
    protected Quaternion m_rotation = Quaternion.Identity;

    float m_autoRetreatSpeed;
    float m_autoLength;

    /// <summary>Stops the model from placing itself.</summary>
    public bool ForbideUpdate { get; set; }

    public SceneObject? ModelSignLeader { get; internal set; }
    public Vector3 ModelSignOffset { get; internal set; }
    public UnitAutoEntrance? AutoEntrance { get; private set; }

    public bool IsAutoRetreating { get; private set; }

    public bool IsDead => m_death;

    internal string alliance => Liveries.Of(team);

    public static T AddTo<T>(SceneObject model, int id, Team team)
        where T : UnitActor, new() => model.AddComponent<T>(actor => (actor.ID, actor.team) = (id, team));

    /// <summary>Readies the model now. Its bridge calls this, as events arrive before the model's first frame.</summary>
    public void EnsureStarted()
    {
        if (started)
            return;
        started = true;
        StartModel();
    }

    /// <summary>Notes whether the other side sees the unit. It hides nothing.</summary>
    public void SetActorActive(bool active)
    {
        if (AutoEntrance is null)
            m_active = active;
    }

    public bool GetActorActive() => m_active;

    public virtual int GetUnitState() => UnitState;

    public virtual Vector3[]? GetFirePoints() => [PositionForWantOf(nameof(GetFirePoints))];

    public virtual Vector3 GetHurtPoint(Vector2 attackDirection, Vector3 bulletStartPos) =>
        PositionForWantOf(nameof(GetHurtPoint));

    public virtual void RotateGunTo(Vector2 direction) { }

    public virtual void SwitchWeapon(int weaponType) => WeaponName = weaponType.ToString();

    public virtual void HidePlane(bool bHide) { }

    /// <summary>The level for effects and shakes: a sign is near in the commander view, and hidden otherwise.</summary>
    public LODType GetLODType() =>
        !bModelSign ? m_lodType
        : m_lodType == LODType.God ? LODType.Near
        : LODType.Hide;

    public virtual void OnSwitchLOD(LODType lodType)
    {
        if (!started || StopLODSwitch || lodType == m_lodType)
            return;
        m_lodType = lodType;
        ShowForm(GetLODType());
        EffectSwitchLOD(lodType);
    }

    protected override void OnCreate()
    {
        m_posV2 = m_tarPosV2 = SceneObject.Position.XZ;
        m_dirV2 = m_tarDirV2 = SceneObject.Forward.XZ;
        m_animation = GetComponent<ClipPlayer>();
        m_animation?.PlaysOnEnable = false;
        SpecialBones = GetComponent<UnitBones>();
        SceneObject.AddComponent<LODObject>().AddListener(this);
    }

    // The entrance waits until here, or the events posted along with the unit's creation would cut it short.
    protected sealed override void OnStart()
    {
        EnsureStarted();
        BeginEntrance();
    }

    /// <summary>The model's start step, run once before any event reaches it.</summary>
    protected virtual void StartModel()
    {
        m_AM = GetComponent<AnimationManager>() ?? AddAnimationManager();
        m_AM.Initialize(AddFrameAnimation());
        if (!string.IsNullOrEmpty(DefaultAnim))
            AnimLoop(DefaultAnim);

        GOAdjust();
        CollectDeathMaterials();
        OnSwitchLOD(LODType.God);
        if (team.UnitType == UnitTypes.Ghost && team.unitLv <= LastInfantryDecoyLevel)
            PoseAsRifleman();
    }

    /// <summary>Arranges the model's parts, before it gets its first level of detail.</summary>
    protected virtual void GOAdjust() { }

    /// <summary>The bone that holds a soldier's weapons; null, with an error, when there is none.</summary>
    protected SceneObject? FindHand()
    {
        if (SpecialBones?.m_infantryHand is null)
            ZROutput.LogError("Infantry has no hand : Prop1");
        return SpecialBones?.m_infantryHand;
    }

    AnimationManager AddAnimationManager() =>
        SceneObject.AddComponent<AnimationManager>(manager =>
            manager.skinnedMeshRendererList = SceneObject.GetComponentsInChildren<Renderer>()
        );

    FrameAnimation? AddFrameAnimation()
    {
        if (FAModelName.Length == 0)
            FAModelName = team.unitModelItem_Model;
        var frames = AssetGame.GetInstance().GetTemplateUnitGameFA(FAModelName, alliance)?.Instantiate(SceneObject);
        frames?.ResetLocalPose();
        return frames?.GetComponent<FrameAnimation>();
    }

    void PoseAsRifleman()
    {
        string[] poses = ["Rifle_Idle02", "Rifle_Idle03"];
        if (poses.All(AnimContain))
            AnimLoop(poses[Dice.Range(0, poses.Length)]);
        foreach (var prop in FindHand()?.Children.ToArray() ?? [])
            if (!prop.Name.StartsWith("Rifle_", StringComparison.Ordinal))
                prop.DestroyNow();
    }

    void ShowForm(LODType shown)
    {
        switch (shown)
        {
            case LODType.God when bExistModelSign:
                m_AM.ShowGod();
                break;
            case LODType.God or LODType.Far:
                m_AM.ShowFar();
                break;
            case LODType.Middle:
                m_AM.ShowMiddle();
                break;
            case LODType.Near:
                m_AM.ShowNear();
                break;
            case LODType.Hide:
                m_AM.Hide();
                break;
        }
    }

    Vector3 PositionForWantOf(string query)
    {
        ZROutput.LogWarning($"{ID} Actor {query}!");
        return SceneObject.Position;
    }
}
