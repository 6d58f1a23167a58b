using Content.Director;
using Content.Interface.Kit;
using Engine.Text;
using ZRGame.Flow.Lessons;
using ZRGame.ScriptedEvents;
using ZRGame.ScriptedEvents.Handlers;

namespace Content.Levels.Scripting;

public sealed partial class Sequence
{
    const float TitleSeconds = 4.5f;

    /// <summary>A least time so long that nothing the player does ends the lesson.</summary>
    const float Lasting = 1e6f;

    /// <summary>The name, date and description of a campaign mission.</summary>
    public Sequence Title(Mission mission) => ShowTitle(mission.NameKey, mission.DateKey, mission.BriefKey);

    public Sequence Title(string name, string date, string description) =>
        ShowTitle(script.AddText(name), script.AddText(date), script.AddText(description));

    /// <summary>A line of the player's officer. Lines in a row are one dialogue.</summary>
    public Sequence Say(string text, Mood mood = Mood.Calm) => Speak(Officer.Allied.Line(mood), text);

    /// <summary>A line of the enemy's officer, from the right.</summary>
    public Sequence Taunt(string text, Mood mood = Mood.Grave) => Speak(Officer.Enemy.Line(mood), text);

    /// <summary>An instruction that stays until the next one or <see cref="StopTeaching"/>. The script goes on.</summary>
    /// <param name="atTop">Keeps it clear of the troop cards during deployment.</param>
    /// <param name="pulse">The path below the canvas of a control to draw the eye to.</param>
    /// <param name="corner">Where the note stands first, where the default corners hold controls of the scene.</param>
    public Sequence Teach(
        string heading,
        string text,
        Gesture? gesture = null,
        bool atTop = false,
        string pulse = "",
        Alignment? corner = null
    ) =>
        ShowLesson(
                script.AddLesson(
                    heading,
                    text,
                    gesture,
                    corner ?? (atTop ? Alignment.UpperRight : Alignment.LowerLeft)
                ),
                least: Lasting,
                most: -1,
                pulse
            )
            .And();

    /// <summary>An instruction that waits for the player to start dragging a troop, or to start the battle.</summary>
    public Sequence Prompt(string heading, string text, Gesture? gesture = null) =>
        ShowLesson(script.AddLesson(heading, text, gesture), least: 0, most: -1);

    /// <summary>Advice that goes by itself. The script waits for it.</summary>
    /// <param name="teaches">What the advice is for, of <see cref="LessonDeeds"/>: a player who did it is not told.</param>
    public Sequence Tip(string heading, string text, float seconds = 7, string teaches = "") =>
        ShowLesson(script.AddLesson(heading, text, gesture: null, teaches: teaches), least: seconds, most: seconds);

    /// <summary>
    /// Names the topic of the lesson written just before, with one of the tutorial's markers (paths, side attacks,
    /// ranges, woods, forming troops), so that a lesson's template says what it teaches.
    /// </summary>
    public Sequence About<T>()
        where T : NewbiePvE, new()
    {
        script.MarkLastLesson<T>();
        return this;
    }

    public Sequence StopTeaching() => ShowLesson(Lesson.None, least: 0, most: 0).And();

    /// <summary>Plants the one flag.</summary>
    public Sequence Flag(Cell at) =>
        DoAlone<GEHandlerFlagShow>(flag =>
        {
            flag.FlagName = ObjectiveFlag.Name;
            PutCells(flag, [at]);
        });

    public Sequence RemoveFlag(Cell at) => DoAlone<GEHandlerFlagHide>(flag => PutCells(flag, [at]));

    /// <summary>Draws on the ground, as do rings and crosses. All go when the player drags a team.</summary>
    public Sequence Route(params Cell[] cells) =>
        DoAlone<GEHandlerDrawPath>(line =>
        {
            line.Color = Palette.Gold;
            PutPath(line, cells);
        });

    public Sequence Ring(Cell at, float radius = Cell.Radius) =>
        DoAlone<GEHandlerBattleHint3DAdd_Ellipse>(ring =>
        {
            (ring.halfWidth, ring.halfHeight, ring.thick, ring.Color) = (radius, radius, 3, Palette.Gold);
            Stand(ring, at.Position);
        });

    public Sequence Cross(Cell at) =>
        DoAlone<GEHandlerBattleHint3DAdd_Cross>(cross =>
        {
            (cross.Color, cross.Scale) = (Palette.Bad, 3);
            Stand(cross, at.Position);
        });

    public Sequence ClearMarks() => Do<GEHandlerBattleHint3DClear>();

    /// <summary>Rings the ground that the teams can hit, as a tap on them does, until <see cref="HideRange"/>.</summary>
    public Sequence ShowRange(string tags) =>
        Do<GEHandlerTeamRangeShow>(rings => (rings.Tag, rings.AttackRange) = (tags, true));

    public Sequence HideRange(string tags) =>
        Do<GEHandlerTeamRangeHide>(rings => (rings.Tag, rings.AttackRange) = (tags, true));

    /// <summary>Counts down on the cells where reinforcements will arrive, and waits as long.</summary>
    public Sequence Countdown(float seconds, params Cell[] cells) =>
        DoAlone<GEHandlerReinforcementsShow>(tips =>
            {
                tips.Time = seconds;
                PutCells(tips, cells);
            })
            .Wait(seconds)
            .DoAlone<GEHandlerReinforcementsHide>(tips => PutCells(tips, cells));

    Sequence ShowTitle(string name, string date, string description) =>
        Do<GEHandlerUIShowMapDesc>(title =>
        {
            (title.MapNameId, title.MapDateId, title.MapDescId) = (name, date, description);
            (title.LastTime, title.bFadeIn, title.bFadeOut) = (TitleSeconds, true, true);
        });

    Sequence Speak(GEDialogue line, string text)
    {
        line.TextId = script.AddText(text);
        if (delay > 0 || events.LastOrDefault()?.GetComponent<GEHandlerUIShowDialogue>() is not { } running)
            return Do<GEHandlerUIShowDialogue>(dialogue => dialogue.Dialogues = [line]);
        running.Dialogues = [.. running.Dialogues, line];
        return this;
    }

    Sequence ShowLesson(string name, float least, float most, string pulse = "") =>
        Do<GEHandlerNewbie>(lesson =>
        {
            (lesson.Newbie, lesson.timeMin, lesson.timeMax) = (name, least, most);
            (lesson.AnchorToUI, lesson.BreatheUI, lesson.bControlMask) = (DirectorScreens.LessonLayer, pulse, false);
        });
}
