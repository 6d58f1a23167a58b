namespace ZRCommon.Roams;

/// <summary>A component that is told when the roam or roam order on its object starts and stops.</summary>
public interface IRoamEvent
{
    void OnRoamTrigger();
    void OnRoamStop();
}
