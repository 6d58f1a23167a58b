using Engine.Assets;

namespace ZRGame.ScriptedEvents.Triggers;

/// <summary>Fires when one team comes within another's range of fire.</summary>
public sealed class GETrigerTeamInAttackRange : GETriger
{
    [Authored]
    public string TagTeam = "";

    [Authored]
    public string TagEnemy = "";

    protected override bool OnTriger() => Director.TeamInAttackRange(TagTeam, TagEnemy);
}
