/*
 * Chooses which ITargetMove a TargetMoveEvent creates when its roam is triggered.
 */
namespace ZRCommon.Roams;

public enum TargetMoveType
{
    Normal,
    Vibration,
    Focalize,
}
