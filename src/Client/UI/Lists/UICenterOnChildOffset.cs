namespace Client.UI.Lists;

/// <summary>A pager that rests a little off the middle and tells its owner the page.</summary>
public sealed class UICenterOnChildOffset : UICenterOnChild
{
    [Authored]
    public float offset = -2.5f;

    Action<int>? OnSetPage;

    protected override Vector3 Shift => new(0, offset, 0);

    public void OnSetPageDelegate(Action<int>? setPage) => OnSetPage = setPage;

    protected override void ReportPage(int index)
    {
        OnSetPage?.Invoke(index);
        base.ReportPage(index);
    }
}
