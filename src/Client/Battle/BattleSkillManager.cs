namespace Client.Battle;

/// <summary>The buttons that call the player's planes. An armed one flies at the next tap on the field.</summary>
public sealed class BattleSkillManager : BattleService<BattleSkillManager>
{
    [Authored]
    internal BattleSkillItem[] skillItems = [];

    int itemCount;

    IEnumerable<BattleSkillItem> Filled => skillItems.Take(itemCount);

    BattleSkillItem? Armed => Filled.FirstOrDefault(item => item.IsPressed);

    public void InitSkill(int teamId)
    {
        if (itemCount >= skillItems.Length || BattleTeams.Snapshot.GetTeam(teamId) is not { } team)
            return;
        var item = skillItems[itemCount++];
        item.Init(teamId, team.unitModelItem?.Model ?? "", team.unitLv, team.unitStar, team.troopName, this);
        item.SceneObject.SetActive(true);
    }

    public bool IsReadyForPlane() => Armed is not null;

    /// <summary>Spends the armed plane and gives its team, or -1 when none is armed.</summary>
    public int TryToUseSkill()
    {
        if (Armed is not { } item)
            return -1;
        item.SetPressed(false);
        item.UseSkill();
        return item.TeamID;
    }

    public void OnSkillCD(int teamId, float cd) => ItemOf(teamId)?.CDSkill(cd);

    public void OnSkillDeath(int teamId) => ItemOf(teamId)?.DeathSkill();

    public void OnItemClick(int teamId)
    {
        foreach (var item in Filled)
            item.SetPressed(item.TeamID == teamId && !item.IsPressed);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var item in skillItems)
            item.SceneObject.SetActive(false);
    }

    // A deployment hides the bar, and its touches must not be taken for a target.
    protected override void OnDisable() => Armed?.SetPressed(false);

    BattleSkillItem? ItemOf(int teamId) => Filled.FirstOrDefault(item => item.TeamID == teamId);
}
