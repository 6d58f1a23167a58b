namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires behind the loading screen, which then stays up until the script completes its preload.</summary>
public sealed class GETrigerGamePreload : GETriger
{
    protected override void OnCreate() => Blackboard.EnableGamePreload();

    protected override bool OnTriger() => Blackboard.IsGamePreloadStart();
}
