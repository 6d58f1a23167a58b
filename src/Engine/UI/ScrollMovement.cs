namespace Engine.UI;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollMovement
{
    Elastic,
    Clamped,
    Unrestricted,
}
