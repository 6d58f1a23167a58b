namespace ZRGame.Presentation.Hints;

/// <summary>What the two kinds of attack-direction hint share: a red circle for the back and a yellow one for a flank.</summary>
public abstract class AttackHints : SceneComponent
{
    /// <summary>The face of a hit on a flank. A negative face is no hit, and any other is one on the back.</summary>
    public const int FlankFace = 1;

    /// <summary>Degrees between a hint's own axes and the way that it points.</summary>
    protected const float PointerYaw = 135;

    [Authored]
    internal Template m_hitCircle_Red = null!;

    [Authored]
    internal Template m_hitCircle_Yellow = null!;

    /// <summary>The bearing from +z towards +x, in -180..180.</summary>
    public static float GetOffsetDeg(Vector3 forward)
    {
        var flat = forward.WithY(0).Normalized;
        return MathF.Acos(Scalar.Clamp(flat.Z, -1, 1)) * Scalar.Rad2Deg * Scalar.Sign(flat.X);
    }

    /// <summary>1 when an attack that travels along <paramref name="enemyDir"/> comes from the right, else 0.</summary>
    public static int GetFace(Vector3 forward, Vector3 enemyDir) => Vector3.Cross(enemyDir, forward).Y > 0 ? 1 : 0;

    public abstract void InsertBeAttackedInfo(
        int teamId,
        Vector3 teamPos,
        Vector3 teamForward,
        int attackTeamId,
        Vector3 attackPos,
        Vector3 attackForward,
        int face
    );

    protected static SceneObject Spawn(Template template, string name)
    {
        var hint = template.Instantiate();
        hint.Name = name;
        return hint;
    }
}
