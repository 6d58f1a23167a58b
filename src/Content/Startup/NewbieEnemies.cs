using Client.Login;
using ZRData.Save;

namespace Content.Startup;

/// <summary>The three small garrisons that the guide offers for a player's first raid, in the clear weather.</summary>
public sealed class NewbieEnemies : Feature
{
    const int Tank = UnitIds.Tank;
    const int Infantry = UnitIds.Riflemen;
    const int Gun = UnitIds.AntiTankGun;

    static readonly (string Name, int ShelterTaskId, int[] Units)[] Garrisons =
    [
        ("Outpost Alder", 1, [Infantry, Infantry]),
        ("Outpost Birch", 2, [Infantry, Gun]),
        ("Outpost Cedar", 3, [Infantry, Tank]),
    ];

    public override void AddAssets(ContentAssets assets)
    {
        foreach (var (n, (name, shelterTaskId, units)) in Garrisons.Index())
        {
            var post = assets.Conf.ShelterTask.IndexShelterTaskId.Find(shelterTaskId)!;
            var file = new DataFile.FilePvP
            {
                name = name,
                level = 1,
                shelterTaskId = shelterTaskId,
                weatherEffectId = ShelterTaskWeatherEffectTable.ClearId,
                troops = post.MadeUpGarrison(units, level: 1),
                troopInfo = new() { aiMode = DataSave.PvPTroopInfo.HoldsPosition },
            };
            assets.Resources.Add(SceneLogin.NewbieEnemyPath + n, new DataAsset { Bytes = file.ToData() });
        }
    }

    /// <summary>The login registers a count of these files of its own, and would stop on one that is missing.</summary>
    public override void Check(ContentCheck check)
    {
        for (int n = 0; n < SceneLogin.NewbieEnemyCount; n++)
            check.Resource<DataAsset>(SceneLogin.NewbieEnemyPath + n, "the guide's first raid");
    }
}
