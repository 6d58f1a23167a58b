namespace Client.WorldMap2.Missions;

/// <summary>One chapter's detail panel: an item a level.</summary>
public sealed class UIDetailBattleInfo : SceneComponent
{
    /// <summary>Names of a card's troops line, whose first child is its sign, and of its date, for the cards' template and the binding.</summary>
    public const string TroopsLine = "TroopsName",
        DateLine = "Date";

    [Authored]
    public UIDetailBattleInfoItem?[] BattlesInfos = [];

    public void HideAll()
    {
        foreach (var item in BattlesInfos)
            item?.SceneObject.SetActive(false);
    }

    public void Show(int level)
    {
        if (level >= 1 && level <= BattlesInfos.Length)
            BattlesInfos[level - 1]?.SceneObject.SetActive(true);
    }

    public void BindItems() =>
        BattlesInfos = [
            .. SceneObject.Children.Select(child =>
            {
                var item = child.GetComponent<UIDetailBattleInfoItem>() ?? child.AddComponent<UIDetailBattleInfoItem>();
                var troops = child.Find(TroopsLine);
                item.BattleDes = troops?.GetComponent<Label>();
                item.BattleData = child.Find(DateLine)?.GetComponent<Label>();
                item.BattleImg = troops is { ChildCount: > 0 } ? troops.GetChild(0).GetComponent<Image>() : null;
                return item;
            }),
        ];
}
