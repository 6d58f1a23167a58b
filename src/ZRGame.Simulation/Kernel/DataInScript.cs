using System.Reflection;

namespace ZRGame.Simulation.Kernel;

/// <summary>The battle's tuning constants, read once from the global values, and the rules built on them.</summary>
public sealed partial class DataInScript
{
    /// <summary>The height at which aircraft and team markers are drawn.</summary>
    public const float HeightToGround = 200;

    public const int HitFront = 1;
    public const int HitSide = 0;
    public const int HitBack = -1;

    public const int SideLeft = 1;
    public const int SideRight = 2;
    public const int SideFront = 4;
    public const int SideBack = 8;

    static readonly FieldInfo[] Loaded = typeof(DataInScript).GetFields(BindingFlags.Public | BindingFlags.Instance);
    static volatile DataInScript? instance;

    readonly Conf tables;

    DataInScript(Conf tables) => this.tables = tables;

    /// <summary>Null before the first <see cref="Load"/>.</summary>
    public static DataInScript Instance => instance!;

    /// <summary>
    /// The tables that the battle reads, as its host gave them to <see cref="Load"/>: the game's own, or a copy that a
    /// server loaded for its replays.
    /// </summary>
    public static Conf Tables =>
        instance?.tables ?? throw new InvalidOperationException("The battle has no tables before DataInScript.Load.");

    /// <summary>The global values that must exist.</summary>
    public static IEnumerable<string> Keys => Loaded.Select(constant => constant.Name);

    /// <summary>"PvP", "PvE" or "Train". The host sets it before any team exists.</summary>
    public string GameMode { get; set; } = "";

    public float unitSizeForOperator => 1.4f;

    /// <summary>
    /// Reads the constants from the tables, which the battle reads from then on. Throws on a missing or malformed value,
    /// and then the previous constants and tables stay in use.
    /// </summary>
    public static void Load(Conf tables)
    {
        // A developer can reload the values in mid-battle, which must not change its rules.
        var data = new DataInScript(tables) { GameMode = instance?.GameMode ?? "" };
        foreach (var constant in Loaded)
            constant.SetValue(data, Read(tables, constant.Name, constant.FieldType));
        instance = data;
        Apply();
    }

    /// <summary>Rescales the unit models of a running battle. Main thread.</summary>
    public static void Apply()
    {
        if (!GameData.HasInstance)
            return;

        foreach (var unit in GameData.GetInstance().GetData().UnitManager_units.Values)
            unit.GetUnitStage()?.SetModelScale(GetUnitSizeScale(unit.GetUnitType()));
    }

    /// <summary>The number of segments in the health bar for a maximum health.</summary>
    public static int GetHpSepCount(float HP)
    {
        var data = Instance;
        float share = SimMath.InverseLerp(data.UIHpMin, data.UIHpMax, HP);
        return (int)MathF.Floor(SimMath.Lerp(data.UIHpGridMin, data.UIHpGridMax, share));
    }

    public static float GetUnitSizeScale(int unitType) => ScaleFor(unitType, Instance.UnitSizeScale);

    public static float GetTeamSizeScale(int unitType) => ScaleFor(unitType, Instance.TeamSizeScale);

    public static float GetTeamSelectScale(int unitType) => ScaleFor(unitType, Instance.TeamSelectScale);

    /// <summary>The star skills alone.</summary>
    public static SkillItem[] GetAllSkills(int unitId, int unitStar) =>
        SkillRows(DataSave.GetStarSkill(unitId, unitStar, Tables));

    /// <summary>The star skills, then the level skills.</summary>
    public static SkillItem[] GetAllSkills(int unitId, int unitLv, int unitStar) =>
        [.. GetAllSkills(unitId, unitStar), .. SkillRows(DataSave.GetNormalSkill(unitId, unitLv, Tables))];

    /// <summary><see cref="SideLeft"/>, <see cref="SideRight"/>, <see cref="SideFront"/> or <see cref="SideBack"/>.</summary>
    public static int GetSideOnHit(Vector2 bulletDirection, Vector2 unitDir)
    {
        var heading = SimMath.Normalize(bulletDirection);
        return Instance.GetFrontSideBackHitInfo(heading, unitDir) switch
        {
            HitFront => SideFront,
            HitBack => SideBack,
            _ => ToolVectors.Vector2Cross(unitDir, heading) > 0 ? SideLeft : SideRight,
        };
    }

    public int GetFrontSideBackHitInfo(Vector2 attackerTeamPos, Vector2 casualtyTeamPos, Vector2 casualtyTeamDir) =>
        GetFrontSideBackHitInfo(SimMath.Normalize(casualtyTeamPos - attackerTeamPos), casualtyTeamDir);

    /// <summary><see cref="HitFront"/>, <see cref="HitSide"/> or <see cref="HitBack"/>, for two unit vectors.</summary>
    public int GetFrontSideBackHitInfo(Vector2 hitTeamDir, Vector2 casualtyTeamDir)
    {
        float facing = SimMath.Dot(casualtyTeamDir, -hitTeamDir);
        if (facing > Frontage_cos)
            return HitFront;
        return facing < -Back_cos ? HitBack : HitSide;
    }

    static object Read(Conf conf, string key, Type type)
    {
        if (conf.Global.IndexName.Find(key) == null)
            throw new KeyNotFoundException($"No global value {key}");

        return key switch
        {
            nameof(PauseTimeScale) => conf.GlobalValueInt(key) * 0.001f,
            nameof(DamageEffectDependOnHp) => Percentages(conf.GlobalValueString(key)),
            _ when type == typeof(bool) => conf.GlobalValueInt(key) != 0,
            _ when type == typeof(int) => conf.GlobalValueInt(key),
            _ => (object)conf.GlobalValueFloat(key),
        };
    }

    static float[] Percentages(string list) =>
        [.. list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(percent => int.Parse(percent) * 0.01f)];

    static float ScaleFor(int unitType, float scale) =>
        Tables.UnitCategory.UnitCategoryMatch(UnitCategories.Unscaled, unitType) ? 1 : scale;

    static SkillItem[] SkillRows(IReadOnlyList<DataSave.SkillItem> skills) =>
        [.. skills.Select(skill => Tables.Skill.Find(skill.skillName, skill.skillLevel)).OfType<SkillItem>()];
}
