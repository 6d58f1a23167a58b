using Engine.Maths;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// A base with a plane in each of its four airfields, which lie along the left edge of the screen, opened and zoomed
/// out in windows of three shapes: each journey says what it opens and which labels must keep clear of what.
/// </summary>
abstract class FourAirfieldsJourney : GameJourney
{
    const int Fighter = 17;
    const int Bomber = 24;

    static readonly (int Width, int Height)[] HeadlessSizes = [(1280, 720), (1024, 768), (1920, 1080)];

    /// <summary>The first words of each picture's name.</summary>
    protected abstract string Shot { get; }

    /// <summary>Opens the base to be looked at once the home base stands, and lets it settle.</summary>
    protected abstract void Open();

    /// <summary>Fails where a label stands where it must not, or fewer than so many troops' labels show.</summary>
    protected abstract void Check(string when, int atLeast);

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
            Open();
            Look($"{Shot}-{width}x{height}");
            Check($"at {width}x{height} as it opens", atLeast: 4);

            Player.Wheel(new Vector2(Screen.Width / 2f, Screen.Height / 2f), -3);
            Player.Advance(3);
            Look($"{Shot}-{width}x{height}-zoomed-out");
            Check($"at {width}x{height} zoomed out", atLeast: 2);
        }
    }

    protected static List<SceneObject> Shown(SceneObject? layer) =>
        layer is null ? [] : [.. layer.Children.Where(label => label.ActiveInHierarchy)];
}
