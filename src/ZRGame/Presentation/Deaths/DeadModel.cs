namespace ZRGame.Presentation.Deaths;

/// <summary>What the tasks that char and sink a model need to know of it.</summary>
internal static class DeadModel
{
    static readonly string[] PlainWrecks = ["DB_ATmine", "DB_Juma_Death0"];

    /// <summary>Logs an error when there is none, except for the small wrecks that never have one.</summary>
    public static UnitActor? ActorOf(SceneObject model)
    {
        var actor = model.GetComponent<UnitActor>();
        if (
            actor is null
            && model.IsAlive()
            && !PlainWrecks.Any(name => model.Name.StartsWith(name, StringComparison.Ordinal))
        )
            ZROutput.LogError($"{model.Name} no UnitActor!!");
        return actor;
    }
}
