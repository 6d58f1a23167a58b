using ZRCommon.Effects;
using ZRData.Tables;
using ZRGame.Simulation.Geometry;

namespace ZRGame.Presentation.Bullets;

/// <summary>A shell that has glanced off armour, and flies on for a moment.</summary>
public sealed class BulletJumpActor : SceneComponent
{
    LODType LOD;
    float particleScale = 1;
    string BulletPtlName = "";
    float flySpeed;
    float flyAccelerate;
    float flyTime;
    float startFlyTime;

    /// <summary>Apart from the shots' own sessions, which are bare numbers.</summary>
    string Session => $"Jump{InstanceId}";

    /// <summary>Sends a shell off up and to one side of its course. A negative speed in the tables turns this off.</summary>
    public static void Launch(Vector3 position, Vector2 course, string effect, LODType lod, float scale)
    {
        float speed = Global("BulletJumpSpeed");
        if (speed < 0)
            return;
        var aside = ToolVectors.Vector2RotateByDeg(
            course.Normalized,
            Between("BulletJumpLeftMin", "BulletJumpRightMax")
        );
        var flyDir = ToolVectors.GetFlyVector3ByWaveDirAndDeg(
            aside,
            Between("BulletJumpTopMin", "BulletJumpBottomMax")
        );

        var node = new SceneObject("JumpBullet");
        node.SetPose(position, Rotation.Look(flyDir));
        var shell = node.AddComponent<BulletJumpActor>();
        (shell.BulletPtlName, shell.LOD, shell.particleScale) = (effect, lod, scale);
        (shell.flySpeed, shell.flyAccelerate) = (speed, Global("BulletJumpAccel"));
        shell.flyTime = Global("BulletJumpDurTime");
        shell.StartEffect();
    }

    protected override void OnUpdate()
    {
        if (Clock.Time - startFlyTime > flyTime)
        {
            EffectCenter.StopEffect(Session, immediately: false);
            SceneObject.Destroy();
            return;
        }
        flySpeed = MathF.Max(0, flySpeed + flyAccelerate * Clock.DeltaTime);
        SceneObject.Position += SceneObject.Forward * flySpeed * Clock.DeltaTime;
    }

    void StartEffect()
    {
        EffectCenter.StartEffect(Session, LOD, particleScale, BulletPtlName, SceneObject);
        startFlyTime = Clock.Time;
    }

    static float Global(string name) => Conf.GetInstance().GlobalValueFloat(name);

    static float Between(string least, string most) => Dice.Range(Global(least), Global(most));
}
