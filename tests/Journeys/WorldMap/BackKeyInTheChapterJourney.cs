using System.Diagnostics;
using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Canvas;
using Framework.Tasks;
using Server.Peers;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// A player past the guide flies into the first chapter and presses Escape, as the notice says it goes back: the view
/// flies out to the whole front, as the button beside the chapter's count takes it, and the game does not ask to close.
/// Escape pressed while the view is still flying in waits for it to land, and then goes back out in the same way; and
/// out before the server has answered for the chapter's levels, the view stays out when the answers come.
/// At the whole front, Escape asks whether to close the game, as it always has.
/// </summary>
sealed class BackKeyInTheChapterJourney : GameJourney
{
    protected override void Play()
    {
        LogInPastTheGuide();
        Enter(SceneKeys.Map);
        MapSteps.TakeWhatPopsUp(Player);
        var camera = NVMapMainCameraManager.Instance!;
        MapSteps.LeaveDetail(Player, camera);
        OutBeforeTheServerAnswers(camera);
        FlyIntoTheFirstChapter();
        Assert.True(Player.Exists("BackToGeneral"), "the way back to the whole front shows in the chapter");
        WaitForTheWayBackWithinReach();

        Player.Press(Key.Escape);
        Player.WaitUntil(
            () => camera.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_General,
            10,
            "the flight out on Escape"
        );
        Player.Advance(2);
        Assert.False(QuitAsked, "Escape in a chapter asked to close the game");
        Look("out-on-escape");

        EscapeDuringTheFlightIn(camera);

        Player.Press(Key.Escape);
        Player.Advance(1);
        Assert.True(
            QuitAsked,
            $"Escape at the whole front no longer asks to close the game: {WhatTheMapShows(camera)}"
        );
        Assert.Equal(SceneKeys.Map, State.GetSwitchCurrent());
    }

    /// <summary>
    /// Escape goes out where a tap on the way back would reach it, so the press waits for the chapter's entry to lift
    /// what covers it; what stood over it, and for how long, is written out, and a failure names it.
    /// </summary>
    void WaitForTheWayBackWithinReach()
    {
        var back = Player.Find(NVWorldMapManager.BackToTheWholeFront);
        var (first, last) = (GameDriver.ObstacleTo(back), (string?)null);
        var waited = Stopwatch.StartNew();
        try
        {
            Player.WaitUntil(
                () => (last = GameDriver.ObstacleTo(back)) is null,
                10,
                "the way back within a tap's reach"
            );
        }
        catch (DriverException failure)
        {
            throw new DriverException($"The way back to the whole front {last}\n{failure.Message}");
        }
        if (first is not null)
            Console.WriteLine($"The way back {first}; within reach after {waited.ElapsedMilliseconds} ms");
    }

    /// <summary>
    /// Starts the flight into the first chapter, and presses Escape before the way back has come up: the view lands in
    /// the chapter, and once its levels have come up it flies back out, with nothing asked.
    /// </summary>
    void EscapeDuringTheFlightIn(NVMapMainCameraManager camera)
    {
        StartTheFlightIn(camera);
        Assert.Equal(NVMapMainCameraManager.EMapLodLevel.Lod_General, camera.GetMapLodLevel());
        Player.Press(Key.Escape);
        Player.WaitUntil(
            () => camera.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_Detail,
            10,
            "the flight in after Escape"
        );
        Player.WaitUntil(
            () => camera.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_General && !Flying(camera),
            20,
            "the flight out for the Escape pressed while flying in"
        );
        Assert.False(QuitAsked, "Escape while the view flew into a chapter asked to close the game");
        Player.Advance(2);
        Assert.False(QuitAsked, "Escape while the view flew into a chapter asked to close the game");
        Look("out-on-escape-in-the-flight");
    }

    /// <summary>
    /// Into the chapter and straight back out by Escape while the server is slow to confirm and open its levels: the
    /// answers that come after the player has left keep the view at the whole front, and put no chapter's count and way
    /// back over it.
    /// </summary>
    void OutBeforeTheServerAnswers(NVMapMainCameraManager camera)
    {
        var panel = NVUIMapCanvas.Instance!.m_panelDetailUI!;
        var back = panel.Find(NVWorldMapManager.BackToTheWholeFront)!;
        // The map's own way in asks the server too, and ends by setting the view over the whole front.
        WaitForTheMapToTakeTouches();
        Player.WaitUntil(() => TTaskSystem.Instance is { IsIdle: true }, 30, "the map's way in");
        var delay = Peer.AnswerDelay;
        Peer.AnswerDelay = () => SlowAnswer;
        try
        {
            StartTheFlightIn(camera);
            Player.WaitUntil(
                () => !Flying(camera) && GameDriver.ObstacleTo(back) is null,
                10,
                "the way back before the chapter's answers"
            );
            Player.Press(Key.Escape);
            Player.WaitUntil(
                () => camera.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_General && !Flying(camera),
                10,
                "the flight out before the chapter's answers"
            );
            Player.WaitUntil(() => TTaskSystem.Instance is { IsIdle: true }, 30, "the chapter's answers");
        }
        finally
        {
            Peer.AnswerDelay = delay;
        }
        Player.Advance(2);
        Assert.Equal(NVMapMainCameraManager.EMapLodLevel.Lod_General, camera.GetMapLodLevel());
        Assert.False(panel.ActiveInHierarchy, "the chapter's count and way back came up at the whole front");
    }

    /// <summary>How long the server holds back each answer while the player leaves the chapter.</summary>
    static readonly TimeSpan SlowAnswer = TimeSpan.FromSeconds(3);

    static bool Flying(NVMapMainCameraManager camera) =>
        camera.m_cameraState != NVMapMainCameraManager.ECameraState.Normal;

    /// <summary>Taps the first chapter's plate until the view begins to fly in.</summary>
    void StartTheFlightIn(NVMapMainCameraManager camera)
    {
        var plate = NVWorldMapManager
            .Instance!.GetChapterManagerById(1)!
            .SceneObject.Find(Client.WorldMap.ChapterNames.TapPlate(1))!;
        // A tap is a touch that lasts under 0.3 s of frames, so one long frame on a loaded machine makes it a press.
        for (int tries = 0; tries < 5 && !Flying(camera); tries++)
        {
            Player.TapAt(camera.PlanePointToScreenPoint(plate.Position + new Vector3(0, 0.9f, 0)));
            Player.Step(2);
        }
        Assert.True(Flying(camera), "the chapter's plate did not start the flight in");
    }

    /// <summary>The view, the way back and the map's block, for a failure to tell where the back key went.</summary>
    string WhatTheMapShows(NVMapMainCameraManager camera)
    {
        var back = NVUIMapCanvas.Instance?.m_panelDetailUI?.Find(NVWorldMapManager.BackToTheWholeFront);
        string way = back is null ? "is missing" : GameDriver.ObstacleTo(back) ?? "is within reach";
        return $"the view is {camera.GetMapLodLevel()} and {camera.m_cameraState}, the way back {way}, the map "
            + $"{(NVWorldMapManager.Instance is { IsBlocked: true } ? "blocked" : "open")}; on screen: "
            + string.Join(" | ", Player.Texts);
    }

    const string Question = "Are you sure you want to close the game?";

    bool QuitAsked => Player.Shows(Question);
}
