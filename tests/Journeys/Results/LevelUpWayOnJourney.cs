using System.Text.Json;
using Client.Cards;
using Client.Hud.Results;
using Client.Shop.Login;
using Client.UI.Adapters;
using Client.UI.ServerEvents;
using Client.UI.Windows;
using Engine.Maths;
using Journeys.Shop;

namespace Journeys.Results;

/// <summary>
/// The commander's level-up says how to go on from its first moment, while the bar still runs: its "OPEN CHEST"
/// button stands whole on the screen, and a tap anywhere on the screen, not only on the button, opens the chest.
/// </summary>
sealed class LevelUpWayOnJourney : GameJourney
{
    static GameUISettlementPlayerUpgrade? Shown =>
        SceneObject.FindComponent<GameUISettlementPlayerUpgrade>() is { SceneObject.ActiveInHierarchy: true } shown
            ? shown
            : null;

    protected override void Play()
    {
        LogInAsVeteranAtTheBase();
        Player.WaitForText("DAILY SUPPLY DROP");
        Player.Tap(Window<UIWindowLoginReward>().exitButton!);
        Player.Advance(1);
        MedalPopups.PassAll(Player);

        // At the base the level-up comes as the server's event does, by the scene's own opening.
        string rewards = JsonSerializer.Serialize(new[] { new RewardEntry(RewardEntry.Money, 1200) });
        UIControlHelper.Instance.GetControl().PostEvent(new PlayerUpgradeEvent(3, 50, 5, 30, rewards));
        Player.WaitUntil(() => Shown is not null, 10, "the level-up");
        var window = Shown!;
        Player.Advance(1);
        Look($"level-up-bar-running-{Screen.Width}x{Screen.Height}");

        var face = window.btnAll.TargetGraphic!;
        var area = face.SceneObject.GetUIRect().ScreenArea;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Assert.True(face.SceneObject.ActiveInHierarchy, "the level-up shows no button to go on");
        Assert.True(screen.Contains(area.Min) && screen.Contains(area.Max), $"the button {area} is cut off");
        Assert.True(Player.Shows("OPEN CHEST"), "the button does not say what it does");

        // A tap far from the button, on the shade at the left, while the bar still runs.
        Player.TapAt(new Vector2(Screen.Width * 0.1f, Screen.Height * 0.5f));
        Player.WaitUntil(() => GameUIBlueprintChest3.UIBlueprintChestWnd is not null, 10, "the level-up's chest");
        Player.Advance(1);
        Look($"level-up-chest-{Screen.Width}x{Screen.Height}");
    }
}
