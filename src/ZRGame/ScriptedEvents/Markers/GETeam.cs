using Engine.Assets;
using Engine.Scenes;

namespace ZRGame.ScriptedEvents.Markers;

/// <summary>A team for a script to create where its object stands and faces.</summary>
public sealed class GETeam : SceneComponent
{
    [Authored]
    public string Tag = "";

    [Authored]
    public int UnitId;

    [Authored]
    public int UnitStar;

    /// <summary>Seconds that the units take to drive in.</summary>
    [Authored]
    public float EntranceTime;

    [Authored]
    public TargetStyle targetStyle;

    /// <summary>The mark over the team.</summary>
    public enum TargetStyle
    {
        None,
        Aim,
        Shield,
    }
}
