using Client.DevTools.Windows;
using Salient;

namespace Journeys.DevTools;

/// <summary>A developer opens the earlier battle panels, the unlisted unit items and the rank lists from the developer's list.</summary>
sealed class EarlierPanelsJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        DeveloperWindows.Get("Battle details, earlier panels")!.Open();
        Look("devtools-earlier-battle-details");
        Player.Tap("BattleDetails(Clone)/Close");
        DeveloperWindows.Get("Pause button, cooling down")!.Open();
        Player.Advance(2);
        Look("devtools-earlier-pause");
        Player.Tap("PauseButton(Clone)/Close");
        DeveloperWindows.Get("Result rewards and level, earlier")!.Open();
        Look("devtools-earlier-result");
        Player.Tap("ResultItems(Clone)/Close");
        DeveloperWindows.Get("Unit items, not yet listed")!.Open();
        Player.Advance(1);
        Look("devtools-unit-items");
        Player.Tap("UnitItemSheet(Clone)/Sheet/Close");
        DeveloperWindows.Get("Rank lists")!.Open();
        Player.Advance(1);
        Look("devtools-rank-lists");
    }
}
