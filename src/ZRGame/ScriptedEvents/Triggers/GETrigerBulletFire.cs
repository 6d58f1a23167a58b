using Engine.Assets;

namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires at the first shot of a team.</summary>
public sealed class GETrigerBulletFire : GETriger
{
    [Authored]
    public string Tag = "";

    bool listen;

    protected override bool OnTriger()
    {
        if (!listen)
            Blackboard.AddBulletListener(Tag);
        listen = true;
        return Blackboard.GetBulletInfo(Tag) is not null;
    }
}
