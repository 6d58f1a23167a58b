/*
 * Keeps the facts of a battle until scripts ask for them, as flags, counts, sets of tags and
 * values by tag. Store and Note do the tagged writes and drop a null or empty tag, so a query with
 * such a tag finds only the default. Facts do not expire by themselves: a flag, set or value stays
 * until it is cleared or overwritten. Bullets need a listener first, since SetBulletInfo ignores a
 * tag that nobody has added.
 */
using ZRGame.Simulation.Stage;

namespace ZRGame.ScriptedEvents;

// The simulation hands its facts over with its presentation tasks, so everything here is on the main thread.
public sealed partial class GameEventManager : IEventBlackboard
{
    const float FullMorale = 100f;

    public void SetEnemyHPRate(string? tag, float hpRate) => Store(enemyHPRate, tag, hpRate);

    /// <summary>
    /// A team that has reported nothing yet counts as having full health, 1.
    /// </summary>
    public float GetEnemyHPRate(string? tag) => enemyHPRate.GetValueOrDefault(tag ?? "", 1f);

    public void SetEnemyTeamCount(int teamCount) => enemyTeamCount = teamCount;

    public int GetEnemyTeamCount() => enemyTeamCount;

    public void KillEnemyAll() => killEnemyAll = true;

    public bool IsKillEnemyAll() => killEnemyAll;

    public void ClearKillEnemyAll() => killEnemyAll = false;

    public void SetPlayerHPRate(string? tag, float hpRate) => Store(playerHPRate, tag, hpRate);

    public float GetPlayerHPRate(string? tag) => playerHPRate.GetValueOrDefault(tag ?? "", 1f);

    public void SetPlayerTeamCount(int teamCount) => playerTeamCount = teamCount;

    public int GetPlayerTeamCount() => playerTeamCount;

    public void KillPlayerAll() => killPlayerAll = true;

    public bool IsKillPlayerAll() => killPlayerAll;

    public void ClearKillPlayerAll() => killPlayerAll = false;

    public void SetTeamAttack(string? tag) => Note(teamAttack, tag);

    public bool IsTeamAttack(string? tag) => teamAttack.Contains(tag ?? "");

    /// <summary>
    /// Forgets the attacks of all tags at once, not just those of the tag that a caller asked
    /// about.
    /// </summary>
    public void ClearTeamAttack() => teamAttack.Clear();

    public void SetTeamHited(string? tag) => Note(teamHited, tag);

    public bool IsTeamHited(string? tag) => teamHited.Contains(tag ?? "");

    public void ClearTeamHited() => teamHited.Clear();

    public void SetTeamKill(string? tag) => Note(teamKill, tag);

    public bool IsTeamKill(string? tag) => teamKill.Contains(tag ?? "");

    public void ClearTeamKill() => teamKill.Clear();

    public void SetTeamMoraleChange(string? tag, float morale) => Store(teamMorale, tag, morale);

    /// <summary>
    /// The comparison is strict, and a team without an entry counts as 100: against a limit of 50
    /// it is not lower, and neither is a stored 50. A null tag is never lower.
    /// </summary>
    public bool IsTeamMoraleLowerThan(string? tag, float morale) =>
        tag is not null && teamMorale.GetValueOrDefault(tag, FullMorale) < morale;

    public void ClearTeamMoraleChange() => teamMorale.Clear();

    public void SetTeamCreate() => teamCreate = true;

    public bool IsTeamCreate() => teamCreate;

    public void ShowBaseDefenceSelect() => showBaseDefenceSelect = true;

    public void HideBaseDefenceSelect() => showBaseDefenceSelect = false;

    public bool IsShowBaseDefenceSelect() => showBaseDefenceSelect;

    public void SetPlanePick(bool bPick) => planePick = bPick;

    public bool IsPlanePick() => planePick;

    public void SetPlanePlace(bool bPlace) => planePlace = bPlace;

    public bool IsPlanePlace() => planePlace;

    public void SetArmyPlace(bool bPlace) => armyPlace = bPlace;

    public bool IsArmyPlace() => armyPlace;

    /// <summary>
    /// The null entry marks a tag as waiting; the first bullet replaces it and later ones are
    /// ignored. Adding the tag again drops the stored bullet and waits for a new one.
    /// </summary>
    public void AddBulletListener(string? tag) => Store(bulletMap, tag, null);

    /// <summary>Keeps only the first bullet of a tag that is listened for.</summary>
    public void SetBulletInfo(string? tag, GEBullet bullet)
    {
        if (AwaitsBullet(tag))
            bulletMap[tag] = bullet;
    }

    /// <summary>Whether a script waits for the first shot of the team of this tag, which is all that is kept of shots.</summary>
    public bool AwaitsBullet([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? tag) =>
        tag is not null && bulletMap.TryGetValue(tag, out var first) && first is null;

    /// <summary>
    /// Null means either that nobody listens for the tag or that its first shot has not come yet.
    /// </summary>
    public GEBullet? GetBulletInfo(string? tag) => bulletMap.GetValueOrDefault(tag ?? "");

    public void RemoveBulletListener(string? tag) => bulletMap.Remove(tag ?? "");

    /// <summary>
    /// The id stays in the set, so a script that checks later still finds it, and firing it twice
    /// changes nothing.
    /// </summary>
    public void FireCustomEvent(string? eventId) => Note(customEventSet, eventId);

    public bool CheckCustomEvent(string? eventId) => customEventSet.Contains(eventId ?? "");

    static void Note(HashSet<string> tags, string? tag)
    {
        if (!string.IsNullOrEmpty(tag))
            tags.Add(tag);
    }

    /// <summary>
    /// A later value for the same tag replaces the earlier one.
    /// </summary>
    static void Store<T>(Dictionary<string, T> values, string? tag, T value)
    {
        if (!string.IsNullOrEmpty(tag))
            values[tag] = value;
    }
}
