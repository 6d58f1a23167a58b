using Client.Shop.Achievements;
using Client.UI.Windows;

namespace Journeys.Shop;

/// <summary>The base announces every achievement level reached with a medal, at any moment; a journey taps them away.</summary>
static class MedalPopups
{
    public static UIWindowGetMedal Window => UIWindowWrapper.GetWindow<UIWindowGetMedal>(null, CanvasNames.Main);

    /// <summary>The base looks for reached levels this often, in seconds, and queues their medals.</summary>
    const float CheckSeconds = 2;

    /// <summary>
    /// Taps through the medals that the base may have queued since the last step. A medal queued by the last check
    /// opens once the base has stood idle for the pop-ups' gap, so the wait runs past both.
    /// </summary>
    public static void PassAll(GameDriver player)
    {
        player.Advance(CheckSeconds + Client.UI.Senders.BusinessProcessorHelper.GapSeconds + 0.5f);
        var medal = Window;
        while (medal.SceneObject.ActiveInHierarchy)
        {
            player.WaitUntil(() => medal.continueButton.Enabled || !medal.SceneObject.ActiveInHierarchy, 10);
            if (medal.SceneObject.ActiveInHierarchy)
                player.Tap(medal.continueButton);
            player.Advance(1);
        }
    }
}
