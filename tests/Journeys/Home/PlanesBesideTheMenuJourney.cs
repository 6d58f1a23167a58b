using Client.Troops.Camp;
using Engine.Maths;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// Planes in all four airfields, which lie along the side menu: the labels of the third and fourth stood under its
/// tiles, which covered them. No troop's or empty bay's label now stands under a tile, as the base opens and zoomed
/// out, in windows of three shapes.
/// </summary>
sealed class PlanesBesideTheMenuJourney : GameJourney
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
            Player.Advance(1);
            Look($"planes-{width}x{height}");
            NoLabelUnderTheMenu($"at {width}x{height} as the base opens", atLeast: 4);

            Player.Wheel(new Vector2(Screen.Width / 2f, Screen.Height / 2f), -3);
            Player.Advance(3);
            Look($"planes-{width}x{height}-zoomed-out");
            NoLabelUnderTheMenu($"at {width}x{height} zoomed out", atLeast: 2);
        }
    }

    void NoLabelUnderTheMenu(string when, int atLeast)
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

    static List<SceneObject> Shown(SceneObject? layer) =>
        layer is null ? [] : [.. layer.Children.Where(label => label.ActiveInHierarchy)];
}
