/*
 * Turns the events of the home base into senders: the inherited control delivers an event to its
 * handler, the handler wraps it in the matching Implement object, and the inherited Dispatch adds
 * that to the shared sender group and sends the group. RegisterEvent and UnregisterEvent must list
 * the same pairs, 27 here on top of the three inherited ones. The handlers keep no state of their
 * own; an event is passed on whole.
 */
namespace Client.Home.Controllers;

/// <summary>The home base's controller. It stays the current one after the base is left for a battle.</summary>
public sealed class UIHome3Control : UICommonControl
{
    /// <summary>
    /// A new event needs three things here: a line in this method, its mirror in UnregisterEvent
    /// and a handler that calls Dispatch. The lines below name different event types, so their
    /// order among themselves carries no meaning.
    /// </summary>
    protected override void RegisterEvent()
    {
        // Runs first because it replaces m_sender with a fresh SenderGroup; a handler called
        // before that would add its sender to the group that is then dropped.
        base.RegisterEvent();
        control.Register<RefreshLeaderboardEvent>(RefreshLeaderboard);
        control.Register<RefreshPlayerLeaderEvent>(RefreshPlayerLeader);
        control.Register<ReadMailEvent>(ReadMail);
        control.Register<DeleteMailEvent>(DeleteMail);
        // The one handler here whose name does not follow its event: PlayerRefreshShelterEvent
        // goes to PlayerRefreshShelterTask, and the sender has the longer name too.
        control.Register<PlayerRefreshShelterEvent>(PlayerRefreshShelterTask);
        control.Register<AddPlayerExpEvent>(AddPlayerExp);
        control.Register<CreateTroopEvent>(CreateTroop);
        control.Register<TroopUpgradeLevelEvent>(TroopUpgradeLevel);
        control.Register<TroopDismissEvent>(TroopDismiss);
        control.Register<TroopUpgradeStarEvent>(TroopUpgradeStar);
        control.Register<UpgradeBuildingCommandEvent>(UpgradeBuildingCommand);
        control.Register<UpgradeCommandEvent>(UpgradeCommand);
        control.Register<UpgradeBuildingCommandInstantEvent>(UpgradeBuildingCommandInstant);
        control.Register<UpgradeBuildingCommandBoostEvent>(UpgradeBuildingCommandBoost);
        control.Register<UpgradeDefenceEvent>(UpgradeDefence);
        control.Register<TroopRepairEvent>(TroopRepair);
        control.Register<TroopRepairAllEvent>(TroopRepairAll);
        control.Register<TroopRepairFactoryEvent>(TroopRepairFactory);
        control.Register<TroopChangeNameEvent>(TroopChangeName);
        control.Register<BuyFactoryEvent>(BuyFactory);
        // The world map's controller handles this event and the stamina limit one as well, so a
        // change to how they are sent has to be made in both classes.
        control.Register<BuyStaminaEvent>(BuyStamina);
        control.Register<BuyStaminaLimitEvent>(BuyStaminaLimit);
        control.Register<NewbieCompleteEvent>(NewbieComplete);
        control.Register<LoginRewardReceiveEvent>(LoginRewardReceive);
        control.Register<GrowthRewardReceiveEvent>(GrowthRewardReceive);
        control.Register<ClamAchievementRewardEvent>(ClamAchievementReward);
        control.Register<ReportReadEvent>(ReportRead);
    }

    /// <summary>
    /// The method names can be passed again here because two delegates over the same object and
    /// method compare equal in C#. A lambda in RegisterEvent would have to be kept in a field,
    /// since a second lambda with the same body is another delegate.
    /// </summary>
    protected override void UnregisterEvent()
    {
        control.Unregister<RefreshLeaderboardEvent>(RefreshLeaderboard);
        control.Unregister<RefreshPlayerLeaderEvent>(RefreshPlayerLeader);
        control.Unregister<ReadMailEvent>(ReadMail);
        control.Unregister<DeleteMailEvent>(DeleteMail);
        control.Unregister<PlayerRefreshShelterEvent>(PlayerRefreshShelterTask);
        control.Unregister<AddPlayerExpEvent>(AddPlayerExp);
        control.Unregister<CreateTroopEvent>(CreateTroop);
        control.Unregister<TroopUpgradeLevelEvent>(TroopUpgradeLevel);
        control.Unregister<TroopDismissEvent>(TroopDismiss);
        control.Unregister<TroopUpgradeStarEvent>(TroopUpgradeStar);
        control.Unregister<UpgradeBuildingCommandEvent>(UpgradeBuildingCommand);
        control.Unregister<UpgradeCommandEvent>(UpgradeCommand);
        control.Unregister<UpgradeBuildingCommandInstantEvent>(UpgradeBuildingCommandInstant);
        control.Unregister<UpgradeBuildingCommandBoostEvent>(UpgradeBuildingCommandBoost);
        control.Unregister<UpgradeDefenceEvent>(UpgradeDefence);
        control.Unregister<TroopRepairEvent>(TroopRepair);
        control.Unregister<TroopRepairAllEvent>(TroopRepairAll);
        control.Unregister<TroopRepairFactoryEvent>(TroopRepairFactory);
        control.Unregister<TroopChangeNameEvent>(TroopChangeName);
        control.Unregister<BuyFactoryEvent>(BuyFactory);
        control.Unregister<BuyStaminaEvent>(BuyStamina);
        control.Unregister<BuyStaminaLimitEvent>(BuyStaminaLimit);
        control.Unregister<NewbieCompleteEvent>(NewbieComplete);
        control.Unregister<LoginRewardReceiveEvent>(LoginRewardReceive);
        control.Unregister<GrowthRewardReceiveEvent>(GrowthRewardReceive);
        control.Unregister<ClamAchievementRewardEvent>(ClamAchievementReward);
        control.Unregister<ReportReadEvent>(ReportRead);
        // The inherited handlers go last, the reverse of RegisterEvent, so the base class's part
        // outlives what was built on it.
        base.UnregisterEvent();
    }

    /// <summary>
    /// The visited base's controller answers the same event with the same sender, so the leader
    /// board refreshes by one route in both places.
    /// </summary>
    void RefreshLeaderboard(RefreshLeaderboardEvent evt) => Dispatch(new RefreshLeaderboardImplement(evt));

    void RefreshPlayerLeader(RefreshPlayerLeaderEvent evt) => Dispatch(new RefreshPlayerLeaderImplement(evt));

    void ReadMail(ReadMailEvent evt) => Dispatch(new ReadMailImplement(evt));

    void DeleteMail(DeleteMailEvent evt) => Dispatch(new DeleteMailImplement(evt));

    /// <summary>
    /// The garrison list posts this event after the player confirms the price, with its
    /// RefreshCallBack inside; passing the event whole carries that callback along to the sender.
    /// </summary>
    void PlayerRefreshShelterTask(PlayerRefreshShelterEvent evt) =>
        Dispatch(new PlayerRefreshShelterTaskImplement(evt));

    void AddPlayerExp(AddPlayerExpEvent evt) => Dispatch(new AddPlayerExpImplement(evt));

    void CreateTroop(CreateTroopEvent evt) => Dispatch(new CreateTroopImplement(evt));

    void TroopUpgradeLevel(TroopUpgradeLevelEvent evt) => Dispatch(new TroopUpgradeLevelImplement(evt));

    void TroopDismiss(TroopDismissEvent evt) => Dispatch(new TroopDismissImplement(evt));

    void TroopUpgradeStar(TroopUpgradeStarEvent evt) => Dispatch(new TroopUpgradeStarImplement(evt));

    void UpgradeBuildingCommand(UpgradeBuildingCommandEvent evt) => Dispatch(new UpgradeBuildingCommandImplement(evt));

    void UpgradeCommand(UpgradeCommandEvent evt) => Dispatch(new UpgradeCommandImplement(evt));

    /// <summary>
    /// The plain, instant and boost forms are separate event types with separate senders, so the
    /// choice is made by whoever posts the event, not here.
    /// </summary>
    void UpgradeBuildingCommandInstant(UpgradeBuildingCommandInstantEvent evt) =>
        Dispatch(new UpgradeBuildingCommandInstantImplement(evt));

    void UpgradeBuildingCommandBoost(UpgradeBuildingCommandBoostEvent evt) =>
        Dispatch(new UpgradeBuildingCommandBoostImplement(evt));

    void UpgradeDefence(UpgradeDefenceEvent evt) => Dispatch(new UpgradeDefenceImplement(evt));

    void TroopRepair(TroopRepairEvent evt) => Dispatch(new TroopRepairImplement(evt));

    void TroopRepairAll(TroopRepairAllEvent evt) => Dispatch(new TroopRepairAllImplement(evt));

    void TroopRepairFactory(TroopRepairFactoryEvent evt) => Dispatch(new TroopRepairFactoryImplement(evt));

    void TroopChangeName(TroopChangeNameEvent evt) => Dispatch(new TroopChangeNameImplement(evt));

    void BuyFactory(BuyFactoryEvent evt) => Dispatch(new BuyFactoryImplement(evt));

    void BuyStamina(BuyStaminaEvent evt) => Dispatch(new BuyStaminaImplement(evt));

    void BuyStaminaLimit(BuyStaminaLimitEvent evt) => Dispatch(new BuyStaminaLimitImplement(evt));

    void NewbieComplete(NewbieCompleteEvent evt) => Dispatch(new NewbieCompleteImplement(evt));

    void LoginRewardReceive(LoginRewardReceiveEvent evt) => Dispatch(new LoginRewardReceiveImplement(evt));

    void GrowthRewardReceive(GrowthRewardReceiveEvent evt) => Dispatch(new GrowthRewardReceiveImplement(evt));

    void ClamAchievementReward(ClamAchievementRewardEvent evt) => Dispatch(new ClamAchievementRewardImplement(evt));

    void ReportRead(ReportReadEvent evt) => Dispatch(new ReportReadImplement(evt));
}
