namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows a mine. Those of the watcher's foe stay hidden until they are found.</summary>
public sealed class UnitStageATMine(int id, Unit unit) : UnitStage(id, unit)
{
    public override void EventAnimation(string animationName, object? param)
    {
        if (animationName == StageUnitAnimationStateDefine.Die)
            GetActorObject()?.SetActive(false);
        else if ((animationName, param) is (StageUnitAnimationStateDefine.Expose, bool shown))
            GetActorObject()?.SetActive(shown);
    }

    protected override void SetUp(SceneObject model)
    {
        StandAt(GetUnit().GetPosition());
        model.SetActive(!Liveries.IsWatchersFoe(Team));
    }
}
