namespace Server.Game;

/// <summary>What forming a troop asks of a player short of money; its price is <see cref="DataSave.CalcTroopCreationPrice"/>.</summary>
public static class TroopPrices
{
    /// <summary>The medals that make up the money a player lacks; points are never bought.</summary>
    public static int CreationMedals(int heldMoney, int money, Conf tables) =>
        DataSave.CalcMoney2Medal(int.Max(0, money - heldMoney), tables);
}
