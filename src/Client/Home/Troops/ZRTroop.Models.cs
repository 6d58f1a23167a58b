/*
 * Builds the two model sets of a troop, the near one under m_modelParent and the far one under
 * m_bigModelParent, from the anchors that its configuration names. PlaceModels decides how many
 * models stand and which soldier carries which weapon, while PlaceModel makes one and puts it on
 * its anchor. Soldiers are posed while they are placed, and CombineMesh has to run after that,
 * because it bakes whatever pose it finds.
 */
using Client.Home.Scene;
using Client.Scenery;
using Framework.Players;
using ZRCommon;
using ZRCommon.Meshes;

namespace Client.Home.Troops;

public sealed partial class ZRTroop
{
    public const string IdleClip = "Rifle_Idle01";

    /// <summary>Seconds into the idle clip at which a soldier is posed.</summary>
    public const float PoseTime = 0.1f;

    public List<SceneNodeEntity> CreateModel(IUnit2ConfItem item) =>
        CreateModel(item, item.GetModelAnchor(), m_modelParent);

    public List<SceneNodeEntity> CreateBigModel(IUnit2ConfItem item) =>
        CreateModel(item, item.GetBigModelAnchor(), m_bigModelParent);

    public List<SceneNodeEntity> CreateModel(IUnit2ConfItem item, List<string> anchors, SceneObject parent)
    {
        string modelName = item.GetModel();
        var template = ZRBuildingUnitModelHelper.Instance.GetTemplate(modelName);
        return PlaceModels(item, anchors, anchor => PlaceModel(item, modelName, template, anchor, parent));
    }

    /// <summary>One model per anchor, put where the caller says; a squad gives each soldier the weapon of his share and its idle pose.</summary>
    internal static List<SceneNodeEntity> PlaceModels(
        IUnit2ConfItem item,
        List<string> anchors,
        Func<string, SceneNodeEntity> place
    )
    {
        var result = new List<SceneNodeEntity>();
        if (!item.IsInfantry())
        {
            foreach (string anchor in anchors)
                result.Add(place(anchor));
            return result;
        }
        int index = 0;
        // Shares are dealt along the anchors in order. With five anchors, a share of two for
        // weapon 3 and one of four for weapon 4, anchors 0 and 1 get weapon 3, anchors 2 to 4 get
        // weapon 4, and the last soldier is left out. Without shares nobody is placed, and anchors
        // beyond the shares stay empty.
        foreach (var (weaponType, count) in item.GetInfantryWeaponCount(anchors.Count) ?? [])
            // Shares that add up past the squad would run past the last anchor: the squad stops there.
            for (int i = 0; i < count && index < anchors.Count; i++, index++)
            {
                var soldier = place(anchors[index]);
                var node = soldier.GetSceneNode();
                var weapons = node.AddComponent<InfantryWeaponHelper>();
                weapons.InitHelper(item.GetUnitId(), item.GetLevel());
                weapons.SwitchWeapon(weaponType);
                InitInfantryAnimation(node, weaponType);
                result.Add(soldier);
            }
        return result;
    }

    SceneNodeEntity PlaceModel(
        IUnit2ConfItem item,
        string modelName,
        EngineObject? template,
        string anchorName,
        SceneObject parent
    )
    {
        // Missing anchors are dropped, and without a home scene the list is empty.
        var pair = (Home?.GetTroopAnchor(item.GetSlotType(), Data.GetTroopSlot(m_troopId), anchorName) ?? [])
            .OfType<SceneObject>()
            .ToList();
        var entity = SceneNodeEntity.CreateEntity(modelName, template);
        var node = entity.GetSceneNode();
        node.SetParent(parent, keepWorldPose: false);
        (node.Position, node.Rotation) = (Global.GetMixedAnchorPosition(pair), Global.GetMixedAnchorRotation(pair));
        // Multiplied, not assigned, so that the model's own scale still counts.
        node.LocalScale *= Global.GetMixedAnchorScale(pair);
        node.ExtSetLayerAll(ZRGameLayer.Building);
        return entity;
    }

    /// <summary>
    /// Weapon 3 gives "Rifle_Idle01_SG"; a type without a suffix of its own falls back to plain
    /// "Rifle_Idle01".
    /// </summary>
    public static string IdleClipName(int weaponType) =>
        IdleClip
        + weaponType switch
        {
            3 => "_SG",
            4 => "_MG",
            5 => "_B",
            6 => "_GB",
            _ => "",
        };

    /// <summary>Sets the soldier in the first moment of his weapon's idle clip; nothing plays.</summary>
    public static void InitInfantryAnimation(SceneObject model, int weaponType)
    {
        string clipName = IdleClipName(weaponType);
        var animation = new ZRAnimationCreator(model, clipName, null, null).CreateAnimation();
        animation.GetAnimationClip()?.Sample(model, PoseTime);
    }

    /// <summary>Bakes a set's skinned meshes, one static mesh per material in their current pose, or removes the baked meshes.</summary>
    public static void CombineMesh(bool combine, SceneObject parent, List<MeshRenderer> list)
    {
        if (!combine)
        {
            parent.GetComponent<CombineSkinnedMesh>()?.Destroy();
            list.ForEach(renderer => renderer.SceneObject.Destroy());
            list.Clear();
            return;
        }
        var sources = parent.GetComponentsInChildren<SkinnedMeshRenderer>().ToList();
        if (sources.Count == 0)
            return;
        // This forgets the renderers without destroying them, so a set that is already baked has
        // to be taken down with combine false first.
        list.Clear();
        var combiner = parent.AddComponent<CombineSkinnedMesh>();
        foreach (var merged in combiner.combineSkinnedMesh(sources))
        {
            var node = merged.SceneObject;
            var baked = node.AddComponent<MeshRenderer>();
            (baked.Mesh, baked.SharedMaterial) = (merged.Bake(), merged.SharedMaterial);
            list.Add(baked);
            node.Layer = ZRGameLayer.Building;
            // The skinned renderer may go only now that its baked mesh and material have passed to
            // the static one on the same node.
            merged.Destroy();
        }
    }
}
