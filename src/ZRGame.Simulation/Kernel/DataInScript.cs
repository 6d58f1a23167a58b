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

    /// <summary>One of <see cref="GameModes"/>. The host sets it before any team exists.</summary>
    public string GameMode { get; set; } = "";

    public float SpecialHitRate_Tank_Infantry;
    public float SpecialHitRate_Tank_Vehicle;
    public float SpecialAP_Artillery_Infantry;
    public float SpecialAP_Artillery_Vehicle;
    public int TeamFireIn = 1;

    /// <summary>Fractions; the table gives percent.</summary>
    public float[]? DamageEffectDependOnHp;
    public float GamePauseBefore;
    public float GamePauseInterval;
    public int GamePauseTimes;
    public int ShowTeamToken;

    /// <summary>A fraction; the table gives thousandths.</summary>
    public float PauseTimeScale;

    public float UIHpMin;
    public float UIHpMax;
    public int UIHpGridMin;
    public int UIHpGridMax;

    public float BattleTime;

    /// <summary>The seconds an attack may last; none when the tables give no positive time, whose clock never runs out.</summary>
    public float? AttackSeconds => BattleTime > 0 ? BattleTime : null;
    public float MoveForAttackDegree = 60;
    public float MovingAttackHold;
    public float BeHitPunishMove;
    public float BeHitPunishTime;

    public float LOD_Max = 570;
    public float LOD_god_far = 450;
    public float LOD_far_middle = 250;
    public float LOD_middle_near = 150;
    public float LOD_Min = 104;
    public float CameraLerpCurveRate = 0.75f;

    public float BigToken0 = 1;
    public float BigToken1 = 0.5f;
    public float BigConstant0 = 0.1f;
    public float BigConstant1 = 0.9f;
    public float SmallToken0 = 1;
    public float SmallToken1 = 0.5f;
    public float SmallConstant0 = 0.1f;
    public float SmallConstant1 = 0.9f;
    public float BigTokenScale = 1;
    public float SmallTokenScale = 1;
    public float TokenOffsetY3D;
    public float TokenOffsetY2D = 60;
    public bool IsTokenArrayOn = true;

    public bool CanClickGroundMove;
    public float CameraSensitivityMove = 1;
    public float CameraSensitivityRotate = 1;
    public float CameraSensitivityScale = 1;
    public float CameraMoveLimitNearXMin = -240;
    public float CameraMoveLimitNearYMin = -240;
    public float CameraMoveLimitNearXMax = 240;
    public float CameraMoveLimitNearYMax = 240;
    public float CameraMoveLimitFarXMin = -80;
    public float CameraMoveLimitFarYMin = -80;
    public float CameraMoveLimitFarXMax = 80;
    public float CameraMoveLimitFarYMax = 80;

    public float UnitFigureHeight = 4;
    public float UnitFigureScale = 1;

    public bool CanClickGroundInvertSel = true;
    public int MultiTeamSelectMode = 1;
    public float FingerPressThresholdValue = 0.3f;
    public float FingerDoubleClickThresholdValue = 0.3f;
    public bool CanClickEnemyTeamAttack;
    public bool CanPathUpEnemyTeamAttack;
    public float LerpMainTeamDisFactor = 1.2f;
    public float LerpMainTeamSpeedFactor = 1;

    /// <summary>The battle's speed while a finger is down.</summary>
    public float TickScale = 0.2f;

    public float UnitSizeScale = 1;
    public float TeamSizeScale = 1;
    public float TeamSelectScale = 1;

    /// <summary>The cosines that bound a team's front and back.</summary>
    public float Frontage_cos = 0.5f;
    public float Back_cos = 0.5f;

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
