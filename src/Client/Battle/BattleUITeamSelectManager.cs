/*
 * Keeps one entry for each listed team, keyed by team id, and copies each from the Item template.
 * A team that does not fit is dropped, not queued, so it needs another AddTeamItem once there is
 * room.
 */
namespace Client.Battle;

/// <summary>A strip with an entry for each team in the player's hand, as many as fit.</summary>
public sealed class BattleUITeamSelectManager : BattleService<BattleUITeamSelectManager>
{
    [Authored]
    internal UIRect Content = null!;

    [Authored]
    internal BattleUITeamItem Item = null!;

    readonly Dictionary<int, BattleUITeamItem> m_items = [];

    float contentSizeLimit => Content.SceneObject.Parent!.GetUIRect().Size.X;

    public void AddTeamItem(int teamId)
    {
        // Counts the new entry as well: at 100 wide in a limit of 350, the third fits and the
        // fourth, needing 400, does not.
        bool fits = (m_items.Count + 1) * Item.SceneObject.GetUIRect().Size.X <= contentSizeLimit;
        if (!fits || m_items.ContainsKey(teamId) || BattleTeams.Snapshot.GetTeam(teamId) is not { } team)
            return;
        var entry = Item.SceneObject.Instantiate(Content.SceneObject);
        entry.SetActive(true);
        var item = m_items[teamId] = entry.RequireComponent<BattleUITeamItem>();
        string model = team.unitModelItem_Model;
        item.Init(teamId, model, team.unitLv, team.unitStar, "", team.troopName, team.GetTeamHP() / team.TeamHPMax);
    }

    public void RemoveTeamItem(int teamId)
    {
        if (m_items.Remove(teamId, out var item))
            item.SceneObject.Destroy();
    }

    public void SetTeamBlood(int teamId, float length)
    {
        // A length of zero or less takes the entry away; a team without one is ignored.
        if (length > 0)
            m_items.GetValueOrDefault(teamId)?.SetBlood(length);
        else
            RemoveTeamItem(teamId);
    }
}
