namespace Server.Game;

/// <summary>
/// The garrison posts on offer: the stationed one, and new ones drawn from the posts with a garrison's spots, each with
/// a weather and a stationing bonus.
/// </summary>
static class GarrisonPosts
{
    const int Offered = 3;
    const int New = DataSave.ShelterTask.New;

    /// <summary>Draws new posts in place of the unstationed ones. A post is always left, so the list is never empty.</summary>
    public static void Offer(DataSave save, Conf tables, int now)
    {
        var stationed = Garrison.Current(save);
        var candidates = tables
            .ShelterTask.GetItems()
            .Where(post => post.HoldsAGarrison)
            .Select(post => post.GetFieldInt("ShelterTaskId"))
            .Where(id => id != stationed?.shelterTaskId)
            .Shuffle()
            .Take(Offered)
            .ToList();
        if (candidates.Count == 0)
            return;

        var bonuses = tables
            .ShelterTaskDefenceEffect.GetItems()
            .Select(row => row.GetFieldInt("DefenceEffectId"))
            .ToList();
        save.shelterTasks = stationed is null ? [] : new() { [stationed.shelterTaskId] = stationed };
        foreach (int id in candidates)
            save.shelterTasks[id] = new()
            {
                shelterTaskId = id,
                weatherEffectId = tables.ShelterTask.IndexShelterTaskId.Find(id) is { } post
                    ? Opponents.WeatherOver(post, tables)
                    : "",
                defenceEffectId = bonuses.Shuffle().FirstOrDefault(),
                flagNew = New,
                timeRefresh = now,
            };
    }
}
