using Client.Deploy;
using Client.Hud.Marks;
using Client.Overlays;
using ZRCommon.Looks;

namespace Client.Battle;

/// <summary>
/// What the first selection and the first order of a battle draw, made ready on the device while the cover over the
/// battle's loading is up: the outline round the units, their circles, the closed ground that a drag shows, the rings
/// of sight, fire and facing and the order's line, and the deploy grid's spots that show once the briefing ends. Their
/// first frame would otherwise build their programs and send their pictures, 20 ms or more.
/// </summary>
public static class BattleSurfaces
{
    static readonly string[] Outlines = [ZROutlineHelper.PlayerMaterial, ZROutlineHelper.EnemyMaterial];

    static readonly string[] Rings =
    [
        ZRUnitRangeEffectManage.VisionTemplate,
        ZRUnitRangeEffectManage.AttackTemplate,
        ZRUnitRangeEffectManage.BlindZoneTemplate,
        ZRTeamRangeEffectManage.RingTemplate,
        ZRTeamRangeEffectManage.MarkerTemplate,
    ];

    /// <summary>A team and unit id that nothing in a battle has, for the marks that are made once and taken away.</summary>
    internal const int RehearsalId = int.MinValue;

    /// <summary>Where the rehearsed marks stand, in field units: any point will do, for they never draw.</summary>
    static readonly Vector3 RehearsalPoint = Vector3.Zero;

    /// <summary>Big enough for the attack ring to have a blind zone inside it, in field units.</summary>
    const float RehearsalVision = 100,
        RehearsalFireMax = 80,
        RehearsalFireMin = 20,
        RehearsalSize = 10;

    public static void Prepare(Camera camera)
    {
        var materials = Materials();
        Graphics.PrepareSurfaces(camera, materials);
        foreach (var picture in materials.Select(material => material.MainTexture).OfType<Texture>().Distinct())
            Graphics.Send(picture);
        RehearseSelection();
        BattleCameras.PrepareResult();
    }

    /// <summary>
    /// Makes the marks of a selected team once and takes them away in the same frame, so that the first selection does
    /// not copy their templates, build their meshes and run their code for the first time: 10 ms or more of the frame
    /// in which a finger first draws an order. The outlines' materials are read now for the same reason.
    /// </summary>
    public static void RehearseSelection()
    {
        if (Outlines.All(name => BuiltInResources.Load<Material>(name) is not null))
        {
            var outlines = ZROutlineHelper.Instance;
            (_, _) = (outlines.GetPlayerOutline(), outlines.GetEnemyOutline());
        }
        if (ZRUnitRangeEffectManage.Instance is { } ranges)
        {
            ranges.SelectTeam(RehearsalId, RehearsalPoint, RehearsalVision, RehearsalFireMax, RehearsalFireMin);
            ranges.UnselectTeam(RehearsalId);
        }
        if (ZRTeamRangeEffectManage.Instance is { } facing)
        {
            facing.AddTeamRange(RehearsalId, RehearsalSize, RehearsalPoint.XZ, Vector2.UnitY, enemy: false);
            facing.DelTeamRanges(RehearsalId, death: true);
        }
        if (TroopsCircleManager.Instance is { } circles)
        {
            circles.AddCircle(RehearsalId, RehearsalSize, RehearsalPoint);
            circles.DelCircle(RehearsalId);
        }
    }

    /// <summary>The materials of those marks, each once.</summary>
    public static List<Material> Materials()
    {
        IEnumerable<Template?> templates =
        [
            .. Rings.Select(BuiltInResources.Load<Template>),
            LineManagerSingle.Instance?.m_lineObj,
            TroopsCircleManager.Instance?.circle,
        ];
        return
        [
            .. Outlines
                .Select(BuiltInResources.Load<Material>)
                .Append(ZRGame.Maps.MapGroundObstacleManager.Instance?.BlockMaterial)
                .Concat(ZRGame.Maps.MapGroundGridManager.Instance?.Looks ?? [])
                .Concat(templates.SelectMany(MaterialsOf))
                .OfType<Material>()
                .Distinct(),
        ];
    }

    /// <summary>Its renderers' materials, and its ribbons', which make their renderers as they are created.</summary>
    static IEnumerable<Material?> MaterialsOf(Template? template) =>
        template is null
            ? []
            : template
                .Root.GetComponentsInChildren<Renderer>(includeInactive: true)
                .Select(renderer => renderer.SharedMaterial)
                .Concat(
                    template
                        .Root.GetComponentsInChildren<Ribbon>(includeInactive: true)
                        .Select(ribbon => ribbon.material)
                );
}
