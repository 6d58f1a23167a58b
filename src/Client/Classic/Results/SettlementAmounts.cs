using static Client.Classic.Results.ResultParameters;

namespace Client.Classic.Results;

/// <summary>The outcome and the three gains that the earlier result screens read from a battle's result parameters.</summary>
sealed class SettlementAmounts
{
    const int Success = 1;
    const int Failure = 2;

    public int Result { get; private set; }
    public int Exp { get; private set; }
    public int Medals { get; private set; }
    public int Money { get; private set; }

    public bool Succeeded => Result == Success;
    public bool Failed => Result == Failure;

    public void Clear() => (Result, Exp, Medals, Money) = (0, 0, 0, 0);

    /// <summary>Takes the parameter if it is one of the four; false for any other key.</summary>
    public bool Read(string key, string value)
    {
        switch (key)
        {
            case "Result":
                Result = Int(value);
                return true;
            case "Exp":
                Exp = Int(value);
                return true;
            case "CombatPower":
                Medals = Int(value);
                return true;
            case "Money":
                Money = Int(value);
                return true;
            default:
                return false;
        }
    }
}
