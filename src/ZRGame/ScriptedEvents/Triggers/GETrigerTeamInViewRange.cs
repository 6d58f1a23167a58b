using Engine.Assets;

namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires when one team comes within another's range of sight.</summary>
public sealed class GETrigerTeamInViewRange : GETriger
{
    [Authored]
    public string TagTeam = "";

    [Authored]
    public string TagEnemy = "";

    protected override bool OnTriger() => Director.TeamInViewRange(TagTeam, TagEnemy);
}
