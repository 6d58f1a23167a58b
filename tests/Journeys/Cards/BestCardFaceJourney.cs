using Client.Cards.First;
using Client.Hud.Results.Items;
using Client.Shop.Login;
using Client.UI.Adapters;
using Client.UI.Windows;
using Framework.Services;
using Journeys.Shop;
using ZRData.Tables;

namespace Journeys.Cards;

/// <summary>
/// The first chest deals a blueprint of the best quality: its card's face stands opaque, and the unit's picture keeps
/// inside the face and clear of its words, as it gleams and once it stands still.
/// </summary>
sealed class BestCardFaceJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsVeteranAtTheBase();
        Player.WaitForText("DAILY SUPPLY DROP");
        Player.Tap(Window<UIWindowLoginReward>().exitButton!);
        Player.Advance(1);
        MedalPopups.PassAll(Player);

        var data = ZR.GetSingleton<IDataAdapter>();
        var best = Conf.GetInstance()
            .UnitInfo.GetItems()
            .SelectMany(unit => Enumerable.Range(1, 5).Select(grade => (unit.UnitId, grade)))
            .First(blueprint => data.GetUnit2ConfItem(blueprint.UnitId, blueprint.grade, 0, 0).GetQuality() == 3);
        var list = new Dictionary<string, string>
        {
            [GameUIBlueprintChest.BlueprintKey] = $"{best.UnitId}-{best.grade}:1",
        };
        Assert.True(GameUIBlueprintChest.OpenUIBlueprintChestWindow(list, CanvasNames.Main));
        var window = GameUIBlueprintChest.UIBlueprintChestWnd!;
        window.InitWindow(GameUIBlueprintChest.EState.IdleMid);
        Player.WaitUntil(() => window.ChestState == GameUIBlueprintChest.EState.PopupCard, 5, "the card to pop");
        var card = SceneObject.FindInScene(CanvasNames.Main)!.Children[^1];
        var face = card.GetComponent<GameUISettlementBpItem>()!;
        Player.Advance(0.1f);
        Look($"best-card-gleaming-{Screen.Width}x{Screen.Height}");
        Measure(card, face, "gleaming");
        Player.Advance(0.9f);
        Look($"best-card-still-{Screen.Width}x{Screen.Height}");
        Measure(card, face, "still");
        window.SceneObject.Destroy();
        card.Destroy();
        Player.Step();
    }

    /// <summary>
    /// The picture keeps inside the face, the mark of a first blueprint covers neither words nor icons, and the face is
    /// drawn whole, as a player reads it.
    /// </summary>
    static void Measure(SceneObject card, GameUISettlementBpItem face, string when)
    {
        var plate = card.Find("Face")!;
        var area = plate.GetUIRect().ScreenArea;
        var drawn = face.bigImgs[0].SceneObject.GetUIRect().ScreenArea;
        float past = new[]
        {
            area.XMin - drawn.XMin,
            drawn.XMax - area.XMax,
            area.YMin - drawn.YMin,
            drawn.YMax - area.YMax,
        }.Max();
        Assert.True(past <= 0.5f, $"{when}: the unit's picture {drawn} runs {past:0} px past the card's face {area}");
        SettlementCardFaceJourney.MarkClear(
            card,
            face,
            when,
            face.UnitTypeSprite.Concat<Graphic>(face.imgEliteQualityIcons).Append(face.bigImgs[0])
        );
        float alpha = Opacity(plate);
        Assert.True(alpha >= 0.99f, $"{when}: the card's face is drawn at an opacity of {alpha:0.00}");
    }

    /// <summary>The face's own alpha times that of every group that holds it.</summary>
    static float Opacity(SceneObject plate)
    {
        float alpha = plate.GetComponent<Image>()!.Color.A;
        for (var node = plate; node is not null; node = node.Parent)
            if (node.GetComponent<OpacityGroup>() is { } group)
                alpha *= group.Alpha;
        return alpha;
    }
}
