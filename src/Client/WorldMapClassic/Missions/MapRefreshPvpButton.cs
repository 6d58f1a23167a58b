namespace Client.WorldMapClassic.Missions;

/// <summary>The free enemy searches left today, shown by the search button; the counter goes when none is left.</summary>
public sealed class MapRefreshPvpButton : SceneComponent
{
    [Authored]
    public Label texNum = null!;

    protected override void OnEnable() => UpdateCount();

    protected override void OnUpdate() => UpdateCount();

    public void UpdateCount()
    {
        int remaining = WorldMap2.Missions.FreeSearchesLeft.Left(
            DataCenter.GetInstance().GetDataSave().player.enemyRefreshCount
        );
        var holder = texNum.SceneObject.Parent ?? texNum.SceneObject;
        if (remaining < 1)
        {
            holder.SetActive(false);
            return;
        }
        texNum.Text = remaining.ToString(System.Globalization.CultureInfo.InvariantCulture);
        holder.SetActive(true);
    }
}
