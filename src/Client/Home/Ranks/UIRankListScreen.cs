/*
 * Shows one ranking page at a time, chosen by a tab or from the docked menu. Both ways end in
 * Show, which moves the focus through the manager, activates the page's object and disables its
 * tab. OnCreate wires the buttons, and OnStart registers the escape handler and shows the first
 * page. Tabs, pages and menu buttons are matched by index.
 */
using Client.DevTools.Windows;

namespace Client.Home.Ranks;

/// <summary>
/// The ranking screen with its three pages, friends, players and unions, and the menu that docks under its button.
/// No button of the game opens it yet; the developer's panel does.
/// </summary>
public sealed class UIRankListScreen : SceneComponent
{
    public const string TemplatePath = "Home/Ranks/UIRankListScreen";
    public const string MenuPath = "Home/Ranks/UIRanklistMenu";

    [Authored]
    internal UIRanklistManager manager = null!;

    [Authored]
    internal UIRanklistPage[] pages = [];

    [Authored]
    internal Button[] tabs = [];

    [Authored]
    internal Button menuButton = null!;

    [Authored]
    internal Button closeButton = null!;

    UIRanklistMenuWindow? m_menu;

    /// <summary>
    /// A menu that has been destroyed reads as null here, so OpenMenu can create a new one.
    /// </summary>
    public UIRanklistMenuWindow? Menu => m_menu.IfAlive();

    public UIRanklistManager Manager => manager;

    [DeveloperWindow("Rank lists")]
    static void OpenRankLists()
    {
        if (BuiltInResources.Load<Template>(TemplatePath) is not { } template)
        {
            ZROutput.LogError(TemplatePath + " not found!");
            return;
        }
        template.Instantiate(SceneObject.FindInScene(CanvasNames.Dialog));
    }

    protected override void OnCreate()
    {
        // Stops at the shorter array: with four tabs and three pages, the fourth tab gets no
        // action.
        for (int i = 0; i < tabs.Length && i < pages.Length; i++)
        {
            // A local copy for the closure; capturing i would leave each handler with the value it
            // has after the loop.
            var page = pages[i];
            tabs[i].SetAction(() => Show(page));
        }
        menuButton.SetAction(OpenMenu);
        closeButton.SetAction(Close);
    }

    protected override void OnStart()
    {
        AndroidEscape.Instance.Register(Close);
        if (pages.Length > 0)
            Show(pages[0]);
    }

    protected override void OnDestroy() => AndroidEscape.Release(Close);

    public void Show(UIRanklistPage page)
    {
        // The manager ignores a page that already has the focus, yet the visibility and tabs below
        // are set again regardless.
        manager.ActiveRanklist(page);
        foreach (var shown in pages)
            shown.SceneObject.SetActive(shown == page);
        for (int i = 0; i < tabs.Length && i < pages.Length; i++)
            tabs[i].Interactable = pages[i] != page;
    }

    /// <summary>The menu hangs from the menu button and offers the same pages as the tabs.</summary>
    public void OpenMenu()
    {
        if (Menu is not null || BuiltInResources.Load<Template>(MenuPath) is not { } template)
            return;
        var menu = template.Instantiate(SceneObject).GetComponent<UIRanklistMenuWindow>()!;
        // Set right after instantiation, since the menu positions itself by this point in its
        // OnStart and OnUpdate.
        menu.m_dockPoint = menuButton.SceneObject;
        for (int i = 0; i < menu.m_btns.Length && i < pages.Length; i++)
        {
            var page = pages[i];
            menu.m_btns[i].GetComponent<Button>()?.SetAction(() => Choose(page));
        }
        m_menu = menu;
    }

    void Choose(UIRanklistPage page)
    {
        Show(page);
        Menu?.CloseWindow();
        m_menu = null;
    }

    public void Close()
    {
        // OnDestroy releases the handler too, which covers a screen destroyed without Close.
        AndroidEscape.Release(Close);
        SceneObject.Destroy();
    }
}
