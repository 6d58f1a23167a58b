namespace Client.UI.Lists;

/// <summary>The row of dots that shows which page a pager is on.</summary>
public sealed class UIPageGroup : SceneComponent
{
    readonly Dictionary<int, UISwitchPoint> pageGroup = [];

    /// <summary>Takes the dot on <paramref name="go"/> for a page that has none yet.</summary>
    public void HandlePage(int count, SceneObject go) => pageGroup.TryAdd(count, go.RequireComponent<UISwitchPoint>());

    public void SetPage(int position)
    {
        foreach (var (index, dot) in pageGroup)
            dot.SetPage(index == position);
    }

    public void Reset()
    {
        foreach (var dot in pageGroup.Values)
            dot.SceneObject.Destroy();
        pageGroup.Clear();
    }
}
