using ZRCommon.Rigs;
using ZRGame.Simulation.Geometry;
using static ZRCommon.Rigs.EffectPointHitPosition;

namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A model whose effect rig says where it fires from and where it is struck.</summary>
public abstract class RiggedActor : UnitActor
{
    public override Vector3[]? GetFirePoints() => m_effectCom?.GetFirePoints();

    public override Vector3 GetHurtPoint(Vector2 attackDirection, Vector3 bulletStartPos) =>
        m_effectCom?.GetHurtPoint(SideStruck(m_dirV2, attackDirection)) ?? SceneObject.Position;

    public override void ReadyForDestroy()
    {
        base.ReadyForDestroy();
        m_effectCom?.ClearEffect();
    }

    /// <summary>The sides are the quarters between the model's diagonals.</summary>
    internal static Part SideStruck(Vector2 heading, Vector2 shot)
    {
        var right = ToolVectors.Vector2RotateByDeg90(heading);
        return (Crosses(right + heading), Crosses(right - heading)) switch
        {
            (true, true) => Part.Front,
            (true, false) => Part.Left,
            (false, true) => Part.Right,
            _ => Part.Back,
        };

        bool Crosses(Vector2 diagonal) => ToolVectors.Vector2Cross(diagonal, shot) > 0;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_effectCom = GetComponent<EffectUnit>();
    }

    protected void RequireRig<T>()
        where T : EffectUnit
    {
        if (m_effectCom is not T)
            ZROutput.LogError($"{SceneObject.Name} 无特效脚本:{typeof(T).Name}");
    }

    /// <summary>Shows the frame animation at every distance, if the model has one.</summary>
    protected void PreferFrameAnimation()
    {
        m_AM.m_type = ZRCommon.ArtAnimation.AnimationManager.Type.AlwaysFA;
        m_lodType = LODType.None;
        OnSwitchLOD(LODType.God);
    }
}
