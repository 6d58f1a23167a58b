/*
 * Keeps the open menus in the order they registered and closes the first of them. While the block
 * button is active, its click closes that menu wherever the press falls; otherwise OnUpdate
 * watches for a new touch outside the menu. Menus register through Instance, which is set when the
 * component is enabled.
 */
namespace Client.UI.Lists;

/// <summary>Closes a screen's oldest pop-up menu at a press outside it.</summary>
public sealed class UIButtonFullScreen : SceneComponent
{
    [Authored]
    internal Button m_blockBtn = null!;

    readonly List<UIChildMenuWindow> m_cmwList = [];

    public static UIButtonFullScreen? Instance { get; private set; }

    public void RegisterCMW(UIChildMenuWindow cmw) => m_cmwList.Add(cmw);

    public void UnregisterCMW(UIChildMenuWindow cmw) => m_cmwList.Remove(cmw);

    public void ActiveBlockBtn() => m_blockBtn.SceneObject.SetActive(true);

    public void BlockBtnClick()
    {
        m_blockBtn.SceneObject.SetActive(false);
        OldestMenu()?.CloseWindow();
    }

    protected override void OnCreate() => m_blockBtn.OnClick.Add(BlockBtnClick);

    protected override void OnEnable() => Instance = this;

    protected override void OnDisable()
    {
        // Another instance may have been enabled in the meantime, and its reference must stay.
        if (Instance == this)
            Instance = null;
    }

    protected override void OnUpdate()
    {
        // An active button handles the press itself; without this test one press could close two
        // menus.
        if (
            !m_blockBtn.SceneObject.ActiveSelf
            && PressBegan()
            && OldestMenu() is { } menu
            && !menu.IsInBound(Input.MousePosition)
        )
            menu.CloseWindow();
    }

    static bool PressBegan()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Drops menus destroyed without unregistering, then gives null if none is left.
    /// </summary>
    UIChildMenuWindow? OldestMenu()
    {
        m_cmwList.RemoveAll(menu => !menu.IsAlive());
        return m_cmwList.FirstOrDefault();
    }
}
