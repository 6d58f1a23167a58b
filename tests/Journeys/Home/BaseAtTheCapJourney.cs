using Client.Cards;
using Client.Cards.Desk;
using Client.Cards.Supply;
using Client.Guide;
using Client.Home.Scene;
using Client.Shop.Popups;
using ZRGame.Flow;

namespace Journeys.Home;

/// <summary>
/// A player at the base as the game's loop paces him: the base standing, standing again with the headquarters'
/// upgrade counting down, the headquarters' window opened and standing, and the supply desk opened and a chest's cards
/// turned. With frames timed it tells the intervals between frames of each, at the game's cap.
/// </summary>
sealed class BaseAtTheCapJourney : GameJourney
{
    const int StandingFrames = 3 * CapPacer.FrameRate;

    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    protected override void Play()
    {
        var paced = new CapPacer(Player);
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.building.commandLevel) = (UINewbieEventDefine.NewbieStatuePVE0_End, 3);
            save.player.medal = 500;
            save.loginReward.status.Clear();
            save.achievements = [];
        });
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Shop.MedalPopups.PassAll(Player);
        Player.Advance(1);

        paced.Step("the base standing", StandingFrames);
        Look("base-at-the-cap");
        paced.Break();

        int now = Gate.GetServerTime();
        EditSave(save =>
        {
            save.building.commandUpgradeStatus = ZRData.Save.DataSave.Building.Upgrading;
            save.building.commandUpgradeTime = now + 3600;
        });
        Player.Advance(2);
        paced.Break();
        paced.Step("the base with an upgrade counting down", StandingFrames);
        Look("base-at-the-cap-upgrading");
        paced.Break();

        paced.Break();
        paced.Tap("the headquarters opening", GameDriver.PositionOf(Home.GetCommand()!.GetSceneNode()));
        paced.StepUntil(
            "the headquarters opening",
            () => Player.Shows("HEADQUARTERS LEVEL"),
            10,
            "the headquarters' window"
        );
        paced.Step("the headquarters opening", CapPacer.FrameRate);
        paced.Step("the headquarters standing", StandingFrames);
        Look("base-at-the-cap-headquarters");
        paced.Break();
        Player.Tap("BACK");
        Player.Advance(1.5f);

        paced.Break();
        paced.Tap("the supply desk opening", GameDriver.PositionOf(Home.GetCard()!.GetSceneNode()));
        paced.StepUntil(
            "the supply desk opening",
            () => UIWindowMunitionsPlace.IsOpen && DeskSceneHelper.Instance.IsOpen,
            20,
            "the supply desk"
        );
        paced.Step("the supply desk opening", CapPacer.FrameRate);
        paced.Step("the supply desk standing", StandingFrames);
        try
        {
            OpenAChest(paced);
        }
        finally
        {
            foreach (string line in paced.Report())
                Console.WriteLine(line);
        }
    }

    /// <summary>
    /// In a window: hiding everything from the desk's camera changes nothing that a frame draws behind the chest, as its
    /// blurred picture is kept, where the desk was drawn and blurred afresh in every frame.
    /// </summary>
    void AssertTheDeskKept()
    {
        if (!Player.HasWindow)
            return;
        var desk = DeskSceneHelper.Instance.GetCamera()!;
        int shown = DrawCallsOfFrames();
        int mask = desk.CullingMask;
        desk.CullingMask = 0;
        int hidden;
        try
        {
            hidden = DrawCallsOfFrames();
        }
        finally
        {
            desk.CullingMask = mask;
        }
        Console.WriteLine($"behind the chest: {shown} draws a frame with the desk shown, {hidden} with it hidden");
        if (GameDriver.KeepsSlowFrames)
            CompareTheDeskKeptAndLive(desk.SceneObject.GetComponent<Engine.Rendering.CameraBlur>()!);
        Assert.True(
            shown == hidden,
            $"the desk is drawn afresh behind the chest: {shown} draws a frame with it, {hidden} without"
        );
    }

    /// <summary>
    /// With frames timed: the window's drawing of a frame behind the spoils with the desk's picture kept and with the
    /// desk drawn and blurred afresh, taking turns in four rounds of a second each, as the machine's load moves.
    /// </summary>
    void CompareTheDeskKeptAndLive(Engine.Rendering.CameraBlur blur)
    {
        List<double> kept = [],
            live = [];
        bool still = blur.Still;
        try
        {
            for (int round = 0; round < 4; round++)
                foreach (bool keep in (bool[])[true, false])
                {
                    blur.Still = keep;
                    // A kept picture is taken once the blur has settled.
                    Player.Step(Engine.Rendering.Graphics.StillSettleFrames + 2);
                    for (int frame = 0; frame < 30; frame++)
                    {
                        Player.Step();
                        if (Player.LastDrawing is (true, var took))
                            (keep ? kept : live).Add(took.TotalMilliseconds);
                    }
                }
        }
        finally
        {
            blur.Still = still;
        }
        static double Median(List<double> times) => times.Count == 0 ? 0 : times.Order().ElementAt(times.Count / 2);
        Console.WriteLine(
            string.Create(
                System.Globalization.CultureInfo.InvariantCulture,
                $"behind the spoils: drawing {Median(kept):0.0} ms a frame with the desk kept ({kept.Count} frames), "
                    + $"{Median(live):0.0} with it drawn afresh ({live.Count} frames), medians"
            )
        );
    }

    /// <summary>The most draws that any of a few frames made, each frame drawn.</summary>
    int DrawCallsOfFrames()
    {
        bool still = Player.KeepsStillFrames;
        Player.KeepsStillFrames = false;
        int most = 0;
        for (int frame = 0; frame < 6; frame++)
        {
            Player.Step();
            most = Math.Max(most, Engine.Rendering.Graphics.DrawCalls);
        }
        Player.KeepsStillFrames = still;
        return most;
    }

    /// <summary>Buys the second bag's chest and turns its cards at the cap, a tap on each once it shows.</summary>
    void OpenAChest(CapPacer paced)
    {
        var bag = DeskSceneHelper.Instance.GetBags()[1];
        Player.Tap(bag.GetSceneNode());
        Player.Advance(0.8f);
        paced.Break();
        paced.Tap(
            "the chest opening",
            GameDriver.PositionOf(
                SceneObject.FindComponent<Client.Technology.Chests.UIWindowCardDialog>()!.rightButton.SceneObject
            )
        );
        paced.StepUntil(
            "the chest opening",
            () => GameUIBlueprintChest3.UIBlueprintChestWnd is not null,
            10,
            "the chest window"
        );
        paced.Step("the chest opening", 2 * CapPacer.FrameRate);
        Look("base-at-the-cap-chest");
        paced.Break();
        for (int card = 0; card < 12 && !Player.Shows("COLLECT"); card++)
        {
            var point = GameUIBlueprintChest3.UIBlueprintChestWnd?.CardOnShow is { } shown
                ? shown.Body.ScreenArea.Center
                : new Vector2(Screen.Width * 0.2f, Screen.Height * 0.5f);
            paced.Tap("the chest's cards turning", point);
            paced.Step("the chest's cards turning", CapPacer.FrameRate);
        }
        paced.StepUntil("the chest's cards turning", () => Player.Shows("COLLECT"), 8, "the chest's spoils");
        paced.Step("the chest's cards turning", CapPacer.FrameRate);
        Look("base-at-the-cap-spoils");
        paced.Break();
        AssertTheDeskKept();
        Player.Tap("COLLECT");
        Player.Advance(1.5f);
        Assert.Null(GameUIBlueprintChest3.UIBlueprintChestWnd);
    }
}
