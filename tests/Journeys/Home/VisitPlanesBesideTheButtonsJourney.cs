using Client.Troops.Camp;
using Client.UI.PlayerBar;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// A visit to a base with planes in all four airfields: the first lies under the visit's "Ranking" and "My base"
/// buttons below its bar, and a plane's label there stood just under them. No troop's or empty bay's label of the
/// visited base now stands under those buttons or the bar, as the visit opens and zoomed out, in windows of three
/// shapes.
/// </summary>
sealed class VisitPlanesBesideTheButtonsJourney : FourAirfieldsJourney
{
    protected override string Shot => "visit";

    protected override void Open()
    {
        Enter(SceneKeys.HomePreview);
        Player.Advance(2);
    }

    protected override void Check(string when, int atLeast)
    {
        var bar = Window<UIWindowPlayerInfoPreview>();
        List<SceneObject> covers =
        [
            bar.rankButton.SceneObject,
            bar.backBaseButton.SceneObject,
            bar.SceneObject.Find("Bar")!,
        ];
        Assert.All(covers, cover => Assert.True(cover.ActiveInHierarchy, $"{when}: {cover.Name} is hidden"));
        var labels = SceneObject.FindComponent<UIWindowUnitBaseInfoPreview>()!;
        var troops = Shown(labels.m_unitInfoAnchor);
        Assert.True(troops.Count >= atLeast, $"{when}: only {troops.Count} troop labels show");
        List<string> covered =
        [
            .. from label in troops.Concat(Shown(labels.m_slotHintAnchor))
            let area = label.GetUIRect().ScreenArea
            from cover in covers
            where cover.GetUIRect().ScreenArea.Overlaps(area)
            select $"{label.Name} at {area} under {cover.Name} at {cover.GetUIRect().ScreenArea}",
        ];
        Assert.True(covered.Count == 0, $"{when}: {string.Join("; ", covered)}");
    }
}
