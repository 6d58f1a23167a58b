using Client.Home.Scene;
using Engine.Maths;
using Engine.UI;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// The base in windows of every shape: the strongpoint at its right still shows its name whole, and the side menu
/// covers none of the airfields' labels at its left; the fourth stood half under the options button at 1280x720.
/// </summary>
sealed class BaseSidesJourney : GameJourney
{
    const int Strongpoint = ZRData.Tables.UnitIds.Strongpoint;

    static readonly (int Width, int Height)[] HeadlessSizes =
    [
        (1136, 640),
        (1280, 720),
        (1920, 1080),
        (1024, 768),
        (1280, 1024),
        (800, 600),
    ];

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.player.level) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 30);
            save.building.commandLevel = 9;
            save.defences[Strongpoint] = new()
            {
                unitId = Strongpoint,
                level = 1,
                grade = 1,
            };
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        foreach (var (width, height) in Player.HasWindow ? [(Screen.Width, Screen.Height)] : HeadlessSizes)
        {
            // The view is placed on the way in, so each size enters afresh.
            Screen.Resize(width, height);
            Enter(SceneKeys.Home);
            Player.Advance(2);
            Journeys.Shop.MedalPopups.PassAll(Player);
            Look($"base-{width}x{height}");
            TheNameShowsWhole("Strongpoint");
            var covered = CoveredAirfields();
            Assert.True(
                covered.Count == 0,
                $"at {width}x{height} the side menu covers {covered.Count} airfields ({string.Join(", ", covered)})"
            );
        }
    }

    static IEnumerable<Label> Names(string text) =>
        SceneObject
            .FindComponents<Label>()
            .Where(label => label.IsRunning && label.Text.Replace('\n', ' ').Contains(text, StringComparison.Ordinal));

    static void TheNameShowsWhole(string text)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var names = Names(text).ToList();
        Assert.NotEmpty(names);
        foreach (var area in names.Select(name => name.SceneObject.GetUIRect().ScreenArea))
            Assert.True(
                screen.Contains(area.Min) && screen.Contains(area.Max),
                $"the name \"{text}\" stands at {area}, past the edge of {Screen.Size}"
            );
    }

    /// <summary>The airfields' names that the side menu's tiles stand over, each with the tile.</summary>
    List<string> CoveredAirfields()
    {
        var tiles = Player.Find("UIWindowHome/Menu").Children.Where(tile => tile.ActiveInHierarchy).ToList();
        return
        [
            .. from name in Names("airfield")
            let area = name.SceneObject.GetUIRect().ScreenArea
            from tile in tiles
            where tile.GetUIRect().ScreenArea.Overlaps(area)
            select $"{area.Center} under {tile.Name}",
        ];
    }
}
