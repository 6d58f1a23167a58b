using ZRData.Protocol;

namespace ZRData.Save;

public sealed partial class DataSave
{
    /// <summary>Name, currencies, stamina (<see cref="cost"/>), guide progress and the daily clocks.</summary>
    public sealed class Player : IWireRecord
    {
        public int timeLastLogin;
        public int timeLastRun;
        public string name = "";
        public int guildId;
        public int level;
        public int exp;
        public int money;
        public int steel;
        public int oil;
        public int medal;
        public int charge;
        public int gearPoint;
        public int spySlot;
        public int timezone;
        public int combatPower;
        public int combatIndex;
        public int defenceEffectId;
        public int defenceEffectTimeBegin;
        public int defenceEffectTimeEnd;
        public int spyRefreshTime;
        public int spyTaskRefreshTime;
        public int shelterTaskRefreshTime;
        public int enemyRefreshTime;
        public int enemyRefreshCount;
        public int resourceRefreshTime;
        public int cost;
        public int costRefreshTime;
        public int buyCost;
        public int buyCostRefreshTime;
        public int extraCostSlot;
        public int troopExp;
        public int newbieStatus;
        public int newbieStatusSub;
        public int newbieStatusB;
        public int newbieStatusC;
        public int dailyTime;
        public int shelterTaskId;
        public string shelterWeatherEffectId = "";
        public int offlineMoney;
        public int offlineMoneyRefreshTime;
        public int rankLevel;
        public int rankExp;
        public int timezoneSetTime;
        public int newbieGiftBag;
        public int upgradeGiftBag;
        public byte[] upgradeGiftBagData = [];

        /// <summary>
        /// Whether the account's opening film has begun, wherever it was played, so that it is never shown twice. It
        /// stands after the rest of the record, and a record from before it reads as unseen.
        /// </summary>
        public bool filmSeen;

        /// <summary>What a new account is called until its player signs with a name of their own.</summary>
        public const string StandInPrefix = "Officer";

        public static string StandInName(int accountId) => StandInPrefix + accountId;

        /// <summary>
        /// Whether a name has the stand-in's form, the prefix and digits only. No player may choose one, so that a
        /// save tells by its name alone whether its player has signed.
        /// </summary>
        public static bool IsStandIn(string name) =>
            name.Length > StandInPrefix.Length
            && name.StartsWith(StandInPrefix, StringComparison.OrdinalIgnoreCase)
            && !name.AsSpan(StandInPrefix.Length).ContainsAnyExceptInRange('0', '9');

        /// <summary>Whether the player has given the account a name, which is then never asked for again.</summary>
        public bool HasChosenName => name.Length > 0 && !IsStandIn(name);

        /// <summary>Seconds. The daily refresh goes by the time zone, so hopping between zones may not bring it round again.</summary>
        public const int TimezoneLock = 3 * SecondsPerDay;

        /// <summary>Whether a new time zone set at <paramref name="now"/> is taken.</summary>
        public bool MayMoveTimezone(int now) => now - timezoneSetTime >= TimezoneLock;

        /// <summary>Whether the growth gift's reward of a headquarters level has been paid: a bit a level, from the first.</summary>
        public bool IsGrowthGiftClaimed(int level)
        {
            var (index, bit) = GrowthGiftBit(level);
            return index < upgradeGiftBagData.Length && (upgradeGiftBagData[index] & bit) != 0;
        }

        /// <summary>Marks the growth gift's reward of a level paid; false when it already was.</summary>
        public bool ClaimGrowthGift(int level)
        {
            if (IsGrowthGiftClaimed(level))
                return false;
            var (index, bit) = GrowthGiftBit(level);
            if (upgradeGiftBagData.Length <= index)
                Array.Resize(ref upgradeGiftBagData, index + 1);
            upgradeGiftBagData[index] |= (byte)bit;
            return true;
        }

        static (int Index, int Bit) GrowthGiftBit(int level) => ((level - 1) / 8, 1 << ((level - 1) % 8));

        public void Transfer(Wire wire)
        {
            wire.Int(ref timeLastLogin);
            wire.Int(ref timeLastRun);
            wire.Text(ref name);
            wire.Int(ref guildId);
            wire.Int(ref level);
            wire.Int(ref exp);
            wire.Int(ref money);
            wire.Int(ref steel);
            wire.Int(ref oil);
            wire.Int(ref medal);
            wire.Int(ref charge);
            wire.Int(ref gearPoint);
            wire.Int(ref spySlot);
            wire.Int(ref timezone);
            wire.Int(ref combatPower);
            wire.Int(ref combatIndex);
            wire.Int(ref defenceEffectId);
            wire.Int(ref defenceEffectTimeBegin);
            wire.Int(ref defenceEffectTimeEnd);
            wire.Int(ref spyRefreshTime);
            wire.Int(ref spyTaskRefreshTime);
            wire.Int(ref shelterTaskRefreshTime);
            wire.Int(ref enemyRefreshTime);
            wire.Int(ref enemyRefreshCount);
            wire.Int(ref resourceRefreshTime);
            wire.Int(ref cost);
            wire.Int(ref costRefreshTime);
            wire.Int(ref buyCost);
            wire.Int(ref buyCostRefreshTime);
            wire.Int(ref extraCostSlot);
            wire.Int(ref troopExp);
            wire.Int(ref newbieStatus);
            wire.Int(ref newbieStatusSub);
            wire.Int(ref newbieStatusB);
            wire.Int(ref newbieStatusC);
            wire.Int(ref dailyTime);
            wire.Int(ref shelterTaskId);
            wire.Text(ref shelterWeatherEffectId);
            wire.Int(ref offlineMoney);
            wire.Int(ref offlineMoneyRefreshTime);
            wire.Int(ref rankLevel);
            wire.Int(ref rankExp);
            wire.Int(ref timezoneSetTime);
            wire.Int(ref newbieGiftBag);
            wire.Int(ref upgradeGiftBag);
            wire.Block(ref upgradeGiftBagData);
            wire.Appended(ref filmSeen);
        }
    }

    /// <summary>Counts of battles fought and troops raised.</summary>
    public sealed class Stat : IWireRecord
    {
        public int pvpAttackWin;
        public int pvpAttackLost;
        public int pvpDefenceWin;
        public int pvpDefenceLost;
        public int pvpAttackWinDaily;
        public int pvpAttackWinSDaily;
        public int pvpAttackLostDaily;
        public int pvpDefenceWinDaily;
        public int pvpDefenceLostDaily;
        public int troopCreate;
        public int troopUpgrade;

        public void Transfer(Wire wire)
        {
            wire.Int(ref pvpAttackWin);
            wire.Int(ref pvpAttackLost);
            wire.Int(ref pvpDefenceWin);
            wire.Int(ref pvpDefenceLost);
            wire.Int(ref pvpAttackWinDaily);
            wire.Int(ref pvpAttackWinSDaily);
            wire.Int(ref pvpAttackLostDaily);
            wire.Int(ref pvpDefenceWinDaily);
            wire.Int(ref pvpDefenceLostDaily);
            wire.Int(ref troopCreate);
            wire.Int(ref troopUpgrade);
        }
    }

    /// <summary>One status for each day of the cycle so far.</summary>
    public sealed class LoginReward : IWireRecord
    {
        public const int Unclaimed = 0;
        public const int Claimed = 1;

        public int refreshTime;
        public List<int> status = [];

        /// <summary>
        /// The day of the cycle, from 1, whose reward waits to be claimed: the last that the daily refresh opened, while
        /// it is unclaimed; null once it is claimed.
        /// </summary>
        public int? ClaimableDay => status is [.., Unclaimed] ? status.Count : null;

        public void Transfer(Wire wire)
        {
            wire.Int(ref refreshTime);
            wire.Ints(ref status);
        }
    }

    /// <summary>Progress towards one level of an achievement.</summary>
    public sealed class Achievement : IWireRecord
    {
        /// <summary>The states of <see cref="achievementState"/>: a level is reached, then its reward claimed once.</summary>
        public const int Unreached = 0;
        public const int Reached = 1;
        public const int Claimed = 2;

        public int achievementId;
        public int achievementLevel;
        public int achievementState;
        public int achievementProgress;
        public int timeComplete;

        public void Transfer(Wire wire)
        {
            wire.Int(ref achievementId);
            wire.Int(ref achievementLevel);
            wire.Int(ref achievementState);
            wire.Int(ref achievementProgress);
            wire.Int(ref timeComplete);
        }
    }

    /// <summary>Something the server wants shown; <see cref="type"/> picks its handler.</summary>
    public sealed class Event : IWireRecord
    {
        public string eventId = "";
        public string type = "";
        public int time;
        public string data = "";

        public void Transfer(Wire wire)
        {
            wire.Text(ref eventId);
            wire.Text(ref type);
            wire.Int(ref time);
            wire.Text(ref data);
        }
    }

    /// <summary>The state of the questionnaire.</summary>
    public sealed class Question : IWireRecord
    {
        public int questionCount;
        public int questionTime;
        public byte[] questionState = [];

        public void Transfer(Wire wire)
        {
            wire.Int(ref questionCount);
            wire.Int(ref questionTime);
            wire.Block(ref questionState);
        }
    }

    /// <summary>The player's guild.</summary>
    public sealed class Guild : IWireRecord
    {
        public string guildName = "";

        public void Transfer(Wire wire) => wire.Text(ref guildName);
    }

    /// <summary>One member of the guild.</summary>
    public sealed class GuildMember : IWireRecord
    {
        public int accountId;
        public string name = "";
        public int title;

        public void Transfer(Wire wire)
        {
            wire.Int(ref accountId);
            wire.Text(ref name);
            wire.Int(ref title);
        }
    }
}
