using Client.Cards;

namespace Client.Hud.Results;

/// <summary>The result screen of a battle. Its panels leave only through the four actions that the opener binds.</summary>
public sealed class GameUISettlement5 : UIEntity
{
    public const string VictoryPanel = "Battle_Victory";
    public const string TiePanel = "Battle_Tie";
    public const string DefeatPanel = "Battle_Defeat";
    public const string RankPanel = "Rank_Upgrade";

    /// <summary>The animator parameter that brings a panel in.</summary>
    public const string ShowParameter = "Ani";

    public delegate void SettlementDelegate();

    public SettlementDelegate? SettlementOnYes;
    public SettlementDelegate? SettlementDefeatOntoBase;
    public SettlementDelegate? SettlementDefeatOntoWorldmap;
    public SettlementDelegate? SettlementDefeatOntoRestart;

    [Authored]
    internal RawImage m_bg0 = null!;

    /// <summary>
    /// Set from the developer's list: the next win is shown on the tie's panel. No battle of ours ends undecided, and
    /// the tie's panel is the win's on a template of its own, so a win shows it whole.
    /// </summary>
    static bool tieAtTheNextWin;

    public void SetBG0(Texture tex)
    {
        m_bg0.Texture = tex;
        m_bg0.SetShown(true);
    }

    /// <summary>
    /// Lets go of the background. The device frees its copy once it is collected: the battle is being left, and the
    /// switch of scenes collects behind its cover.
    /// </summary>
    public void SetBGNum()
    {
        // Without a texture it would be a white sheet.
        m_bg0.SetShown(false);
        m_bg0.Texture = null;
    }

    /// <summary>Every amount shown comes from the server's <paramref name="parameter"/>; null stands for no rewards.</summary>
    public void InitVictory(bool pve, Dictionary<string, string>? parameter, int money, int exp, int cup, int starNum)
    {
        if (tieAtTheNextWin)
        {
            tieAtTheNextWin = false;
            InitTie(pve, parameter, money, exp, cup, starNum);
        }
        else
            ShowRewards(VictoryPanel, "UI_Win03", parameter, starNum, pve);
    }

    [DevTools.Windows.DeveloperWindow("Tie panel, at the next win")]
    static void TieAtTheNextWin() => tieAtTheNextWin = true;

    /// <inheritdoc cref="InitVictory"/>
    public void InitTie(bool pve, Dictionary<string, string>? parameter, int money, int exp, int cup, int starNum) =>
        ShowRewards(TiePanel, "UI_Win02", parameter, starNum, pve);

    public void InitDefeat(int cup, string reasonId)
    {
        Clock.TimeScale = 1;
        var panel = LoadResultPerfab(DefeatPanel).RequireComponent<GameUISettlementDefeat>();
        panel.cmpParent = this;
        panel.Init(cup, reasonId);
    }

    public SceneObject LoadResultPerfab(string name) => RewardTemplates.StretchOver(SceneObject, name);

    void ShowRewards(string panelName, string voice, Dictionary<string, string>? parameter, int starNum, bool pve)
    {
        Clock.TimeScale = 1;
        var panel = LoadResultPerfab(panelName).RequireComponent<GameUISettlementVictory>();
        UIVoiceManager.Instance.PlayUIVoice(voice);
        panel.cmpParent = this;
        panel.Init(parameter ?? [], starNum, pve);
    }
}
