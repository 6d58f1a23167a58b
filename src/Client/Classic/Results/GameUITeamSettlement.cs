/*
 * Shows one team's icon, level and loss figure, each set by its own call. InitTeam only remembers
 * the tag and side and changes nothing on screen; the caller passes the full sprite name to
 * SetTeamImage itself.
 */
using System.Globalization;

namespace Client.Classic.Results;

/// <summary>A team's card on the statistics panel.</summary>
public sealed class GameUITeamSettlement : SceneComponent
{
    [Authored]
    internal Image m_teamIcon = null!;

    [Authored]
    internal Label m_teamLoss = null!;

    [Authored]
    internal TokenLevel m_teamLv = null!;

    string m_tag = "";
    bool m_self;

    public string Tag => m_tag;

    public bool Self => m_self;

    public string LossText => m_teamLoss.Text;

    public Color LossColor => m_teamLoss.Color;

    public void InitTeam(string tag, bool self) => (m_tag, m_self) = (tag, self);

    public void SetTeamLV(int lv) => m_teamLv.SetLevel(lv);

    public void SetTeamImage(string image) => m_teamIcon.Sprite = WidgetManager.Instance.GetWidget(image);

    public void SetTeamLoss(int lossNum)
    {
        // The minus is joined on as text, so 3 reads "-3" and 0 reads "-0", the latter in the
        // zero-loss colour.
        m_teamLoss.Text = "-" + lossNum.ToString(CultureInfo.InvariantCulture);
        m_teamLoss.Color =
            lossNum < 1 ? GameUITeamStatisticsData.ZeroLossColor : GameUITeamStatisticsData.NormalLossColor;
    }
}
