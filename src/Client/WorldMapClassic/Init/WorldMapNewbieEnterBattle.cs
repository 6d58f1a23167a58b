/*
 * Enter asks for a picture of the screen, and the task idles until Captured receives it. Captured
 * notes chapter 0, level 1 as the current battle, passes the picture on for the transition and
 * switches the scene.
 */
using Client.WorldMapClassic.Canvas;
using Framework.Tasks;

namespace Client.WorldMapClassic.Init;

/// <summary>Captures the map and goes into the newbie's first battle, which returns to this map.</summary>
public sealed class WorldMapNewbieEnterBattle(WorldMapManager owner) : TTask(owner)
{
    bool endTask;

    public override bool Enter()
    {
        WorldMapToBattleManager.Instance.FetchScreenTexture(Captured);
        return true;
    }

    void Captured(Texture still)
    {
        var cache = UIMapCrossSceneDataCache.Instance;
        (cache.CurBattleChapterId, cache.CurBattleChapterLevelId) = (0, 1);
        (cache.curBattleDone, cache.FromBattleScene) = (true, true);
        endTask = true;
        // Without a live map canvas the design size stands in, so the transition still gets a
        // size.
        var canvas = UIMapCanvas.Instance?.SceneObject.GetUIRect().Size ?? Engine.UI.Canvas.DesignSize;
        WorldMapToBattleManager.Instance.SetParam(Screen.Width / (float)Screen.Height, still, canvas);
        State.GetInstance().GetGameAttack().InitializePvE(0, 0, 1);
        State.GetInstance().GetGameAttack().ReturnScene = SceneKeys.MapClassic;
        State.GetInstance().Switch(SceneKeys.MapClassic, SceneKeys.GameAttack);
    }

    /// <summary>
    /// True keeps the task running, so it ends on the first tick after Captured has run.
    /// </summary>
    public override bool Tick() => !endTask;
}
