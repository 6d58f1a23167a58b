using System.Globalization;
using ZRData.Protocol;

namespace Client.WorldMap2.Windows;

/// <summary>One attack on the player's base in the war report list.</summary>
public sealed class NVUIWarReportItem : SceneComponent
{
    /// <summary>The defender's side of the attack's result.</summary>
    const int Lost = DataSave.PvPLog.Won;
    const int Won = DataSave.PvPLog.Lost;
    const int Drawn = 3;

    [Authored]
    internal Label textResult = null!;

    [Authored]
    internal Label textTime = null!;

    [Authored]
    internal Label textEnemyLv = null!;

    [Authored]
    internal Label textEnemyName = null!;

    [Authored]
    internal Label textEnemyCup = null!;

    [Authored]
    internal Label textRewardGoldNum = null!;

    [Authored]
    internal Label textRewardMoneyNum = null!;

    [Authored]
    internal SceneObject objGoldReveived = null!;

    [Authored]
    internal SceneObject objClaim = null!;

    [Authored]
    internal Label textRewardCupNum = null!;

    [Authored]
    internal Color colorSuccess = Color.White;

    [Authored]
    internal Color colorFailed = Color.White;

    [Authored]
    internal Color colorTie = Color.White;

    [Authored]
    internal SceneObject[] objStars = [];

    internal DataSave.PvPLog? pvpLogData;

    internal NVUIWarReportWindow? WndParent;

    /// <summary>A claim waits for its answer: a second tap meanwhile would ask again, behind the first on a slow line.</summary>
    bool claiming;

    static string Text(string id) => Language.GetInstance().GetText(id);

    public void InitItem(DataSave.PvPLog log)
    {
        pvpLogData = log;
        // The result is the attack's: the defender lost when the attacker won.
        (string? result, Color color) = log.result switch
        {
            Lost => ("G_BattleReport_Lable_Lose", colorFailed),
            Drawn => ("G_BattleReport_Lable_Draw", colorTie),
            Won => ("G_BattleReport_Lable_Win", colorSuccess),
            _ => (null, textResult.Color),
        };
        if (result is not null)
            (textResult.Text, textResult.Color) = (Text(result), color);

        Client.UI.Widgets.RunningAge.Keep(textTime, () => DataCenter.GetInstance().GetServerTime() - log.time);
        textEnemyLv.Text = log.attackLevel.ToString(CultureInfo.InvariantCulture);
        textEnemyName.Text = log.attackName;
        textEnemyCup.Text = Amounts.Count(log.combatPower);
        textRewardCupNum.Text = Amounts.Count(log.rewardCombatPower);
        // A base taken pays the defender nothing, so its row neither offers a claim nor says that one was made.
        objGoldReveived.SetActive(log.claim != DataSave.PvPLog.Unclaimed);
        objClaim.SetActive(log.OwesMedals);

        textRewardGoldNum.Text = log.rewardMedal.ToString(CultureInfo.InvariantCulture);
        textRewardGoldNum.SceneObject.Parent?.SetActive(log.rewardMedal > 0);
        // The cash that the raid took, written as the garrison's report and every other screen write money.
        textRewardMoneyNum.Text = "-" + Global.GetMoneyText(log.robMoney);
        textRewardMoneyNum.SceneObject.Parent?.SetActive(log.robMoney != 0);
        for (int j = 0; j < objStars.Length; j++)
            objStars[j].SetActive(j < log.star);
    }

    public void OnClaim()
    {
        if (pvpLogData is not { OwesMedals: true } log || claiming || !DataCenter.GetInstance().IsConnect())
            return;
        claiming = true;
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        DataCenter.GetInstance().PvPGetLogReward(log.logId, OnCommandComplete_Claim);
    }

    void OnCommandComplete_Claim(int code)
    {
        ZROutput.Log("OnCommandComplete_Claim code : " + code);
        claiming = false;
        if (code != ResultCode.Success || !this.IsAlive())
            return;
        objGoldReveived.SetActive(true);
        objClaim.SetActive(false);
    }

    public void OnClick()
    {
        if (WndParent is null || pvpLogData is null)
            return;
        ZROutput.Log("Click!!!!!");
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        WndParent.OnItemClick(pvpLogData, SceneObject.GetUIRect());
    }
}
