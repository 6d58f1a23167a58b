namespace Client.Home.Ranks;

/// <summary>
/// A page of the ranking screen. Unlike a plain page it leaves its list as it is when it gains or loses the focus,
/// and it keeps its handlers when destroyed.
/// </summary>
public abstract class UIRanklistPage : UIPageWindow
{
    public override void Load() { }

    public override void UnLoad() { }

    public override void Tick() { }

    public override void SetFocus() { }

    public override void KillFocus() { }
}
