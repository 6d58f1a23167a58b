namespace Client.Cards.Faces;

/// <summary>A card of the player's own experience.</summary>
public sealed class PickCardItemExpPlayer() : PickCardItemAmount("Gold")
{
    public void Init(int itemNum, string resId) => Show(itemNum, Language.GetInstance().GetText(resId));
}
