using Client.Battle.Director;
using Client.Cameras;
using Client.Hud.Tokens;
using Client.Troops.Battle;
using Client.UI.Overlays;
using Content.Levels.Bench;
using Content.Maps;
using Journeys.Deploy;
using Salient;
using ZRGame.Flow;
using ZRGame.Presentation.Teams;
using ZRGame.ScriptedEvents;
using ZRGame.ScriptedEvents.Handlers;
using ZRGame.ScriptedEvents.Triggers;

namespace Journeys.DevTools;

/// <summary>
/// Plays the developer's script bench to its end: every step of its script must run, and those that show something
/// are seen doing it. The air-support buttons and the defence layout's choice belong to other battles, so the journey
/// raises them as those do.
/// </summary>
sealed class ScriptBenchJourney : FieldJourney
{
    const float Patience = 240;

    readonly HashSet<GameEvent> ended = [];
    readonly HashSet<string> ran = [];
    readonly List<string> seen = [];

    protected override GameOptions Options =>
        new() { Developer = true, Battle = (ScriptBench.Chapter, ScriptBench.Level) };

    static GameEventManager Script => GameEventManager.GetInstance()!;

    static IEnumerable<GameEvent> Events =>
        Script.SceneObject.GetComponentsInChildren<GameEvent>(includeInactive: true);

    protected override void Play()
    {
        EnterTheNamedBattle();
        Player.WaitUntil(() => GameEventManager.GetInstance() is not null, 30, "the bench's script");
        // The way not taken at the first prompt never runs, and the last prompt's answer is still to come.
        HashSet<GameEvent> neverRun =
        [
            .. Events.Where(step =>
                IsAnswer(step, 2) || Has<GEHandlerBattleCompleteWin>(step) || Has<GEHandlerBattleCompleteLost>(step)
            ),
        ];

        Player.WaitUntil(
            () =>
            {
                Watch();
                Answer();
                return Player.Shows("The bench is done");
            },
            Patience,
            "the bench's last prompt"
        );

        Watch();
        Look("bench-done");

        var everyPart = Events
            .Where(step => !neverRun.Contains(step))
            .SelectMany(step => step.SceneObject.GetComponents<ScriptPart>())
            .Select(part => part.GetType().Name)
            .ToHashSet();
        Assert.Empty(everyPart.Except(ran).Order());
        Assert.Equal(
            ["allies joined", "camera set", "cells", "marks", "mask", "ranges", "tokens hidden", "waves"],
            seen.Where(what => !what.StartsWith("at ")).Distinct().Order()
        );

        Player.Tap("Again");
        Player.WaitUntil(() => Battle.m_bGameOver, 10, "the verdict");
        WaitForScene(SceneKeys.GameAttack);
    }

    /// <summary>
    /// Notes the parts of each event that has begun, which is when its triggers have fired and its handlers have been
    /// called, and checks what the steps that show something show once they have ended.
    /// </summary>
    void Watch()
    {
        foreach (var step in Events.Where(step => step.IsBegin()))
        foreach (var part in step.SceneObject.GetComponents<ScriptPart>())
            ran.Add(part.GetType().Name);
        foreach (var step in Events.Where(step => step.IsEnd() && ended.Add(step)))
            Check(step);
    }

    void Check(GameEvent step)
    {
        if (Has<GEHandlerCellShow>(step))
            See("cells");
        else if (Has<GEHandlerBattleHint3DAdd_DefenceLine>(step))
            See("marks");
        else if (Has<GEHandlerMaskOn>(step))
        {
            Assert.True(MaskManager.Instance?.GetState(), "the mask is down");
            See("mask");
        }
        else if (Has<GEHandlerTeamRangeShow>(step))
            See("ranges");
        else if (Has<GEHandlerTokenHide>(step))
        {
            Assert.Null(SceneObject.FindComponent<GameUITeamFor3D>());
            See("tokens hidden");
        }
        else if (Has<GEHandlerCameraSet>(step))
        {
            var pose = CameraController3.Instance!.GetCameraInfoCurrent();
            Assert.InRange(Vector2.Distance(new(pose.X, pose.Z), ((Cell)"F5").Position), 0, Cell.Radius);
            See("camera set");
        }
        else if (Has<GEHandlerChangeAliance>(step))
        {
            // The change is a call on the logic thread, which takes it at its next tick.
            Player.WaitUntil(() => Tagged("Friend").TrueForAll(team => !team.IsAliance), 5, "the allies to join");
            seen.Add("allies joined");
        }
        else if (Has<GETrigerTeamCountEnemy>(step))
        {
            Assert.Equal(2, Tagged("Wave").Count);
            seen.Add("waves");
        }
    }

    /// <summary>Plays the player's part, and stands in for the parts of the game that this battle lacks.</summary>
    void Answer()
    {
        if (SceneObject.FindComponent<UIWindowBattleUnitShow>() is { } unit && !Shown("unit"))
        {
            Player.Advance(1);
            Look("bench-unit");
            Assert.True(
                unit.battlefieldBg is { Enabled: true, Texture: not null },
                "the battle's still behind the unit"
            );
            unit.unitPropertyFoldButton.Click();
            Player.Advance(0.5f);
            Look("bench-unit-properties");
            Assert.Equal("Health:", unit.propertyTitleLists[0].m_label!.Text);
            unit.unitHistoryFoldButton.Click();
            Player.Advance(0.5f);
            Look("bench-unit-history");
            Assert.False(unit.unitProperyFold.ActiveSelf, "the properties fold as the history opens");
            Player.Tap("BACK");
        }
        else if (Player.Shows("Which way?") && !Shown("prompt"))
        {
            Look("bench-prompt");
            Player.Tap("Left");
        }
        else if (Waiting<GETrigerPlanePick>())
            Script.SetPlanePick(true);
        else if (Waiting<GETrigerPlanePlace>())
            Script.SetPlanePlace(true);
        else if (GameUIDialogManager.Instance is { IsShowing: true })
        {
            Player.Advance(0.4f);
            Player.Tap("Continue");
        }
        else if (Waiting<GETrigerShowBaseDefenceSelect>())
            Script.ShowBaseDefenceSelect();
        else if (Running<GEHandlerSetNewbieStateA>())
        {
            var (lead, first) = (Tagged("Lead")[0], Tagged("First")[0]);
            Trace(OnScreen(lead), OnScreen(first));
            Player.Release();
            Look("bench-order");
        }
    }

    /// <summary>Whether the journey has already done this, noting that it has.</summary>
    bool Shown(string what)
    {
        if (seen.Contains($"at {what}"))
            return true;
        seen.Add($"at {what}");
        return false;
    }

    void See(string what)
    {
        seen.Add(what);
        Look($"bench-{what.Replace(' ', '-')}");
    }

    static bool Has<T>(GameEvent step)
        where T : class => step.SceneObject.GetComponent<T>() is not null;

    /// <summary>Whether the script has come to an event that waits on this trigger.</summary>
    bool Waiting<T>()
        where T : GETriger => Events.Any(step => Has<T>(step) && !step.IsBegin() && Ready(step));

    bool Running<T>()
        where T : GEHandler => Events.Any(step => Has<T>(step) && step.IsBegin() && !step.IsEnd());

    bool Ready(GameEvent step) =>
        step.Preconditions.All(before => before.GameEvent is { } other && ended.Contains(other));

    static bool IsAnswer(GameEvent step, int button) =>
        step.SceneObject.GetComponent<GETrigerUIShowPromptResult>() is { result: var result }
        && result == button
        && step.SceneObject.GetComponent<GEHandlerAudioAlarmStart>() is not null;

    static List<ZRGame.Simulation.Teams.Team> Tagged(string tag) =>
        [.. BattleTeams.WithIds(TeamStageManager.GetInstance().FindTeams(tag))];
}
