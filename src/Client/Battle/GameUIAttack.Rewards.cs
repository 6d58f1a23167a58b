namespace Client.Battle;

public sealed partial class GameUIAttack
{
    /// <summary>What a win would bring. Each figure is shown or hidden with its parent.</summary>
    [Authored]
    internal Label m_txtExp = null!,
        m_txtMoney = null!,
        m_txtMedal = null!,
        m_txtBox = null!;

    /// <summary>More for a stronger opponent, within limits.</summary>
    internal static int MedalsFor(int enemyIndex, int ownPower)
    {
        static float Param(char letter) => Tables.GlobalValueFloat($"CombatIndexParam{letter}");
        return (int)MathF.Min(Param('D'), Param('A') + MathF.Max(-Param('B'), (enemyIndex - ownPower) / Param('C')));
    }

    static void ShowReward(Label figure, int amount, Func<int, string>? format = null)
    {
        figure.Text = "+" + (format?.Invoke(amount) ?? amount.ToString());
        figure.SceneObject.Parent?.SetActive(amount > 0);
    }

    void PreviewRaidRewards(DataSave.PvPEnemy enemy)
    {
        var rewards = Tables.BuildingInfoCommand.IndexLevel.Find(m_playerDataSave.building.commandLevel) ?? new();
        m_exp = rewards.PvPRewardExp;
        m_money = (int)(rewards.PvPRewardMoney * (enemy.factorMoney * 0.01f + 1));
        m_medal = MedalsFor(enemy.combatIndex, m_playerDataSave.player.combatPower);
        m_box = 1;
    }

    void ShowRewards()
    {
        ShowReward(m_txtExp, m_exp);
        ShowReward(m_txtMoney, m_money, Global.GetMoneyText);
        ShowReward(m_txtMedal, m_medal);
        ShowReward(m_txtBox, m_box);
    }
}
