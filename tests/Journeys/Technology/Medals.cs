using Client.Shop.Achievements;
using Client.UI.Windows;

namespace Journeys.Technology;

/// <summary>
/// The base announces an achievement reached with a medal over everything once it is idle; the troop journeys
/// raise the headquarters in their saves, so they tap through these before touching the base again.
/// </summary>
static class Medals
{
    public static void PassAll(GameDriver player)
    {
        player.Advance(1.5f);
        var medal = UIMain.GetInstance()!.Get<UIWindowGetMedal>(nameof(UIWindowGetMedal));
        while (medal is not null && medal.SceneObject.ActiveInHierarchy)
        {
            player.WaitUntil(() => medal.continueButton.Enabled || !medal.SceneObject.ActiveInHierarchy, 10);
            if (medal.SceneObject.ActiveInHierarchy)
                player.Tap(medal.continueButton);
            player.Advance(1);
        }
    }
}
