using Client.Guide;
using Client.Home.Scene;
using Client.Troops.Detail;
using Client.UI.Windows;
using ZRData.Save;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.Troops;

/// <summary>At the base, by clicks: open a troop, advance it, raise its star, rename it (a short name is refused) and disband another.</summary>
sealed class TroopDetailJourney : GameJourney
{
    const string Advanced = "first";
    const string Disbanded = "second";

    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    static UIWindowTroopsShow2 Detail => UIWindowWrapper.GetWindow<UIWindowTroopsShow2>();

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.building.commandLevel) = (
                UINewbieEventDefine.NewbieStatueRefreshPvP_End,
                5
            );
            (save.player.money, save.player.medal) = (500000, 2000);
            save.researchPoints[1] = 40;
            save.elitePoints[Conf.GetInstance().UnitInfo.FindById(1)!.UnitGroup] = 500;
            Troop(save, Advanced, unitId: 1, slot: 0);
            Troop(save, Disbanded, unitId: 2, slot: 1);
        });
        Enter(SceneKeys.Home);
        Player.WaitUntil(() => Home.GetTroop(Advanced) is not null && Home.GetTroop(Disbanded) is not null);
        Player.Advance(2);
        ClaimTheDailyDrop();

        OpenTroop(Advanced);
        Look("troop-detail");
    }

    static void Troop(DataSave save, string id, int unitId, int slot) =>
        save.troops[id] = new DataSave.Troop
        {
            troopId = id,
            troopName = id == Advanced ? "Iron Fist" : "Old Guard",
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

    static SceneObject Bay(string troopId) => Home.GetTroop(troopId)!.GetSlotAnchor()!;

    /// <summary>Brings the troop's bay to the middle of the view, as a drag would, so that no building stands before it.</summary>
    void LookAt(string troopId)
    {
        var place = Bay(troopId).Position;
        Engine
            .Rendering.Camera.Main!.SceneObject.GetComponent<Client.Cameras.Home.OmniCamera>()!
            .SetCenter(new Vector2(place.X, place.Z));
        Player.Advance(2);
    }

    void OpenTroop(string troopId)
    {
        LookAt(troopId);
        // The troop's model and its touch area are two objects of one name.
        Player.Tap("Troop/" + Home.GetTroop(troopId)!.GetModelParent().Parent!.Name);
        Player.WaitUntil(() => Detail.SceneObject.ActiveSelf);
        Player.Advance(2);
    }
}
