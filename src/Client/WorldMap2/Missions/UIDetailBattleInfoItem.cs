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
}
