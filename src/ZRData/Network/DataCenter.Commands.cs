using ZRData.Protocol;
using ZRData.Save;
using ZRLibrary;
using ZRLibrary.IO;

namespace ZRData.Network;

// A "useMedal" is 0 for the normal price, or else the number of medals that the screen showed the player.
public sealed partial class DataCenter
{
    /// <summary>This device's offset from UTC in whole hours, the fraction dropped.</summary>
    public static int GetLocalTimezone() => (int)Timestamp.Clock.GetLocalNow().Offset.TotalHours;

    public void GameLogin(OnCommandComplete? onComplete) =>
        SendGameRequest(
            Command("GameLogin"),
            code =>
            {
                if (code == ResultCode.Success)
                    gameLoginTime = GetServerTime();
                onComplete?.Invoke(code);
            }
        );

    public void MailClaim(int mailId, OnCommandComplete? onComplete) =>
        SendGameRequest(Command("MailClaim", mailId), onComplete);

    public void PvPDefense(
        int shelterTaskId,
        string? shelterWeatherEffectId,
        DataSave.PvPTroop[] troops,
        int aiMode,
        OnCommandComplete? onComplete
    )
    {
        var layout = new DataFile.FilePvP
        {
            shelterTaskId = shelterTaskId,
            weatherEffectId = shelterWeatherEffectId ?? "",
            troops = troops,
            troopInfo = { aiMode = aiMode },
        };
        SendGameRequest(new CommonRequest { Action = "PvPDefense", Parameter = layout.ToDefence() }, onComplete);
    }

    public void PvPRefresh(int refreshCount, OnCommandComplete? onComplete) =>
        SendGameRequest(Command("PvPRefresh", refreshCount), onComplete);

    public void PvPFightComplete(
        string combatId,
        int result,
        int star,
        int shelterTaskId,
        string? weatherEffectId,
        string? replayInfo,
        byte[]? replay,
        OnCommandComplete? onComplete
    )
    {
        int shelterMoney = GetParameterShelterMoney(combatId);
        SendGameRequest(
            Command(
                "PvPFightComplete",
                combatId,
                result,
                star,
                shelterTaskId,
                weatherEffectId,
                replayInfo,
                replay,
                shelterMoney
            ),
            onComplete
        );
    }

    public void PvPGetShelterMoney(string combatId, int enemyId, OnCommandComplete? onComplete) =>
        SendGameRequest(Command("PvPGetShelterMoney", combatId, enemyId), onComplete);

    public void PlayerTimezoneSet(OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("TimezoneSet", GetLocalTimezone()), onComplete);

    public void PvPFight(string combatId, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("PvPFight", combatId), onComplete);

    public void PvPGetLogReward(string logId, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("PvPGetLogReward", logId), onComplete);

    public void PvPReadLog(OnCommandComplete? onComplete) => SendPlayerRequest(Command("PvPReadLog"), onComplete);

    /// <summary>Collects a point of money on the map by the key of its resource entry.</summary>
    public void MapResourceCollect(string resourceId, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("MapResourceCollect", resourceId), onComplete);

    public void PlayerDataUpdate(OnCommandComplete? onComplete) => SendPlayerRequest(Command("DataUpdate"), onComplete);

    public void PlayerNewbieComplete(int newbieStatus, int newbieStatusSub, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("NewbieComplete", newbieStatus, newbieStatusSub), onComplete);

    public void PlayerNewbieSet(int newbieStatus, int newbieStatusSub, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("NewbieSet", newbieStatus, newbieStatusSub), onComplete);

    public void PlayerNewbiePvPRefresh(OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("NewbiePvPRefresh"), onComplete);

    public void PlayerNameSet(string name, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("NameSet", name), onComplete);

    /// <summary>Tells the server that the account's opening film has begun, so that no machine shows it again.</summary>
    public void PlayerFilmSeen(OnCommandComplete? onComplete) => SendPlayerRequest(Command("FilmSeen"), onComplete);

    public void PlayerBuildingCommandUpgrade(int useMedal, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("BuildingCommandUpgrade", useMedal), onComplete);

    public void PlayerBuildingCommandUpgradeImmediate(OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("BuildingCommandUpgradeImmediate"), onComplete);

    public void PlayerBuildingCommandUpgradeBoost(OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("BuildingCommandUpgradeBoost"), onComplete);

    public void PlayerCampaignUnlockSchedule(int scheduleId, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("CampaignUnlockSchedule", scheduleId), onComplete);

    public void PlayerCampaignUnlockChapter(int scheduleId, int[] chapterId, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("CampaignUnlockChapter", scheduleId, chapterId), onComplete);

    public void PlayerCampaignUnlockLevel(
        int scheduleId,
        int chapterId,
        int[] levelId,
        OnCommandComplete? onComplete
    ) => SendPlayerRequest(Command("CampaignUnlockLevel", scheduleId, chapterId, levelId), onComplete);

    public void PlayerCampaignConfirmSchedule(int scheduleId, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("CampaignConfirmSchedule", scheduleId), onComplete);

    public void PlayerCampaignConfirmChapter(int scheduleId, int chapterId, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("CampaignConfirmChapter", scheduleId, chapterId), onComplete);

    public void PlayerCampaignConfirmLevel(int scheduleId, int chapterId, int levelId, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("CampaignConfirmLevel", scheduleId, chapterId, levelId), onComplete);

    public void PlayerCampaignComplete(
        int scheduleId,
        int chapterId,
        int levelId,
        int star,
        OnCommandComplete? onComplete
    ) => SendPlayerRequest(Command("CampaignComplete", scheduleId, chapterId, levelId, star), onComplete);

    public void PlayerCampaignTrainComplete(int unitId, int rankId, int star, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("CampaignTrainComplete", unitId, rankId, star), onComplete);

    public void PlayerTroopCreate(
        int unitId,
        int grade,
        int slot,
        string name,
        int useMedal,
        OnCommandComplete? onComplete
    ) => SendPlayerRequest(Command("TroopCreate", unitId, grade, slot, name, useMedal), onComplete);

    public void PlayerTroopUpgrade(string troopId, int level, int useMedal, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("TroopUpgrade", troopId, level, useMedal), onComplete);

    public void PlayerTroopUpgradeStar(string troopId, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("TroopUpgradeStar", troopId), onComplete);

    public void PlayerTroopDismiss(string troopId, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("TroopDismiss", troopId), onComplete);

    public void PlayerTroopRename(string troopId, string troopName, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("TroopRename", troopId, troopName), onComplete);

    /// <summary>Breaks down blueprints of a unit's step (its grade and reform) into the step's reform points.</summary>
    public void PlayerBlueprintDecompose(int unitId, int grade, int reform, int count, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("BlueprintDecompose", unitId, grade, reform, count), onComplete);

    public void PlayerDefenceUpgrade(int unitId, int useMedal, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("DefenceUpgrade", unitId, useMedal), onComplete);

    public void PlayerEventDelete(string eventId, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("EventDelete", eventId), onComplete);

    public void PlayerEventPlayerUpgrade2(string eventId, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("EventPlayerUpgrade2", eventId), onComplete);

    public void PlayerBoxBuy(int boxId, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("BoxBuy", boxId), onComplete);

    public void PlayerCostBuyExtraSlot(OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("CostBuyExtraSlot"), onComplete);

    public void PlayerFightCostBuy(int count, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("FightCostBuy", count), onComplete);

    public void PlayerCostBuy(OnCommandComplete? onComplete) => SendPlayerRequest(Command("CostBuy"), onComplete);

    public void PlayerShelterTaskRefresh(OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("ShelterTaskRefresh"), onComplete);

    public void PlayerStoreBuy(int storeId, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("StoreBuy", storeId), onComplete);

    public void PlayerLoginRewardClaim(OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("LoginRewardClaim"), onComplete);

    public void PlayerUpgradeGiftBagClaim(int level, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("UpgradeGiftBagClaim", level), onComplete);

    public void PlayerAchievementReward(int achievementId, int achievementLevel, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("AchievementReward", achievementId, achievementLevel), onComplete);

    /// <summary>Moves a developer's server's clock on, so that the next command finds a later day.</summary>
    public void PlayerTestClockForward(int seconds, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("TestClockForward", seconds), onComplete);

    public void PlayerTestAddExpPlayer(int exp, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("TestAddExpPlayer", exp), onComplete);

    /// <summary>The garrison post of <see cref="PlayerTestUpdateShelter"/> that stands for the level's own first one.</summary>
    public const int LevelsOwnShelterTask = -1;

    public void PlayerTestUpdateShelter(int chapterId, int levelId, int shelterTaskId, OnCommandComplete? onComplete) =>
        SendPlayerRequest(Command("TestUpdateShelter", chapterId, levelId, shelterTaskId), onComplete);

    public void ArenaMatchCancel() =>
        Connection.Send(Route.MatchCancel, new MatchCancel { AccountId = accountId }.ToPayload());

    static CommonRequest Command(string action, params ReadOnlySpan<object?> arguments)
    {
        var writer = new StreamWriter();
        foreach (object? argument in arguments)
        {
            switch (argument)
            {
                case int number:
                    writer.WriteInt32(number);
                    break;
                case string text:
                    writer.WriteString(text);
                    break;
                case int[] numbers:
                    writer.WriteInt32(numbers.Length);
                    Array.ForEach(numbers, writer.WriteInt32);
                    break;
                default:
                    writer.WriteData((byte[]?)argument);
                    break;
            }
        }
        return new CommonRequest { Action = action, Parameter = writer.GetData() };
    }
}
