using ZRCommon.Detail;
using ZRCommon.Effects;
using ZRData.Tables;
using ZRGame.Audio;

namespace ZRGame.Presentation.Bullets;

public sealed partial class BulletActor
{
    /// <summary>Blood and sparks, which spray back towards the shooter.</summary>
    static readonly string[] DirectedBlasts =
    [
        "Hit_blood",
        "Strike_Armor_tank_Miss",
        "Jeep_Strike_Armor_td",
        "Strike_Armor_HT_Hit",
        "Strike_Armor_gun_Miss",
    ];

    /// <summary>The rounds that can glance off: rockets, tank and anti-tank rounds, and flak.</summary>
    bool CanGlance =>
        (BulletSound)BulletType
            is BulletSound.RPG
                or (>= BulletSound.Cannon_LT and <= BulletSound.Cannon_AT)
                or BulletSound.Flak
        && BulletPtlName.Length > 0;

    /// <summary>
    /// Bursts where the shell strikes, bringing a shell still on its way there at once: a frame's drift between the
    /// logic's ticks and the shown flight must not leave blood or sparks in mid-air. With <paramref name="bJump"/> it
    /// also glances off.
    /// </summary>
    public void PlayBlastEffect(string blastPtlName, bool bJump)
    {
        if (!m_bBlast && Flies)
            Arrive();
        (m_bEffectBlast, BlastPtlName) = (true, blastPtlName);
        if (blastPtlName.Length == 0)
            ZROutput.LogWarning("BlastEffect is null!!");
        else
            Burst();
        if (bJump && CanGlance && BulletStage.Target is not null)
            BulletJumpActor.Launch(m_position, (EndPosition - StartPosition).XZ, BulletPtlName, LOD, particleScale);
        LeaveIfDone();
    }

    void Burst()
    {
        TAudio.PlaySFXBulletExplosion(BulletType, m_position);
        var angles = TurnsToShooter(BlastPtlName)
            ? Rotation.Look((StartPosition - EndPosition).WithY(0)).EulerAngles
            : Vector3.Zero;
        if (LODManager.GetInstance() is not { bGodMode: true })
            EffectCenter.PlayEffect(LOD, BlastPtlName, particleScale, m_position, angles);
        else if (BulletStage.OwnerTeam is { } team && team.GetTeamActor() is not null)
            EffectCenter.PlayEffect(LODType.Near, BlastPtlName, team.GetBigTankScale(), m_position, angles);
    }

    /// <summary>Whether a blast of this name is turned to face the shooter; its sprays are aimed for that.</summary>
    public static bool TurnsToShooter(string effect)
    {
        foreach (string name in DirectedBlasts)
            if (effect.Contains(name, StringComparison.Ordinal))
                return true;
        return false;
    }
}
