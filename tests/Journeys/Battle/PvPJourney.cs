using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Battle;

/// <summary>A journey that attacks another player's bare headquarters.</summary>
abstract class PvPJourney : AttackJourney
{
    /// <param name="ground">The terrain letter that the raid's orders named, as the orders hand it on.</param>
    protected void EnterRaid(string? ground = null)
    {
        Command(done => Gate.PvPRefresh(Gate.GetDataSave().player.enemyRefreshCount, done));
        var enemy = Gate.GetDataSave().pvpEnemies[0];
        Command(done => Gate.FileGet(enemy.fileId, done));
        Tame(enemy.fileId);
        State.GetGameAttack().InitializePvP(enemy.combatId, enemy.level, ground);
        Enter(SceneKeys.GameAttack);
    }

    /// <summary>
    /// An opponent is drawn by lot: its weather may ground the planes, and its troops may end the battle early. The
    /// server replays the attack on its own copy of the defence, so that copy is tamed too.
    /// </summary>
    void Tame(string fileId)
    {
        var defence = Gate.GetDataFile().GetFilePvP(fileId)!;
        defence.weatherEffectId = "weather1";
        defence.troops = [.. defence.troops.Where(troop => troop.unitId == Headquarters)];
        Gate.GetDataFile().AddFile(fileId, DataFile.FilePvP.FileType, DataFile.FilePvP.FileMetadata, defence.ToData());
        Server.Administer(store => store.Files.Replace(fileId, defence.ToData()));
    }
}
