using Client.Cards.Settlement;
using Client.Hud.Results.Items;
using Client.Shop.Login;
using Client.UI.Windows;
using Journeys.Shop;
using ZRData.Network;

namespace Journeys.Cards;

/// <summary>
/// A battle's chest deals every blueprint that the player has of a unit: its card says NEW on a pill between the corner
/// icons, clear of the picture and the unit's name, as it pops and once it stands still.
/// </summary>
sealed class SettlementCardFaceJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsVeteranAtTheBase();
        Player.WaitForText("DAILY SUPPLY DROP");
        Player.Tap(Window<UIWindowLoginReward>().exitButton!);
        Player.Advance(1);
        MedalPopups.PassAll(Player);

        // The save counts a battle's blueprints before the chest opens: a count equal to the total is the unit's first.
        var first = DataCenter
            .GetInstance()
            .GetDataSave()
            .blueprints.Values.SelectMany(grades => grades.Values)
            .First(blueprint => blueprint.total > 0);
        var rewards = $$"""
            [{"Type":"Blueprint","UnitId":{{first.unitId}},"Grade":{{first.grade}},"Count":{{first.total}}}]
            """;
        Assert.True(GameUIBlueprintChest1.OpenUIBlueprintChestWindow(rewards, CanvasNames.Main));
        var window = GameUIBlueprintChest1.UIBlueprintChestWnd!;
        window.InitWindow(GameUIBlueprintChest1.EState.IdleMid);
        window.HandleChestOnClick();
        Player.WaitUntil(() => window.ChestState == GameUIBlueprintChest1.EState.PopupCard, 5, "the card to pop");
        var card = SceneObject.FindInScene(CanvasNames.Main)!.Children[^1];
        var face = card.GetComponent<GameUISettlementBpItem>()!;
        Assert.Contains(face.imgNews, mark => mark.Enabled && mark.SceneObject.ActiveInHierarchy);
        Player.Advance(0.1f);
        Look($"settlement-card-popping-{Screen.Width}x{Screen.Height}");
        Measure(card, face, "popping");
        Player.Advance(0.9f);
        Look($"settlement-card-still-{Screen.Width}x{Screen.Height}");
        Measure(card, face, "still");
        window.SceneObject.Destroy();
        card.Destroy();
        Player.Step();
    }

    /// <summary>The mark says what it means and covers neither the card's words nor its icons.</summary>
    static void Measure(SceneObject card, GameUISettlementBpItem face, string when) =>
        MarkClear(
            card,
            face,
            when,
            face.UnitTypeSprite.Concat(face.imgEliteTypeIcons).Concat(face.imgEliteQualityIcons)
        );

    /// <summary>
    /// A card's mark of a new blueprint reads NEW and covers neither the card's other words nor the icons given, on
    /// either chest's card.
    /// </summary>
    internal static void MarkClear(
        SceneObject card,
        GameUISettlementBpItem face,
        string when,
        IEnumerable<Engine.UI.Graphic> icons
    )
    {
        foreach (var mark in face.imgNews.Where(mark => mark.Enabled && mark.SceneObject.ActiveInHierarchy))
        {
            var pill = mark.SceneObject.GetUIRect().ScreenArea;
            var own = mark.SceneObject.GetComponentsInChildren<Label>().Select(label => label.Text);
            Assert.Contains("NEW", own);
            var others = card.GetComponentsInChildren<Label>()
                .Where(label => label.Text != "" && !label.SceneObject.IsWithin(mark.SceneObject));
            foreach (var words in others)
                Assert.False(
                    pill.Overlaps(words.SceneObject.GetUIRect().ScreenArea),
                    $"{when}: the new blueprint's mark {pill} covers \"{words.Text}\""
                );
            foreach (var icon in icons.Where(icon => icon.Enabled))
                Assert.False(
                    pill.Overlaps(icon.SceneObject.GetUIRect().ScreenArea),
                    $"{when}: the mark {pill} covers {icon.SceneObject.Name} {icon.SceneObject.GetUIRect().ScreenArea}"
                );
        }
    }
}
