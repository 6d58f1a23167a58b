/*
 * Shows a medal count with a name looked up from a text id.
 */
namespace Client.Cards.Faces;

/// <summary>A card of medals.</summary>
public sealed class PickCardItemMedal() : PickCardItemAmount("Gold")
{
    public void Init(int itemNum, string resId) => Show(itemNum, Language.GetInstance().GetText(resId));
}
