using Client.Cameras.Home;
using Client.Home.Menu;
using Client.Scenery;
using Client.UI.PlayerBar;
using Client.WorldMap.Windows;

namespace Client.Guide.Machine;

public partial class ZRStoryState
{
    /// <summary>How often the shown element looks for a window over its target.</summary>
    const float SightSeconds = 0.2f;

    /// <summary>Remembers what was open when the element was shown, so that a window opened later is told apart.</summary>
    void WatchOver(SceneObject target, Func<Vector2> point, bool inTheBase)
    {
        (m_target, m_targetPoint, m_inTheBase) = (target, point, inTheBase);
        m_openAtShow.Clear();
        foreach (var window in OpenWindows())
            m_openAtShow.Add(window);
        (m_sinceSight, m_hiddenUnder, m_goneFor, CoveredBy) = (0, false, 0, null);
    }

    void StopWatching()
    {
        (m_target, m_targetPoint, m_inTheBase, CoveredBy) = (null, null, false, null);
        m_openAtShow.Clear();
        (m_hiddenUnder, m_goneFor) = (false, 0);
    }

    /// <summary>
    /// A window or pop-up that comes over the shown element, or closes the screen that held its target, would leave
    /// the player a hand on something out of reach: the element's pointers wait hidden under it and come back once it
    /// has closed. A target that went with no window over it is looked for again, as a target that never came is.
    /// </summary>
    void KeepInSight(float deltaTime)
    {
        if (m_target is null || !m_handle.IsAlive())
            return;
        m_sinceSight += deltaTime;
        if (m_sinceSight < SightSeconds)
            return;
        float waited = m_sinceSight;
        m_sinceSight = 0;
        bool there = m_target.IsAlive() && m_target.ActiveInHierarchy;
        CoveredBy = WindowOver(m_target, there);
        if (CoveredBy is { } window && m_wayTaken)
        {
            m_leftOpen.Add(window);
            m_wayTaken = false;
        }
        if (CoveredBy is not null || !there)
        {
            ShowPointers(false);
            m_goneFor = CoveredBy is null ? m_goneFor + waited : 0;
            if (m_goneFor >= TargetPatience)
                LookForTheTargetAgain();
            return;
        }
        m_goneFor = 0;
        // A way on that points over the window waits its own while before the lesson's hand comes back.
        if (m_hiddenUnder && !GuideWaysOn.IsHolding)
            ShowPointers(true);
        BringIntoView();
    }

    /// <summary>Screen pixels from the edge within which a thing of the base counts as out of view.</summary>
    const float ViewEdge = SmallestCutOut / 2;

    /// <summary>
    /// The base's view takes no drag under a lesson's cover: a thing of the base that the view has left off the screen,
    /// as a drag begun just before the lesson and carried on under its cover does, or one behind the camera, would
    /// keep its hand where no drag of the player's could bring it. The view turns to it instead. A camera that flies
    /// to a close-up leaves the view alone.
    /// </summary>
    void BringIntoView()
    {
        if (
            !m_inTheBase
            || m_target is null
            || Engine.Rendering.Camera.Main is not { } main
            || main.SceneObject.GetComponent<OmniCamera>() is not { Enabled: true } view
        )
            return;
        var centre = m_target.ExtGetCenter();
        var seen = main.WorldToScreenPoint(centre);
        var sight = new Rect(ViewEdge, ViewEdge, Screen.Width - 2 * ViewEdge, Screen.Height - 2 * ViewEdge);
        if (seen.Z > 0 && sight.Contains(seen.XY))
            return;
        AppLog.Info($"The guide turns the base's view to {m_target.Name}, which stood off the screen at {seen}.");
        view.SetCenter(new Vector2(centre.X, centre.Z));
        view.ApplySet();
    }

    void ShowPointers(bool show)
    {
        m_hiddenUnder = !show;
        m_handle.IfAlive()?.SceneObject.SetActive(show);
        m_label.IfAlive()?.SetActive(show);
    }

    void LookForTheTargetAgain()
    {
        AppLog.Warning(
            $"The guide's target of {m_curState}.{m_curSubState} went from the screen: it is looked for again."
        );
        curElement--;
        OnNextElement();
    }

    /// <summary>
    /// The window opened since the element was shown that lies in front of its target, or, when the target has gone,
    /// one that came meanwhile; a window with a way back comes first, since it can be pointed at.
    /// </summary>
    UIWindow? WindowOver(SceneObject target, bool there)
    {
        if (!there)
            return Preferred(null, target);
        if (m_targetPoint is null)
            return null;
        foreach (var hit in UIEvents.RaycastAll(m_targetPoint()))
        {
            if (hit.Object is not { } item || item.IsWithin(target))
                return null;
            if (WindowOf(item) is not { } owner)
                continue;
            if (target.IsWithin(owner.SceneObject))
                return null;
            if (CanCover(owner, target) || StaysOver(owner, target))
                return Preferred(owner, target);
        }
        return null;
    }

    /// <summary>
    /// A window that stood open already when the element was shown, as one that a stray tap opened as the last lesson
    /// ended, but lies over its target: where it can be closed, it hides the target as one opened later would.
    /// </summary>
    static bool StaysOver(UIWindow window, SceneObject target) =>
        window.SceneObject.ActiveInHierarchy
        && !StandsBesideLessons(window)
        && !target.IsWithin(window.SceneObject)
        && HasWayBack(window);

    UIWindow? Preferred(UIWindow? front, SceneObject target)
    {
        if (front is not null && HasWayBack(front))
            return front;
        UIWindow? any = front;
        foreach (var window in OpenWindows())
            if (CanCover(window, target))
            {
                if (HasWayBack(window))
                    return window;
                any ??= window;
            }
        return any;
    }

    /// <summary>The button that closes a window which came over a lesson, while a tap can take it.</summary>
    public static Button? WayBackOf(UIWindow? window) =>
        window switch
        {
            UIWindowExit { exitButton: { } back } when back.IsAlive() && back.SceneObject.ActiveInHierarchy => back,
            Client.UI.Dialogs.UIWindowEnterName names => names.WayBack,
            _ => null,
        };

    static bool HasWayBack(UIWindow window) => WayBackOf(window) is not null;

    /// <summary>
    /// Only a window that came after the element can hide it; the menu and the player bar stand beside every
    /// lesson, and the lesson's own talk is part of it.
    /// </summary>
    bool CanCover(UIWindow window, SceneObject target) =>
        window.SceneObject.ActiveInHierarchy
        && !m_openAtShow.Contains(window)
        && !StandsBesideLessons(window)
        && !target.IsWithin(window.SceneObject);

    /// <summary>The windows that stay open beside a lesson, or belong to it, and so never count as over it.</summary>
    internal static bool StandsBesideLessons(UIWindow window) =>
        window is UIWindowHome or UIWindowPlayerInfo or UIWindowStory;

    /// <summary>
    /// The window that an item belongs to. The mask behind a window, which closes it at a tap beside it, counts as
    /// that window: it is what was opened over the lesson, and what its way back closes.
    /// </summary>
    internal static UIWindow? WindowOf(SceneObject item)
    {
        for (var at = item; at is not null; at = at.Parent)
            if (at.GetComponent<UIWindow>() is { } window)
                return window switch
                {
                    UIWindowMask { Masked: { } masked } => masked,
                    UIWindowSuspensionMask { Masked: { } masked } => masked,
                    _ => window,
                };
        return null;
    }

    static IEnumerable<UIWindow> OpenWindows() =>
        SceneObject.FindComponents<UIWindow>().Where(window => window.SceneObject.ActiveInHierarchy);
}
