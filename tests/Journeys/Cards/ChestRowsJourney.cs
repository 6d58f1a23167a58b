using System.Text.Json;
using Client.Cards;
using Client.Cards.Desk;
using Client.Shop.Login;
using Client.Shop.Popups;
using Client.UI.Adapters;
using Client.UI.Windows;
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;
using Journeys.Shop;

namespace Journeys.Cards;

/// <summary>
/// Chests of five, six and seven cards opened over the base as the supply desk opens its own, each tapped through to
/// its spoils: the cards stand in the middle of the screen, a short second row under the middle of the first, inside
/// the screen and clear of each other and of the button.
/// </summary>
sealed class ChestRowsJourney : GameJourney
{
    /// <summary>The chest opened without a picture of its own, as a caller may.</summary>
    const int WithoutAPicture = 6;

    protected override void Play()
    {
        LogInAsVeteranAtTheBase();
        ClaimTheDaysDrop();
        foreach (int count in (int[])[5, 6, 7])
            OpenAndCollect(count);
    }

    /// <summary>The day's drop stands over the base at the first login; it is claimed and its rewards passed.</summary>
    void ClaimTheDaysDrop()
    {
        Player.WaitForText("DAILY SUPPLY DROP");
        Player.Tap(Window<UIWindowLoginReward>().rewardReceiveButton);
        Player.WaitForText("REWARDS");
        var popup = Window<UIWindowReceiveRewards>();
        Player.WaitUntil(() => popup.exitButton!.Interactable, 10);
        Player.Tap(popup.exitButton!);
        Player.Advance(1);
        MedalPopups.PassAll(Player);
        Player.Advance(1);
    }

    /// <summary>Every kind of card once, and then more money; a chest of the desk draws no more kinds than these.</summary>
    static string Rewards(int count)
    {
        RewardEntry[] kinds =
        [
            new(RewardEntry.Money, 1200),
            new(RewardEntry.Medal, 25),
            new(RewardEntry.ElitePoint, 8, UnitGroup: 1),
            new(RewardEntry.ResearchPoint, 6, UnitId: 1),
            new(RewardEntry.ExpPlayer, 300),
            new(RewardEntry.ResearchPoint, 4, UnitId: 2),
            new(RewardEntry.Money, 800),
        ];
        return JsonSerializer.Serialize(kinds.Take(count));
    }

    void OpenAndCollect(int count)
    {
        Assert.True(GameUIBlueprintChest3.OpenUIBlueprintChestWindow(Rewards(count), CanvasNames.Main, ""));
        var window = GameUIBlueprintChest3.UIBlueprintChestWnd!;
        window.InitWindow(GameUIBlueprintChest3.EState.IdleMid, 1);
        // The picture is the caller's to give, and one that gives none has no chest drawn.
        if (count != WithoutAPicture)
            window.SetChestImageTexture(BuiltInResources.Load<Texture>(ZRCardBag.BlankChestPicture));
        bool collected = false;
        window.RegistOpenCardEndEvent(() =>
        {
            collected = true;
            window.SceneObject.Destroy();
        });
        Player.Advance(1);
        Look($"chest-{count}-opening");
        AssertNoBareChestPicture(window);
        while (!Player.Shows("COLLECT"))
        {
            Player.WaitUntil(() => window.AsksForATap || Player.Shows("COLLECT"), 15, "a card");
            if (window.AsksForATap)
                Player.TapAt(new Vector2(Screen.Width * 0.2f, Screen.Height * 0.5f));
            Player.Advance(0.3f);
        }
        Player.Advance(1);
        Look($"chest-{count}-spoils");
        AssertNoBareChestPicture(window);
        AssertTheRowsStand(count, window.SceneObject.Find("Ending")!.GetComponentInChildren<Button>()!);
        Player.Tap("COLLECT");
        Player.WaitUntil(() => collected, 5, "the chest to close");
        Player.Advance(1);
    }

    /// <summary>A picture with nothing to show draws its rectangle plain white over the screen.</summary>
    static void AssertNoBareChestPicture(GameUIBlueprintChest3 window)
    {
        var picture = window.SceneObject.Find("Chest")!.GetComponent<RawImage>()!;
        Assert.False(
            picture.Enabled && picture.SceneObject.ActiveInHierarchy && picture.Texture is null,
            "the chest's picture has no texture and stands as a white box"
        );
    }

    static void AssertTheRowsStand(int count, Button collect)
    {
        var cards = SceneObject
            .FindComponents<UIBoxItem3>()
            .Where(card => card.SceneObject.ActiveInHierarchy)
            .OrderBy(card => card.SceneObject.SiblingIndex)
            .Select(card => card.SceneObject.GetUIRect().ScreenArea)
            .ToList();
        Assert.Equal(count, cards.Count);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        float middle = Screen.Width / 2;
        var rows = cards.GroupBy(card => MathF.Round(card.Center.Y)).ToList();
        foreach (var row in rows)
        {
            float centre = (row.Min(card => card.Min.X) + row.Max(card => card.Max.X)) / 2;
            Assert.True(MathF.Abs(centre - middle) < 2, $"a row of {row.Count()} stands at {centre}, not {middle}");
        }
        var button = collect.SceneObject.GetUIRect().ScreenArea;
        foreach (var (i, card) in cards.Index())
        {
            Assert.False(card.Overlaps(button), $"card {i} at {card} runs over the button at {button}");
            Assert.True(screen.Contains(card.Min) && screen.Contains(card.Max), $"card {i} at {card} is cut off");
            foreach (var other in cards.Skip(i + 1))
                Assert.False(card.Overlaps(other), $"card {i} at {card} runs over {other}");
        }
    }
}
