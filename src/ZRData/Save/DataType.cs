namespace ZRData.Save;

/// <summary>Small values that screens pass around.</summary>
public static class DataType
{
    /// <summary>What a <see cref="GameItem"/> is an amount of.</summary>
    public enum GameItemType
    {
        Money = 0,

        /// <summary>The parameters are the unit id and the grade.</summary>
        Blueprint = 1,

        /// <summary>The first parameter is the unit id.</summary>
        ReformPoints = 2,
        Crystal = 3,
    }

    /// <summary>A reward shown in a dialogue or a list.</summary>
    public sealed record GameItem(GameItemType Type, int Value, int Param1 = 0, int Param2 = 0)
    {
        public static GameItem CreateMoney(int money) => new(GameItemType.Money, money);

        public static GameItem CreateCrystal(int crystal) => new(GameItemType.Crystal, crystal);
    }
}
