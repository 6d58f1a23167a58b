using Client.Troops.Camp;
using Engine.Maths;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// Two planes in the first airfields, the topmost bays of the base: zoomed out, the label of the upper one gives way
/// to its neighbour by rising, and rose under the player bar, which covered it; no label now stands under the bar.
/// </summary>
sealed class PlanesUnderTheBarJourney : GameJourney
{
    const int Fighter = 17;
    const int Bomber = 24;

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.player.level) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 6);
            save.building.commandLevel = 3;
            save.loginReward.status.Clear();
            save.achievements = [];
            foreach (var (id, unit, slot) in (ReadOnlySpan<(string, int, int)>)[("a", Fighter, 0), ("b", Bomber, 1)])
                save.troops[id] = new()
                {
                    troopId = id,
                    troopName = "Wing " + id,
                    unitId = unit,
                    level = 1,
                    grade = 1,
                    slot = slot,
                };
        });
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Journeys.Shop.MedalPopups.PassAll(Player);
        Player.Advance(1);
        Look("planes-as-they-stand");
        TheTokensClearTheBar("as the base opens");

        Player.Wheel(new Vector2(Screen.Width / 2f, Screen.Height / 2f), -3);
        Player.Advance(3);
        Look("planes-zoomed-out");
        TheTokensClearTheBar("zoomed out");
    }

    static void TheTokensClearTheBar(string when)
    {
        var strip = Assert.IsType<Rect>(Client.UI.PlayerBar.UIWindowPlayerInfo.StripOnScreen());
        var layer = SceneObject.FindComponent<UIWindowUnitBaseInfo>()!.m_unitInfoAnchor;
        var shown = layer.Children.Where(token => token.ActiveInHierarchy).ToList();
        Assert.True(shown.Count >= 2, $"{when}: only {shown.Count} troop labels show");
        foreach (var token in shown)
        {
            var area = token.GetUIRect().ScreenArea;
            Assert.False(
                area.Overlaps(strip),
                $"{when}: the label {token.Name} at {area} stands under the bar {strip}"
            );
        }
    }
}
