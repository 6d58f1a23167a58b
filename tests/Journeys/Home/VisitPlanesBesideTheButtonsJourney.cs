using Client.Troops.Camp;
using Client.UI.PlayerBar;
using Engine.Maths;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// A visit to a base with planes in all four airfields: the first lies under the visit's "Ranking" and "My base"
/// buttons below its bar, and a plane's label there stood just under them. No troop's or empty bay's label of the
/// visited base now stands under those buttons or the bar, as the visit opens and zoomed out, in windows of three
/// shapes.
/// </summary>
sealed class VisitPlanesBesideTheButtonsJourney : GameJourney
{
    const int Fighter = 17;
    const int Bomber = 24;

    static readonly (int Width, int Height)[] HeadlessSizes = [(1280, 720), (1024, 768), (1920, 1080)];

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.player.level) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 30);
            save.building.commandLevel = 9;
            save.loginReward.status.Clear();
            save.achievements = [];
            for (int slot = 0; slot < 4; slot++)
            {
                string id = "wing" + slot;
                save.troops[id] = new()
                {
                    troopId = id,
                    troopName = "Wing " + slot,
                    unitId = slot % 2 == 0 ? Fighter : Bomber,
                    level = 1,
                    grade = 1,
                    slot = slot,
                };
            }
        });
        foreach (var (width, height) in Player.HasWindow ? [(Screen.Width, Screen.Height)] : HeadlessSizes)
        {
            Screen.Resize(width, height);
            Enter(SceneKeys.Home);
            Player.Advance(2);
            Journeys.Shop.MedalPopups.PassAll(Player);
            Enter(SceneKeys.HomePreview);
            Player.Advance(2);
            Look($"visit-{width}x{height}");
            NothingUnderTheBar($"at {width}x{height} as the visit opens", atLeast: 4);

            Player.Wheel(new Vector2(Screen.Width / 2f, Screen.Height / 2f), -3);
            Player.Advance(3);
            Look($"visit-{width}x{height}-zoomed-out");
            NothingUnderTheBar($"at {width}x{height} zoomed out", atLeast: 2);
        }
    }

    void NothingUnderTheBar(string when, int atLeast)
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

    static List<SceneObject> Shown(SceneObject layer) => [.. layer.Children.Where(label => label.ActiveInHierarchy)];
}
