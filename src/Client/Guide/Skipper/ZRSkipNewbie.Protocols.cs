/*
 * Wraps the server calls that a skipped guide makes as command objects with one shared shape, so
 * that a queue of them can be run without knowing which call each makes. A command takes its
 * arguments as text and in most cases parses them or looks up account data while it is
 * constructed. Send then stores the two continuations and calls the data centre, passing CallBack,
 * which picks one continuation by the sign of the result. A command that lacks its target runs the
 * failure without calling the server.
 */
using System.Globalization;
using System.Text;

namespace Client.Guide.Skipper;

public sealed partial class ZRSkipNewbie
{
    static DataCenter Gate => DataCenter.GetInstance();

    /// <summary>
    /// Accepts digits with an optional leading sign, whatever the machine's culture: "-1" parses,
    /// while " 5", "1,000" and empty text throw a FormatException, and a value beyond int an
    /// OverflowException. As most callers are field initialisers, bad text throws when the command
    /// is built, not when it is sent.
    /// </summary>
    static int Number(string text) => int.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    /// <summary>One server command of a skip, sent once, whose answer runs the success or the failure.</summary>
    public abstract class SkipNewbieProtocol
    {
        /// <summary>
        /// Both stay null until Send, and an answer before that runs nothing.
        /// </summary>
        Action? m_success;
        Action? m_failed;

        /// <summary>
        /// Overrides call this first, since the answer, or a failure raised within Send itself,
        /// needs the continuations in place.
        /// </summary>
        public virtual void Send(Action success, Action failed) => (m_success, m_failed) = (success, failed);

        public virtual void CallBack(int result)
        {
            // Only a negative result is a failure: -1 runs OnError, while 0 and 5 both run
            // OnImplement. The number itself is not handed on.
            if (result < 0)
                OnError();
            else
                OnImplement();
        }

        public virtual void OnError() => m_failed?.Invoke();

        public virtual void OnImplement() => m_success?.Invoke();
    }

    public sealed class PlayerBoxBuy(string boxId) : SkipNewbieProtocol
    {
        readonly int box = Number(boxId);

        public override void Send(Action success, Action failed)
        {
            base.Send(success, failed);
            Gate.PlayerBoxBuy(box, CallBack);
        }
    }

    public sealed class PlayerBuildingCommandUpgrade(string useMedal) : SkipNewbieProtocol
    {
        readonly int medals = Number(useMedal);

        public override void Send(Action success, Action failed)
        {
            base.Send(success, failed);
            Gate.PlayerBuildingCommandUpgrade(medals, CallBack);
        }
    }

    public sealed class PlayerCampaignComplete(string scheduleId, string chapterId, string levelId, string star)
        : SkipNewbieProtocol
    {
        readonly (int, int, int, int) level = (Number(scheduleId), Number(chapterId), Number(levelId), Number(star));

        public override void Send(Action success, Action failed)
        {
            base.Send(success, failed);
            Gate.PlayerCampaignComplete(level.Item1, level.Item2, level.Item3, level.Item4, CallBack);
        }
    }

    public sealed class PlayerCampaignConfirmLevel(string scheduleId, string chapterId, string levelId)
        : SkipNewbieProtocol
    {
        readonly (int, int, int) level = (Number(scheduleId), Number(chapterId), Number(levelId));

        public override void Send(Action success, Action failed)
        {
            base.Send(success, failed);
            Gate.PlayerCampaignConfirmLevel(level.Item1, level.Item2, level.Item3, CallBack);
        }
    }

    public sealed class PlayerCampaignUnlockChapter(string scheduleId, string chapterId) : SkipNewbieProtocol
    {
        readonly (int, int) chapter = (Number(scheduleId), Number(chapterId));

        public override void Send(Action success, Action failed)
        {
            base.Send(success, failed);
            // The call takes a list of chapters, so the single one is wrapped: schedule "1" and
            // chapter "2" go out as 1 and [2].
            Gate.PlayerCampaignUnlockChapter(chapter.Item1, [chapter.Item2], CallBack);
        }
    }

    public sealed class PlayerCampaignUnlockLevel(string scheduleId, string chapterId, string levelId)
        : SkipNewbieProtocol
    {
        readonly (int, int, int) level = (Number(scheduleId), Number(chapterId), Number(levelId));

        public override void Send(Action success, Action failed)
        {
            base.Send(success, failed);
            // Here only the level is a list; the schedule and chapter stay plain numbers.
            Gate.PlayerCampaignUnlockLevel(level.Item1, level.Item2, [level.Item3], CallBack);
        }
    }

    public sealed class PlayerCampaignUnlockSchedule(string scheduleId) : SkipNewbieProtocol
    {
        readonly int schedule = Number(scheduleId);

        public override void Send(Action success, Action failed)
        {
            base.Send(success, failed);
            Gate.PlayerCampaignUnlockSchedule(schedule, CallBack);
        }
    }

    /// <summary>
    /// The name is passed on as given, with no check here; the caller must supply one that is
    /// allowed.
    /// </summary>
    public sealed class PlayerNameSet(string name) : SkipNewbieProtocol
    {
        public override void Send(Action success, Action failed)
        {
            base.Send(success, failed);
            Gate.PlayerNameSet(name, CallBack);
        }
    }

    public sealed class PlayerNewbieComplete(string state, string subState) : SkipNewbieProtocol
    {
        readonly (int, int) step = (Number(state), Number(subState));

        public override void Send(Action success, Action failed)
        {
            base.Send(success, failed);
            Gate.PlayerNewbieComplete(step.Item1, step.Item2, CallBack);
        }
    }

    public sealed class PlayerNewbiePvPRefresh : SkipNewbieProtocol
    {
        public override void Send(Action success, Action failed)
        {
            base.Send(success, failed);
            Gate.PlayerNewbiePvPRefresh(CallBack);
        }
    }

    public sealed class PlayerNewbieSet(string state, string subState) : SkipNewbieProtocol
    {
        readonly (int, int) step = (Number(state), Number(subState));

        public override void Send(Action success, Action failed)
        {
            base.Send(success, failed);
            Gate.PlayerNewbieSet(step.Item1, step.Item2, CallBack);
        }
    }

    public sealed class PlayerTroopCreate(string unitId, string grade, string slot, string useMedal)
        : SkipNewbieProtocol
    {
        readonly (int Unit, int Grade, int Slot, int Medals) troop = (
            Number(unitId),
            Number(grade),
            Number(slot),
            Number(useMedal)
        );
        /// <summary>
        /// Drawn once at construction, so the name is settled before the command is sent.
        /// </summary>
        readonly string name = Gate.GetDataSave().RandomTroopName(Number(unitId));

        public override void Send(Action success, Action failed)
        {
            base.Send(success, failed);
            Gate.PlayerTroopCreate(troop.Unit, troop.Grade, troop.Slot, name, troop.Medals, CallBack);
        }
    }

    /// <summary>A slot that no troop holds fails at its sending.</summary>
    public sealed class PlayerTroopUpgrade(string slot, string level, string useMedal) : SkipNewbieProtocol
    {
        /// <summary>
        /// Looked up at construction. Commands queued together are all built before the first is
        /// sent, so a troop that an earlier one creates is not found here, and the id stays null.
        /// </summary>
        readonly string? troopId = Gate.GetDataSave()
            .troops.Values.FirstOrDefault(troop => troop.slot == Number(slot))
            ?.troopId;
        readonly (int Level, int Medals) target = (Number(level), Number(useMedal));

        public override void Send(Action success, Action failed)
        {
            base.Send(success, failed);
            // The failure runs at once, inside Send, so the caller's continuation must be ready
            // for that before Send returns.
            if (troopId is null)
                OnError();
            else
                Gate.PlayerTroopUpgrade(troopId, target.Level, target.Medals, CallBack);
        }
    }

    /// <summary>The fight with an enemy of the list, the first one when none is named.</summary>
    public sealed class PvPFight(string? combatId = null) : SkipNewbieProtocol
    {
        /// <summary>
        /// A named enemy is used without checking that the list holds it. With no name and an empty
        /// list this is null, and Send fails without a call.
        /// </summary>
        readonly string? enemy = combatId ?? Gate.GetDataSave().pvpEnemies.FirstOrDefault()?.combatId;

        public override void Send(Action success, Action failed)
        {
            base.Send(success, failed);
            if (enemy is null)
                OnError();
            else
                Gate.PvPFight(enemy, CallBack);
        }
    }

    /// <summary>A won fight of two stars against an enemy of the list, on the ground of its battle file.</summary>
    public sealed class PvPFightComplete(string? combatId = null) : SkipNewbieProtocol
    {
        const int Won = DataSave.PvPLog.Won;
        const int Stars = 2;
        const string Replay = "test";

        /// <summary>
        /// Picked at construction, so a list refreshed between building and sending does not change
        /// the choice.
        /// </summary>
        readonly string? enemy = combatId ?? Gate.GetDataSave().pvpEnemies.FirstOrDefault()?.combatId;

        public override void Send(Action success, Action failed)
        {
            base.Send(success, failed);
            if (enemy is null)
            {
                OnError();
                return;
            }
            // Unlike the enemy's id, its battle file is looked up at sending. An enemy no longer
            // in the list gives a null file, and the report still goes out.
            var file = Gate.GetDataSave().GetPvPEnemy(enemy) is { } found
                ? Gate.GetDataFile().GetFilePvP(found.fileId)
                : null;
            // Without a battle file the ground falls back to task 0 and an empty weather id. The
            // replay goes twice, as text and as its UTF-8 bytes, here four of them.
            Gate.PvPFightComplete(
                enemy,
                Won,
                Stars,
                file?.shelterTaskId ?? 0,
                file?.weatherEffectId ?? "",
                Replay,
                Encoding.UTF8.GetBytes(Replay),
                CallBack
            );
        }
    }
}
