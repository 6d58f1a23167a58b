/*
 * Finds the objects that mark places in the base by their names. A slot type and a slot counted
 * from 0 become a name, GetAnchor searches the anchor root for it, and GetSlotAnchor keeps what it
 * found in slotAnchors. Anchors inside a slot area are searched under a root for each slot type
 * instead. A miss gives null, which callers must expect.
 */
using Client.Scenery;
using ZRCommon.Tracks;
using static Client.UI.Adapters.ZREnum;

namespace Client.Home.Scene;

public sealed partial class ZRSceneHome3
{
    public const string SlotAreaAnchor = "AnchorBox_CB";

    public SceneObject? GetAnchor(string name)
    {
        if (m_anchorRoot?.ExtFindAll(name) is { } anchor)
            return anchor;
        ZROutput.Log("AnchorName:" + name + " not found!");
        return null;
    }

    /// <summary>Slot 0 of the tanks is "ALL_Tank1".</summary>
    public static string? SlotAnchorName(int slotType, int slot) =>
        slotType switch
        {
            BaseSlotType.Army => "ALL_Tank" + (slot + 1),
            BaseSlotType.Air => "ALL_Plane" + (slot + 1),
            BaseSlotType.Defence => "DB_" + (slot + 1),
            _ => null,
        };

    public SceneObject? GetSlotAnchor(int slotType, int slot)
    {
        // A kept anchor serves only while its object is alive; a destroyed one is searched for
        // again and replaced. A miss is not kept, so the next call searches again.
        if (slotAnchors.TryGetValue((slotType, slot), out var kept) && kept.IsAlive())
            return kept;
        if (SlotAnchorName(slotType, slot) is { } name)
        {
            var anchor = GetAnchor(name);
            if (anchor is not null)
                slotAnchors[(slotType, slot)] = anchor;
            return anchor;
        }
        ZROutput.Log("SlotAnchor SlotType:" + slotType + " Slot:" + slot + " not found!");
        return null;
    }

    public SceneObject? GetTroopAnchor(int slotType, string anchorName)
    {
        if (!m_troopAnchorRoot.TryGetValue(slotType, out var root))
        {
            // The exception only supplies the message and is not thrown: an unknown slot type
            // still ends in null below.
            var failure = new KeyNotFoundException($"No troop anchors for slot type {slotType}");
            ZROutput.LogError(failure.Message);
            ZROutput.LogError(Environment.StackTrace);
        }
        else if (root?.ExtFindAll(anchorName) is { } anchor)
            return anchor;
        ZROutput.Log("TroopAnchor SlotType:" + slotType + " AnchorName:" + anchorName + " not found!");
        return null;
    }

    /// <summary>The slot's anchor, then the named anchor inside the slot area.</summary>
    public List<SceneObject?> GetTroopAnchor(int slotType, int slot, string anchorName) =>
        [GetSlotAnchor(slotType, slot), GetTroopAnchor(slotType, anchorName)];

    /// <summary>
    /// Null without a log line, whether the object or its TPath is missing.
    /// </summary>
    public TPath? GetPaths(string name) => m_paths?.ExtFindAll(name)?.GetComponent<TPath>();
}
