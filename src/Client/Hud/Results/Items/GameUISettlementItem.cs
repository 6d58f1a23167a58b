namespace Client.Hud.Results.Items;

/// <summary>A reward as a count and an icon.</summary>
public sealed class GameUISettlementItem : SceneComponent
{
    [Authored]
    internal Label m_ItemNum = null!;

    [Authored]
    internal Image m_itemImage = null!;

    public void SetItemNum(int num) => m_ItemNum.Text = $"{num}";

    public void SetItemSprite(Sprite? tex) => m_itemImage.Sprite = tex;
}
