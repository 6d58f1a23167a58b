/*
 * Reads a named number from the path's nodes and applies it as the roam advances. OnRoamTrigger
 * collects the node properties, and OnUpdate builds a curve over the share of the path covered,
 * then hands its value at TrackEvent's lastPercent to Apply.
 */
using System.Globalization;
using Engine.Maths;
using Engine.Scenes;
using ZRCommon.Tracks;

namespace ZRCommon.Roams;

/// <summary>Follows one named number between the nodes of a roam's path.</summary>
public abstract class PathValueEvent(string propertyName) : SceneComponent, IRoamEvent
{
    bool isTrigger;
    PathProperty[] m_property = [];
    Curve? valueByPercent;

    protected TargetRoam m_roam { get; private set; } = null!;

    /// <summary>The value at an end of the path whose node gives none.</summary>
    protected abstract float EndValue { get; }

    public virtual void OnRoamTrigger()
    {
        isTrigger = true;
        m_roam = SceneObject.RequireComponent<TargetRoam>();
        // Without a path there are no properties, and the curve stays at EndValue throughout.
        m_property = m_roam.targetPath?.SceneObject.GetComponents<PathProperty>() ?? [];
    }

    public virtual void OnRoamStop() => isTrigger = false;

    protected abstract void Apply(float value);

    protected override void OnUpdate()
    {
        if (isTrigger && GetComponent<TrackEvent>() is { } progress)
            Apply((valueByPercent ??= ReadValues(progress)).Evaluate(progress.lastPercent));
    }

    Curve ReadValues(TrackEvent progress)
    {
        SortedDictionary<float, float> values = [];
        foreach (var node in m_property)
        {
            var entry = Array.Find(
                node.property,
                entry => entry.name.Equals(propertyName, StringComparison.OrdinalIgnoreCase)
            );
            // Nodes without a readable number are skipped, and the first of two at the same
            // percent wins.
            if (float.TryParse(entry?.param, CultureInfo.InvariantCulture, out var value))
                values.TryAdd(progress.GetPercent(node.nodeId), value);
        }
        // The ends come last so that a node's own value there is kept. One node at 0.5 with 30 and
        // an EndValue of 60 give 45 at 0.25.
        values.TryAdd(0, EndValue);
        values.TryAdd(1, EndValue);
        return Curve.Linear([.. values.Select(pair => (pair.Key, pair.Value))]);
    }
}
