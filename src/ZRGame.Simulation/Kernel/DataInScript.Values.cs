namespace ZRGame.Simulation.Kernel;

// Each public field is read from the global value of the same name.
public sealed partial class DataInScript
{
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
}
