/*
 * Looks for matching teams in rectangles that OnCreate takes once from the child areas, so an area
 * that moves later is still tested at its old place. Once started, GETriger calls OnTriger every
 * frame, but the search itself runs at most once per CheckInterval.
 */
using Engine.Assets;
using Engine.Hosting;
using Engine.Maths;
using ZRGame.ScriptedEvents.Markers;

namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires when a matching team is inside one of the areas below it. With no tag, any team matches.</summary>
public sealed class GETrigerTeamEnter : GETriger
{
    [Authored]
    public TagType Type;

    [Authored]
    public int UnitId;

    [Authored]
    public string Tag = "";

    const float CheckInterval = 0.2f;

    Rect[] rect = [];
    string[]? tags;
    float nextCheck;
    bool result;

    public enum TagType
    {
        All,
        Enemy,
        Player,
        Aliance,
    }

    protected override void OnCreate()
    {
        rect = [.. SceneObject.GetComponentsInChildren<GEArea>().Select(area => area.GetRect())];
        // Null, not an empty array, stands for no tag filter when the search is made.
        tags = NamedTags(Tag) is { Length: > 0 } named ? named : null;
    }

    protected override bool OnTriger()
    {
        if (result || Clock.Time < nextCheck)
            return result;
        nextCheck = Clock.Time + CheckInterval;
        return result = Array.Exists(rect, area => Director.FindTeam(area, Type, UnitId, tags) is { Count: > 0 });
    }
}
