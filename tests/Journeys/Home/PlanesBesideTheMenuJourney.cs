using Client.Troops.Camp;

namespace Journeys.Home;

/// <summary>
/// Planes in all four airfields, which lie along the side menu: the labels of the third and fourth stood under its
/// tiles, which covered them. No troop's or empty bay's label now stands under a tile, as the base opens and zoomed
/// out, in windows of three shapes.
/// </summary>
sealed class PlanesBesideTheMenuJourney : FourAirfieldsJourney
{
    protected override string Shot => "planes";

    protected override void Open()
    {
        Player.Advance(1);
    }

    protected override void Check(string when, int atLeast)
    {
        var tiles = Player.Find("UIWindowHome/Menu").Children.Where(tile => tile.ActiveInHierarchy).ToList();
        Assert.NotEmpty(tiles);
        var troops = Shown(SceneObject.FindComponent<UIWindowUnitBaseInfo>()!.m_unitInfoAnchor);
        Assert.True(troops.Count >= atLeast, $"{when}: only {troops.Count} troop labels show");
        var bays = Shown(SceneObject.FindComponent<UIWindowTroopCamp>()?.m_slotHintAnchor);
        List<string> covered =
        [
            .. from label in troops.Concat(bays)
            let area = label.GetUIRect().ScreenArea
            from tile in tiles
            where tile.GetUIRect().ScreenArea.Overlaps(area)
            select $"{label.Name} at {area} under {tile.Name}",
        ];
        Assert.True(covered.Count == 0, $"{when}: {string.Join("; ", covered)}");
    }
}
