/*
 * Draws one team's state on its card. InitTeam stores the tag and side and must run before the
 * icon is set, since the sprite's name is the tag plus an ending for the side or for a lost team.
 * SetBloodBar then moves the health bar and, if asked, picks the icon again.
 */
namespace Client.Classic.Panel;

/// <summary>A team's card on the earlier panel: its icon, level, health and ghost mark.</summary>
public sealed class GameUITeam : SceneComponent
{
    [Authored]
    internal Image m_teamIcon = null!;

    [Authored]
    internal TokenBloodBar m_tokenBloodBar = null!;

    [Authored]
    internal TokenLevel m_teamLv = null!;

    [Authored(Optional = true)]
    internal Image? m_ghostHint;

    bool bDeath;
    int m_teamId;
    string m_tag = "";
    bool m_self;
    bool m_aliance;

    public bool IsDead => bDeath;

    public int TeamId => m_teamId;

    public string Icon => m_teamIcon.Sprite?.Name ?? "";

    public void InitTeam(int id, string tag, bool self, bool aliance, bool needGhostTag, int lv, int bloodSection)
    {
        (m_teamId, m_tag, m_self, m_aliance) = (id, tag, self, aliance);
        // The mark is optional. When the card has one but the team needs none, its object is
        // destroyed, not hidden.
        if (m_ghostHint.IsAlive())
        {
            if (needGhostTag)
                m_ghostHint!.Sprite = WidgetManager.Instance.GetWidget(Tokens.SmallToken.GhostSprite);
            else
                m_ghostHint!.SceneObject.Destroy();
        }
        m_teamLv.SetLevel(lv);
    }

    public void SetBloodBar(float length, bool bResetImage)
    {
        // Death sticks: a later call with health above zero does not clear it, though the icon
        // follows the health given in that call.
        bDeath |= length <= 0;
        float clamped = Scalar.Clamp01(length);
        m_tokenBloodBar.SetBloodLength(clamped);
        if (bResetImage)
            SetTeamImage(clamped);
    }

    public void SetTeamImage(float hpLength) => SetTeamImage(m_tag + (hpLength <= 0 ? UnitToken.Lost : GetTagAdd()));

    public string GetTagAdd() => UnitToken.SideOf(m_self, m_aliance);

    public void SetTeamImage(string image)
    {
        // Without a running asset game the icon is left unchanged.
        if (ZRGame.Assets.AssetGame.HasInstance)
            m_teamIcon.Sprite = WidgetManager.Instance.GetWidget(image);
    }
}
