using System.IO;
using Client.WorldMap2;
using Client.WorldMap2.Missions;
using Engine.Maths;
using Journeys.WorldMap;
using ZRData.Save;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// Two players on the server program run alone: the first stations his headquarters, the second finds him by the search
/// and looks at the map, where the card over each base, the first player's among them, names that base.
/// </summary>
sealed class RivalCardOverHisBaseJourney : Guide.SkippedRoadJourney
{
    const int Searches = 3;

    protected override bool OnTheServerProgram => true;

    protected override bool ServerProgramForDevelopers => true;

    static DataSave Save => Gate.GetDataSave();

    protected override void Play()
    {
        string home = DataFolder;
        SkipPastTheGuide();
        var (defender, defenderName) = (Gate.GetAccountId(), Save.player.name);
        int post = Save.shelterTasks.Keys.Min();
        DataSave.PvPTroop[] layout =
        [
            new()
            {
                unitId = UnitIds.Headquarters,
                unitLevel = Save.building.commandLevel,
                position = GarrisonGrid,
            },
        ];
        Command(done => Gate.PvPDefense(post, "", layout, 0, done));

        DataFolder = Path.Combine(home, "rival");
        SkipPastTheGuide();
        Enter(SceneKeys.Map);
        Player.Advance(3);
        FlyIntoTheFirstChapter();
        var missions = NVMissionManager.Instance!;
        for (int search = 1; search <= Searches; search++)
        {
            MapSteps.Search(Player, missions);
            WaitForTheMapToTakeTouches();
            Player.Advance(2);
            Assert.Contains(Save.pvpEnemies, one => one.accountId == defender);
            foreach (var enemy in Save.pvpEnemies)
                TheCardNamesItsBase(missions, enemy, search);
        }
    }

    /// <summary>
    /// Brings a base to the middle of the view, where its card stands over it and reads its name. A base with a
    /// neighbour above it on either side may find no place there for a card that stands over no other base and keeps
    /// clear of the land before it: the card then hides rather than read as a neighbour's, as the game's own placing
    /// says.
    /// </summary>
    void TheCardNamesItsBase(NVMissionManager missions, DataSave.PvPEnemy enemy, int search)
    {
        Player.WaitUntil(
            () => missions.GetPVPMission(enemy.combatId) is not null,
            20,
            $"the marker of {enemy.accountId}"
        );
        var marker = missions.GetPVPMission(enemy.combatId)!;
        string name = Gate.GetDataFile().GetFilePvP(enemy.fileId)?.name ?? "?";
        Client.WorldMap2.Camera.NVMapMainCameraManager.Instance!.CentreOn(marker.SceneObject.Position);
        Player.Advance(3);
        Look($"search-{search}-card-over-{(enemy.accountId > 0 ? "player" : "garrison")}-{marker.NodeIndex}");
        var card = CardAt(marker);
        Console.WriteLine(
            $"search {search}: {enemy.accountId} {name} slot {marker.NodeIndex} at {marker.SceneObject.Position}: "
                + $"card reads {card?.textLocation?.Text} shown {card?.IsShown}"
        );
        Assert.True(card is not null, $"search {search}: no card over {name}");
        Assert.Equal(name, card.textLocation?.Text);
        bool hemmedIn = WorldMapLevelInfoManager
            .RivalsLeftWithoutAPlace(Engine.Rendering.Camera.Main!)
            .Exists(slot => Vector2.Distance(slot.XZ, marker.SceneObject.Position.XZ) < 0.5f);
        Assert.True(card.IsShown || hemmedIn, $"search {search}: the card over {name} does not show");
    }

    /// <summary>The card whose slot stands at the marker's place.</summary>
    static WorldMapLevelInfoManager? CardAt(NVPVPMission marker) =>
        SceneObject
            .FindComponents<WorldMapLevelInfoManager>()
            .FirstOrDefault(label =>
                !label.IsPvE
                && label.SceneObject.Parent?.Parent is { } slot
                && Vector2.Distance(slot.Position.XZ, marker.SceneObject.Position.XZ) < 0.5f
            );
}
