namespace Client.UI.Lists;

/// <summary>Sits on a scroll view's content and makes it a pager: after a drag, the nearest child springs to the middle.</summary>
public class UICenterOnChild : SceneComponent
{
    [Authored]
    public float springStrength = SpringMove.UsualStrength;

    /// <summary>Usually found among the parents; one that a template sets must be made to report its drags.</summary>
    [Authored]
    internal UIScrollRect? mScrollView;

    public Action? onFinished;

    UIPageGroup? pageGroup;

    /// <summary>Shifts the point of a child that is centred, in the content's units.</summary>
    protected virtual Vector3 Shift => Vector3.Zero;

    public virtual void OnDragStart(PointerEvent data) => GetComponent<SpringMove>()?.Enabled = false;

    public virtual void OnDragFinished(PointerEvent data)
    {
        if (Enabled)
            Recenter();
    }

    public virtual void Recenter()
    {
        if (mScrollView is null || SceneObject.ChildCount == 0)
            return;

        var center = mScrollView.UIRect.WorldCenter;
        var coast = new Vector3(mScrollView.Velocity * mScrollView.DecelerationRate, 0);
        var pick = center - Vector3.TransformNormal(coast, mScrollView.SceneObject.LocalToWorld);
        mScrollView.StopMovement();

        var nearest = SceneObject.Children.MinBy(child =>
            Vector3.DistanceSquared(child.GetUIRect().WorldCenter, pick)
        )!;
        ReportPage(nearest.SiblingIndex);
        CenterOn(nearest.GetUIRect().WorldCenter, center);
    }

    public virtual void CenterOn(UIRect target) => CenterOn(target.WorldCenter, mScrollView!.UIRect.WorldCenter);

    /// <summary>Both points are in the world.</summary>
    public virtual void CenterOn(Vector3 target, Vector3 panelCenter)
    {
        var gap = SceneObject.ToLocalPoint(target) + Shift - SceneObject.ToLocalPoint(panelCenter);
        var move = new Vector3(mScrollView!.Horizontal ? gap.X : 0, mScrollView.Vertical ? gap.Y : 0, 0);
        SpringMove.Begin(SceneObject, SceneObject.LocalPosition - move, springStrength).OnFinished = onFinished;
    }

    protected virtual void ReportPage(int index) => pageGroup?.SetPage(index);

    protected override void OnCreate()
    {
        pageGroup = SceneObject.GetComponentInParents<UIPageGroup>();
        if (mScrollView is not null)
            return;

        mScrollView = SceneObject.GetComponentInParents<UIScrollRect>();
        if (mScrollView is null)
        {
            ZROutput.LogWarning($"{GetType().Name} requires {nameof(ScrollView)} on a parent object in order to work");
            Enabled = false;
            return;
        }
        mScrollView.onBeginDrag = OnDragStart;
        mScrollView.onEndDrag = OnDragFinished;
    }

    protected override void OnEnable() => Recenter();
}
