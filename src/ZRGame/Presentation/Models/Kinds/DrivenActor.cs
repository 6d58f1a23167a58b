namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A tank or a car: it rocks as it starts, stops and fires, and reels away from a hit.</summary>
public abstract class DrivenActor : RiggedActor
{
    protected DrivingClips clips = DrivingClips.Tank;

    protected override void StartModel()
    {
        base.StartModel();
        AnimSetWrapMode(clips.Drive, WrapMode.Loop);
        CheckBone(SpecialBones?.m_bodyAnimTrs, "m_bodyAnimTrs");
        CheckBone(SpecialBones?.m_bodyBackTrs, "m_bodyBackTrs");
    }

    protected override void Play_MoveStart(object? param)
    {
        base.Play_MoveStart(param);
        Effect_MoveStart();
    }

    protected override void Play_Move(object? param)
    {
        AnimPlay(clips.Drive);
        Effect_Move();
    }

    protected override void Play_MoveEnd(object? param)
    {
        AnimPlay(clips.Stop);
        Effect_MoveEnd();
    }

    protected override void Play_Attack(object? param)
    {
        AnimPlay(clips.Fire);
        Effect_Attack();
    }

    protected override void Play_Damage(object? param)
    {
        if (param is not Bullet.HitInfo hit)
            return;
        TurnTiltAxis(hit.direction);
        AnimPlay(clips.Damage);
        Effect_Damage();
    }

    protected void CheckBone(SceneObject? bone, string name)
    {
        if (bone is null && Stage is not null)
            ZROutput.LogError($"{team.unitModelItem_Model}'s {name} is null!!");
    }

    /// <summary>Turns the bone that the damage clip rocks to face the shot, while the body under it stays as it is.</summary>
    void TurnTiltAxis(Vector2 shot)
    {
        if (shot == Vector2.Zero || SpecialBones is not { m_bodyAnimTrs: { } axis, m_bodyBackTrs: { } body })
            return;
        var steady = body.Rotation;
        axis.Up = -shot.OnGround();
        body.Rotation = steady;
    }
}
