using Client.Home.Scene;
using Client.Troops.Detail;
using Client.UI.Windows;
using ZRData.Save;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.Troops;

/// <summary>
/// A journey at the base of a player past the guide, with troops of its own placed in the land bays and their detail
/// opened by a click on the troop.
/// </summary>
abstract class TroopBayJourney : GameJourney
{
    const int LandArea = 1;

    protected static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    protected static UIWindowTroopsShow2 Detail => UIWindowWrapper.GetWindow<UIWindowTroopsShow2>();

    /// <summary>
    /// Logs in a guest past the guide with money to spend, lets <paramref name="seed"/> add to the save, and waits at the
    /// base until each of <paramref name="troops"/> stands in its bay.
    /// </summary>
    protected void EnterTheBase(Action<DataSave> seed, params string[] troops)
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.building.commandLevel) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 5);
            (save.player.money, save.player.medal) = (500000, 2000);
            seed(save);
        });
        Enter(SceneKeys.Home);
        Player.WaitUntil(() => troops.All(troop => Home.GetTroop(troop) is not null));
        Player.Advance(2);
        ClaimTheDailyDrop();
    }

    /// <summary>The land bays that the troops already in the save leave free.</summary>
    protected static IEnumerable<int> FreeBays(DataSave save)
    {
        var taken = save
            .troops.Values.Where(troop => Conf.GetInstance().UnitInfo.FindById(troop.unitId)?.SlotArea == LandArea)
            .Select(troop => troop.slot);
        return Enumerable.Range(0, 8).Except(taken);
    }

    /// <summary>A new troop of the unit, at the level that unlocks it.</summary>
    protected static void Troop(DataSave save, string id, string name, int unitId, int slot) =>
        save.troops[id] = new DataSave.Troop
        {
            troopId = id,
            troopName = name,
            unitId = unitId,
            grade = 1,
            level = Content.Army.Roster.All.First(unit => unit.Id == unitId).Unlock,
            slot = slot,
        };

    /// <summary>The drop of the day greets a new player; taking it clears the way to the base.</summary>
    void ClaimTheDailyDrop()
    {
        if (!Player.Shows("DAILY SUPPLY DROP"))
            return;
        Player.Tap("CLAIM");
        Player.Advance(3);
        for (int taps = 0; taps < 10 && (Player.Shows("DAILY SUPPLY DROP") || Player.Shows("Tap anywhere")); taps++)
        {
            Player.TapAt(new Vector2(Screen.Width / 2f, 60));
            Player.Advance(1);
        }
    }

    /// <summary>Brings the troop's bay to the middle of the view, as a drag would, so that no building stands before it.</summary>
    void LookAt(string troopId)
    {
        var place = Home.GetTroop(troopId)!.GetSlotAnchor()!.Position;
        Engine
            .Rendering.Camera.Main!.SceneObject.GetComponent<Client.Cameras.Home.OmniCamera>()!
            .SetCenter(new Vector2(place.X, place.Z));
        Player.Advance(2);
    }

    /// <summary>Clicks the troop in its bay and waits for its detail.</summary>
    protected void OpenTroop(string troopId)
    {
        LookAt(troopId);
        Journeys.Shop.MedalPopups.PassAll(Player);
        Player.Tap(Home.GetTroop(troopId)!.GetModelParent().Parent!);
        Player.WaitUntil(() => Detail.SceneObject.ActiveSelf);
        Player.Advance(2);
    }
}
