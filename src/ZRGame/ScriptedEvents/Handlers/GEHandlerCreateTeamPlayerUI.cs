using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Lets the player deploy on the cells below it, within a cost.</summary>
public sealed class GEHandlerCreateTeamPlayerUI : DeploymentHandler
{
    [Authored]
    public int Cost;

    [Authored]
    public string[] UnitsUse = [];

    [Authored]
    public string[] UnitsBan = [];

    protected override void OnHandler() => Director.CreateTeamPlayer(Cost, Cells, UnitsUse, UnitsBan, OnComplete);
}
