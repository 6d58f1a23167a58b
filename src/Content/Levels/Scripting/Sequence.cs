using System.Runtime.CompilerServices;
using ZRGame.ScriptedEvents;
using ZRGame.ScriptedEvents.Handlers;
using ZRGame.ScriptedEvents.Markers;
using ZRGame.ScriptedEvents.Triggers;
using static ZRGame.ScriptedEvents.GameEvent.Precondition;

namespace Content.Levels.Scripting;

/// <summary>Things that happen one after another: each call waits until the one before it is over.</summary>
public sealed partial class Sequence
{
    readonly BattleScript script;
    readonly List<GameEvent> events = [];

    /// <summary>What the next event waits for.</summary>
    (GameEvent Event, PreconditionType Moment)? last;

    /// <summary>The event that can take more handlers. One that takes time, or owns markers, can take no more.</summary>
    GameEvent? open;
    float delay;

    internal Sequence(BattleScript script) => this.script = script;

    /// <summary>The event written last, for steps that name another event.</summary>
    internal GameEvent LastEvent => events[^1];

    public Sequence Wait(float seconds)
    {
        (open, delay) = (null, delay + seconds);
        return this;
    }

    /// <summary>Starts another sequence from here, and goes on without waiting for it.</summary>
    public Sequence Meanwhile(Action<Sequence> write) => Meanwhile(out _, write);

    /// <inheritdoc cref="Meanwhile(Action{Sequence})"/>
    public Sequence Meanwhile(out Sequence branch, Action<Sequence> write)
    {
        open = null;
        write(branch = new Sequence(script) { last = last, delay = delay });
        return this;
    }

    /// <summary>Stops a sequence wherever it has got to.</summary>
    public Sequence Cancel(Sequence other)
    {
        foreach (var step in other.events)
            Do<GEHandlerCloseGameEvent>(close => close.GameEvent = step);
        return this;
    }

    /// <summary>Waits for any trigger, for those that have no word of their own.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public Sequence When<T>(Action<T>? setUp = null)
        where T : GETriger, new()
    {
        open = NextEvent();
        var trigger = open.SceneObject.AddComponent<T>();
        setUp?.Invoke(trigger);
        return this;
    }

    /// <summary>Runs any handler, for those that have no word of their own.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public Sequence Do<T>(Action<T>? setUp = null)
        where T : GEHandler, new()
    {
        var step = (open ??= NextEvent()).SceneObject;
        var handler = step.AddComponent<T>();
        setUp?.Invoke(handler);
        if (handler is not InstantHandler)
            open = null;
        return this;
    }

    /// <summary>Lets the next call start at once, while the one before it is still running.</summary>
    public Sequence And()
    {
        (open, last) = (null, (events[^1], PreconditionType.EventBegin));
        return this;
    }

    /// <summary>A handler finds its place and its markers on its event's object, so it has one to itself.</summary>
    internal Sequence DoAlone<T>(Action<T> setUp)
        where T : GEHandler, new()
    {
        open = null;
        Do(setUp);
        open = null;
        return this;
    }

    GameEvent NextEvent()
    {
        var step = script.AddEvent();
        if (last is { } before)
            step.Preconditions =
            [
                new()
                {
                    GameEvent = before.Event,
                    Type = before.Moment,
                    Delay = delay,
                },
            ];
        (last, delay) = ((step, PreconditionType.EventEnd), 0);
        events.Add(step);
        return step;
    }

    internal static T Put<T>(SceneComponent owner, Vector2 position)
        where T : SceneComponent, new()
    {
        var marker = owner.SceneObject.AddChild(typeof(T).Name);
        marker.Position = position.OnGround();
        return marker.AddComponent<T>();
    }

    internal static void PutCells(SceneComponent owner, IEnumerable<Cell> cells)
    {
        foreach (var cell in cells)
            Put<GECell>(owner, cell.Position);
    }

    internal static void PutPath(SceneComponent owner, IEnumerable<Cell> cells)
    {
        var path = Put<GEPath>(owner, Vector2.Zero).SceneObject;
        foreach (var cell in cells)
            path.AddChild(cell.ToString()).Position = cell.Position.OnGround();
    }

    internal static void Stand(SceneComponent part, Vector2 position, float turn = 0) =>
        part.SceneObject.SetPose(position.OnGround(), Rotation.Euler(new Vector3(0, turn, 0)));
}
