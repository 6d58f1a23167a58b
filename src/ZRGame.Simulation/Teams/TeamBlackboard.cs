namespace ZRGame.Simulation.Teams;

/// <summary>Hands what happens to tagged teams over to the scripted events, which live on the main thread.</summary>
internal static class TeamBlackboard
{
    public static void PostMorale(Team team, float morale)
    {
        if (InfoOf(team) is { } info)
            PostMorale(info, morale);
    }

    // Apart, since a lambda that captures a parameter is made as the method begins: every morale change of every team
    // would make one, where few teams have a tag.
    static void PostMorale(TeamStageInfo info, float morale) =>
        Post(info, (board, tag) => board.SetTeamMoraleChange(tag, morale));

    public static void PostHit(Team? attacker, Team casualty)
    {
        if (InfoOf(attacker) is { } shooter)
            Post(shooter, (board, tag) => board.SetTeamAttack(tag));
        if (InfoOf(casualty) is { } victim)
            Post(victim, (board, tag) => board.SetTeamHited(tag));
    }

    static TeamStageInfo? InfoOf(Team? team) => team?.GetTeamStage()?.GetTeamStageInfo();

    static void Post(TeamStageInfo info, Action<IEventBlackboard, string> write) =>
        TaskManager
            .GetInstance()
            .PostTaskStageCall(() =>
            {
                if (!string.IsNullOrEmpty(info.Tag) && StageManager.Factory.Blackboard is { } board)
                    write(board, info.Tag);
            });
}
