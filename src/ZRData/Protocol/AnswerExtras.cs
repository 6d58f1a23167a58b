namespace ZRData.Protocol;

/// <summary>
/// The layouts of what some answers carry beside the save, one each for the server that writes them and the game that
/// reads them.
/// </summary>
public static class AnswerExtras
{
    /// <summary>What a reported attack paid, after four numbers and a text that no game reads.</summary>
    public static void FightResult(Wire wire, ref Dictionary<string, string> spoils)
    {
        string unused = "";
        wire.Reserved();
        wire.Reserved();
        wire.Text(ref unused);
        wire.Reserved();
        wire.Reserved();
        wire.TextMap(ref spoils);
    }

    /// <summary>The money that a rival's garrison holds, by the fight's id, with a number between that no game reads.</summary>
    public static void ShelterMoney(Wire wire, ref string combatId, ref int money)
    {
        wire.Text(ref combatId);
        wire.Reserved();
        wire.Int(ref money);
    }
}
