using Engine.Assets;

namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>A trigger that asks the same thing of each of several teams.</summary>
public abstract class TagListTrigger : GETriger
{
    [Authored]
    public string? Tag;

    [Authored]
    public GECombine Combine;

    string[]? tags;

    protected abstract bool Holds(string tag);

    protected override void OnCreate() => tags = Tag is null ? null : NamedTags(Tag);

    protected override bool OnTriger() =>
        tags is not null && (Combine == GECombine.And ? Array.TrueForAll(tags, Holds) : Array.Exists(tags, Holds));
}
