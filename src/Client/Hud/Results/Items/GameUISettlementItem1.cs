namespace Client.Hud.Results.Items;

/// <summary>A reward as a count and a description.</summary>
public sealed class GameUISettlementItem1 : SceneComponent
{
    [Authored]
    internal Label m_ItemNum = null!;

    [Authored]
    internal Label m_ItemDes = null!;

    public void SetItemNum(int num) => m_ItemNum.Text = $"{num}";

    public void SetItemDes(string str) => m_ItemDes.Text = str;
}
