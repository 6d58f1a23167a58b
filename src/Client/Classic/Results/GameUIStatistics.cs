/*
 * Fills four rows of cards, two for each side, from two lists of team data. InitTroopsTeam empties
 * the rows and then walks each side's list through Place, which picks a row by position and has
 * CreateUITeam attach a copy of the card template there and fill it in. No list of cards is kept:
 * the rows' children are the only record of them, so a refill has to begin by destroying those.
 */
namespace Client.Classic.Results;

/// <summary>After a battle, both sides' teams as small cards, ten to a first row and the rest in a second.</summary>
public sealed class GameUIStatistics : SceneComponent
{
    public const string CardTemplate = "AA/GameInUI/UITeamSettlement";

    public int m_maxUITeamCount = 10;

    [Authored]
    internal SceneObject m_teamUI_self1 = null!;

    [Authored]
    internal SceneObject m_teamUI_self2 = null!;

    [Authored]
    internal SceneObject m_teamUI_enemy1 = null!;

    [Authored]
    internal SceneObject m_teamUI_enemy2 = null!;

    public IReadOnlyList<SceneObject> Rows => [m_teamUI_self1, m_teamUI_self2, m_teamUI_enemy1, m_teamUI_enemy2];

    public void InitTroopsTeam(
        IReadOnlyList<GameUITeamStatisticsData> self,
        IReadOnlyList<GameUITeamStatisticsData> enemy
    )
    {
        // ToArray walks a snapshot, because destroying a card can change the child list during the
        // loop.
        foreach (var row in Rows)
        foreach (var card in row.Children.ToArray())
            card.DestroyNow();
        Place(self, true);
        Place(enemy, false);
    }

    public GameUITeamSettlement? CreateUITeam(GameUITeamStatisticsData data, bool self, int row)
    {
        var parent = (self, row) switch
        {
            (true, 1) => m_teamUI_self1,
            (true, _) => m_teamUI_self2,
            (false, 1) => m_teamUI_enemy1,
            (false, _) => m_teamUI_enemy2,
        };
        var copy = BuiltInResources.Load<Template>(CardTemplate)?.Instantiate(parent);
        if (copy?.GetComponent<GameUITeamSettlement>() is not { } card)
            return null;
        copy.LocalScale = Vector3.One;
        card.InitTeam(data.UnitTagName, self);
        card.SetTeamLV(data.Lv);
        card.SetTeamImage(data.UnitTagName + (self ? UnitToken.Own : UnitToken.Enemy));
        card.SetTeamLoss(data.LossNum);
        return card;
    }

    public void Close() => SceneObject.SetActive(false);

    void Place(IReadOnlyList<GameUITeamStatisticsData> teams, bool self)
    {
        // The order of the list decides the row: with a limit of 10 and 12 teams, indexes 0 to 9
        // go to the first row and 10 and 11 to the second.
        for (int i = 0; i < teams.Count; i++)
            CreateUITeam(teams[i], self, i < m_maxUITeamCount ? 1 : 2);
    }
}
