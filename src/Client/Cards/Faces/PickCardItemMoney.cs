namespace Client.Cards.Faces;

/// <summary>A card of money, in thousands, written as every other screen writes money: "1,974K".</summary>
public sealed class PickCardItemMoney() : PickCardItemAmount("Dollar")
{
    public void Init(int itemNum, string resId) =>
        Show(Global.GetMoneyText(itemNum), Language.GetInstance().GetText(resId));
}
