/*
 * Spawns and tracks vision and attack rings in two sets. SelectTeam keeps the rings of one team,
 * which UpdateTeam moves, HideVisionAndAttackRange hides and UnselectTeam destroys.
 * ShowAutoFadeoutRange and ShowRangeEffect store theirs in fadingRings under a string key, where a
 * new set replaces the old one of that key. Both ways go through PlaceRings, which spawns
 * templates under this component's object, sets their radii and has Lay build the mesh. Instance
 * yields nothing until OnCreate has run.
 */
using Client.Effects;
using ZRGame.Presentation.Hints;

namespace Client.Overlays;

/// <summary>Shows how far teams see and fire: rings that follow the selected team, and rings that fade by themselves.</summary>
public sealed class ZRUnitRangeEffectManage : SceneComponent
{
    public const int ShowBoth = 0;
    public const int ShowVision = 1;
    public const int ShowAttack = 2;

    internal const string VisionTemplate = "VisionRangeNew";
    internal const string AttackTemplate = "AttackRangeNew";
    internal const string BlindZoneTemplate = "ZRAttackBlindRange";

    const float BlindZoneInset = 1;
    const float BlindZoneYaw = -20;

    static ZRUnitRangeEffectManage? m_instance;

    /// <summary>
    /// Keyed by unit id, or by team id plus a suffix such as "7_AIM", so the two kinds do not
    /// replace each other. An entry stays until its key is deleted or held again, even if its rings
    /// are already gone.
    /// </summary>
    readonly Dictionary<string, SceneObject[]> fadingRings = [];

    /// <summary>The rings of <see cref="preTeamId"/>, while it is selected.</summary>
    SceneObject[] selectionRings = [];
    /// <summary>
    /// Starts at -1. UnselectTeam leaves the id as it is and empties selectionRings instead, so
    /// RingsOf then yields nothing for that team.
    /// </summary>
    int preTeamId = -1;

    public static ZRUnitRangeEffectManage? Instance => m_instance.IfAlive();

    public void SelectTeam(int teamId, Vector3 worldPos, float visionRange, float attackRangeMax, float attackRangeMin)
    {
        // Runs even when the same team is selected again, so its rings are rebuilt with the new
        // ranges and the old ones are not left in the scene.
        UnselectTeam(preTeamId);
        preTeamId = teamId;
        selectionRings = PlaceRings(ShowBoth, worldPos, visionRange, attackRangeMax, attackRangeMin);
        foreach (var ring in selectionRings)
        {
            FitToGround(ring);
            // These rings must stay until UnselectTeam, so their own fading is switched off; the
            // rings given to Hold keep it.
            ring.RequireComponent<ZRScaleFadeinAnimation>().CloseAutoFadeout();
        }
    }

    public void UnselectTeam(int teamId)
    {
        // A late call for a team that is no longer selected must not destroy the rings of the
        // present one.
        if (teamId != preTeamId)
            return;
        Remove(selectionRings);
        selectionRings = [];
    }

    public void UpdateTeam(int teamId, Vector3 worldPos)
    {
        foreach (var ring in RingsOf(teamId))
            ring.Position = worldPos.WithY(0);
    }

    public void HideVisionAndAttackRange(int teamId, bool hide)
    {
        // Switches renderers and not objects, so UpdateTeam still moves hidden rings and
        // HasVisionAndAttackRange still reports them. The search also reaches the blind zone, a
        // child of the attack ring.
        foreach (var ring in RingsOf(teamId))
        foreach (var renderer in ring.GetComponentsInChildren<MeshRenderer>())
            renderer.Enabled = !hide;
    }

    public bool HasVisionAndAttackRange(int teamId) => RingsOf(teamId).Length > 0;

    /// <summary>A state other than the three named ones only removes the team's fading rings.</summary>
    public void ShowAutoFadeoutRange(
        int teamId,
        int showRangeState,
        Vector3 worldPos,
        float visionRange,
        float attackRangeMax,
        float attackRangeMin
    ) => Hold($"{teamId}_AIM", PlaceRings(showRangeState, worldPos, visionRange, attackRangeMax, attackRangeMin));

    public void ShowRangeEffect(
        string unitId,
        Vector3 worldPos,
        float visionRange,
        float attackRangeMax,
        float attackRangeMin
    ) => Hold(unitId, PlaceRings(ShowBoth, worldPos, visionRange, attackRangeMax, attackRangeMin));

    public void DelRangeEffectAutoFadeout(string unitId)
    {
        if (fadingRings.Remove(unitId, out var rings))
            Remove(rings);
    }

    public void DelAllRangeEffectAutoFadeout()
    {
        foreach (var rings in fadingRings.Values)
            Remove(rings);
        fadingRings.Clear();
    }

    protected override void OnCreate() => m_instance = this;

    static void Remove(SceneObject[] rings)
    {
        // A ring may have been destroyed since it was stored, so each is checked first.
        foreach (var ring in rings)
            ring.IfAlive()?.DestroyNow();
    }

    static void FitToGround(SceneObject node)
    {
        var fit = node.GetOrAddComponent<UIBattleMeshFitGround2>();
        (fit.XY, fit.UpdateFit, fit.Clearance) = (false, true, GroundProbe.Clearance);
    }

    static T Spawn<T>(string template, SceneObject parent)
        where T : SceneComponent => BuiltInResources.Load<Template>(template)!.Instantiate<T>(parent);

    /// <summary>The ring's own animation springs it open from the next frame on.</summary>
    static SceneObject Lay(GroundRing ring, Vector3 position)
    {
        (ring.SceneObject.Position, ring.SceneObject.LocalScale) = (position, Vector3.Zero);
        ring.InitMesh();
        return ring.SceneObject;
    }

    SceneObject[] RingsOf(int teamId) => teamId == preTeamId ? selectionRings : [];

    void Hold(string key, SceneObject[] rings)
    {
        // Drops the old rings of the key before their entry is overwritten, since the entry is
        // what DelAllRangeEffectAutoFadeout finds them by.
        DelRangeEffectAutoFadeout(key);
        fadingRings[key] = rings;
    }

    SceneObject[] PlaceRings(int state, Vector3 position, float vision, float attackMax, float attackMin) =>
        state switch
        {
            ShowBoth => [PlaceVisionRing(position, vision), PlaceAttackRing(position, attackMax, attackMin)],
            ShowVision => [PlaceVisionRing(position, vision)],
            ShowAttack => [PlaceAttackRing(position, attackMax, attackMin)],
            _ => [],
        };

    SceneObject PlaceVisionRing(Vector3 position, float range)
    {
        var ring = Spawn<ZRUnitVisionRender>(VisionTemplate, SceneObject);
        ring.radius = range;
        return Lay(ring, position);
    }

    SceneObject PlaceAttackRing(Vector3 position, float max, float min)
    {
        var ring = Spawn<ZRUnitAttackRangeRender>(AttackTemplate, SceneObject);
        (ring.radius_max, ring.radius_min) = (max, min);
        // A minimum of 30 gives a blind zone of radius 29; zero or less gives none. The zone is a
        // child of the ring, so it moves, scales and is destroyed with it.
        if (min > 0)
        {
            var zone = Spawn<ZRBlindZone>(BlindZoneTemplate, ring.SceneObject);
            zone.SceneObject.LocalEulerAngles = new Vector3(0, BlindZoneYaw, 0);
            zone.CreateMesh(min - BlindZoneInset, small: true);
            FitToGround(zone.SceneObject);
        }
        // Comes last because Lay builds the mesh, which needs the radii set above.
        return Lay(ring, position);
    }
}
