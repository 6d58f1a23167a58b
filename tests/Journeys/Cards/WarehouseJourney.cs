using Client.Cards.Warehouse;
using Client.Guide;
using Client.Home.Menu;
using Client.UI.Windows;
using Client.WorldMap.Windows;
using ZRGame.Flow;

namespace Journeys.Cards;

/// <summary>The warehouse by clicks after the guide: its first visit's two lines, its tabs and its cards.</summary>
sealed class WarehouseJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.loginReward.status.Clear();
            save.achievements = [];
            // Points of a unit that a card of the blueprints' tab shows.
            save.researchPoints[ZRData.Tables.UnitIds.Grenadiers] = 36;
        });
        Enter(SceneKeys.Home);
        Player.Advance(1);
        Player.Advance(1);
        Journeys.Shop.MedalPopups.PassAll(Player);

        Player.Tap(UIWindowWrapper.GetWindow<UIWindowHome>().warehouseButton);
        var window = Window<UIWindowCardWarehouseResearchPoints>();
        Player.WaitUntil(() => window.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Look("warehouse-first-visit");
        ReadTheIntroduction();
        Look("warehouse-after-introduction");
        TheLevelHintsClearTheBadges();

        Player.Tap("Blueprints");
        var blueprints = Window<UIWindowCardWarehouseBlueprint>();
        Player.WaitUntil(() => blueprints.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
        Look("warehouse-blueprints");
        Assert.True(Player.Shows("36 research points"), "a blueprint card's points stand without their name");
    }

    /// <summary>A locked card's level hint stands below its unit's badge, not under it.</summary>
    static void TheLevelHintsClearTheBadges()
    {
        var locked = SceneObject
            .FindComponents<Client.Troops.Items.UIWarehouseResearchItem>()
            .Where(card =>
                card.unlockHintText.SceneObject.ActiveInHierarchy && card.faction1.SceneObject.ActiveInHierarchy
            )
            .ToList();
        Assert.NotEmpty(locked);
        foreach (var card in locked)
        {
            var hint = card.unlockHintText.SceneObject.GetUIRect().ScreenArea;
            var badge = card.faction1.SceneObject.GetUIRect().ScreenArea;
            Assert.False(hint.Overlaps(badge), $"a level hint {hint} runs under its card's badge {badge}");
        }
    }

    /// <summary>Clicks through the first visit's lines where a player clicks, on the cards, and waits a little.</summary>
    void ReadTheIntroduction()
    {
        var story = UIMain.GetInstance()?.Get<UIWindowStory>(nameof(UIWindowStory));
        for (int clicks = 0; clicks < 10 && story is { SceneObject.ActiveInHierarchy: true }; clicks++)
        {
            Player.TapAt(new Vector2(Screen.Width * 0.3f, Screen.Height * 0.55f));
            Player.Advance(0.6f);
        }
        Assert.False(story is { SceneObject.ActiveInHierarchy: true }, "the warehouse's first lines never ended");
        Player.Advance(0.5f);
        Assert.Null(HeldNote.Shown);
    }
}
