namespace Engine.Scenes;

/// <summary>A named node of the scene tree, with a pose, children and components.</summary>
public sealed partial class SceneObject : EngineObject
{
    static readonly List<SceneObject> roots = [];
    readonly List<SceneObject> children = [];
    bool dying;

    /// <summary>Makes an active object in the active scene, or under a parent and on its layer.</summary>
    public SceneObject(string name = "Object", SceneObject? parent = null)
        : this(name, dormant: parent?.IsDormant ?? false)
    {
        BuiltByCode = !IsDormant;
        Layer = parent?.Layer ?? Layers.Default;
        Attach(parent);
        ActiveInHierarchy = ShouldBeActive;
        parent?.NotifyChildrenChanged();
    }

    internal SceneObject(string name, bool dormant) => (Name, IsDormant) = (name, dormant);

    public static IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>
    /// Told of each component that code adds to a live object, once it is set up and just before its creation step:
    /// what it will find then is what its creation step finds.
    /// </summary>
    public static event Action<SceneComponent>? AddedByCodeWaking;

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer
    {
        get;
        set
        {
            field = value;
            if (ActiveInHierarchy)
                Physics.Rays.Invalidate();
        }
    }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public int ChildCount => children.Count;
    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>True inside a template: nothing here runs, draws or can be found in the scene.</summary>
    public bool IsDormant { get; }

    /// <summary>Made by the game's code as it runs, not copied from a template or read from a scene.</summary>
    public bool BuiltByCode { get; }

    /// <summary>The scene that a root belongs to; null when it is kept across scene loads.</summary>
    public string? SceneName { get; internal set; }

    static readonly Stack<List<SceneComponent>> spareLists = [];

    public bool ActiveSelf { get; internal set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell that its object went off and on again.</summary>
    internal int Deactivations { get; private set; }

    readonly List<SceneComponent> components = [];
    CanvasNode? canvasNode;

    Matrix4x4 localToWorld;
    Quaternion worldRotation;
    bool poseStale = true;
    int poseVersion;

    public Vector3 LocalPosition
    {
        get;
        set => ChangePose(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => ChangePose(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => ChangePose(ref field, value);
    } = Vector3.One;

    /// <summary>The place among the parent's children; a value out of range is clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || SiblingIndex == value || !siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.NotifyChildrenChanged();
        }
    }

    List<SceneObject>? Siblings => Parent?.children ?? (IsDormant ? null : roots);

    public SceneObject AddChild(string name) => new(name, this);

    public SceneObject GetChild(int index) => children[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the other object or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>
    /// Lets this object and what lies below it outlive scene loads. A child first moves to the top level, where it
    /// stands: keeping its root would keep everything else that its scene put in that tree, such as the controls of a
    /// screen left behind, which would then take presses meant for the next scene. A child of a hidden parent stays
    /// hidden at the top level: leaving the parent must not show what the parent hid.
    /// </summary>
    public void KeepAcrossScenes()
    {
        bool hidden = !ActiveInHierarchy;
        SetParent(null);
        if (hidden)
            SetActive(false);
        SceneName = null;
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerRecursively(layer);
    }

    /// <summary>Moves this to the end of another parent's children. A destroyed parent counts as none.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent = parent.IfAlive();
        if (parent == Parent || dying)
            return;
        if (parent is not null && (parent.IsWithin(this) || parent.IsDormant != IsDormant))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}");

        var (position, rotation, scale, oldParent) = (Position, Rotation, WorldScale, Parent);
        Siblings?.Remove(this);
        Attach(parent);
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        OwnComponent<UIRect>()?.OnReparented(keepWorldPose);
        oldParent?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
        NotifyParentChanged();
        RefreshActivity();
    }

    public override void DestroyNow()
    {
        if (dying)
            return;
        var doomed = DescendantsAndSelf();
        doomed.RemoveAll(static node => node.dying);
        foreach (var node in doomed)
            node.dying = true;
        RefreshActivity();

        // A disable step may have added children; they go too.
        if (children.Count > 0)
            doomed = [.. doomed.Union(DescendantsAndSelf())];
        List<SceneComponent> finishing = [];
        foreach (var node in doomed)
            finishing.AddRange(node.components);
        foreach (var component in finishing)
            component.Finish();
        foreach (var node in doomed)
            node.dying = node.IsDestroyed = true;
        Siblings?.Remove(this);
        Parent?.NotifyChildrenChanged();
    }

    public override string ToString() => Path;

    internal void Attach(SceneObject? parent)
    {
        Parent = parent;
        SceneName = SceneLoader.ActiveName;
        Siblings?.Add(this);
        InvalidatePose();
    }

    void NotifyChildrenChanged()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Run(LifeStep.ChildrenChanged);
    }

    void NotifyParentChanged()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Run(LifeStep.ParentChanged);
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyParentChanged();
    }
}
