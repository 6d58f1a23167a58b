namespace Client.WorldMap2.Canvas;

/// <summary>The map's own window, with the button back to the base.</summary>
public sealed class NVUIWindowMap : UIMapWindow
{
    [Authored]
    public Button m_btnFoundation = null!;

    public void GotoFoundation()
    {
        ZROutput.Log("GotoFoundation");
        LeaveForHome();
    }

    public void OnPlayerNewbieComplete(int code) => LeaveForHome();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_btnFoundation.OnClick.Add(GotoFoundation);
        // The map's own buttons stand from the start: no screen opens this window, so it would stay hidden.
        Open();
    }

    static void LeaveForHome()
    {
        var cache = UIMapCrossSceneDataCache.Instance;
        cache.FromBattleScene = false;
        cache.ResetCurBattleInfo();
        State.GetInstance().Switch(SceneKeys.Map, SceneKeys.Home);
    }
}
