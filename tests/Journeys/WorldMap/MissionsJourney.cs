using Client.UI.Messages;
using Client.WorldMap2;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Missions;
using Engine.Maths;
using ZRCommon.ArtAnimation;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.WorldMap;

/// <summary>
/// A player past the guide with two levels of the first chapter won opens the map, sees the enemies on offer, and
/// flies into the chapter, where its levels stand with their labels and the open one waits.
/// </summary>
sealed class MissionsJourney : GameJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => PastTheGuideAt(save, 3, level => level == 1 ? 3 : 2));
        Command(done => Gate.PvPRefresh(Gate.GetDataSave().player.enemyRefreshCount, done));
        Enter(SceneKeys.Map);
        Player.Advance(3);

        var missions = NVMissionManager.Instance;
        Assert.NotNull(missions);
        Assert.NotEmpty(Gate.GetDataSave().pvpEnemies);
        var world = NVWorldMapManager.Instance;
        var first = world?.GetChapterManagerById(1);
        Assert.NotNull(first);
        TMessageDispatcher.Required.SendMessage(EUIMessageID.ChapterOverviewButtonClick, null, [first]);
        Player.Advance(4);
        Look("missions-chapter");

        // The stamina's panel in the top bar keeps the width that the common screens give it, in design pixels,
        // however wide the window.
        var bar = SceneObject.FindComponent<Client.UI.PlayerBar.UIWindowPlayerInfo>()!;
        Assert.InRange(bar.buyCostAnchor.GetChild(0).GetUIRect().Size.X, 390, 395);

        Assert.NotNull(missions.GetPVEMissionById(1, 3));
        Assert.Equal(NVMapMissionData.EMissionState.Done, missions.GetPVEMissionById(1, 1)?.MissionData?.MissionState);
        var labels = NVUIDetailBattleInfoManager1.Instance;
        Assert.NotNull(labels);
        Assert.NotEmpty(labels.SceneObject.GetComponentsInChildren<WorldMapLevelInfoManager>());

        // The open level's troops look about between rests, and come back to face the way they stood.
        var open = missions.GetPVEMissionById(1, 3)!;
        var troops = open.SceneObject.Find("Ani/unit_template")!.GetChild(0);
        Assert.NotNull(troops.GetComponent<ArtAnimationRandom>());
        float standing = troops.LocalEulerAngles.Y;
        var turns = new List<float>();
        for (int step = 0; step < 48; step++)
        {
            Player.Advance(0.25f);
            turns.Add(troops.LocalEulerAngles.Y);
        }
        Assert.Contains(turns, yaw => MathF.Abs(yaw - standing) > 5);
        Assert.All(turns, yaw => Assert.InRange(yaw, standing - 25, standing + 25));

        // A tap on the open level brings up its dispatch window.
        var eye = NVMapMainCameraManager.Instance!.m_camera;
        Player.TapAt(eye.WorldToScreenPoint(open.SceneObject.Position + new Vector3(0, 0.3f, 0)).XY);
        Player.Advance(1.5f);
        Assert.True(NVUIMapCanvas.Instance?.m_pveTaskWnd?.SceneObject.ActiveInHierarchy);
        Look("missions-dispatch");

        // Won, the level's troops stop looking about and fall where they stood.
        open.PlayLevelEndAni();
        Player.Advance(1);
        Assert.Null(troops.GetComponent<ArtAnimationRandom>());
        Assert.InRange(troops.LocalEulerAngles.Z, 75, 85);
    }
}
