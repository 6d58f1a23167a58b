using Engine.Assets;
using Engine.Maths;
using Engine.Scenes;

namespace ZRGame.Maps.Trees;

/// <summary>A tree that a blast can burn or splinter.</summary>
public sealed class MapTreeItem : SceneComponent
{
    /// <summary>Shared by all trees, so that wrecks made one after another differ.</summary>
    static int RD;

    [Authored]
    public SceneObject? Tree;

    /// <summary>The burnt trunks, of which one is shown.</summary>
    [Authored]
    public SceneObject[]? CanHai_ShuGan;

    /// <summary>The splintered stumps, of which one is shown.</summary>
    [Authored]
    public SceneObject[]? CanHai_SuiPian;

    public Vector2 Position { get; private set; }
    public bool Destroyed { get; private set; }

    /// <summary>False when the tree was wrecked already.</summary>
    public bool Burn() => Wreck(CanHai_ShuGan);

    /// <inheritdoc cref="Burn"/>
    public bool Ruin() => Wreck(CanHai_SuiPian);

    protected override void OnCreate()
    {
        Position = SceneObject.Position.XZ;
        Tree?.SetActive(true);
        foreach (var wreck in (CanHai_ShuGan ?? []).Concat(CanHai_SuiPian ?? []))
            wreck.SetActive(false);
    }

    bool Wreck(SceneObject[]? variants)
    {
        if (Destroyed)
            return false;
        Tree?.SetActive(false);
        if (variants is [_, ..])
            variants[RD++ % variants.Length].SetActive(true);
        return Destroyed = true;
    }
}
