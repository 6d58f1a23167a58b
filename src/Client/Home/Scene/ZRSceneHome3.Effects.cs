/*
 * Plays the base's effects: ground plates under slots and objects, and the effects listed for a
 * headquarters level. The plate methods work out a place and a size, then end in PlayCommonEffect,
 * which loads the plate, scales it and starts its player. PlayUpgradeEffect goes its own way,
 * through EffectFactory.
 */
using System.Globalization;
using Client.Loading;
using Client.Scenery;
using Framework.Players;
using static Client.UI.Adapters.ZREnum;

namespace Client.Home.Scene;

public sealed partial class ZRSceneHome3
{
    public const string CommonEffectName = "Building3_Plane";
    /// <summary>
    /// Differs from the entity's name above in the case of one letter; this one is the start of the
    /// resource name, so the two cannot be swapped.
    /// </summary>
    public const string CommonEffectTemplate = "Building3_plane";
    public const int CommandEffect = 4;

    /// <summary>The template of a ground plate of the given kind.</summary>
    public static string PlateTemplate(int effectType) =>
        CommonEffectTemplate + effectType.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>A plate on the ground, scaled from its drawn area to the given one.</summary>
    public SceneNodeEntity PlayCommonEffect(Vector3 position, Quaternion rotation, Vector2 size, int effectType)
    {
        var area = effectType == CommandEffect ? CommandEffectArea : EffectArea;
        // Kind 4 loads "Building3_plane04"; the number is padded to two digits.
        var template = ZRCore.Instance.LoadResource(PlateTemplate(effectType), new LoadBuildingResource());
        var parent = m_root.AddChild("CommonEffectParent");
        (parent.Position, parent.Rotation) = (position, rotation);
        // The scale is wanted size over drawn area on each axis: a slot twice as wide as the area
        // gets 2 in X. Height stays at 1.
        parent.LocalScale = new(size.X / area.X, 1, size.Y / area.Y);
        var entity = SceneNodeEntity.CreateEntity(CommonEffectName, template);
        // The plate must take on its parent's position, rotation and scale, which keeping its
        // world pose would cancel.
        entity.GetSceneNode().SetParent(parent, keepWorldPose: false);
        IEffectPlayer player = new AnimatorEffectPlayer(new EffectPlayer());
        if (effectType == CommandEffect)
            player = new DelayEffectPlayer(player, 0, 1);
        player.Play(new EffectEntity(entity.GetSceneNode()));
        return entity;
    }

    /// <summary>Null for the defence slots, which have no slot area.</summary>
    public SceneNodeEntity? PlaySlotEffect(int slotType, int slot, int effectType)
    {
        var anchor = GetSlotAnchor(slotType, slot);
        if (GetTroopAnchor(slotType, SlotAreaAnchor)?.GetComponent<Engine.Physics.BoxCollider>() is not { } area)
            return null;
        // Without a slot anchor the plate lies unturned at the origin, still sized to the slot
        // area. The box's Y is its height, so its Z gives the plate's depth.
        return PlayCommonEffect(
            anchor?.Position ?? Vector3.Zero,
            anchor?.Rotation ?? Quaternion.Identity,
            new(area.Size.X, area.Size.Z),
            effectType
        );
    }

    public SceneNodeEntity? PlayCommandEffect(int effectType) =>
        command is null ? null : PlayObjectEffect(command, effectType);

    /// <summary>Under an object whose node stays at the origin, sized to its box.</summary>
    public SceneNodeEntity PlayObjectEffect(ZREventObject target, int effectType)
    {
        // The centre is in the object's own space but is used as a world position, which holds
        // only with the node at the origin. Y is set to 0 to lay the plate on the ground.
        var (centre, size) = (target.GetCenter(), target.GetSize());
        return PlayCommonEffect(new(centre.X, 0, centre.Z), Quaternion.Identity, new(size.X, size.Z), effectType);
    }

    /// <summary>Marks the slots that the headquarters' new level opened.</summary>
    public void PlayEffect()
    {
        foreach (int slotType in BaseSlotType.UnitSlotType)
        {
            var slots = Data.GetNewSlot(slotType);
            ZROutput.Log("SlotList:" + slots.Count);
            foreach (int slot in slots)
            {
                // Played once for each slot, even where PlaySlotEffect finds no area and returns
                // null.
                UIVoiceManager.Instance.PlayUIVoice("UI_Expand02");
                PlaySlotEffect(slotType, slot, 1);
            }
        }
    }

    public void PlayUpgradeEffect()
    {
        // Reads the level the data holds now, so call this once the new level is in.
        var level = Data.GetPlayerConfItem(Data.GetCurCommandLevel());
        foreach (string name in level.GetUpgradeEffect())
        {
            var template = ZRCore.Instance.LoadResource(name, new LoadBuildingResource());
            var entity = SceneNodeEntity.CreateEntity(name, template);
            entity.Appear();
            var effect = EffectFactory.CreateEffect(new ZREffectCreator(entity.GetSceneNode(), name, null));
            new EffectPlayer().Play(effect);
        }
    }
}
