using Client.Cards;
using Client.Cards.Faces;
using Client.Guide;
using Client.Tests.Results;

namespace Client.Tests.Guide;

/// <summary>
/// A card of a chest that the guide asks the player to tap: the lit frame goes round the card, inside the screen, and
/// leaves the card's amount and name whole; the amount of money reads as the summary row writes it.
/// </summary>
public sealed class ChestCardFrameTests : RewardTest
{
    const int InTheGuide = 82;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void TheFrameGoesRoundTheCardOnShow(int width, int height)
    {
        Screen.Resize(width, height);
        try
        {
            Player.Step();
            DataCenter.GetInstance().GetDataSave().player = new() { newbieStatus = InTheGuide };
            Assert.True(
                GameUIBlueprintChest3.OpenUIBlueprintChestWindow(
                    ListOf(new RewardEntry(RewardEntry.Money, 1974), Blueprint),
                    CanvasNames.Main
                )
            );
            Chest!.InitWindow(GameUIBlueprintChest3.EState.IdleMid, 1);
            Player.WaitUntil(() => Chest.AsksForATap && Frame() is not null);
            Player.Advance(0.5f);
            var card = Assert.IsType<PickCardItemMoney>(Chest.CardOnShow);
            Assert.Equal("1,974K", card.txtNum.Text);

            var frame = Frame()!.Value;
            var body = card.Body.ScreenArea;
            var screen = new Rect(0, 0, Screen.Width, Screen.Height);
            Assert.True(Encloses(screen, frame), $"the frame {frame} leaves the screen");
            Assert.True(Encloses(frame, body), $"the frame {frame} does not go round the card {body}");
            // No wider than the card and its margin: a frame's edge may not run across the card's words.
            Assert.True(frame.Width < body.Width * 1.25f, $"the frame {frame} is far wider than the card {body}");
            foreach (var words in (Label[])[card.txtNum, card.txtResName])
            {
                var area = words.SceneObject.GetUIRect().ScreenArea;
                Assert.True(Encloses(frame, area), $"the frame's edge crosses \"{words.Text}\" at {area}");
            }

            // The row of all the cards writes the amount as the card did. Under the guide each card waits for its tap.
            Player.WaitUntil(
                () =>
                {
                    if (Chest.IsAlive() && Chest.AsksForATap)
                        Chest.HandleChestOnClick();
                    return Chest.IsAlive() && Chest.ScreenBtn.ActiveInHierarchy;
                },
                40
            );
            Assert.True(Player.Shows("1,974K"));
        }
        finally
        {
            Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
        }
    }

    /// <summary>The lit frame of the guide's hand on the screen, or null while none shows.</summary>
    static Rect? Frame() =>
        SceneObject.FindComponent<GuideWaysOn>()?.Target is not null
        && SceneObject.AllActive().FirstOrDefault(item => item.Name == "Image_Kuang" && item.ActiveInHierarchy)
            is { } frame
            ? frame.GetUIRect().ScreenArea
            : null;

    static bool Encloses(Rect outer, Rect inner) =>
        inner.XMin >= outer.XMin && inner.XMax <= outer.XMax && inner.YMin >= outer.YMin && inner.YMax <= outer.YMax;
}
