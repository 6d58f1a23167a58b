using Client.DevTools.Windows;
using Salient;
using ZRGame.Flow;

namespace Journeys.Wiring;

/// <summary>
/// Opens each window of the developer's list from the base, one at a time, and walks the live scene with it open: the
/// list shows pieces that no screen of the game opens yet, and so no other tour meets.
/// </summary>
sealed class DeveloperWindowsWiringJourney : WiringJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override IReadOnlyDictionary<string, string> Excused { get; } = new Dictionary<string, string>();

    /// <summary>Entries that lead away from the base into a flow of their own, which their own journeys follow.</summary>
    static readonly HashSet<string> Flows =
    [
        "Beginner guide",
        "Skip the guide",
        "Tutorial's film on the live map",
        "Tutorial's way into the live map",
    ];

    protected override void Tour()
    {
        LogInAsGuest();
        EditSave(save =>
        {
            save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
            save.player.newbieStatusSub = 0;
            save.loginReward.status.Clear();
        });
        OpenLevels(1, 1);
        foreach (var entry in DeveloperWindows.All.Where(entry => !Flows.Contains(entry.Caption)))
        {
            Enter(SceneKeys.Home);
            Player.Advance(2);
            Journeys.Shop.MedalPopups.PassAll(Player);
            entry.Open();
            Player.Advance(2);
            Judge(entry.Caption);
        }
        Enter(SceneKeys.Home);
        Player.Advance(2);
        Judge("base after the developer's windows");
    }
}
