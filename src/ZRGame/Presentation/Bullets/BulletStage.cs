/*
 * Turns one shot of the battle logic into flights on screen. The constructor looks up the owner
 * and the target; Initialize settles the detail and the armour type, launches one BulletActor for
 * each muzzle and offers the path to scripted events. OnCommand later plays the blast on those
 * actors, using the armour type and end point that Initialize stored, so it has to come after it.
 * Uninitialize tells the actors to expect no blast. Owner, target and effect row may each be
 * missing, and the code has a fallback for each.
 */
using ZRCommon.Detail;
using ZRData.Tables;
using ZRGame.Audio;
using ZRGame.ScriptedEvents;

namespace ZRGame.Presentation.Bullets;

/// <summary>Shows one shot: a flight from each muzzle, and the blast that the logic reports.</summary>
public sealed class BulletStage : StageObject
{
    const int BareGround = 5;
    const int NoId = -1;

    /// <summary>
    /// Flak aimed at a plane bursts this far ahead of it, then up to FlakScatter to either side on
    /// both ground axes.
    /// </summary>
    const float FlakLead = 20;
    const float FlakScatter = 30;
    const float LowestFlakBurst = 0.75f;

    /// <summary>In the order of the effect table's cells.</summary>
    static readonly string[] BlastKinds = [Impact.Hit, Impact.Miss, Impact.Jump, Impact.Crit];

    readonly Weapon.Config m_createInfo;
    readonly Bullet.FlyInfo m_flyInfo;
    readonly UnitStage? m_unitStageOwner;
    readonly Unit? target;
    readonly List<BulletActor> m_lstBulletActor = [];

    /// <summary>
    /// Settled at launch and kept for the blast: a target that dies during the flight still gets
    /// its own armour's effect, while one already dead at launch counts as bare ground.
    /// </summary>
    int m_targetArmorType = BareGround;
    LODType m_bulletLod = LODType.Hide;
    string m_bulletPtlName = "";
    Vector3 bulletPosition;

    /// <summary>Runs on the logic thread, which finds the two units. Either may be gone.</summary>
    public BulletStage(int id, Weapon.Config createInfo, Bullet.FlyInfo flyInfo)
        : base(id)
    {
        (m_componentType, m_createInfo, m_flyInfo) = (nameof(BulletStage), createInfo, flyInfo);
        var units = UnitManager.GetInstance();
        var owner = units.GetUnit(flyInfo.m_ownerId);
        (OwnerTeam, m_unitStageOwner) = (owner?.GetTeam(), owner?.GetUnitStage() as UnitStage);
        // Only ids above zero are looked up; for others the shot has no unit and goes by m_tarPos
        // alone.
        target = flyInfo.m_tarId > 0 ? units.GetUnit(flyInfo.m_tarId) : null;
    }

    /// <summary>The unit shot at, until it has fallen and been made again as another, with another id.</summary>
    public Unit? Target => target?.GetId() == m_flyInfo.m_tarId ? target : null;
    public Team? OwnerTeam { get; }

    public override int GetLayer() => ObjectLayer.Bullet;

    public override void Initialize()
    {
        base.Initialize();
        m_bulletLod = ChooseDetail();
        UnitStage? struck = null;
        if (Target?.GetCurrentHp() > 0)
            (m_targetArmorType, struck) = (Target.GetArmorType(), Target.GetUnitStage() as UnitStage);

        // These values stand if there are no muzzles: nothing flies, yet the sound and the script
        // still get an end point. With several muzzles, the last one's path is kept.
        var (start, end) = (Vector3.Zero, GameTool.OnTerrain(m_flyInfo.m_tarPos));
        foreach (var muzzle in FirePoints())
        {
            (start, end) = (muzzle, ImpactPoint(muzzle, struck));
            m_lstBulletActor.Add(Launch(start, end));
        }
        bulletPosition = end;
        TellScript(start, end);
    }

    // A shell whose target left the battle before it arrived gets no blast, and must not wait for one.
    public override void Uninitialize()
    {
        base.Uninitialize();
        foreach (var actor in m_lstBulletActor)
            actor.Of(this)?.ExpectNoBlast();
    }

    public override void OnCommand(string command, object? param)
    {
        if (command != GameCommand.Bullet_Blast)
            return;
        // The position in BlastKinds doubles as the column in the effect table. A param that is
        // not in the list gives -1: the actors then get an empty effect name, and the sound falls
        // back to kind 0.
        int kind = Array.IndexOf(BlastKinds, param);
        string effect = kind < 0 ? "" : GetBulletBlastEffectName(m_targetArmorType, kind);
        foreach (var actor in m_lstBulletActor)
            actor.Of(this)?.PlayBlastEffect(effect, bJump: param is Impact.Jump);
        // Asked anew here, as the target may have fallen since the launch; NoId is then passed on.
        int unitId = Target?.GetTeam().unitId ?? NoId;
        TAudio.PlaySFXUnitHit(unitId, m_createInfo.BulletType, bulletPosition, Math.Max(kind, 0));
    }

    /// <summary>An inactive actor for a flight from a muzzle, named after the flight's effect, which rides on it.</summary>
    BulletActor CreateBulletEffect(Vector3 position, Quaternion rotation)
    {
        m_bulletPtlName = EffectRow()?.GetTemplateName() ?? "";
        return BulletActor.Take(m_bulletPtlName, position, rotation);
    }

    public string GetBulletBlastEffectName(int armorType, int state) =>
        EffectRow()?.GetArmorTypeValue(armorType, state) ?? "";

    /// <summary>
    /// Looked up on each call. A missing row is logged, and both callers turn the null into an
    /// empty name.
    /// </summary>
    UnitBulletEffectItem? EffectRow()
    {
        var row = Conf.GetInstance().UnitBulletEffect.FindItemByType(m_createInfo.BulletType);
        if (row is null)
            ZROutput.LogError($"{m_createInfo.BulletType} 配置表里没有这个项!!");
        return row;
    }

    /// <summary>The finer of the details at the two ends of the flight.</summary>
    LODType ChooseDetail()
    {
        if (OwnerTeam?.UnitType is UnitTypes.Fighter or UnitTypes.Bomber)
            return LODType.Near;
        var atTarget = Target is null
            ? LODManager.GetInstance()?.CalLOD(m_flyInfo.m_tarPos)
            : Target.GetUnitStage()?.GetLOD();
        return Finer(Finer(LODType.Hide, m_unitStageOwner?.GetLOD()), atTarget);

        // A null detail loses, since comparing with null gives false. A missing unit thus never
        // lowers the result, and with both ends unknown it stays Hide.
        static LODType Finer(LODType known, LODType? other) => other > known ? other.Value : known;
    }

    /// <summary>
    /// Without the owner's stage, the shot starts from a single point on the terrain. An owner
    /// without fire points gives an empty array, so no actor is launched.
    /// </summary>
    Vector3[] FirePoints()
    {
        if (m_unitStageOwner is null)
            return [GameTool.OnTerrain(m_flyInfo.m_strPos)];
        var muzzles = m_unitStageOwner.GetFirePoints() ?? [];
        if (muzzles.Length == 0)
            ZROutput.LogError($"{OwnerTeam?.unitModelItem_Model} No Fire Points!!");
        return muzzles;
    }

    /// <summary>
    /// A struck unit supplies its hurt point, found from the shot's course and the muzzle; failing
    /// that, the end is the target spot on the terrain. Only flak goes on to change this point.
    /// </summary>
    Vector3 ImpactPoint(Vector3 muzzle, UnitStage? struck)
    {
        var end =
            struck?.GetHurtPoint(m_flyInfo.m_tarPos - m_flyInfo.m_strPos, muzzle)
            ?? GameTool.OnTerrain(m_flyInfo.m_tarPos);
        if ((BulletSound)m_createInfo.BulletType != BulletSound.Flak)
            return end;
        // With no plane to burst near, the shell goes off above the spot, at 75 to 100 per cent of
        // HeightToGround.
        if (struck?.GetActorObject() is not { } plane)
            return end.WithY(Dice.Range(LowestFlakBurst, 1f) * DataInScript.HeightToGround);
        // For a plane flying level along +Z, a scatter of (-10, 5) shifts the burst by -10 in X
        // and by 20 + 5 = 25 in Z.
        var scatter = new Vector2(Dice.Range(-FlakScatter, FlakScatter), Dice.Range(-FlakScatter, FlakScatter));
        return end + (plane.Forward.XZ * FlakLead + scatter).OnGround();
    }

    BulletActor Launch(Vector3 start, Vector3 end)
    {
        // CreateBulletEffect also sets m_bulletPtlName, which is copied to the actor below, so it
        // has to run first. Fire comes last, once the actor holds its whole path.
        var actor = CreateBulletEffect(start, Rotation.Look(m_flyInfo.m_defalutForward.OnGround()));
        (actor.ID, actor.BulletStage, actor.LOD) = (GetId(), this, m_bulletLod);
        (actor.BulletPtlName, actor.BulletType) = (m_bulletPtlName, m_createInfo.BulletType);
        (actor.Trace, actor.HeightRate) = (m_createInfo.TrajectoryType, m_createInfo.HeightRate);
        (actor.StartPosition, actor.EndPosition, actor.TickCount) = (start, end, m_flyInfo.m_tickCount);
        actor.Fire();
        return actor;
    }

    /// <summary>
    /// Reports the last flight's path, and only if the owner has a team tag and a script awaits a
    /// bullet from that tag.
    /// </summary>
    void TellScript(Vector3 start, Vector3 end)
    {
        if (
            m_unitStageOwner?.GetTeamTag() is not { } tag
            || GameEventManager.GetInstance() is not { } events
            || !events.AwaitsBullet(tag)
        )
            return;
        events.SetBulletInfo(
            tag,
            new GEBullet
            {
                Trace = m_createInfo.TrajectoryType,
                StartPosition = start,
                EndPosition = end,
                TickCount = m_flyInfo.m_tickCount,
                HeightRate = m_createInfo.HeightRate,
                DefaultDirection = m_flyInfo.m_defalutForward.OnGround(),
                DefaultSpeed = m_flyInfo.m_defaultSpeed,
            }
        );
    }
}
