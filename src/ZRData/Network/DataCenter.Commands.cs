/*
 * Turns method calls into server commands. A method packs its arguments into a GateCommand and
 * hands it to the private Send, which picks SendGameRequest or SendPlayerRequest by the command's
 * route. When the answer comes, Apply loads the save that it carries, if any, and keeps its extras
 * among the parameters; only then does onComplete run, with Success or Failed. The server's own
 * refusal code can be read with GetLastAnswerCode inside that completion. ArenaMatchCancel takes
 * another path, as a notice without a completion.
 */
using ZRData.Protocol;
using ZRData.Save;
using ZRLibrary;

namespace ZRData.Network;

// A "useMedal" is 0 for the normal price, or else the number of medals that the screen showed the player.
public sealed partial class DataCenter
{
    /// <summary>This device's offset from UTC in whole hours, the fraction dropped.</summary>
    public static int GetLocalTimezone() => (int)Timestamp.Clock.GetLocalNow().Offset.TotalHours;

    /// <summary>
    /// Wraps the caller's completion, so that gameLoginTime is already set when that completion
    /// runs and may read it.
    /// </summary>
    public void GameLogin(OnCommandComplete? onComplete) =>
        Send(
            ProtocolPlayer.GameLogin,
            code =>
            {
                // A refused login leaves the earlier gameLoginTime as it was; the caller is told
                // the code either way.
                if (code == ResultCode.Success)
                    gameLoginTime = GetServerTime();
                onComplete?.Invoke(code);
            }
        );

    public void MailClaim(int mailId, OnCommandComplete? onComplete) =>
        Send(new ProtocolReward.MailClaim { MailId = mailId }, onComplete);

    /// <summary>
    /// Sends the whole layout at once, post, weather effect, troops and AI mode together, so a
    /// caller that changes one of them must pass the others again.
    /// </summary>
    public void PvPDefense(
        int shelterTaskId,
        string? shelterWeatherEffectId,
        DataSave.PvPTroop[] troops,
        int aiMode,
        OnCommandComplete? onComplete
    )
    {
        // The layout takes the form of a PvP file because ToDefence makes the command's content
        // from that. The inner braces set aiMode on the troopInfo that the new layout already has,
        // whose other members keep their initial values.
        var layout = new DataFile.FilePvP
        {
            shelterTaskId = shelterTaskId,
            weatherEffectId = shelterWeatherEffectId ?? "",
            troops = troops,
            troopInfo = { aiMode = aiMode },
        };
        Send(new ProtocolPvP.PvPDefense { Defence = layout.ToDefence() }, onComplete);
    }

    /// <summary>
    /// The count is the caller's to supply; nothing here keeps or raises it.
    /// </summary>
    public void PvPRefresh(int refreshCount, OnCommandComplete? onComplete) =>
        Send(new ProtocolPvP.PvPRefresh { RefreshCount = refreshCount }, onComplete);

    /// <summary>
    /// The shelter money is no argument but is read from what PvPGetShelterMoney left behind, so
    /// that command must have completed for the same combat first, or 0 is sent. For combat "c7"
    /// the lookup is under "ShelterMoney-c7", and a stored "250" is sent as 250. Null texts go out
    /// as empty text and a null replay as an empty array.
    /// </summary>
    public void PvPFightComplete(
        string combatId,
        int result,
        int star,
        int shelterTaskId,
        string? weatherEffectId,
        string? replayInfo,
        byte[]? replay,
        OnCommandComplete? onComplete
    ) =>
        Send(
            new ProtocolPvP.PvPFightComplete
            {
                CombatId = combatId,
                Result = result,
                Star = star,
                ShelterTaskId = shelterTaskId,
                WeatherEffectId = weatherEffectId ?? "",
                ReplayInfo = replayInfo ?? "",
                Replay = replay ?? [],
                ShelterMoney = GetParameterShelterMoney(combatId),
            },
            onComplete
        );

    /// <summary>
    /// The completion gets only a code, not the amount: ReadAnswer stores that under the combat id
    /// in the answer, where PvPFightComplete later finds it.
    /// </summary>
    public void PvPGetShelterMoney(string combatId, int enemyId, OnCommandComplete? onComplete) =>
        Send(new ProtocolPvP.PvPGetShelterMoney { CombatId = combatId, EnemyId = enemyId }, onComplete);

    /// <summary>
    /// The offset is worked out at the time of the call. The cast drops the fraction towards zero,
    /// so UTC+5:30 is sent as 5 and UTC-3:30 as -3.
    /// </summary>
    public void PlayerTimezoneSet(OnCommandComplete? onComplete) =>
        Send(new ProtocolPlayer.TimezoneSet { Hours = GetLocalTimezone() }, onComplete);

    public void PvPFight(string combatId, OnCommandComplete? onComplete) =>
        Send(new ProtocolPvP.PvPFight { CombatId = combatId }, onComplete);

    public void PvPGetLogReward(string logId, OnCommandComplete? onComplete) =>
        Send(new ProtocolPvP.PvPGetLogReward { LogId = logId }, onComplete);

    /// <summary>
    /// Names no log, unlike PvPGetLogReward, which claims for one log by its id.
    /// </summary>
    public void PvPReadLog(OnCommandComplete? onComplete) => Send(ProtocolPvP.PvPReadLog, onComplete);

    /// <summary>Collects a point of money on the map by the key of its resource entry.</summary>
    public void MapResourceCollect(string resourceId, OnCommandComplete? onComplete) =>
        Send(new ProtocolCampaign.MapResourceCollect { ResourceId = resourceId }, onComplete);

    /// <summary>
    /// Carries no arguments. A save in the answer is loaded before onComplete runs, so the
    /// completion can read the new data at once.
    /// </summary>
    public void PlayerDataUpdate(OnCommandComplete? onComplete) => Send(ProtocolPlayer.DataUpdate, onComplete);

    public void PlayerNewbieComplete(int newbieStatus, int newbieStatusSub, OnCommandComplete? onComplete) =>
        Send(
            new ProtocolPlayer.NewbieComplete { NewbieStatus = newbieStatus, NewbieStatusSub = newbieStatusSub },
            onComplete
        );

    /// <summary>
    /// Carries the same two numbers as PlayerNewbieComplete but is a developer's command: a server
    /// started without --dev answers DeveloperOnly, which is logged, and onComplete gets Failed.
    /// </summary>
    public void PlayerNewbieSet(int newbieStatus, int newbieStatusSub, OnCommandComplete? onComplete) =>
        Send(
            new ProtocolDeveloper.NewbieSet { NewbieStatus = newbieStatus, NewbieStatusSub = newbieStatusSub },
            onComplete
        );

    public void PlayerNewbiePvPRefresh(OnCommandComplete? onComplete) => Send(ProtocolPvP.NewbiePvPRefresh, onComplete);

    public void PlayerNameSet(string name, OnCommandComplete? onComplete) =>
        Send(new ProtocolPlayer.NameSet { Name = name }, onComplete);

    /// <summary>Tells the server that the account's opening film has begun, so that no machine shows it again.</summary>
    public void PlayerFilmSeen(OnCommandComplete? onComplete) => Send(ProtocolPlayer.FilmSeen, onComplete);

    public void PlayerBuildingCommandUpgrade(int useMedal, OnCommandComplete? onComplete) =>
        Send(new ProtocolBase.BuildingCommandUpgrade { UseMedal = useMedal }, onComplete);

    /// <summary>
    /// Takes no medal number, unlike PlayerBuildingCommandUpgrade, so the server is not told what
    /// price the player was shown.
    /// </summary>
    public void PlayerBuildingCommandUpgradeImmediate(OnCommandComplete? onComplete) =>
        Send(ProtocolBase.BuildingCommandUpgradeImmediate, onComplete);

    public void PlayerBuildingCommandUpgradeBoost(OnCommandComplete? onComplete) =>
        Send(ProtocolBase.BuildingCommandUpgradeBoost, onComplete);

    public void PlayerCampaignUnlockSchedule(int scheduleId, OnCommandComplete? onComplete) =>
        Send(new ProtocolCampaign.CampaignUnlockSchedule { ScheduleId = scheduleId }, onComplete);

    /// <summary>
    /// Puts several chapters of one schedule into one command, so they share one answer and one
    /// completion. The spread copies the ids, so a later change to the caller's array does not
    /// reach the command; an empty array gives an empty list and a null one throws.
    /// </summary>
    public void PlayerCampaignUnlockChapter(int scheduleId, int[] chapterId, OnCommandComplete? onComplete) =>
        Send(
            new ProtocolCampaign.CampaignUnlockChapter { ScheduleId = scheduleId, ChapterIds = [.. chapterId] },
            onComplete
        );

    /// <summary>
    /// The level ids all belong to the one chapter given, so levels of two chapters take two calls.
    /// The array is copied as in PlayerCampaignUnlockChapter and must not be null.
    /// </summary>
    public void PlayerCampaignUnlockLevel(
        int scheduleId,
        int chapterId,
        int[] levelId,
        OnCommandComplete? onComplete
    ) =>
        Send(
            new ProtocolCampaign.CampaignUnlockLevel
            {
                ScheduleId = scheduleId,
                ChapterId = chapterId,
                LevelIds = [.. levelId],
            },
            onComplete
        );

    /// <summary>
    /// The confirm commands go from schedule to chapter to level, and the narrower ones also carry
    /// the ids of what holds their target.
    /// </summary>
    public void PlayerCampaignConfirmSchedule(int scheduleId, OnCommandComplete? onComplete) =>
        Send(new ProtocolCampaign.CampaignConfirmSchedule { ScheduleId = scheduleId }, onComplete);

    public void PlayerCampaignConfirmChapter(int scheduleId, int chapterId, OnCommandComplete? onComplete) =>
        Send(
            new ProtocolCampaign.CampaignConfirmChapter { ScheduleId = scheduleId, ChapterId = chapterId },
            onComplete
        );

    public void PlayerCampaignConfirmLevel(int scheduleId, int chapterId, int levelId, OnCommandComplete? onComplete) =>
        Send(
            new ProtocolCampaign.CampaignConfirmLevel
            {
                ScheduleId = scheduleId,
                ChapterId = chapterId,
                LevelId = levelId,
            },
            onComplete
        );

    /// <summary>
    /// Star is passed on as given, with no range check on this side.
    /// </summary>
    public void PlayerCampaignComplete(
        int scheduleId,
        int chapterId,
        int levelId,
        int star,
        OnCommandComplete? onComplete
    ) =>
        Send(
            new ProtocolCampaign.CampaignComplete
            {
                ScheduleId = scheduleId,
                ChapterId = chapterId,
                LevelId = levelId,
                Star = star,
            },
            onComplete
        );

    /// <summary>
    /// Training is named by unit and rank, where PlayerCampaignComplete needs a schedule, a chapter
    /// and a level.
    /// </summary>
    public void PlayerCampaignTrainComplete(int unitId, int rankId, int star, OnCommandComplete? onComplete) =>
        Send(
            new ProtocolCampaign.CampaignTrainComplete
            {
                UnitId = unitId,
                RankId = rankId,
                Star = star,
            },
            onComplete
        );

    /// <summary>
    /// A troop to be created has no id to send, so unit, grade and slot describe it; the commands
    /// for an existing troop take its troopId instead.
    /// </summary>
    public void PlayerTroopCreate(
        int unitId,
        int grade,
        int slot,
        string name,
        int useMedal,
        OnCommandComplete? onComplete
    ) =>
        Send(
            new ProtocolTroop.TroopCreate
            {
                UnitId = unitId,
                Grade = grade,
                Slot = slot,
                TroopName = name,
                UseMedal = useMedal,
            },
            onComplete
        );

    /// <summary>
    /// The level is sent as given. Nothing here looks at the troop's present level, so the caller
    /// has to work out the right number.
    /// </summary>
    public void PlayerTroopUpgrade(string troopId, int level, int useMedal, OnCommandComplete? onComplete) =>
        Send(
            new ProtocolTroop.TroopUpgrade
            {
                TroopId = troopId,
                Level = level,
                UseMedal = useMedal,
            },
            onComplete
        );

    /// <summary>
    /// Sends only the troop's id, with neither a target star nor a medal number.
    /// </summary>
    public void PlayerTroopUpgradeStar(string troopId, OnCommandComplete? onComplete) =>
        Send(new ProtocolTroop.TroopUpgradeStar { TroopId = troopId }, onComplete);

    public void PlayerTroopDismiss(string troopId, OnCommandComplete? onComplete) =>
        Send(new ProtocolTroop.TroopDismiss { TroopId = troopId }, onComplete);

    public void PlayerTroopRename(string troopId, string troopName, OnCommandComplete? onComplete) =>
        Send(new ProtocolTroop.TroopRename { TroopId = troopId, TroopName = troopName }, onComplete);

    /// <summary>Breaks down blueprints of a unit's step (its grade and reform) into the step's reform points.</summary>
    public void PlayerBlueprintDecompose(int unitId, int grade, int reform, int count, OnCommandComplete? onComplete) =>
        Send(
            new ProtocolTroop.BlueprintDecompose
            {
                UnitId = unitId,
                Grade = grade,
                Reform = reform,
                Count = count,
            },
            onComplete
        );

    /// <summary>
    /// Works on a unit by its number, not on a single troop by its id.
    /// </summary>
    public void PlayerDefenceUpgrade(int unitId, int useMedal, OnCommandComplete? onComplete) =>
        Send(new ProtocolTroop.DefenceUpgrade { UnitId = unitId, UseMedal = useMedal }, onComplete);

    public void PlayerEventDelete(string eventId, OnCommandComplete? onComplete) =>
        Send(new ProtocolBase.EventDelete { EventId = eventId }, onComplete);

    public void PlayerEventPlayerUpgrade2(string eventId, OnCommandComplete? onComplete) =>
        Send(new ProtocolBase.EventPlayerUpgrade2 { EventId = eventId }, onComplete);

    /// <summary>
    /// The completion's code does not say what the purchase brought; extras that the command's
    /// answer defines are read with GetAnswer in that completion.
    /// </summary>
    public void PlayerBoxBuy(int boxId, OnCommandComplete? onComplete) =>
        Send(new ProtocolReward.BoxBuy { BoxId = boxId }, onComplete);

    public void PlayerCostBuyExtraSlot(OnCommandComplete? onComplete) =>
        Send(ProtocolBase.CostBuyExtraSlot, onComplete);

    /// <summary>
    /// The amount is the caller's choice here, while PlayerCostBuy and PlayerCostBuyExtraSlot send
    /// none.
    /// </summary>
    public void PlayerFightCostBuy(int count, OnCommandComplete? onComplete) =>
        Send(new ProtocolPvP.FightCostBuy { Count = count }, onComplete);

    public void PlayerCostBuy(OnCommandComplete? onComplete) => Send(ProtocolBase.CostBuy, onComplete);

    public void PlayerShelterTaskRefresh(OnCommandComplete? onComplete) =>
        Send(ProtocolBase.ShelterTaskRefresh, onComplete);

    public void PlayerStoreBuy(int storeId, OnCommandComplete? onComplete) =>
        Send(new ProtocolReward.StoreBuy { StoreId = storeId }, onComplete);

    /// <summary>
    /// The command holds no day and no reward id, so which reward is given is left to the server.
    /// </summary>
    public void PlayerLoginRewardClaim(OnCommandComplete? onComplete) =>
        Send(ProtocolReward.LoginRewardClaim, onComplete);

    public void PlayerUpgradeGiftBagClaim(int level, OnCommandComplete? onComplete) =>
        Send(new ProtocolReward.UpgradeGiftBagClaim { Level = level }, onComplete);

    /// <summary>
    /// The id and the level together name one reward, so claiming two levels of an achievement
    /// takes two calls.
    /// </summary>
    public void PlayerAchievementReward(int achievementId, int achievementLevel, OnCommandComplete? onComplete) =>
        Send(
            new ProtocolReward.AchievementReward { AchievementId = achievementId, AchievementLevel = achievementLevel },
            onComplete
        );

    /// <summary>Moves a developer's server's clock on, so that the next command finds a later day.</summary>
    public void PlayerTestClockForward(int seconds, OnCommandComplete? onComplete) =>
        Send(new ProtocolDeveloper.TestClockForward { Seconds = seconds }, onComplete);

    /// <summary>
    /// Goes to the server as a developer's command, so it can be refused in the same way as
    /// PlayerNewbieSet.
    /// </summary>
    public void PlayerTestAddExpPlayer(int exp, OnCommandComplete? onComplete) =>
        Send(new ProtocolDeveloper.TestAddExpPlayer { Exp = exp }, onComplete);

    /// <summary>The garrison post of <see cref="PlayerTestUpdateShelter"/> that stands for the level's own first one.</summary>
    public const int LevelsOwnShelterTask = ProtocolDeveloper.TestUpdateShelter.LevelsOwnShelterTask;

    /// <summary>
    /// Pass LevelsOwnShelterTask as the shelterTaskId to mean the level's own first post instead of
    /// naming one.
    /// </summary>
    public void PlayerTestUpdateShelter(int chapterId, int levelId, int shelterTaskId, OnCommandComplete? onComplete) =>
        Send(
            new ProtocolDeveloper.TestUpdateShelter
            {
                ChapterId = chapterId,
                LevelId = levelId,
                ShelterTaskId = shelterTaskId,
            },
            onComplete
        );

    /// <summary>
    /// Goes straight to the connection as a notice: it is dropped when there is no connection and
    /// no answer is awaited, so the caller cannot learn whether the cancel arrived.
    /// </summary>
    public void ArenaMatchCancel() =>
        Connection.Send(Route.MatchCancel, new MatchCancel { AccountId = accountId }.ToPayload());

    /// <summary>Sends a command on the route that its description names.</summary>
    void Send(GateCommand command, OnCommandComplete? onComplete)
    {
        // The route also decides how the answer is read, since ReadAnswer looks up the action
        // together with its route. A command sent on the wrong one would not find its reader.
        // Whatever is not Route.Game goes out as a player request.
        if (command.Route == Route.Game)
            SendGameRequest(command.ToRequest(), onComplete);
        else
            SendPlayerRequest(command.ToRequest(), onComplete);
    }
}
