using System.Diagnostics;
using System.Runtime.CompilerServices;
using Content.Director;
using Content.Maps;
using Engine.Text;
using ZRGame.Assets;
using ZRGame.Flow.Lessons;
using ZRGame.ScriptedEvents;
using ZRGame.ScriptedEvents.Markers;
using ZRGame.ScriptedEvents.Triggers;

namespace Content.Levels.Scripting;

/// <summary>The script of one battle, with its texts and lessons.</summary>
/// <param name="id">What names the script in the scripts' bundle, and its texts and lessons.</param>
public abstract class BattleScript(string id, string mapName) : Feature
{
    // The line of a level's script that wrote each step, for the checks to name: "Levels/Chapter1/TwoFords.cs:31".
    static readonly ConditionalWeakTable<SceneObject, ScriptPlace> places = new();

    readonly List<(string Key, string Text)> texts = [];
    readonly List<Lesson> lessons = [];
    Template template = null!;

    protected BattleScript(int chapter, int level)
        : this(ScriptNames.LevelId(chapter, level), LevelMaps.Of(chapter, level)) { }

    public BattleMap Map => BattleMaps.Get(mapName);

    internal string Id => id;

    /// <summary>The script as the battle loads it, once <see cref="Build"/> has run.</summary>
    internal Template Template => template;

    public sealed override void AddData(ContentData data)
    {
        Build();
        texts.ForEach(entry => data.AddText(entry.Key, entry.Text));
    }

    public sealed override void AddAssets(ContentAssets assets)
    {
        var bundle = assets.Bundle(BundleNames.GameEventPvE);
        bundle.Add(template);
        lessons.ForEach(lesson => lesson.AddTo(bundle));
    }

    /// <param name="script">It begins behind the loading screen, which stays up until it says <c>Reveal()</c>.</param>
    protected abstract void Write(Sequence script);

    /// <summary>A team by its unit's name in the roster.</summary>
    protected static Troop Troop(string unit, Cell cell, string tag = "") => new(unit, cell, tag);

    /// <summary>A team that the battle marks for the player to destroy.</summary>
    protected static Troop Target(string unit, Cell cell, string tag) =>
        Troop(unit, cell, tag) with
        {
            Mark = GETeam.TargetStyle.Aim,
        };

    internal SceneObject Build()
    {
        texts.Clear();
        lessons.Clear();
        template = new Template(ScriptNames.Of(id));
        template.Root.AddComponent<GameEventManager>();
        Write(new Sequence(this).When<GETrigerGamePreload>());
        return template.Root;
    }

    internal GameEvent AddEvent()
    {
        var step = template.Root.AddChild($"Step{template.Root.ChildCount + 1}");
        if (SourcePlace.Call(new StackTrace(fNeedFileInfo: true), GetType(), typeof(Sequence)) is var (place, called))
        {
            places.AddOrUpdate(step, new(place, called));
            // The script as a whole is named by its file.
            places.TryAdd(template.Root, new(place[..place.LastIndexOf(':')], null));
        }
        return step.AddComponent<GameEvent>();
    }

    /// <summary>
    /// The line of the script that wrote the step that holds this object, with the call that made the step, or the
    /// script's file alone; null when unknown.
    /// </summary>
    internal static ScriptPlace? PlaceOf(SceneObject item)
    {
        for (SceneObject? at = item; at is not null; at = at.Parent)
            if (places.TryGetValue(at, out var place))
                return place;
        return null;
    }

    internal string AddText(string text)
    {
        texts.Add(($"Script_{id}_{texts.Count + 1}", text));
        return texts[^1].Key;
    }

    internal string AddLesson(
        string heading,
        string text,
        Gesture? gesture,
        Alignment corner = Alignment.LowerLeft,
        string teaches = ""
    )
    {
        lessons.Add(
            new Lesson($"Lesson_{id}_{lessons.Count + 1}", AddText(heading), AddText(text), gesture, corner, teaches)
        );
        return lessons[^1].Name;
    }

    /// <summary>Marks the lesson written last with the kind of marker that names its topic.</summary>
    internal void MarkLastLesson<T>()
        where T : NewbiePvE, new() => lessons[^1] = lessons[^1] with { Marker = root => root.With<T>() };
}

/// <summary>Where a level's script wrote a step: "Levels/Chapter1/TwoFords.cs:31", and the call, such as "March".</summary>
internal sealed record ScriptPlace(string Place, string? Called);
