namespace ZRGame.Presentation.Hints;

/// <summary>Flashes a circle towards the attacker for every hit on a flank or the back.</summary>
public sealed class UIBattleEffectManager2 : AttackHints
{
    /// <summary>The template in the built-in resources that carries the manager and its circles.</summary>
    public const string TemplatePath = "Battle/AttackFlashes";

    const float CircleSeconds = 0.6f;

    static UIBattleEffectManager2? m_instance;

    public static UIBattleEffectManager2? Instance => m_instance.IfAlive();

    public override void InsertBeAttackedInfo(
        int teamId,
        Vector3 teamPos,
        Vector3 teamForward,
        int attackTeamId,
        Vector3 attackPos,
        Vector3 attackForward,
        int face
    )
    {
        if (face < 0)
            return;
        var circle = Spawn(face == FlankFace ? m_hitCircle_Yellow : m_hitCircle_Red, $"{teamId}_AttackCircle");
        circle.SetPose(teamPos, Rotation.Euler(0, GetOffsetDeg(attackPos - teamPos) + PointerYaw, 0));
        circle.Destroy(CircleSeconds);
    }

    protected override void OnCreate() => m_instance = this;
}
