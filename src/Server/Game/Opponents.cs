using ZRGame.Simulation.Teams;

namespace Server.Game;

/// <summary>Finds a player someone to attack: other players' defences, filled up with made-up garrisons.</summary>
static class Opponents
{
    public const int Count = DataSave.PvPEnemiesOffered;

    public const int Nobody = DataSave.PvPEnemy.Nobody;

    /// <summary>
    /// Cups between the middles of the bands of made-up garrisons, the weakest below the player's own count and the
    /// others above, and how far each may stray from its band's middle: a rival's count that always read exactly the
    /// player's own would look copied.
    /// </summary>
    const int CupsBetweenGarrisons = 40,
        CupsStray = 15;

    internal static readonly string[] Names =
    [
        "Ashgrove",
        "Brannock",
        "Castellan",
        "Dunmore",
        "Eckhart",
        "Falkner",
        "Greyling",
        "Halloran",
        "Ivers",
        "Jorgen",
    ];

    /// <param name="withRivals">
    /// False for the guide's first fights: made-up garrisons alone, lighter than an ordinary search's and of
    /// first-level troops, since the guide goes on only once all three are beaten.
    /// </param>
    /// <param name="lastNames">
    /// The names of the opponents that these replace: a new garrison that bore one would read as the base just beaten
    /// come back with other troops.
    /// </param>
    /// <param name="now">
    /// When given, the bases that the player has taken since the day began on his clock are left out: one just taken
    /// holds nothing more to carry off, and each win would take its owner's cups again.
    /// </param>
    public static List<DataSave.PvPEnemy> Find(
        Store store,
        int accountId,
        DataSave save,
        Conf tables,
        bool withRivals = true,
        IEnumerable<string?>? lastNames = null,
        int? now = null
    )
    {
        int takenSince = int.MaxValue;
        if (now is { } time)
        {
            store.PvP.BringBackTaken(accountId, time);
            takenSince = DailyRefresh.DayBegan(save, time);
        }
        var enemies = withRivals ? store.PvP.FindRivals(accountId, save.player.combatPower, Count, takenSince) : [];
        // The orders read a rival's level as its headquarters', which the owner's rank that the search finds is not; a
        // made-up garrison's too is its headquarters', while its file keeps the commander's own, which the leader board shows.
        foreach (var rival in enemies.ToList())
            if (StoredSave.OfAnother(store, rival.accountId, tables, "a search") is { } stored)
                rival.level = stored.Save.building.commandLevel;
            else
                enemies.Remove(rival);
        var posts = Posts(save, tables);
        // A base met before that came back under its name with other troops and another post would read as the same
        // base changed: each made-up garrison that the player meets bears a name of its own.
        var names = GarrisonNames(
            store,
            accountId,
            enemies.Select(enemy => NameOf(store, enemy.fileId)).ToList(),
            lastNames ?? [],
            Count - enemies.Count
        );
        foreach (var (toughness, post) in posts.Take(Count - enemies.Count).Index())
        {
            var file = MakeGarrison(post, toughness, save, tables, lesson: !withRivals);
            file.name = names[toughness];
            store.PvP.Meet(accountId, file.name);
            enemies.Add(
                new()
                {
                    accountId = Nobody,
                    level = HeadquartersLevel(file),
                    combatPower = GarrisonCups(save.player.combatPower, toughness),
                    fileId = Publish(store, file),
                }
            );
        }

        foreach (var enemy in enemies)
            (enemy.combatId, enemy.combatIndex) = (Guid.NewGuid().ToString("N"), enemy.combatPower);
        return enemies;
    }

    /// <summary>The posts that a made-up garrison may hold, in a random order, those of the campaign's ground first.</summary>
    internal static IEnumerable<ShelterTaskItem> Posts(DataSave save, Conf tables)
    {
        var ground = CampaignGround(save, tables);
        return tables
            .ShelterTask.GetItems()
            .Where(post => post.HoldsAGarrison)
            .Shuffle()
            .OrderBy(post => ground is not null && GroundOf(post, tables) == ground ? 0 : 1);
    }

    /// <summary>
    /// The ground of the level that dates the raids of the chapter that the player has reached, as the raid's orders
    /// date them: made-up garrisons stand on posts of that ground where there are any, so that their picture and weather
    /// are of the season that the orders name. Null before the campaign.
    /// </summary>
    internal static char? CampaignGround(DataSave save, Conf tables) =>
        save.ReachedChapter() is { } chapter
            ? Grounds.OfLevel(chapter.chapterId, DataSave.RaidLevel(chapter), tables)
            : null;

    static char? GroundOf(ShelterTaskItem post, Conf tables) =>
        Grounds.GroupOf(tables.MapInfo.IndexMapName.Find(post.Map)?.MapSceneBase ?? "");

    /// <summary>
    /// The cups of a made-up garrison, drawn about its band's middle: the weakest a little below the player's count,
    /// the tougher ones above it, never below nought and never exactly the player's own unless that is nought.
    /// </summary>
    internal static int GarrisonCups(int playerCups, int toughness)
    {
        int cups = Math.Max(0, BandMiddle(playerCups, toughness) + Random.Shared.Next(-CupsStray, CupsStray + 1));
        return cups == playerCups && cups > 0 ? cups + (toughness == 0 ? -1 : 1) : cups;
    }

    /// <summary>The middle of the band that a made-up garrison's cups are drawn in, before they stray.</summary>
    internal static int BandMiddle(int playerCups, int toughness) =>
        playerCups + (toughness == 0 ? -CupsStray - 5 : CupsStray + 5 + (toughness - 1) * CupsBetweenGarrisons);

    /// <summary>
    /// Names for made-up garrisons in a random order, none of them one that a rival on offer beside them already bears:
    /// the map shows all its opponents at once, and two that bear one name cannot be told apart. Names that the
    /// opponents just replaced bore come last, used only when no other is left. Names already met are left out; once
    /// every plain name is, they come again with a numeral, as "Ashgrove II".
    /// </summary>
    internal static IEnumerable<string> FreeNames(
        IEnumerable<string?> taken,
        IEnumerable<string?>? last = null,
        IEnumerable<string>? met = null
    )
    {
        var borne = taken.OfType<string>().ToHashSet(StringComparer.OrdinalIgnoreCase);
        borne.UnionWith(met ?? []);
        var before = (last ?? []).OfType<string>().ToHashSet(StringComparer.OrdinalIgnoreCase);
        for (int round = 1; round <= MaxRounds; round++)
        {
            var free = Names.Select(name => Numbered(name, round)).Where(name => !borne.Contains(name)).ToList();
            foreach (var name in free.Where(name => !before.Contains(name)).Shuffle())
                yield return name;
            foreach (var name in free.Where(before.Contains).Shuffle())
                yield return name;
        }
    }

    /// <summary>
    /// As many names as there are made-up garrisons wanted. Once the player has met nearly every name, those left are
    /// used first and the rest begin the names' next round, in which each name may be met once again: a player who
    /// searched on after meeting them all would otherwise be offered plain names at random, two garrisons at once
    /// under one name, or the base just beaten back under its own.
    /// </summary>
    static List<string> GarrisonNames(
        Store store,
        int accountId,
        List<string?> onOffer,
        IEnumerable<string?> last,
        int wanted
    )
    {
        var names = FreeNames(onOffer, last, store.PvP.MetNames(accountId)).Take(wanted).ToList();
        if (names.Count < wanted)
        {
            store.PvP.ForgetMet(accountId);
            names.AddRange(FreeNames(onOffer.Concat(names), last).Take(wanted - names.Count));
        }
        return names;
    }

    /// <summary>How many times the plain names may come round, each with the next numeral.</summary>
    const int MaxRounds = 40;

    static string Numbered(string name, int round) => round == 1 ? name : $"{name} {Numeral(round)}";

    static string Numeral(int number)
    {
        (int Value, string Letters)[] steps = [(10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I")];
        var text = new System.Text.StringBuilder();
        foreach (var (value, letters) in steps)
            for (; number >= value; number -= value)
                text.Append(letters);
        return text.ToString();
    }

    /// <summary>Deletes a rival's replaced defence once no other player has it on offer to fight.</summary>
    internal static void Forget(Store store, string fileId, int accountId)
    {
        if (store.PvP.IsForgottenDefence(fileId, accountId))
            store.Files.Delete(fileId);
    }

    internal static string? NameOf(Store store, string fileId) => GarrisonOf(store, fileId)?.name;

    /// <summary>The base file of a garrison, null when it is missing or is no base.</summary>
    internal static DataFile.FilePvP? GarrisonOf(Store store, string fileId)
    {
        var defence = new DataFile.FilePvP();
        return store.Files.Find(fileId) is { } file && defence.Load(file.fileId, file.type, file.metadata, file.data)
            ? defence
            : null;
    }

    /// <summary>The level of the headquarters that a garrison defends, 1 for one that has none.</summary>
    static int HeadquartersLevel(DataFile.FilePvP file) =>
        file.troops.FirstOrDefault(troop => troop.unitId == UnitIds.Headquarters)?.unitLevel ?? 1;

    public static string Publish(Store store, DataFile.FilePvP file) =>
        store.Files.Add(DataFile.FilePvP.FileType, DataFile.FilePvP.FileMetadata, file.ToData());

    /// <summary>
    /// A garrison of a share of the player's own defence supply, larger for a tougher one; the guide's first fights
    /// are with a new player's first troops, so the lesson's garrisons hold one, one and two fifths, of first-level
    /// troops: with three fifths the third was often more than those troops could take, and the lesson goes on only
    /// once all three are beaten.
    /// </summary>
    internal static DataFile.FilePvP MakeGarrison(
        ShelterTaskItem post,
        int toughness,
        DataSave save,
        Conf tables,
        bool lesson = false
    )
    {
        int level = lesson ? 1 : save.building.commandLevel;
        int supply = save.GetPvPDefenceCost() * (lesson ? 1 + toughness / 2 : 3 + toughness) / (2 + Count);
        var units = GroundTroopsAt(level, tables);
        var drawn = DrawWithin(units, supply, post.DefenceSpots.Length - 1, tables);

        return new()
        {
            name = Names.Shuffle().First(),
            level = GarrisonLevel(save.player.level, toughness, tables),
            shelterTaskId = post.GetFieldInt("ShelterTaskId"),
            weatherEffectId = WeatherOver(post, tables, CampaignGround(save, tables)),
            troops = post.MadeUpGarrison(drawn.Select(unit => unit.UnitId), level),
            troopInfo = new() { aiMode = DataSave.PvPTroopInfo.HoldsPosition },
        };
    }

    /// <summary>
    /// A made-up commander's own level: one below the player's for the weakest garrison, one more for each tougher
    /// one, within the levels that a player can reach.
    /// </summary>
    static int GarrisonLevel(int playerLevel, int toughness, Conf tables)
    {
        int level = int.Max(1, playerLevel + toughness - 1);
        return level > playerLevel && tables.PlayerExp.IndexLevel.Find(level) is null ? int.Max(1, playerLevel) : level;
    }

    /// <summary>
    /// A weather that fits the ground of the post's map, drawn at random: a map whose ground is unknown may have any.
    /// Given the campaign's ground too, on which a raid may be fought out of the post's season, one that fits both
    /// where there is any: no rain over a post that the orders name snowfields.
    /// </summary>
    internal static string WeatherOver(ShelterTaskItem post, Conf tables, char? campaign = null)
    {
        var all = tables.ShelterTaskWeatherEffect.GetItems().Select(row => row.WeatherEffectId).ToList();
        var scene = tables.MapInfo.IndexMapName.Find(post.Map)?.MapSceneBase ?? "";
        var fitting = Grounds.GroupOf(scene) is { } group ? all.Where(id => Grounds.Fits(group, id)).ToList() : all;
        var both = campaign is { } other ? fitting.Where(id => Grounds.Fits(other, id)).ToList() : [];
        return (
                both.Count > 0 ? both
                : fitting.Count > 0 ? fitting
                : all
            ).Shuffle().FirstOrDefault() ?? "";
    }

    /// <summary>
    /// Troops drawn at random from <paramref name="units"/>, each one that the supply left still buys, until it buys
    /// none or <paramref name="most"/> are drawn.
    /// </summary>
    internal static List<UnitAttributeItem> DrawWithin(List<UnitAttributeItem> units, int supply, int most, Conf tables)
    {
        List<UnitAttributeItem> drawn = [];
        while (
            drawn.Count < most
            && units.Where(unit => DataSave.DeployCost(unit.TroopCost, tables) <= supply).Shuffle().FirstOrDefault()
                is { } chosen
        )
        {
            supply -= DataSave.DeployCost(chosen.TroopCost, tables);
            drawn.Add(chosen);
        }
        return drawn;
    }

    internal static List<UnitAttributeItem> GroundTroopsAt(int level, Conf tables) =>
        [
            .. tables
                .UnitInfo.OpenedAt(level)
                .Where(unit => !tables.UnitCategory.UnitCategoryMatch(UnitCategories.Aircraft, unit.UnitType))
                .Select(unit => tables.UnitAttribute.IndexUnitId.Find(unit.UnitId, level))
                .OfType<UnitAttributeItem>(),
        ];
}
