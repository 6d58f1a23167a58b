using Client.Cards;
using Client.Shop.Login;
using Client.Shop.Popups;
using Client.Technology.Headquarters;
using Client.UI.Windows;
using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using Client.WorldMap2.Windows;
using ZRData.Network;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// What the map's journeys share: a chapter written into a save, the camera wheeled to a height, the way back to the
/// whole front, a place dragged into view, and the way to the map past what pops up on the screens before it.
/// </summary>
static class MapSteps
{
    /// <summary>A chapter whose first levels are won with three stars, with the next level open.</summary>
    public static DataSave.CampaignChapter Chapter(int id, int won, bool complete = false)
    {
        var chapter = new DataSave.CampaignChapter { chapterId = id, complete = complete };
        for (int level = 1; level <= won + 1; level++)
            chapter.levels[level] = new DataSave.CampaignLevel
            {
                levelId = level,
                complete = level <= won,
                star = level <= won ? 3 : 0,
            };
        return chapter;
    }

    /// <summary>
    /// Taps the map's search for rivals, answers its question when it asks for medals, and waits for the server to
    /// count the search.
    /// </summary>
    public static void Search(GameDriver player, NVMissionManager missions)
    {
        int before = DataCenter.GetInstance().GetDataSave().player.enemyRefreshCount;
        player.Tap(NVWorldMapManager.Instance!.BtnSearchPvP!);
        player.Advance(1);
        if (missions.searchConfirmWindow is { SceneObject.ActiveInHierarchy: true } confirm)
        {
            player.Tap(confirm.btnSearch);
            player.Advance(1);
        }
        player.WaitUntil(
            () => DataCenter.GetInstance().GetDataSave().player.enemyRefreshCount > before,
            20,
            "the server's answer to the search"
        );
        player.Advance(1);
    }

    /// <summary>Turns of the wheel in a row that move nothing: at the camera's bound, and before the camera has moved.</summary>
    const int StillAtTheBound = 3,
        StillUnanswered = 10;

    /// <summary>Turns the wheel over the middle of the screen until the camera stands at a height, or as near as it goes.</summary>
    public static void ZoomTo(GameDriver player, NVMapMainCameraManager camera, float height)
    {
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        // A busy machine's long frames can leave a turn of the wheel unanswered for a while, so only a few turns in a
        // row that move nothing mean that the camera stands at its bound, and only once the camera has moved this way:
        // turns that never moved it, as down from the top, cannot have met the bound, and a player would turn on.
        int still = 0;
        bool moved = false;
        for (int turns = 0; turns < 60 && still < (moved ? StillAtTheBound : StillUnanswered); turns++)
        {
            float before = camera.CameraPos.Y;
            if (MathF.Abs(before - height) < 1.5f)
                break;
            player.Wheel(middle, before < height ? -1 : 1);
            player.Advance(0.3f);
            bool answered = MathF.Abs(camera.CameraPos.Y - before) >= 0.01f;
            (still, moved) = (answered ? 0 : still + 1, moved || answered);
            if (!moved)
                Console.WriteLine(
                    $"a turn of the wheel towards {height:0} left the camera at {before:0.0}: "
                        + $"{camera.m_cameraState}, the map {(NVWorldMapManager.Instance?.IsBlocked == true ? "blocked" : "open")}, "
                        + $"under the cursor {Engine.UI.UIEvents.RaycastAll(middle).FirstOrDefault().Object?.Path}"
                );
        }
        player.Advance(1);
    }

    /// <summary>Drags the map until a place on it stands near the middle of the screen.</summary>
    public static void DragIntoView(GameDriver player, NVMapMainCameraManager camera, Vector3 place)
    {
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        for (int drag = 0; drag < 6; drag++)
        {
            var offset = middle - camera.PlanePointToScreenPoint(place);
            if (offset.Length() < Screen.Height / 5f)
                return;
            var step = offset.Length() > Screen.Height / 3f ? offset / offset.Length() * (Screen.Height / 3f) : offset;
            player.Drag(middle - step / 2, middle + step / 2);
            player.Advance(1);
        }
    }

    /// <summary>
    /// Brings a chapter's ground into view and taps it, which flies into it, and then the level, which opens its
    /// orders. A tap that a settling map or a pop-up took is tapped again, as a player would.
    /// </summary>
    /// <param name="takeWhatPopsUp">What the journey does with the pop-ups before each tap.</param>
    public static NVUIWindowPVETask OpenOrders(GameDriver player, int chapterId, int levelId, Action takeWhatPopsUp)
    {
        player.WaitUntil(
            () => NVWorldMapManager.Instance?.GetChapterManagerById(chapterId) is not null,
            20,
            $"chapter {chapterId} to be open on the map, to fly into for level {chapterId}-{levelId}"
        );
        var camera = NVMapMainCameraManager.Instance!;
        var chapter = NVWorldMapManager.Instance!.GetChapterManagerById(chapterId)!;
        bool inDetail() => camera.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_Detail;
        for (int tries = 0; tries < 8; tries++)
        {
            takeWhatPopsUp();
            // The level's own marker takes the tap, a little above the ground.
            var place =
                !inDetail() ? chapter.GetButtonCentre()
                : NVMissionManager.Instance?.GetPVEMissionById(chapterId, levelId) is { } node
                    ? node.SceneObject.Position + new Vector3(0, 0.3f, 0)
                : chapter.GetBattlePos(levelId);
            player.WaitUntil(
                () =>
                    camera.m_cameraState == NVMapMainCameraManager.ECameraState.Normal
                    && NVWorldMapManager.Instance!.ThreeDBlock?.ActiveSelf != true,
                30,
                "the map to settle"
            );
            DragIntoView(player, camera, place);
            // The map's gestures tell a tap from a press by how long the finger stays.
            player.HoldAt(camera.PlanePointToScreenPoint(place), 0.1f);
            player.Step(2);
            for (float waited = 0; waited < 6 && !player.Exists("PveTaskPanel"); waited += 0.5f)
                player.Advance(0.5f);
            if (player.Exists("PveTaskPanel"))
            {
                player.Advance(1);
                return SceneObject.FindComponent<NVUIWindowPVETask>()!;
            }
        }
        Assert.Fail($"the orders of {chapterId}-{levelId} never open: {string.Join(" | ", player.Texts)}");
        return null!;
    }

    /// <summary>Back out to the whole front, if the map has opened in a chapter.</summary>
    public static void LeaveDetail(GameDriver player, NVMapMainCameraManager camera)
    {
        if (camera.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_General)
            return;
        player.Tap("BackToGeneral");
        player.WaitUntil(
            () => camera.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_General,
            10,
            "the flight out"
        );
        player.Advance(2);
    }

    /// <summary>
    /// From the base, or on the map already, to the map once it has settled, with what pops up on the way taken.
    /// The journey's own wait for a scene switch is passed in.
    /// </summary>
    public static void GoToTheMap(GameDriver player, Action<string> waitForScene)
    {
        if (State.GetInstance().GetSwitchCurrent() != SceneKeys.Map)
        {
            player.Advance(2);
            TakeWhatPopsUp(player);
            // A pop-up that comes after the screen stood quiet a while, as a medal's on a slow machine, is taken too.
            for (int more = 0; more < 5 && GameDriver.ObstacleTo(player.Find("MapButton")) is not null; more++)
                TakeWhatPopsUp(player);
            player.Tap("MapButton");
            waitForScene(SceneKeys.Map);
        }
        player.WaitUntil(() => NVWorldMapManager.Instance is not null, 20, "the map");
        player.Advance(2);
        TakeWhatPopsUp(player);
    }

    /// <summary>
    /// The day's drop, level-ups with their chests, medals and the headquarters' new level come up one after another
    /// as the screens open; each is taken until the screen has stood quiet a while.
    /// </summary>
    /// <param name="mostSeconds">How long the screen may take to settle; levels gained at once open a chest each.</param>
    /// <param name="talks">Whether a talk's "Click to continue" is taken too.</param>
    /// <param name="beforeFirstTap">Called once, before the first of the taps.</param>
    public static void TakeWhatPopsUp(
        GameDriver player,
        float mostSeconds = 180,
        bool talks = true,
        Action? beforeFirstTap = null
    )
    {
        const float Quiet = 6;
        for (float quiet = 0, spent = 0; quiet < Quiet; spent += 0.5f)
        {
            Assert.True(spent < mostSeconds, $"the screen never settles: {string.Join(" | ", player.Texts)}");
            var (way, chest) = WayOnFromAPopUp(player, talks);
            if (way is not null && GameDriver.ObstacleTo(way) is null)
            {
                beforeFirstTap?.Invoke();
                beforeFirstTap = null;
                player.Tap(way);
                quiet = 0;
            }
            // A chest, and the headquarters' new level with its cards, come up slowly and show their buttons last.
            else if (chest is not null || UIWindowCommandUnlock.IsOpen)
                quiet = 0;
            // An answer still on its way can bring a pop-up of its own, however long the screen has stood still.
            else if (ZRData.Network.DataCenter.GetInstance().IsAwaitingAnswer())
                quiet = 0;
            else
                quiet += 0.5f;
            player.Advance(0.5f);
        }
    }

    /// <summary>
    /// Waits for what the screen is to come to, taking meanwhile the pop-ups that a loaded server's late answers bring
    /// up after the screen had settled, as a player taps them away.
    /// </summary>
    public static void WaitTakingWhatPopsUp(
        GameDriver player,
        Func<bool> condition,
        float seconds,
        string what,
        bool talks = false
    ) =>
        player.WaitUntil(
            () =>
            {
                if (condition())
                    return true;
                if (WayOnFromAPopUp(player, talks).Way is { } way && GameDriver.ObstacleTo(way) is null)
                    player.Tap(way);
                return false;
            },
            seconds,
            what
        );

    /// <summary>The button that takes the pop-up on the screen away, and the chest that stands open, if any.</summary>
    static (SceneObject? Way, GameUIBlueprintChest3? Chest) WayOnFromAPopUp(GameDriver player, bool talks)
    {
        string[] waysOn = talks
            ? ["COLLECT", "OPEN CHEST", "CARRY ON", "CONTINUE", "Click to continue"]
            : ["COLLECT", "OPEN CHEST", "CARRY ON", "CONTINUE"];
        var drop = UIWindowWrapper.GetWindow<UIWindowLoginReward>(null, CanvasNames.Main);
        var rewards = UIWindowWrapper.GetWindow<UIWindowReceiveRewards>(null, CanvasNames.Main);
        var medal = Journeys.Shop.MedalPopups.Window;
        // A chest of levels gained at once holds a score of cards, each turning by itself only after a long
        // while: a player taps them over, and the whole window takes the tap.
        var chest = GameUIBlueprintChest3.UIBlueprintChestWnd.IfAlive() is { SceneObject.ActiveInHierarchy: true } open
            ? open
            : null;
        SceneObject? way =
            drop.SceneObject.ActiveInHierarchy ? drop.rewardReceiveButton.SceneObject
            : rewards.SceneObject.ActiveInHierarchy ? rewards.exitButton!.SceneObject
            : medal.SceneObject.ActiveInHierarchy ? medal.continueButton.SceneObject
            : chest is { AsksForATap: true } ? chest.SceneObject
            : waysOn.Where(player.Exists).Select(player.Find).FirstOrDefault();
        return (way, chest);
    }
}
