namespace Client.Battle;

/// <summary>The player's figures from just before the server paid a battle's rewards.</summary>
public sealed class BattleResultRecorder : ZRLibrary.Pattern.Singleton<BattleResultRecorder>
{
    public bool battleResult;
    public int lastLv;
    public int lastExp;
    public int lastCombatPower;
    public int lastMoney;

    public void RecordBattle()
    {
        var player = DataCenter.GetInstance().GetDataSave().player;
        battleResult = true;
        (lastLv, lastExp, lastCombatPower, lastMoney) = (player.level, player.exp, player.combatPower, player.money);
    }
}
