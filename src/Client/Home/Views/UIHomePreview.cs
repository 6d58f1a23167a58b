/*
 * Opens the visited base's two windows once at the start, then keeps a fold-out panel on screen.
 * Each update empties the container and fills it again, and OnGui draws what the last update left
 * there. The panel's button switches the game state to the home scene.
 */
using Client.DevTools.Controls;
using Client.Home.Controllers;
using Client.UI.PlayerBar;
using Framework.Controls;

namespace Client.Home.Views;

/// <summary>A visited base's view: its windows, and a small panel with the way home that shows on every build.</summary>
public sealed class UIHomePreview : ZRView
{
    static readonly Rect GoHomeRect = new(110, 10, 100, 30);

    /// <summary>
    /// Null until OnStart has run, so the other callbacks test for it.
    /// </summary>
    GUIContainer? m_ui;
    bool showTestButton;

    protected override ControlWrapper CreateUIControl() => new UIHomePreviewControl();

    protected override void OnStart()
    {
        UIWindowWrapper.GetWindow<UIWindowPlayerInfoPreview>(null, CanvasNames.Main).Open();
        UIWindowWrapper.GetWindow<Client.Troops.Camp.UIWindowUnitBaseInfoPreview>(null, CanvasNames.Models).Open();
        m_ui = new GUIContainer();
    }

    protected override void OnUpdate()
    {
        m_ui?.ClearControl();
        UpdateTestButton();
    }

    protected override void OnGui() => m_ui?.OnGUI();

    public void UpdateTestButton()
    {
        // The fold's state is kept in this view because the controls are thrown away at each
        // update.
        if (m_ui is null || !PanelFold.Add(m_ui, showTestButton, open => showTestButton = open))
            return;
        var panel = new GUIContainer();
        panel.AddControl(new GUIButton("GoHome", GoHomeRect, OnGoHome));
        m_ui.AddControl(panel);
    }

    public void OnGoHome() => State.GetInstance().Switch(SceneKeys.HomePreview, SceneKeys.Home);
}
