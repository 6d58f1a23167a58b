/*
 * Holds a town's authored objects, radius and unit positions as plain data, adding no behaviour to
 * MapObject.
 */
using Engine.Assets;
using Engine.Scenes;

namespace ZRGame.Maps.Markers;

/// <summary>Marks a town, whole and damaged.</summary>
public sealed class MapObjectCity : MapObject
{
    [Authored]
    public SceneObject? CityNormal,
        CityDamage;

    [Authored]
    public float CityRadius = 30;

    [Authored]
    public Vector2[] UnitPositions = [];
}
