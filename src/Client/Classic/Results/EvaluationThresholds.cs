namespace Client.Classic.Results;

/// <summary>The S, A and B bars of each condition of the evaluation screen, from a level's row or from the globals.</summary>
public sealed record EvaluationThresholds(
    float[] Time,
    float[] Preservation,
    float[] Destruction,
    float[] Flanks,
    int[] Sum
)
{
    public static EvaluationThresholds For(bool pve, int chapterId, int levelId)
    {
        var conf = Conf.GetInstance();
        int[] sum = [.. Marks.Select(mark => conf.GlobalValueInt("Settlement_Sum_" + mark))];
        var global = new EvaluationThresholds(
            Globals("Time"),
            Globals("Preservation"),
            Globals("Destroy"),
            Globals("Skill"),
            sum
        );
        var row = pve ? conf.ChapterLevel(chapterId, levelId) : null;
        // A level without a row, such as a lesson, or whose row sets no bars, is graded by the bars of raids.
        return row is null
            ? global
            : new(
                Own(row.ElevateTime, global.Time, truncate: true),
                Own(row.ElevateSelfKilled, global.Preservation),
                Own(row.ElevateKill, global.Destruction),
                Own(row.ElevateSkill, global.Flanks, truncate: true),
                sum
            );

        float[] Globals(string condition) =>
            [.. Marks.Take(3).Select(mark => conf.GlobalValueFloat($"Settlement_{condition}_{mark}"))];
    }

    static readonly string[] Marks = ["S", "A", "B", "C"];

    static float[] Own(float[] bars, float[] otherwise, bool truncate = false) =>
        bars.Length < 3 ? otherwise
        : truncate ? [.. bars.Select(MathF.Truncate)]
        : bars;
}
