/*
 * Fills one strip entry and sizes its blood bar as a share of the width the bar had at creation.
 */
namespace Client.Battle;

/// <summary>An entry of the team strip. A click brings its team into view.</summary>
public sealed class BattleUITeamItem : TeamCard
{
    [Authored]
    internal Label? Name_Src;

    [Authored]
    internal UIRect Blood = null!;

    /// <summary>
    /// The full width, read before SetBlood changes it: at 200, a length of 0.25 gives 50.
    /// </summary>
    float m_bloodLength;

    public void Init(int teamId, string iconName, int lv, int star, string srcName, string name, float bloodLength)
    {
        Show(teamId, iconName, lv, star, name);
        Name_Src?.Text = srcName;
        SetBlood(bloodLength);
    }

    public void SetBlood(float length) => Blood.SizeDelta = Blood.SizeDelta with { X = m_bloodLength * length };

    public void OnClick() => CameraController3.Instance?.FocuseOnTeam(TeamID);

    protected override void OnCreate() => m_bloodLength = Blood.SizeDelta.X;
}
