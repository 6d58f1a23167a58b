/*
 * Keeps the state, side, facing and size of one deploy spot and paints it to match. Changes of
 * state go through the GridState setter, which asks the MapGroundGridManager for the material of
 * that state. Setting GridAttribute derives the starting state from the side, whereas Set takes
 * both as given. Positions are read live from the scene object, and its name serves as the index.
 */
using System.Globalization;
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using ZRGame.Simulation.Maps;

namespace ZRGame.Maps;

/// <summary>One hexagonal deploy spot, named by its index.</summary>
public sealed class MapGroundGrid : SceneComponent
{
    [Authored]
    public EDeployUnitType DeployUnitType;

    [Authored]
    internal MapGroundGridManager? m_gridManager;

    [Authored]
    internal EGridState m_gridState;

    [Authored]
    internal EGridAttribute m_gridAttribute;

    [Authored]
    internal Vector3 m_direction;

    [Authored]
    internal float m_gridRadius = ZRGame.Simulation.Maps.MapHexagon.Edge;

    [Authored]
    internal int m_unlockIndex;

    public enum EGridState
    {
        Gray,
        Green,
        Red,
        Selected,

        /// <summary>Free, and under a dragged troop.</summary>
        CanDespose,

        /// <summary>Not usable, and under a dragged troop.</summary>
        CantDespose,

        /// <summary>Holds one of the player's troops.</summary>
        Desposed,
    }

    public enum EGridAttribute
    {
        Unknow,
        Defend,
        Attack,
        Decoration,
    }

    public enum EDeployUnitType
    {
        Troops = 0,
        Headquarters = 2,
    }

    public EGridState GridState
    {
        get => m_gridState;
        set
        {
            m_gridState = value;
            // The manager is looked for two levels up, on the parent's parent, and kept once
            // found. Without one the state is still stored, but the renderer's material becomes
            // null.
            m_gridManager ??= SceneObject.Parent?.Parent?.GetComponent<MapGroundGridManager>();
            if (GetComponent<Renderer>() is { } renderer)
                renderer.SharedMaterial = m_gridManager?.GetMaterialByGridState(value);
        }
    }

    /// <summary>Setting it also resets the state.</summary>
    public EGridAttribute GridAttribute
    {
        get => m_gridAttribute;
        // Setting Defend turns the spot Green and repaints it, whatever state it had, so a
        // Selected or Desposed mark is lost.
        set => (m_gridAttribute, GridState) = (value, GetInitStateByGridAttribute(value));
    }

    /// <summary>The way a troop placed here faces.</summary>
    public Vector3 GridForward3
    {
        get => m_direction;
        set => m_direction = value;
    }

    public Vector2 GridForward2 => m_direction.XZ;
    public Vector3 GridPosition3 => SceneObject.Position;
    public Vector2 GridPosition2 => SceneObject.Position.XZ;

    /// <summary>From the centre to a corner.</summary>
    public float GridRadius
    {
        // Stored unscaled and scaled on reading: at a scale of 2, a radius set to 10 reads as 20.
        get => m_gridRadius * MapScale.GetScale();
        set => m_gridRadius = value;
    }

    /// <summary>
    /// The object's name must be a whole number such as "12"; any other name throws.
    /// </summary>
    public int GridIndex => int.Parse(SceneObject.Name, CultureInfo.InvariantCulture);
    public int UnlockIndex => m_unlockIndex;

    public static EGridState GetInitStateByGridAttribute(EGridAttribute attr) =>
        attr switch
        {
            EGridAttribute.Defend => EGridState.Green,
            EGridAttribute.Attack => EGridState.Red,
            _ => EGridState.Gray,
        };

    /// <summary>A point on an edge is inside.</summary>
    public bool Contains(Vector2 point) => MapCell.Contains(GridPosition2, GridRadius, point);

    /// <summary>
    /// Writes the attribute's field directly, so that the given state is painted once and no
    /// starting state comes first.
    /// </summary>
    internal void Set(EGridAttribute attribute, EGridState state) => (m_gridAttribute, GridState) = (attribute, state);
}
