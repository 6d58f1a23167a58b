namespace Client.WorldMap2.Missions;

/// <summary>A level's line in a chapter's detail panel: who holds it, when, and its sign.</summary>
public sealed class UIDetailBattleInfoItem : SceneComponent
{
    [Authored(Optional = true)]
    public Label? BattleDes;

    [Authored(Optional = true)]
    public Label? BattleData;

    [Authored(Optional = true)]
    public Image? BattleImg;

    Client.WorldMap.Nodes.WorldMapLodType? worldMapLodType;
    WorldmapLODItem? item;

    public void SetBattleInfo(string des, string data)
    {
        BattleDes?.Text = des;
        BattleData?.Text = data;
    }

    protected override void OnStart()
    {
        worldMapLodType = SceneObject.Parent?.Parent?.GetComponent<Client.WorldMap.Nodes.WorldMapLodType>();
        item = Client.WorldMap.Labels.LodBand.Of(worldMapLodType);
    }

    /// <summary>A card shows only while the map camera stands within its kind's band of heights.</summary>
    protected override void OnUpdate()
    {
        if (item is null || Client.WorldMap.Labels.LodBand.AlphaNow(item) is not { } alpha)
            return;
        Client.WorldMap.Labels.LodBand.Fade(BattleDes, alpha);
        Client.WorldMap.Labels.LodBand.Fade(BattleData, alpha);
        Client.WorldMap.Labels.LodBand.Fade(BattleImg, alpha);
    }
}
