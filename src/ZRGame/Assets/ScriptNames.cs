namespace ZRGame.Assets;

/// <summary>
/// The names of the battles' scripts in the scripts' bundle, which the content build gives them and the battles ask
/// for: a fixed prefix and the script's id.
/// </summary>
public static class ScriptNames
{
    const string Prefix = "GameEventManager_";

    /// <summary>The id of an ordinary defence's script, with no lesson in it.</summary>
    public const string PvPId = "PvP";

    /// <summary>The campaign's one defence with a script of its own.</summary>
    public static readonly (int Chapter, int Level) ScriptedDefence = (1, 6);

    public static string Of(string id) => Prefix + id;

    /// <summary>A level's own script, a campaign's or a training's.</summary>
    public static string LevelId(int chapter, int level) => $"{chapter}_{level}";

    /// <summary>The script of <see cref="ScriptedDefence"/> on a garrison post.</summary>
    public static string DefenceId(int shelterTaskId) =>
        $"{LevelId(ScriptedDefence.Chapter, ScriptedDefence.Level)}_{shelterTaskId}";

    /// <summary>The guide's garrison lessons, by their number from 1.</summary>
    public static string GarrisonLessonId(int lesson) => $"_1_{lesson}";

    public static string Level(int chapter, int level) => Of(LevelId(chapter, level));
}
