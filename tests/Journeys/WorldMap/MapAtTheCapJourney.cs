using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Journeys.Home;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// The world map as the game's loop paces it: the whole front standing, a finger's drag and the glide after it, the
/// flight into a chapter on a tap of its plate, the chapter standing, and the flight out. With frames timed it tells
/// the intervals between frames of each, at the game's cap.
/// </summary>
sealed class MapAtTheCapJourney : GameJourney
{
    const int StandingFrames = 3 * CapPacer.FrameRate;

    const int DragFrames = 10;

    protected override void Play()
    {
        var paced = new CapPacer(Player);
        LogInAsGuest();
        EditSave(save => PastTheGuideAt(save, 3, level => 3));
        Enter(SceneKeys.Map);
        Player.Advance(3);
        var camera = NVMapMainCameraManager.Instance!;
        WaitForTheMapToTakeTouches();
        try
        {
            paced.Step("the front standing", StandingFrames);
            Look("map-at-the-cap");
            paced.Break();

            var before = camera.CameraPos;
            // Something that rises on the map while it stands (a level's preview loading) may hold the drag, as a
            // player who drags again once the map takes touches finds.
            for (int tries = 0; tries < 3 && camera.CameraPos == before; tries++)
            {
                WaitForTheMapToTakeTouches();
                Glide(
                    paced,
                    new Vector2(Screen.Width * 0.6f, Screen.Height * 0.55f),
                    new Vector2(-Screen.Width * 0.25f, 0)
                );
            }
            Assert.NotEqual(before, camera.CameraPos);

            bool InDetail() => camera.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_Detail;
            var plate = NVWorldMapManager
                .Instance!.GetChapterManagerById(1)!
                .SceneObject.Find(Client.WorldMap.ChapterNames.TapPlate(1))!;
            for (int tries = 0; tries < 5 && !InDetail(); tries++)
            {
                paced.Tap(
                    "the flight into the chapter",
                    camera.PlanePointToScreenPoint(plate.Position + new Vector3(0, 0.9f, 0))
                );
                paced.Step("the flight into the chapter", 2 * CapPacer.FrameRate);
            }
            paced.StepUntil("the flight into the chapter", InDetail, 30, "the flight into the chapter");
            paced.Step("the flight into the chapter", 2 * CapPacer.FrameRate);
            paced.Step("the chapter standing", StandingFrames);
            Look("map-at-the-cap-chapter");
            paced.Break();

            var back = GameDriver.PositionOf(Player.Find("BackToGeneral"));
            paced.Tap("the flight out", back);
            paced.StepUntil(
                "the flight out",
                () => camera.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_General,
                10,
                "the flight out"
            );
            paced.Step("the flight out", 2 * CapPacer.FrameRate);
        }
        finally
        {
            foreach (string line in paced.Report())
                Console.WriteLine(line);
        }
    }

    /// <summary>A finger's drag across the front, let go while moving, and the glide after it until the map rests.</summary>
    static void Glide(CapPacer paced, Vector2 from, Vector2 by)
    {
        Input.FeedMouseMove(from);
        Input.FeedMouseButton(MouseButton.Left, down: true);
        paced.Step("the front dragged");
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            Input.FeedMouseMove(from + by * frame / DragFrames);
            paced.Step("the front dragged");
        }
        Input.FeedMouseButton(MouseButton.Left, down: false);
        paced.Step("the front gliding", 2 * CapPacer.FrameRate);
    }
}
