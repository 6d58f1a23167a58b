using ZRData.Protocol;

namespace ZRData.Save;

public sealed partial class DataSave
{
    /// <summary>One troop of a defence layout.</summary>
    public sealed class PvPTroop : IWireRecord
    {
        public string troopId = "";
        public string troopName = "";
        public int unitId;
        public int unitLevel;
        public int unitStar;
        public int position;

        /// <summary>The drawn path as a flat run of coordinates, or null.</summary>
        public float[]? path;

        public void Transfer(Wire wire)
        {
            wire.Text(ref troopId);
            wire.Text(ref troopName);
            wire.Int(ref unitId);
            wire.Int(ref unitLevel);
            wire.Int(ref unitStar);
            wire.Int(ref position);

            List<float> points = [.. path ?? []];
            wire.List(ref points, static (Wire wire, ref float point) => wire.Thousandths(ref point));
            if (wire.IsReading)
                path = points.Count > 0 ? [.. points] : null;
        }
    }

    /// <summary>What a defence layout holds besides its troops.</summary>
    public sealed class PvPTroopInfo : IWireRecord
    {
        /// <summary>The <see cref="aiMode"/> with which troops that have no path go for the attackers.</summary>
        public const int SeeksAttackers = 0;

        /// <summary>The <see cref="aiMode"/> with which troops that have no path stay where they are.</summary>
        public const int HoldsPosition = 1;

        public int aiMode;

        public void Transfer(Wire wire) => wire.Int(ref aiMode);
    }

    /// <summary>An opponent on offer; <see cref="fileId"/> names its defence file.</summary>
    public sealed class PvPEnemy : IWireRecord
    {
        /// <summary>The states of <see cref="state"/>: on offer, or beaten this round.</summary>
        public const int Waiting = 0;
        public const int Beaten = 1;

        /// <summary>The <see cref="accountId"/> of a made-up garrison, which no player owns, and of its raiders.</summary>
        public const int Nobody = -1;

        public string combatId = "";
        public int combatPower;
        public int combatIndex;
        public int accountId;
        public int level;
        public string fileId = "";
        public int type;
        public int rewardTaskId1;
        public int rewardTaskId2;
        public int rewardTaskId3;
        public int factorMoney;
        public int state;

        /// <summary>Not beaten yet: it can still be attacked, and a search while one stands is paid for.</summary>
        public bool IsStanding => state != Beaten;

        public void Transfer(Wire wire)
        {
            wire.Text(ref combatId);
            wire.Int(ref combatPower);
            wire.Int(ref combatIndex);
            wire.Int(ref accountId);
            wire.Int(ref level);
            wire.Text(ref fileId);
            wire.Int(ref type);
            wire.Int(ref rewardTaskId1);
            wire.Int(ref rewardTaskId2);
            wire.Int(ref rewardTaskId3);
            wire.Int(ref factorMoney);
            wire.Int(ref state);
        }
    }

    /// <summary>The report of one attack on the player.</summary>
    public sealed class PvPLog : IWireRecord
    {
        /// <summary>The attack's results in <see cref="result"/>: a lost attack is a defence held.</summary>
        public const int Won = 1;
        public const int Lost = 2;

        /// <summary>The values of <see cref="claim"/> and <see cref="read"/>.</summary>
        public const int Unclaimed = 0;
        public const int Claimed = 1;
        public const int Unread = 0;
        public const int Read = 1;

        public string logId = "";
        public int shelterTaskId;
        public string weatherEffectId = "";
        public int attackId;
        public string attackName = "";
        public int attackLevel;
        public int combatPower;
        public int result;
        public string replayInfo = "";
        public string replayFileId = "";
        public int time;
        public int rewardCombatPower;
        public int rewardMedal;
        public int claim;
        public int read;
        public int star;
        public int robMoney;

        /// <summary>Whether the report holds medals, those of a held defence, that are still to be claimed.</summary>
        public bool OwesMedals => claim == Unclaimed && rewardMedal > 0;

        public void Transfer(Wire wire)
        {
            wire.Text(ref logId);
            wire.Int(ref shelterTaskId);
            wire.Text(ref weatherEffectId);
            wire.Int(ref attackId);
            wire.Text(ref attackName);
            wire.Int(ref attackLevel);
            wire.Int(ref combatPower);
            wire.Int(ref result);
            wire.Text(ref replayInfo);
            wire.Text(ref replayFileId);
            wire.Int(ref time);
            wire.Int(ref rewardCombatPower);
            wire.Int(ref rewardMedal);
            wire.Int(ref claim);
            wire.Int(ref read);
            wire.Int(ref star);
            wire.Int(ref robMoney);
        }
    }

    /// <summary>A garrison post and the money it has gathered.</summary>
    public sealed class ShelterTask : IWireRecord
    {
        /// <summary>The values of <see cref="state"/>: offered, or where the garrison stands.</summary>
        public const int Offered = 0;
        public const int Stationed = 1;

        /// <summary>The value of <see cref="flagNew"/> for a post that the last offer brought.</summary>
        public const int New = 1;

        public int shelterTaskId;
        public int defenceEffectId;
        public int defenceEffectTimeBegin;
        public int defenceEffectTimeEnd;
        public string weatherEffectId = "";
        public int state;
        public int flagNew;
        public int moneyMax;
        public int moneyCurrent;
        public int timeRefresh;
        public int timeClaim;
        public int timeRob;
        public int robCount;
        public int robMoney;

        public void Transfer(Wire wire)
        {
            wire.Int(ref shelterTaskId);
            wire.Int(ref defenceEffectId);
            wire.Int(ref defenceEffectTimeBegin);
            wire.Int(ref defenceEffectTimeEnd);
            wire.Text(ref weatherEffectId);
            wire.Int(ref state);
            wire.Int(ref flagNew);
            wire.Int(ref moneyMax);
            wire.Int(ref moneyCurrent);
            wire.Int(ref timeRefresh);
            wire.Int(ref timeClaim);
            wire.Int(ref timeRob);
            wire.Int(ref robCount);
            wire.Int(ref robMoney);
        }
    }
}
