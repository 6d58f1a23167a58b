using Client.Guide;
using Client.Home.Preview;
using Client.Home.Views;
using Client.Troops.Preview;
using Client.UI.PlayerBar;
using Client.UI.Windows;
using Salient;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.Troops;

/// <summary>
/// A visit from the developer's panel, which shows the player's own base: a tap on a troop for its read-only detail,
/// a tap on a skill for its card, and back to the visited base and home. Its free bays read as the player's own do.
/// </summary>
sealed class TroopPreviewJourney : GameJourney
{
    const string Troop = "Grey Wolves";

    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            (save.player.newbieStatus, save.building.commandLevel) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 5);
            save.loginReward.status.Clear();
            save.troops.Clear();
            save.troops["squad"] = new()
            {
                troopId = "squad",
                troopName = Troop,
                unitId = UnitIds.Riflemen,
                level = 3,
                grade = 1,
                reform = 2,
                star = 3,
                slot = 0,
            };
        });
        Enter(SceneKeys.Home);
        Journeys.Shop.MedalPopups.PassAll(Player);

        Engine.Rendering.Camera.Main!.SceneObject.GetComponent<UIHome3>()!.OnGoPreview();
        WaitForScene(SceneKeys.HomePreview);
        Player.Advance(2);

        // The visited base names its free bays as the player's own does: an air bay as an airfield.
        Player.WaitForText("Empty airfield");
        Player.WaitForText("Empty bay");
        Look("visited-bays");

        var visited = ZRSceneHomePreview.Current!;
        Player.Tap(visited.GetTroops()["squad"].GetModelParent().Parent!);
        var preview = UIMain.GetInstance()!.Get<UIWindowTroopsShowPreview>(nameof(UIWindowTroopsShowPreview))!;
        Player.WaitUntil(() => preview.SceneObject.ActiveInHierarchy);
        Player.Advance(2);
        Player.WaitForText(Troop);
        Assert.Equal(3, preview.m_unitConfItem.GetStar());
        Look("troop-preview");

        var skill = preview.unitSkillItemLists.First(item => item.SceneObject.ActiveInHierarchy);
        Player.Tap(skill.SceneObject);
        Player.Advance(1);
        Look("troop-preview-skill");
        // A tap beside the card closes it.
        Player.Tap("UIWindowSuspensionMask(Clone)");
        Player.Advance(1);
        Player.Tap("Exit");
        Player.Advance(1);
        Assert.False(preview.SceneObject.ActiveInHierarchy);
        Assert.True(Window<UIWindowPlayerInfoPreview>().SceneObject.ActiveInHierarchy);
        Look("troop-preview-closed");

        Player.Tap(Window<UIWindowPlayerInfoPreview>().backBaseButton);
        WaitForScene(SceneKeys.Home);
    }
}
