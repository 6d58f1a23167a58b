/*
 * Passes a plane to the card of a slot and keeps the troop ids of the planes placed. ShowItem
 * calls the card's Init, which calls back PlacePlane, and RemovePlane when a plane comes out. Both
 * change the id list before they refresh the troop row, whose Init reads the list's count.
 */
namespace Client.Deploy;

/// <summary>The two slots for the planes that the player takes into a battle.</summary>
public sealed class GameUIPre_SkillAircraftManager : SceneComponent
{
    public const int SlotCount = 2;

    /// <summary>The objects that take a dropped plane.</summary>
    public static readonly string[] SlotNames = ["Aircraft1", "Aircraft2"];

    public readonly List<string> placedPlaneTroopIds = [];

    [Authored]
    internal GameUIPre_SkillAircraft[] aircraft = [];

    public static GameUIPre_SkillAircraftManager? Instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>
    /// IndexOf gives -1 for a hit that is no slot. The cast to int? lets FirstOrDefault answer null
    /// when no hit matches, where a plain int would give 0, the first slot.
    /// </summary>
    public static int? SlotAt(Vector2 screenPoint) =>
        UIEvents
            .RaycastAll(screenPoint)
            .Select(hit => (int?)Array.IndexOf(SlotNames, hit.Object?.Name))
            .FirstOrDefault(slot => slot >= 0);

    public void ShowItem(int index, GameUIPre_TroopItem.UnitInfo unitInfo, bool ignoreCost) =>
        aircraft[index].Init(unitInfo, ignoreCost);

    public bool IsActivedIndex0() => aircraft[0].SceneObject.ActiveSelf;

    public bool IsActivedIndex1() => aircraft[1].SceneObject.ActiveSelf;

    public List<string> GetPlacedPlaneTroopId() => placedPlaneTroopIds;

    public void PlacePlane(string troopId)
    {
        placedPlaneTroopIds.Add(troopId);
        GameUIPre_TroopScroll.Refresh();
    }

    public void RemovePlane(string troopId)
    {
        placedPlaneTroopIds.Remove(troopId);
        GameUIPre_TroopScroll.Refresh();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Array.ForEach(aircraft, slot => slot.SceneObject.SetActive(false));
    }
}
