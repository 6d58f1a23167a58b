/*
 * Holds a headquarters' authored objects and radius, and at start resets its own object's local
 * scale to one.
 */
using Engine.Assets;
using Engine.Scenes;

namespace ZRGame.Maps.Markers;

/// <summary>Marks a headquarters, whole and damaged.</summary>
public sealed class MapObjectHeadquarters : MapObject
{
    [Authored]
    public SceneObject? HeadquartersNormal,
        HeadquartersDamage;

    [Authored]
    public float HeadquartersRadius = 30;

    protected override void OnStart() => SceneObject.LocalScale = Vector3.One;
}
