using Client.Hud.Results;
using Client.Technology.Headquarters;
using Client.Troops.Detail;

namespace Journeys.Guide;

/// <summary>
/// Past the guide, a player who loses with cash that buys a level at the base is told so by the defeat, which says
/// where it goes; its BASE button opens that screen at the base.
/// </summary>
sealed class DefeatWithCashJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipPastTheGuide();
        Assert.True(DefeatSpending.Find() is not null, "the skipped account's cash buys nothing at the base");
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        var defeat = LoseAtOnce();
        // What the cash goes on follows the kinds that the advice has just named.
        var spend = DefeatSpending.Find();
        string advice = defeat.textDefeatReason.Text;
        string cash = Client.Global.GetMoneyText(Gate.GetDataSave().player.money);
        Assert.Contains($"You hold {cash} cash, ", advice);
        Assert.Contains(" enough to ", advice);
        Assert.Contains("BASE takes you there.", advice);
        Look("defeat-with-cash");

        FollowToTheBase(
            defeat,
            () =>
                spend!.Value.Where switch
                {
                    DefeatSpending.Where.Headquarters => Opened<UIWindowBuildingCommand>(),
                    DefeatSpending.Where.Form => Opened<Client.Technology.Creation.UIWindowArmyTroopsCreate>(),
                    _ => Opened<UIWindowTroopsShow2>(),
                },
            $"the base to open the {spend!.Value.Where}"
        );
        Look("defeat-with-cash-base");
    }

    static bool Opened<T>()
        where T : SceneComponent => SceneObject.FindComponent<T>() is { SceneObject.ActiveInHierarchy: true };
}
