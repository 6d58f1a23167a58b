using Engine.Assets;
using Engine.Scenes;

namespace ZRCommon.Roams;

/// <summary>Gives the roam on its object a kind of target move while it runs.</summary>
public sealed class TargetMoveEvent : SceneComponent, IRoamEvent
{
    [Authored]
    public TargetMoveType type;
    TargetRoam? roam;

    public void OnRoamTrigger()
    {
        roam = GetComponent<TargetRoam>();
        roam?.SetTargetMove(
            type switch
            {
                TargetMoveType.Vibration => new TargetMoveVibration(),
                TargetMoveType.Focalize => new TargetMoveFocalize(),
                _ => new TargetMove(),
            }
        );
    }

    public void OnRoamStop()
    {
        roam?.SetTargetMove(null);
        roam = null;
    }
}
