namespace Client.DevTools.Windows;

/// <summary>
/// The base's menu and player bar, put away while a developer's window stands over the base where the game shows that
/// window over a screen of its own: the menu's buttons and counters came through under it, or under its shade.
/// </summary>
public static class BaseWindowsAway
{
    static readonly string[] Names = [nameof(Home.Menu.UIWindowHome), nameof(UI.PlayerBar.UIWindowPlayerInfo)];

    /// <summary>Closes those that are open; the action given back opens them again, once.</summary>
    public static Action PutAway()
    {
        List<UIWindow> closed = [];
        foreach (string name in Names)
            if (UIMain.GetInstance()?.Get<UIWindow>(name) is { SceneObject.ActiveInHierarchy: true } window)
            {
                window.Close();
                closed.Add(window);
            }
        return () =>
        {
            foreach (var window in closed.Where(window => window.IsAlive()))
                window.Open();
            closed.Clear();
        };
    }
}
