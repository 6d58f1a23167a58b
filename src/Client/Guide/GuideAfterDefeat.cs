using Client.Guide.Skipper;
using Client.Hud.Results;
using Client.WorldMap2.Canvas;

namespace Client.Guide;

/// <summary>
/// After a battle lost in the guide, the way to the base stays open wherever the guide holds the screen: on the
/// defeat itself, and on the map until the level is won. A player told to strengthen the troops must be able to go
/// and look, and the base's lesson of every such status points back to the map.
/// </summary>
public static class GuideAfterDefeat
{
    /// <summary>The guide's status and sub-status at the last defeat within it, or null.</summary>
    static (int Status, int Sub)? lostAt;

    /// <summary>Whether the guide still stands where it was when a battle was last lost.</summary>
    public static bool Holds => lostAt is { } at && Status() == at;

    /// <summary>Notes a defeat shown while the guide leads.</summary>
    public static void Lost()
    {
        if (Status() is { } status)
            lostAt = status;
    }

    /// <summary>
    /// The open way that a tap on the guide's cover at a screen point lands on, past the guide's own masks and
    /// pointers, or null where the tap stays held.
    /// </summary>
    public static Button? WayAt(Vector2 point)
    {
        var ways = OpenWays().Where(Usable).ToList();
        if (ways.Count == 0)
            return null;
        foreach (var hit in UIEvents.RaycastAll(point))
        {
            if (hit.Object is not { } item || IsGuides(item))
                continue;
            return ways.FirstOrDefault(way => item.IsWithin(way.SceneObject));
        }
        return null;
    }

    /// <summary>How long the ways found stand before they are looked for again.</summary>
    const float LookSeconds = 0.25f;

    static List<Button> ways = [];
    static float lookedAt = float.NegativeInfinity;

    /// <summary>
    /// The screen areas of the open ways, which the guide's masks leave lit. Every mask asks in every frame, so the
    /// scene is searched for them only a few times a second, and at once after <see cref="LookAgain"/>.
    /// </summary>
    public static IEnumerable<Rect> OpenAreas()
    {
        if (Status() is null)
            return [];
        if (Clock.UnscaledTime - lookedAt >= LookSeconds || Clock.UnscaledTime < lookedAt)
            (ways, lookedAt) = (OpenWays().ToList(), Clock.UnscaledTime);
        return ways.Where(way => Usable(way) && Uncovered(way)).Select(way => way.SceneObject.GetUIRect().ScreenArea);
    }

    /// <summary>
    /// A screen that holds a way, or a guide mask, has just come up: the next mask to ask searches the scene again,
    /// so that the first frame of either already shows the way lit.
    /// </summary>
    public static void LookAgain() => lookedAt = float.NegativeInfinity;

    /// <summary>
    /// The buttons to the base that stand now. Whether each can be pressed is asked in every frame: a button that comes
    /// in with its screen is lit from the frame in which it can be pressed.
    /// </summary>
    static IEnumerable<Button> OpenWays()
    {
        if (
            SceneObject.FindComponent<GameUISettlementDefeat>() is { SceneObject.ActiveInHierarchy: true } defeat
            && defeat.btnGotoBase.IsAlive()
            && Status() is not null
        )
            yield return defeat.btnGotoBase;
        if (Holds && SceneObject.FindComponent<NVUIWindowMap>()?.m_btnFoundation is { } map && map.IsAlive())
            yield return map;
    }

    /// <summary>
    /// Whether a tap on the button's middle reaches it, past the guide's own parts: a window opened over the map
    /// (a level's orders) covers BASE, which must then stand neither lit nor framed.
    /// </summary>
    static bool Uncovered(Button button)
    {
        var middle = button.SceneObject.GetUIRect().ScreenArea.Center;
        foreach (var hit in UIEvents.RaycastAll(middle))
            if (hit.Object is { } item && !IsGuides(item))
                return item.IsWithin(button.SceneObject);
        return false;
    }

    static bool Usable(Button? button) =>
        button.IsAlive() && button!.SceneObject.ActiveInHierarchy && button.Enabled && button.IsUsable;

    /// <summary>The guide's masks, covers, hands and lines, which the way is looked for under.</summary>
    static bool IsGuides(SceneObject item)
    {
        for (var node = item; node is not null; node = node.Parent)
            if (
                node.GetComponent<UINewbieCommonMask>() is not null
                || node.GetComponent<NewBieLabelHint>() is not null
                || node.Find("Image_Hand") is not null
            )
                return true;
        return false;
    }

    /// <summary>The status pair while the guide leads, from the base's first lesson on; null outside it.</summary>
    static (int, int)? Status() =>
        DataCenter.HasInstance
        && DataCenter.GetInstance().GetDataSave()?.player is { } player
        && player.newbieStatus is >= UINewbieEventDefine.NewbieStatuePVE0_End and < ZRSkipNewbie.DoneStatus
            ? (player.newbieStatus, player.newbieStatusSub)
            : null;
}
