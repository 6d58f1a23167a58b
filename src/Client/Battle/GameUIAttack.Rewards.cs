namespace Client.Battle;

public sealed partial class GameUIAttack
{
    /// <summary>What a win would bring; the third figure counts cups. Each is shown or hidden with its parent.</summary>
    [Authored]
    internal Label m_txtExp = null!,
        m_txtMoney = null!,
        m_txtMedal = null!,
        m_txtBox = null!;

    static void ShowReward(Label figure, int amount, Func<int, string>? format = null)
    {
        figure.Text = "+" + (format?.Invoke(amount) ?? amount.ToString());
        figure.SceneObject.Parent?.SetActive(amount > 0);
    }

    /// <summary>The same figures as the raid's orders, reckoned where the server reckons what it pays.</summary>
    void PreviewRaidRewards(DataSave.PvPEnemy enemy)
    {
        var save = m_playerDataSave;
        m_exp = save.GetPvPWinExp();
        m_money = save.GetPvPWinMoney(enemy, DataCenter.GetInstance().GetParameterShelterMoney(enemy.combatId));
        m_medal = save.GetPvPWinCups(enemy.combatIndex);
        // A tired attacker wins no crate, and the banner promises none.
        m_box = save.GetPvPWinBox() != 0 ? 1 : 0;
    }

    void ShowRewards()
    {
        ShowReward(m_txtExp, m_exp);
        ShowReward(m_txtMoney, m_money, Global.GetMoneyText);
        ShowReward(m_txtMedal, m_medal);
        ShowReward(m_txtBox, m_box);
        // A battle that wins nothing, as training does, shows no row: its backing would stand there empty.
        m_txtExp.SceneObject.Parent?.Parent?.SetActive(m_exp > 0 || m_money > 0 || m_medal > 0 || m_box > 0);
    }
}
