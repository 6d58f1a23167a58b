/*
 * Ends a deployment and saves the garrison. GameDefence_Save starts a scheduled level at once, but
 * for a layout it checks the placed force and offers two choices, to save and exit or to save and
 * fight. Both go through OnSave, which gathers the placed teams with their paths and sends them;
 * OnCommandComplete handles the answer. The field leavesWhenSaved links the two ends: while it is
 * set, both choices are ignored, and a successful answer leads out of the scene.
 */
using Client.Guide;
using ZRData.Protocol;
using ZRGame.ScriptedEvents;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Teams;

namespace Client.Battle;

public sealed partial class GameUIDefence
{
    /// <summary>The attacker's spots are taken in threes, and a team without a path makes for the middle of one.</summary>
    const int SpotsPerGoal = 3;

    /// <summary>The button that ends the deployment.</summary>
    public void GameDefence_Save()
    {
        GameUIC.Required.CancelIconMove();
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        if (m_gameDefence.GetScheduleId() > 0)
        {
            StartDefence();
            return;
        }

        // The table holds a percentage: with 60 there and a maximum cost of 200, at least 120 must
        // have been spent.
        float share = Tables.GlobalValueFloat("CombatIndexCost") * 0.01f;
        // Anti-tank mines alone do not make a garrison; at least one placed unit must be of
        // another type.
        bool hasFighter = GameUIC
            .Required.GetPlayerTeamAllLayer()
            .Exists(placed => TypeOf(placed.UnitInfo.Id) != UnitTypes.ATMine);
        if (hasFighter && GetCurrentCost() >= share * m_costMax)
        {
            OfferChoice();
            return;
        }
        AppLog.Info($"布防消耗达到最大cost的{share}，才保存布防配置");
        Tell("G_Msg_DeploymentCannotFinish");
    }

    public void OnSaveExit()
    {
        if (leavesWhenSaved)
            return;
        // Stays false when nothing was sent, because no answer would then come to clear it and the
        // choices would remain blocked.
        leavesWhenSaved = OnSave();
        EndLesson();
    }

    public void OnSaveBattle()
    {
        if (leavesWhenSaved)
            return;
        AIModeBtn.Instance?.DisableBtn();
        // The result is not needed here, as the battle starts even if there was nothing to save.
        // The call comes before StartDefence because it also gives routes to teams without one
        // when the AI is on.
        OnSave();
        GameUITokenControl3.Instance?.Lock = true;
        BattleMultiTeamSelectBtn.Instance?.SceneObject.SetActive(false);
        StartDefence();
        EndLesson();
        BattleInfoManager.Instance?.ShowPauseButton(true);
    }

    /// <summary>Sends the layout. False when there is nothing to send.</summary>
    public bool OnSave()
    {
        bool aiOn = AIModeBtn.Instance?.IsAIOn() == true;
        // With the AI off no spots are passed, so teams without a path keep none. The out value is
        // kept for the verdict after the exercise.
        var troops = GroundTroops(aiOn ? Grids.GetRedGridPositions() : [], out sentOutByTheAI);
        if (troops.Count == 0)
        {
            AppLog.Info("没有地面部队的存档不保存");
            return false;
        }
        // Planes are added after the emptiness check, so they cannot make a save on their own.
        troops.AddRange(GameUIPre_SkillSelect.Instance?.SaveDataForPvP() ?? []);
        DataCenter
            .GetInstance()
            .PvPDefense(
                m_gameDefence.GetShelterTaskId(),
                Weather.WeatherEffectId,
                [.. troops],
                aiOn ? DataSave.PvPTroopInfo.SeeksAttackers : DataSave.PvPTroopInfo.HoldsPosition,
                OnCommandComplete
            );
        AppLog.Info("保存已提交");
        return true;
    }

    public void OnCommandComplete(int code)
    {
        AppLog.Write(
            code == ResultCode.Success ? ZRLibrary.Logging.LogSeverity.Info : ZRLibrary.Logging.LogSeverity.Warning,
            $"OnCommandComplete code : {code}"
        );
        // The answer may arrive after the scene has been left.
        if (!this.IsAlive())
            return;
        // The flag is copied and cleared before the outcome is looked at, so that after a failure
        // the player can choose again. A successful save made for a battle shows no message.
        bool leaves = leavesWhenSaved;
        leavesWhenSaved = false;
        if (code != ResultCode.Success)
        {
            BaseDefenceChoice.Instance?.Back();
            Tell("Defence_NotSaved");
        }
        else if (leaves)
        {
            BaseDefenceChoice.Instance?.Answered();
            Tell("G_Msg_DeploymentComplete", SubmitFinish).HideWarningSign();
        }
    }

    public void SubmitFinish()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        GameDefence_Back(SceneKeys.Home);
    }

    void OfferChoice()
    {
        if (BaseDefenceChoice.Instance is not { } choice)
            return;
        (choice.OnSaveExit, choice.OnSaveBattle) = (OnSaveExit, OnSaveBattle);
        // The callbacks are assigned first, so that they are in place when the question appears.
        choice.Ask();
        GameEventManager.GetInstance()?.ShowBaseDefenceSelect();
    }

    void EndLesson()
    {
        if (m_bNewbieDefence > 0)
            NewbiePvEManager.Instance?.OnClick();
    }

    /// <param name="attackerSpots">Where the teams without a path are sent; with too few, they stay.</param>
    /// <param name="sentOut">Whether a troop that can leave its post was given no route, and sent towards the attackers.</param>
    static List<DataSave.PvPTroop> GroundTroops(List<Vector2> attackerSpots, out bool sentOut)
    {
        // Whole division drops an incomplete group: 7 spots give 2 goals, and fewer than 3 give
        // none, which turns the sending off.
        var (goals, goal) = (attackerSpots.Count / SpotsPerGoal, 0);
        List<DataSave.PvPTroop> troops = [];
        sentOut = false;
        foreach (var placed in GameUIC.Required.GetPlayerTeamAllLayer())
        {
            // A route the team already has is saved as it is; only an empty one may be replaced
            // below.
            Vector2[] path = [.. placed.Team.LaunchPoints ?? []];
            if (path.Length == 0 && goals > 0)
            {
                // Goals are taken in turn, beginning with the second. With 9 spots the goals run
                // 1, 2, 0, and the middle spots are 4, 7, 1. The turn passes on even when no path
                // is found.
                goal = (goal + 1) % goals;
                path = SendTowards(placed.Team, attackerSpots[SpotsPerGoal * goal + 1]);
                // A defence building may receive a path too, but does not count as sent out.
                sentOut |= path.Length > 0 && !placed.Team.DefenceBuilding;
            }
            var unit = placed.UnitInfo;
            // The path is flattened into x and y in turn, so (1, 2), (3, 4) is stored as 1, 2, 3,
            // 4.
            troops.Add(
                new()
                {
                    troopId = unit.TroopId,
                    troopName = unit.TroopName,
                    unitId = unit.Id,
                    unitLevel = unit.Lv,
                    unitStar = unit.Star,
                    position = placed.GridIndex,
                    path = [.. path.SelectMany(point => (float[])[point.X, point.Y])],
                }
            );
        }
        return troops;
    }

    static Vector2[] SendTowards(Team team, Vector2 goal)
    {
        // No path counts as an empty one, and the team is then not launched. A path that is found
        // is both launched now and returned for the save.
        var path = Map.GetInstance().PathFind(team.GetPathType(), team.GetPosition(), goal) ?? [];
        if (path.Length > 0)
            Launch(team, path);
        return path;
    }

    /// <summary>Turns a team to face its path, and sends it along.</summary>
    static void Launch(Team team, Vector2[] path)
    {
        // The facing runs from where the team stands to the second point. Shorter paths, and a
        // second point at the team's own position, give no direction and leave the facing
        // unchanged.
        if (
            path is [_, var second, ..]
            && (second - team.GetPosition()).Normalized is var ahead
            && ahead != Vector2.Zero
        )
            Tasks.PostLogicCall(() => team.SetDirectionImmediately(ahead));
        // Posted after the turn, and also for an empty path.
        Tasks.PostTaskLogicTeamLaunch(team.GetId(), [.. path], Team.NoTeam);
    }
}
