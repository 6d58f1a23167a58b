using Engine.Assets;
using Engine.Hosting;
using Engine.Scenes;
using ZRGame.ScriptedEvents.Handlers;
using ZRGame.ScriptedEvents.Triggers;
using ZRLibrary;

namespace ZRGame.ScriptedEvents;

/// <summary>One step of a battle script: it waits on other events, then on its triggers, then runs its handlers.</summary>
public sealed class GameEvent : SceneComponent
{
    [Authored]
    public string Description = "";

    [Authored]
    public Precondition[] Preconditions = [];

    GETriger[] Trigers = [];
    GEHandler[] Handlers = [];
    bool PreconditionComplete;
    bool EventBegin;
    bool EventEnd;

    public bool IsBegin() => EventBegin;

    public bool IsEnd() => EventEnd;

    /// <summary>Makes the event wait again, also when it has ended or was closed.</summary>
    public void Reset()
    {
        EventBegin = EventEnd = PreconditionComplete = false;
        foreach (var precondition in Preconditions)
        {
            precondition.Reset();
            if (!precondition.GameEvent.IsAlive())
                ZROutput.LogError("GameEvent Error:" + SceneObject.Name);
        }
        Trigers = SceneObject.GetComponents<GETriger>();
        foreach (var trigger in Trigers)
            trigger.OnReset();
        Handlers = SceneObject.GetComponents<GEHandler>();
        foreach (var handler in Handlers)
            handler.OnReset();
        SceneObject.SetActive(true);
    }

    protected override void OnCreate() => Reset();

    protected override void OnUpdate()
    {
        if (!PreconditionComplete && CheckPrecondition())
            RunTriger();
        if (PreconditionComplete && !EventBegin && CheckTriger())
            RunHandler();
        if (!EventBegin || EventEnd || !CheckHandler())
            return;
        EventEnd = true;
        SceneObject.SetActive(false);
        ZROutput.Log($"Complete: {SceneObject.Name}");
    }

    bool CheckPrecondition()
    {
        var allHold = true;
        foreach (var precondition in Preconditions)
            allHold &= precondition.Advance();
        return allHold;
    }

    void RunTriger()
    {
        PreconditionComplete = true;
        ZROutput.Log($"RunTriger: {SceneObject.Name}");
        foreach (var trigger in Trigers)
            trigger.RunTriger();
    }

    bool CheckTriger() => Array.TrueForAll(Trigers, static trigger => trigger.CheckTriger());

    void RunHandler()
    {
        EventBegin = true;
        ZROutput.Log($"RunHandler: {SceneObject.Name}");
        foreach (var handler in Handlers)
        {
            long began = FrameProfile.Enter();
            handler.RunHandler();
            if (began != 0)
                FrameProfile.Leave(began, handler.GetType().Name);
        }

        // A handler has reset this very event: those after it must be ready to run in the next round too.
        if (!EventBegin)
            foreach (var handler in Handlers)
                handler.OnReset();
    }

    bool CheckHandler() => Array.TrueForAll(Handlers, static handler => handler.CheckComplete());

    /// <summary>A wait for another event to begin or end, and for some seconds after that.</summary>
    public sealed class Precondition
    {
        [Authored]
        public GameEvent? GameEvent;

        [Authored]
        public PreconditionType Type = PreconditionType.EventEnd;

        [Authored]
        public float Delay;

        public enum PreconditionType
        {
            EventBegin,
            EventEnd,
        }

        enum Progress
        {
            Waiting,
            Delaying,
            Satisfied,
        }

        Progress Status { get; set; }
        float Time { get; set; }

        internal void Reset() => (Status, Time) = (Progress.Waiting, 0f);

        /// <summary>Moves on by one frame, and says whether it held before that.</summary>
        internal bool Advance()
        {
            var before = Status;
            if (before == Progress.Delaying && (Time += ScriptClock.DeltaTime) >= Delay)
                Status = Progress.Satisfied;
            else if (
                before == Progress.Waiting
                && (Type == PreconditionType.EventBegin ? GameEvent?.IsBegin() : GameEvent?.IsEnd()) == true
            )
                Status = Progress.Delaying;
            return before == Progress.Satisfied;
        }
    }
}
