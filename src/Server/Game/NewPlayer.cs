namespace Server.Game;

/// <summary>What a new account starts with.</summary>
static class NewPlayer
{
    const int Money = 2000;
    public const int Medals = 100;
    const int FirstGrade = UnitModelTable.FirstGrade;

    /// <summary>One bit for each headquarters level's growth gift, with room to spare.</summary>
    const int GrowthGiftBytes = 8;

    /// <summary>The growth gift is owned from the start: nothing is sold for real money, so it is given.</summary>
    const int OwnsGrowthGift = 1;

    /// <summary>A tank, two infantry troops and a gun.</summary>
    static readonly int[] TroopUnitIds = [UnitIds.Tank, UnitIds.Riflemen, UnitIds.Riflemen, UnitIds.AntiTankGun];
    static readonly int[] DefenceUnitIds = [UnitIds.Strongpoint];

    /// <returns>The new account's id.</returns>
    public static int Create(Store store, int userId, Conf tables, int now)
    {
        int accountId = store.Accounts.Create(userId);
        var stored = new StoredSave(store, accountId, tables);
        var save = stored.Save;

        save.player = new()
        {
            name = DataSave.Player.StandInName(accountId),
            guildId = -1,
            level = 1,
            money = Money,
            medal = Medals,
            newbieStatus = NewbiePath.First.Status,
            newbieStatusSub = NewbiePath.First.Sub,
            upgradeGiftBag = OwnsGrowthGift,
            upgradeGiftBagData = new byte[GrowthGiftBytes],
        };
        save.building = new() { commandLevel = 1, supplyLevel = 1 };
        save.achievements = ListAchievements(tables);
        foreach (var model in StartingTroops(tables))
            AddTroop(save, tables, model);
        foreach (var model in FirstModels(tables, DefenceUnitIds))
            save.defences[model.UnitId] = new()
            {
                unitId = model.UnitId,
                level = model.Level,
                grade = model.Grade,
            };
        DailyRefresh.Apply(save, tables, now);
        PayGrowthGiftAtOnce(save, tables);

        stored.WriteChanges();
        store.Mail.Send(WelcomeMail(accountId, save.player.name, now));
        return accountId;
    }

    /// <summary>The troops that a new account is given, by their unit and level.</summary>
    public static IEnumerable<UnitModelItem> StartingTroops(Conf tables) => FirstModels(tables, TroopUnitIds);

    static IEnumerable<UnitModelItem> FirstModels(Conf tables, int[] unitIds) =>
        unitIds.Select(unitId => tables.UnitModel.IndexUnitIdGrade.Find(unitId, FirstGrade, 0)).OfType<UnitModelItem>();

    static void AddTroop(DataSave save, Conf tables, UnitModelItem model)
    {
        var troop = new DataSave.Troop
        {
            troopId = Guid.NewGuid().ToString("N"),
            troopName = save.RandomTroopName(model.UnitId),
            unitId = model.UnitId,
            level = model.Level,
            grade = model.Grade,
            slot = save.troops.Values.Count(other => SlotArea(other.unitId) == SlotArea(model.UnitId)),
        };
        save.troops.Add(troop.troopId, troop);
        save.blueprints[model.UnitId] = new()
        {
            [model.Grade] = new()
            {
                unitId = model.UnitId,
                grade = model.Grade,
                total = 1,
            },
        };

        int? SlotArea(int unitId) => tables.UnitInfo.FindById(unitId)?.SlotArea;
    }

    static List<List<DataSave.Achievement>> ListAchievements(Conf tables) =>
        [
            .. tables
                .Achievement.GetItems()
                .Select(row => new DataSave.Achievement
                {
                    achievementId = row.GetFieldInt("AchievementId"),
                    achievementLevel = row.GetFieldInt("AchievementLevel"),
                })
                .GroupBy(achievement => achievement.achievementId, (_, levels) => levels.ToList()),
        ];

    /// <summary>
    /// The growth gift's first row is what it gives as soon as it is owned, as its window tells; it is owned from the
    /// start, so it pays then. A row that its window cannot show pays nothing.
    /// </summary>
    static void PayGrowthGiftAtOnce(DataSave save, Conf tables)
    {
        if (tables.UpgradeGiftBag.Count() == 0)
            return;
        foreach (var reward in Reward.TryParseWhole(tables.UpgradeGiftBag.GetItem(0).GiftBagContent) ?? [])
            reward.GrantTo(save, tables);
    }

    static DataMail.Mail WelcomeMail(int accountId, string name, int now) =>
        Letters.To(
            accountId,
            name,
            Letters.HighCommand,
            "Your first command",
            "The front is yours, Commander. These funds should see your troops through the first days.",
            now,
            Reward.FormatList(new Reward(RewardType.Money, 1000), new Reward(RewardType.Medal, 50))
        );
}
