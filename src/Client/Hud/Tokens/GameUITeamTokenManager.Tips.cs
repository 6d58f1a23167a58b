/*
 * Hands battle events over to the team tokens through a queue. The public methods pack a team id,
 * a static delegate and its arguments into a Tip, and Post adds it to postedTips under tipsLock.
 * OnLateUpdate runs ApplyTips before it places the tokens, which swaps postedTips with takenTips
 * and calls the delegates in the order they were posted.
 */
using System.Threading;
using TokenTip = ZRGame.Simulation.Stage.StageEvent.TeamTokenTip;

namespace Client.Hud.Tokens;

// Everything here may be called from the logic thread. It reaches the tokens at the next placement.
public sealed partial class GameUITeamTokenManager
{
    /// <summary>Shows on a team's token what the battle has just told of its fight.</summary>
    public void ShowTip(int teamId, TokenTip tip)
    {
        switch (tip)
        {
            // Both sides post the same call, so the token is not told which side was hit.
            case TokenTip.BeHitSide_Left or TokenTip.BeHitSide_Right:
                Cover_CeJi(teamId);
                break;
            case TokenTip.BeHitBack:
                Cover_BeiJi(teamId);
                break;
            case TokenTip.BeHitHeavy:
                Cover_ZhongJi(teamId);
                break;
            case TokenTip.EnemyShow or TokenTip.EnemyHide:
                XianXing(teamId, tip == TokenTip.EnemyShow);
                break;
        }
    }

    /// <summary>A skill's tip, or a buff's icon shown or hidden, as the battle names them.</summary>
    public void ShowSkillBuffTip(int teamId, string category, string param1, string param2, float autoHideTime)
    {
        // The match is exact and case-sensitive, and a pair that fits no case posts nothing.
        switch (category, param2)
        {
            // For a skill, param2 is text to show, so any value matches; for a buff it selects
            // showing or hiding.
            case ("Skill", _):
                TM_ShowSkillTip(teamId, param1, param2);
                break;
            case ("Buff", "Show"):
                TM_ShowBuffIcon(teamId, param1, autoHideTime);
                break;
            case ("Buff", "Hide"):
                TM_HideBuffIcon(teamId, param1);
                break;
        }
    }

    public void Cover_CeJi(int teamId) => Post(new(teamId, static (token, _) => token.OnCeJi()));

    public void Cover_BeiJi(int teamId) => Post(new(teamId, static (token, _) => token.OnBeiJi()));

    public void Cover_ZhongJi(int teamId) => Post(new(teamId, static (token, _) => token.OnZhongJi()));

    /// <summary>Tells whether an enemy team is in sight.</summary>
    public void XianXing(int teamId, bool bXX) =>
        Post(new(teamId, bXX ? static (token, _) => token.OnXX(true) : static (token, _) => token.OnXX(false)));

    public void SetMorale(int teamId, float morale, string state) =>
        Post(new(teamId, static (token, tip) => token.SetMorale(tip.Value, tip.Text), Text: state, Value: morale));

    public void TM_ShowSkillTip(int teamId, string skillIconName, string skillName) =>
        Post(
            new(teamId, static (token, tip) => token.Token_ShowSkillTip(tip.Icon, tip.Text), skillIconName, skillName)
        );

    public void TM_ShowBuffIcon(int teamId, string buffIconName, float autoHideTime) =>
        Post(
            new(
                teamId,
                static (token, tip) => token.Token_ShowBuffIcon(tip.Icon, tip.Value),
                buffIconName,
                Value: autoHideTime
            )
        );

    public void TM_HideBuffIcon(int teamId, string buffIconName) =>
        Post(new(teamId, static (token, tip) => token.Token_HideBuffIcon(tip.Icon), buffIconName));

    public void Tip_ShowReloadingTime(int teamId, float reloadingTime) =>
        Post(new(teamId, static (token, tip) => token.ShowReloadingTime(tip.Value), Value: reloadingTime));

    void Post(Tip tip)
    {
        lock (tipsLock)
            postedTips.Add(tip);
    }

    void ApplyTips()
    {
        // Last frame's tips are still in this list, which is about to become the posting list.
        // Uncleared, a tip applied in frame 1 would be queued again in frame 2 and run a second
        // time in frame 3.
        takenTips.Clear();
        // Only the swap needs the lock. The delegates run outside it, so posting need not wait for
        // them, and a tip posted meanwhile goes to the other list, for the next frame.
        lock (tipsLock)
            (postedTips, takenTips) = (takenTips, postedTips);
        // The token is looked up now, not when the tip was posted; a tip whose team has no token
        // at this point is dropped.
        foreach (var tip in takenTips)
            if (GetToken(tip.TeamId) is { } token)
                tip.Apply(token, tip);
    }

    /// <summary>A call for a token, with its arguments beside it so that posting allocates nothing.</summary>
    readonly record struct Tip(
        int TeamId,
        Action<GameUITeamFor3D, Tip> Apply,
        string Icon = "",
        string Text = "",
        float Value = 0
    );
}
