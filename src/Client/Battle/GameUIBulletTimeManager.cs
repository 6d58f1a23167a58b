/*
 * Shows a panel with the caller's text in front of its siblings and hides it again; it starts
 * hidden, and opening it while open just replaces the text.
 */
namespace Client.Battle;

/// <summary>The banner that says why the battle has slowed.</summary>
public sealed class GameUIBulletTimeManager : BattleService<GameUIBulletTimeManager>
{
    [Authored]
    internal SceneObject m_panel = null!;

    public void OpenBulletTime(string content)
    {
        m_panel.Find("Text")?.GetComponent<Label>()?.Text = content;
        m_panel.SetActive(true);
        m_panel.SetAsLastSibling();
    }

    public void CloseBulletTime() => m_panel.SetActive(false);

    protected override void OnStart() => CloseBulletTime();
}
