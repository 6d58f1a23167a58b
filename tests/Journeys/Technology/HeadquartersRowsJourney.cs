using Client.Home.Scene;
using Client.Technology.Headquarters;
using Salient;
using ZRGame.Flow;

namespace Journeys.Technology;

/// <summary>
/// At the base, by clicks: the headquarters' screen at each level until one whose next level opens both unit types
/// and models, where the brass pin between the two rows stands clear of both; the screen's title is in capitals, as
/// every other window's.
/// </summary>
sealed class HeadquartersRowsJourney : GameJourney
{
    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        for (int level = 3; level <= 8; level++)
        {
            EditSave(save =>
            {
                (save.player.newbieStatus, save.player.level) = (Client.Guide.Skipper.ZRSkipNewbie.DoneStatus, 30);
                (save.building.commandLevel, save.player.money) = (level, 2_000_000);
                save.loginReward.status.Clear();
                HeadquartersJourney.WinTheFirstChapter(save);
            });
            Enter(SceneKeys.Home);
            Player.Advance(2);
            Journeys.Shop.MedalPopups.PassAll(Player);
            Player.Tap(Home.GetCommand()!.GetSceneNode());
            var screen = WindowInPlace<UIWindowBuildingCommand>();
            Player.WaitUntil(() => screen.SceneObject.ActiveInHierarchy);
            Player.Advance(1);
            string title = screen.buildingName.m_label!.Text;
            Assert.False(title.Any(char.IsLower), $"the headquarters' title \"{title}\" is not in capitals");
            if (!screen.unlockTypeItemAnchor.ActiveInHierarchy || !screen.unlockModelItemAnchor.ActiveInHierarchy)
                continue;
            Look($"hq-both-rows-{level}");
            HeadquartersUnlockJourney.ThePinKeepsOffTheRows(screen);
            return;
        }
        Assert.Fail("no level below the eighth opens both unit types and models");
    }
}
