/*
 * Takes the player out of the battle, to another scene or on to a lesson. GameAttack_Back releases
 * the battle, then switches scene at once, except after a lesson: that is reported first, and
 * OnPlayerNewbieComplete chooses the map or a lesson from the answer code and the newbie status.
 */
using Client.Guide;
using ZRData.Protocol;

namespace Client.Battle;

public sealed partial class GameUIAttack
{
    /// <summary>Leaves for a scene, or with an empty name for where the battle was begun. A lesson is reported instead.</summary>
    public void GameAttack_Back(string toScene)
    {
        if (leaving)
            return;
        // Set before the release, so a second call while the report is pending neither releases
        // nor reports again.
        leaving = true;
        ReleaseBattle();
        if (bNewbieChapter)
            DataCenter.GetInstance().PlayerNewbieComplete(Newbie.GetNewbieStatus(), 0, OnPlayerNewbieComplete);
        else
            SwitchTo(
                toScene.Length > 0 ? toScene
                : isTrain() ? SceneKeys.Home
                : State.GetInstance().GetGameAttack().ReturnScene
            );
    }

    public void OnPlayerNewbieComplete(int code)
    {
        int status = Newbie.GetNewbieStatus();
        AppLog.Info($"OnPlayerNewbieComplete newbieStatusN={status}");
        if (!this.IsAlive())
            return;
        // A failed report starts the same lesson again instead of moving on.
        if (code != ResultCode.Success)
            StartLesson(Stage.Level);
        else if (status is UINewbieEventDefine.NewbieStatuePVE0_2 or >= UINewbieEventDefine.NewbieStatuePVE0_End)
            SwitchTo(SceneKeys.Map);
        else
            StartLesson(LessonAfter(status));
    }

    public void DelayNewbieGotoMap()
    {
        m_objNewbieSettlement?.SetActive(false);
        SwitchTo(SceneKeys.Map);
    }

    protected override void Leave(string toScene) => GameAttack_Back(toScene);

    static int LessonAfter(int status) =>
        status switch
        {
            UINewbieEventDefine.NewbieStatuePVE0_3 => 3,
            UINewbieEventDefine.NewbieStatuePVE0_4 => 4,
            UINewbieEventDefine.NewbieStatuePVE0_5 => 5,
            _ => 2,
        };

    static void SwitchTo(string scene) => State.GetInstance().Switch(SceneKeys.GameAttack, scene);

    static void StartLesson(int level) =>
        WorldMapToBattleManager.Instance.CaptureThen(() =>
        {
            // The scene switches to its own key, so the new level must be in the state before
            // OnCreate reads it there.
            State.GetInstance().GetGameAttack().InitializePvE(0, 0, level);
            SwitchTo(SceneKeys.GameAttack);
        });
}
