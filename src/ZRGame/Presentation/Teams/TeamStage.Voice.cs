/*
 * Plays a team's voice lines, letting through only those that have a rule and pass MaySpeak, and
 * remembers the last one to space out the next.
 */
using ZRData.Tables;
using ZRGame.Audio;

namespace ZRGame.Presentation.Teams;

public sealed partial class TeamStage
{
    /// <summary>A line that the team has spoken, and when it ends by the frame clock.</summary>
    readonly record struct CAudioInfo(string AudioName, float EndTime);

    public override void Speak(in Team.TeamVoiceTip tip)
    {
        string voice = TAudio.GetUnitVO(tip.unitId, tip.state);
        if (Conf.GetInstance().TeamVoiceRule.IndexVoiceName.Find(voice) is not { } rule || !MaySpeak(voice, rule))
            return;
        TAudio.PlayVoice(voice, GameTool.OnTerrain(tip.position));
        CurAudioInfo = new CAudioInfo(voice, Clock.Time + rule.Length);
    }

    bool MaySpeak(string voice, TeamVoiceRuleItem rule)
    {
        // Before the last line ends the difference is negative, so any line is refused. After that
        // only the same line must wait: with a cooldown of 5 and an end at 20, it may repeat from
        // 25, while another may start at 20.
        if (CurAudioInfo is { } last && Clock.Time - last.EndTime < (last.AudioName == voice ? rule.CooldownTime : 0))
            return false;
        return rule.MulitSpeedPlay == 1 || GameData.GetInstance().GetData().TimeManager_TickScale == 1;
    }
}
