/*
 * Adds the player experience picture to the shared reward card and holds the enum of reward types
 * that the base card switches on. AddTo loads the template, puts a copy in a row and fills it from
 * one card of a chest.
 */
namespace Client.Cards;

/// <summary>A reward in the last row of a chest, and on the victory panel.</summary>
public sealed class UIBoxItem3 : UIBoxItem
{
    public enum EItemType
    {
        Money,

        /// <summary>Medals.</summary>
        Gold,
        Blueprint,
        Research,
        Elite,
        ExpPlayer,
    }

    [Authored]
    internal SceneObject imgExpPlayer = null!;

    public static void AddTo(SceneObject row, int index, GameUIBlueprintChest3.BoxCardInfo card, float scale)
    {
        var item = RewardTemplates.Load(nameof(UIBoxItem3)).Instantiate<UIBoxItem3>(row);
        (item.SceneObject.Name, item.SceneObject.LocalScale) = ($"{index}_{card.CardType}", new Vector3(scale));
        item.InitBoxItem(card.CardType, card.ItemNum, card.ItemInfo, card.GroupId);
    }

    public override void RefreshUI()
    {
        base.RefreshUI();
        imgExpPlayer = Part("Image_ExpPlayer");
    }

    protected override void ShowPartsOf(EItemType type)
    {
        base.ShowPartsOf(type);
        // The base gives ExpPlayer only the neutral background, so its picture is switched here.
        imgExpPlayer.SetActive(type == EItemType.ExpPlayer);
    }
}
