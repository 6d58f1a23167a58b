namespace Client.Cards.Faces;

/// <summary>A card of money, in thousands.</summary>
public sealed class PickCardItemMoney() : PickCardItemAmount("Dollar")
{
    public void Init(int itemNum, string resId) => Show(itemNum, Language.GetInstance().GetText(resId), unit: "K");
}
