namespace Client.WorldMap2.Missions;

/// <summary>
/// Beside the clock to the daily refresh, the free searches that are left today and what the clock counts down to:
/// while some are left the search is free now and the clock only says when they come back in full.
/// </summary>
public sealed class FreeSearchesLeft : SceneComponent
{
    /// <summary>The words before the clock.</summary>
    [Authored]
    internal UILocalLabel caption = null!;

    /// <summary>The line that counts the free searches left; empty when none is.</summary>
    [Authored]
    internal Label count = null!;

    protected override void OnUpdate()
    {
        int left = Left(DataCenter.GetInstance().GetDataSave().player.enemyRefreshCount);
        caption.SetLabelDirectly(left > 0 ? "WorldMap_SearchRenew" : "WorldMap_SearchClock");
        count.Text = left > 0 ? Language.GetInstance().GetText("WorldMap_SearchesFree", left) : "";
        count.Enabled = left > 0;
    }

    /// <summary>The day's free searches that are left after <paramref name="searched"/> searches.</summary>
    public static int Left(int searched) => DataSave.FreePvPRefreshesLeft(searched, Conf.GetInstance());
}
