using ZRData.Tables;
using ZRGame.Assets;
using ZRGame.Maps;

namespace ZRGame.Presentation.Units;

/// <summary>
/// Owns one unit's model and passes on what the logic posts for it. Only the constructor runs on the logic thread. It
/// lets go of its unit once the logic has removed it and the model is gone, its death played out: a wreck that stays
/// on the field keeps its unit.
/// </summary>
public abstract partial class UnitStage(int id, Unit unit) : UnitStageBase(id, unit)
{
    /// <summary>How far above its feet a model without hurt points is struck.</summary>
    public static readonly Vector3 PlainHurtOffset = new(0, 5, 0);

    readonly Unit m_unit = unit;
    readonly TeamStageInfo? m_teamStageInfo = unit.GetTeam().GetCreateInfo().StageCallback as TeamStageInfo;
    UnitActor? m_unitActor;
    bool m_removed;

    /// <summary>Null for a mine, and once the model is gone.</summary>
    public UnitActor? Actor => m_unitActor.IfAlive();

    /// <summary>The sign that this unit carries for its team.</summary>
    public UnitActor? ModelSign
    {
        get => field.IfAlive();
        set;
    }

    protected Team Team => m_unit.GetTeam();

    /// <summary>Where the model stands, or where the unit does when it has none.</summary>
    protected Vector3 Position => GetActorObject()?.Position ?? GameTool.OnTerrain(m_unit.GetPosition());

    public Unit GetUnit() => m_unit;

    public TeamStageInfo? GetTeamStageInfo() => m_teamStageInfo;

    public string GetTeamTag() => m_teamStageInfo?.Tag ?? "";

    public override SceneObject? GetActorObject() => (m_actorObject as SceneObject).IfAlive();

    public override LODType GetLOD() => Actor?.GetLODType() ?? LODType.Near;

    public override void SetModelScale(float scale) => GetActorObject()?.LocalScale = new Vector3(scale);

    public virtual Vector3[]? GetFirePoints() => Actor is { } actor ? actor.GetFirePoints() : [Position];

    public virtual Vector3 GetHurtPoint(Vector2 attackDirection, Vector3 bulletStartPos) =>
        Actor?.GetHurtPoint(attackDirection, bulletStartPos) ?? Position + PlainHurtOffset;

    /// <summary>The crew; null for a kind that has none.</summary>
    public virtual IReadOnlyList<UnitActor>? GetOperators() => null;

    /// <summary>The drivers by seat, with null for an empty one.</summary>
    public virtual IReadOnlyList<SceneObject?>? GetOperators2() => null;

    /// <summary>A unit whose model is missing fights on unseen.</summary>
    public sealed override void Initialize()
    {
        base.Initialize();
        if (CreateModel() is not { } model)
            return;
        m_actorObject = model;
        SetModelScale(DataInScript.GetUnitSizeScale(Team.UnitType));
        SetUp(model);

        // The model comes before its crew, whose renderers it must still find switched on.
        foreach (var actor in model.GetComponentsInChildren<UnitActor>(includeInactive: true))
            actor.EnsureStarted();
        ModelSign?.EnsureStarted();
    }

    public override void Uninitialize()
    {
        base.Uninitialize();
        m_removed = true;
        LetGoOnceBare();
    }

    /// <summary>Removes the model and its crew, but not the sign.</summary>
    public void DestroyActorObject()
    {
        Actor?.ReadyForDestroy();
        DestroyOperators();
        GetActorObject()?.Destroy();
        (m_actorObject, m_unitActor) = (null, null);
        LetGoOnceBare();
    }

    // The sign knows only the team, and is handed on to a comrade or removed on its own.
    void LetGoOnceBare()
    {
        if (m_removed && m_actorObject == null)
            LetGo();
    }

    internal void DestroyModels()
    {
        DestroyActorObject();
        ModelSign?.Remove();
    }

    /// <summary>Gives the new model its component and whatever else the kind needs.</summary>
    protected abstract void SetUp(SceneObject model);

    protected virtual void DestroyOperators() { }

    /// <summary>Adds the model's component, and gives the unit a sign of the same kind if its team has one left.</summary>
    protected T AddActorComponent<T>(SceneObject model)
        where T : UnitActor, new()
    {
        var actor = UnitActor.AddTo<T>(model, GetId(), Team);
        actor.Stage = this;
        actor.bExistModelSign = !ConfDef.Unit.UnitCategory.IsPlane(Team.UnitType);
        if (actor.bExistModelSign && Team.GetTeamActor()?.CreateModelSign() is { } sign)
            ModelSign = AddSign<T>(sign, model.Name);
        m_unitActor = actor;
        return actor;
    }

    /// <summary>Adds the component of a model that is stood on the ground once and never glides.</summary>
    protected T AddFixedActor<T>(SceneObject model)
        where T : UnitActor, new()
    {
        var actor = AddActorComponent<T>(model);
        actor.ForbideUpdate = true;
        StandAt(m_unit.GetPosition());
        return actor;
    }

    protected void StandAt(Vector2 position) => GetActorObject()?.Position = GameTool.OnTerrain(position);

    SceneObject? CreateModel()
    {
        var (assets, name, side) = (AssetGame.GetInstance(), Team.unitModelItem_Model, Liveries.Of(Team));
        if ((assets.GetTemplateUnitGameRA(name, side) ?? assets.GetTemplateUnitGameL1(name, side)) is not { } template)
        {
            ZROutput.LogError($"No Model : {name}");
            return null;
        }

        var model = template.Instantiate(
            m_unit.GetPosition().OnGround(),
            Facing.Towards(m_unit.GetDirection()),
            MapStage.GetInstance()?.GetCombineNodeTrs(Team.GetId())
        );
        model.Name = $"{name}_{GetId()}";
        return model;
    }

    T AddSign<T>(SceneObject copy, string name)
        where T : UnitActor, new()
    {
        copy.Name = name;
        var sign = UnitActor.AddTo<T>(copy, id: 0, Team);
        sign.bModelSign = true;
        sign.ModelSignLeader = copy.Parent;
        sign.ModelSignOffset = copy.LocalPosition;
        copy.SetParent(null);
        return sign;
    }
}
