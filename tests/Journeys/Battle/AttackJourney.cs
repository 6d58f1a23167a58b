using Client.Battle;
using Client.Hud.Panels;
using Journeys.Deploy;
using ZRData.Save;
using ZRGame.Flow;
using ZRGame.Maps;
using ZRGame.Simulation.Kernel;

namespace Journeys.Battle;

/// <summary>A journey through an attack's own controls.</summary>
abstract class AttackJourney : FieldJourney
{
    protected static int Tick => TimeManager.GetInstance().TickCount;

    protected static bool IsPaused => GameUIPausePanel.Instance is { SceneObject.ActiveSelf: true };

    protected static float EnemyHealth => BattleInfoManager.Instance!.GetTotalBloodBar(ArmySide.Enemy);

    /// <summary>A guest's Harrow Wood (1-3) begun with every card that the supply allows.</summary>
    protected void StartHarrowWood() => StartWithEveryCard(1, 3);

    /// <summary>A guest's campaign level begun with every card that the supply allows.</summary>
    protected void StartWithEveryCard(int chapter, int level)
    {
        LogInAsGuest();
        EnterCampaignBattle(chapter, level);
        WaitForDeployment();
        DeployAll();
        Player.Tap("StartBattle");
    }

    /// <summary>
    /// Readies a raid on the first rival that a search finds, whose defence, drawn by lot, is replaced here and on the
    /// server, which replays the attack on its own copy, with one that is always the same: the units given, at level
    /// one, on the headquarters' spot and then the map's other green spots.
    /// </summary>
    protected void PlantTheRaid(int ground, string weather, IReadOnlyList<int> garrison)
    {
        Command(done => Gate.PvPRefresh(Gate.GetDataSave().player.enemyRefreshCount, done));
        var enemy = Gate.GetDataSave().pvpEnemies[0];
        var map = Content.Maps.BattleMaps.Get(Gate.GetDataSave().GetPvPMap(ground));
        var spots = map.GreenSpots.Where(spot => spot != map.Headquarters).Prepend(map.Headquarters!.Value);
        var defence = new DataFile.FilePvP
        {
            shelterTaskId = ground,
            weatherEffectId = weather,
            troops =
            [
                .. garrison.Zip(
                    spots,
                    (unit, spot) =>
                        new DataSave.PvPTroop
                        {
                            unitId = unit,
                            unitLevel = 1,
                            position = spot.Id,
                        }
                ),
            ],
        };
        Gate.GetDataFile()
            .AddFile(enemy.fileId, DataFile.FilePvP.FileType, DataFile.FilePvP.FileMetadata, defence.ToData());
        Server.Administer(store => store.Files.Replace(enemy.fileId, defence.ToData()));
        State.GetGameAttack().InitializePvP(enemy.combatId, enemy.level);
    }

    /// <summary>Puts each card that the supply allows on a green spot of its own.</summary>
    protected void DeployAll()
    {
        var grids = MapGroundGridManager.Required;
        foreach (
            int spot in grids.GetGreenGridIds().Where(id => grids.GetGridState(id) != MapGroundGrid.EGridState.Gray)
        )
        {
            if (Cards.Find(card => Battle.CanPlaceTroop(card.m_unitInfo.Cost)) is not { } card)
                return;
            Drop(card.m_unitInfo.Id, OnScreen(grids.GetGridPosition(spot)));
        }
    }

    /// <summary>Drags a path from each troop to the nearest enemy.</summary>
    protected void Charge()
    {
        foreach (var team in OwnTeams.Where(team => !team.IsDeath()))
        {
            var target = Enemies
                .Where(enemy => !enemy.IsDeath())
                .MinBy(enemy => Vector2.Distance(enemy.GetPosition(), team.GetPosition()));
            if (target is null || Battle.m_bGameOver)
                return;
            Trace(OnScreen(team), OnScreen(target));
            Release();
        }
    }

    /// <summary>Taps the first plane's button until the plane has come back and taken on fuel.</summary>
    protected void AwaitRefuelled()
    {
        var bar = BattleSkillManager.Instance!;
        for (int tries = 0; tries < 60 && !bar.IsReadyForPlane(); tries++)
        {
            Player.Advance(2);
            Player.Tap("Plane1");
        }
        Assert.True(bar.IsReadyForPlane());
    }

    protected void WaitToLeaveFor(string scene)
    {
        // The battle may already have gone by the time the way out was taken.
        var battle = GameUIBase.Instance;
        Player.WaitUntil(() => !battle.IsAlive());
        Assert.Equal((SceneKeys.GameAttack, scene), (State.GetSwitchFrom(), State.GetSwitchTo()));
        Assert.False(GameManager.HasInstance);
        Assert.Equal(1, Clock.TimeScale);
    }
}
