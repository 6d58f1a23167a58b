namespace ZRGame.Presentation.Teams;

/// <summary>The scene's side of a team. Main thread only.</summary>
public static class TeamSceneNodes
{
    /// <summary>The models of the team's units, and the signs that they carry.</summary>
    public static List<SceneObject> GetAllUnitsSceneNodes(this Team team) =>
        [
            .. team.GetUnit()
                .Select(unit => unit.GetUnitStage())
                .OfType<UnitStage>()
                .SelectMany(stage => new[] { stage.GetActorObject(), stage.ModelSign?.SceneObject })
                .OfType<SceneObject>(),
        ];

    /// <summary>Null before the team is shown, and after it has left the battle.</summary>
    public static TeamActor? GetTeamActor(this Team team) => (team.GetTeamStage() as TeamStage)?.GetTeamActor();
}
