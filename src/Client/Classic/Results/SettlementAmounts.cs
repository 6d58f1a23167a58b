using ZRData.Protocol;
using static Client.Classic.Results.ResultParameters;

namespace Client.Classic.Results;

/// <summary>The outcome and the three gains that the earlier result screens read from a battle's result parameters.</summary>
sealed class SettlementAmounts
{
    const int Success = 1;
    const int Failure = 2;

    public int ResultValue { get; private set; }
    public int ExpNum { get; private set; }
    public int MedalNum { get; private set; }
    public int MoneyNum { get; private set; }

    public bool Succeeded => ResultValue == Success;
    public bool Failed => ResultValue == Failure;

    public void Clear() => (ResultValue, ExpNum, MedalNum, MoneyNum) = (0, 0, 0, 0);

    /// <summary>Takes the parameter if it is one of the four; false for any other key.</summary>
    public bool Read(string key, string value)
    {
        switch (key)
        {
            case "Result":
                ResultValue = Int(value);
                return true;
            case SpoilsKeys.Exp:
                ExpNum = Int(value);
                return true;
            case SpoilsKeys.Cups:
                MedalNum = Int(value);
                return true;
            case SpoilsKeys.Money:
                MoneyNum = Int(value);
                return true;
            default:
                return false;
        }
    }
}
