namespace Client.Hud.Panels;

/// <summary>The health of one important team, under its army's bar.</summary>
public sealed class BattleInfoToken : SceneComponent
{
    [Authored]
    internal Image m_teamIcon = null!;

    [Authored]
    internal TokenBloodBar m_tokenBloodBar = null!;

    bool m_self;
    bool m_aliance;

    public void InitTeam(string tag, bool self, bool aliance)
    {
        (m_self, m_aliance) = (self, aliance);
        SetTeamImage(tag + GetTagAdd());
        m_tokenBloodBar.SetAliance(self, aliance);
        SetBloodBar(1);
    }

    /// <summary>The end of the icon's name, which tells the side.</summary>
    public string GetTagAdd() => UnitToken.SideOf(m_self, m_aliance);

    public void SetTeamImage(string image) => m_teamIcon.Sprite = WidgetManager.Instance.GetWidget(image);

    public void SetBloodBar(float length) => m_tokenBloodBar.SetBloodLength(Scalar.Clamp01(length));
}
