using Client.Deploy;
using Client.Hud.Marks;
using Client.Overlays;
using ZRCommon.Looks;

namespace Client.Battle;

/// <summary>
/// What the first selection and the first order of a battle draw, made ready on the device while the cover over the
/// battle's loading is up: the outline round the units, their circles, the closed ground that a drag shows, the rings
/// of sight, fire and facing and the order's line. Their first frame would otherwise build their programs and send
/// their pictures, 20 ms or more.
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

    public static void Prepare(Camera camera)
    {
        var materials = Materials();
        Graphics.PrepareSurfaces(camera, materials);
        foreach (var picture in materials.Select(material => material.MainTexture).OfType<Texture>().Distinct())
            Graphics.Send(picture);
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
