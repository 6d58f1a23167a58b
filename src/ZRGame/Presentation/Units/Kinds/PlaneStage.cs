/*
 * Sets up an aircraft's actor in its starting pose and handles the event that hides or shows it,
 * leaving other events to UnitStage.
 */
namespace ZRGame.Presentation.Units.Kinds;

/// <summary>Shows an aircraft, with its wheels up.</summary>
public abstract class PlaneStage<T>(int id, Unit unit) : UnitStage(id, unit)
    where T : UnitActor, new()
{
    public override void EventAnimation(string animationName, object? param)
    {
        if ((animationName, param) is (StageUnitAnimationStateDefine.HidePlane, bool hide))
            Actor?.HidePlane(hide);
        else
            base.EventAnimation(animationName, param);
    }

    protected override void SetUp(SceneObject model)
    {
        var plane = AddActorComponent<T>(model);
        plane.SetActorTransform(GetUnit().GetPosition(), GetUnit().GetDirection());
        // The pose is applied at once, after it has been set. Models without an undercarriage or
        // propeller bone are passed over.
        plane.ForceUpdate();
        plane.SpecialBones?.m_planeUndercart?.SetActive(false);
        plane.SpecialBones?.m_planeProp?.SetActive(false);
    }
}
