namespace Client.Shop.Gifts;

/// <summary>The row of what a gift holds, made anew from the gift's list of rewards.</summary>
static class GiftRewardSlots
{
    /// <summary>
    /// Takes down the slots shown and makes one from <paramref name="sample"/> for each reward of the list, which
    /// <paramref name="fill"/> then fills. A list with any fault shows no reward at all.
    /// </summary>
    public static void Refill<T>(
        List<SceneObject> shown,
        Template sample,
        SceneObject parent,
        string rewards,
        Action<T, string, int, int, int> fill
    )
        where T : SceneComponent
    {
        foreach (var slot in shown)
            slot.IfAlive()?.Destroy();
        shown.Clear();
        foreach (var reward in RewardList.ParseWhole(rewards) ?? [])
        {
            var slot = sample.Instantiate(parent);
            shown.Add(slot);
            if (reward.Slot is (var type, var count, var group, var unit))
                fill(slot.GetComponent<T>()!, type, count, group, unit);
        }
    }
}
