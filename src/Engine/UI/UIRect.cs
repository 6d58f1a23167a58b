namespace Engine.UI;

/// <summary>
/// A rectangle that hangs from its parent's by anchors. The object's position is its pivot, and moving the object
/// by its pose is the same as changing <see cref="AnchoredPosition"/>.
/// </summary>
public sealed partial class UIRect : SceneComponent
{
    static readonly Vector2 Middle = new(0.5f);

    [Authored]
    internal Vector2 anchorMin = Middle;

    [Authored]
    internal Vector2 anchorMax = Middle;

    [Authored]
    internal Vector2 pivot = Middle;

    [Authored]
    internal Vector2 anchoredPosition;

    [Authored]
    internal Vector2 sizeDelta = new(100, 100);

    /// <summary>The local position last given to the object, by which a move through its pose is noticed.</summary>
    [Authored]
    internal Vector2 placedAt;

    Rect settledArea;

    /// <summary>Shares of the parent's size, from its bottom left.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetAnchors(value, anchorMax);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetAnchors(anchorMin, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition + (SceneObject.LocalPosition.AsVector2() - placedAt);
        set
        {
            placedAt = SceneObject.LocalPosition.AsVector2();
            Set(ref anchoredPosition, value);
        }
    }

    /// <summary>How much larger it is than the space between its anchors: its size, when they are together.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => sizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space, where the pivot is at zero.</summary>
    public Rect Area => AreaOf(Size);

    public UIRect? ParentRect => SceneObject.Parent?.CanvasNode.Rect;

    Vector2 AnchorSpan => anchorMin == anchorMax ? default : (ParentRect?.Size ?? default) * (anchorMax - anchorMin);

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        anchorMin = min;
        Set(ref anchorMax, max);
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    public void SetSize(Axis axis, float length) =>
        SizeDelta = sizeDelta.WithElement((int)axis, length - AnchorSpan[(int)axis]);

    /// <summary>Covers the parent, less a margin.</summary>
    public UIRect Stretch(Edges margin = default)
    {
        (anchorMin, anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(margin.Min, -margin.Max);
        return this;
    }

    /// <summary>Puts both anchors and the pivot at one of the nine places of the parent. The offset's y is up.</summary>
    public UIRect Place(Alignment place, Vector2 offset, Vector2 size)
    {
        anchorMin = anchorMax = pivot = new Vector2(place.FromLeft(), 1 - place.FromTop());
        sizeDelta = size;
        AnchoredPosition = offset;
        return this;
    }

    internal void PlaceFromTopLeft(Axis axis, float distance, float length)
    {
        var index = (int)axis;
        var anchor = axis == Axis.Horizontal ? 0 : 1;
        anchorMin[index] = anchorMax[index] = anchor;
        sizeDelta[index] = length;
        var position = axis == Axis.Horizontal ? distance + length * pivot.X : -distance - length * (1 - pivot.Y);
        AnchoredPosition = AnchoredPosition.WithElement(index, position);
    }

    internal void OnReparented(bool keptWorldPose)
    {
        if (keptWorldPose)
            AnchoredPosition = SceneObject.LocalPosition.AsVector2() - AnchorPoint(ParentRect?.Area ?? default);
        else
            Realign();
    }

    internal void Realign() => Realign(ParentRect?.Area ?? default);

    /// <summary>Brings the pose in line with the anchors, and the children with the size. Returns the area.</summary>
    internal Rect Realign(in Rect parentArea)
    {
        var position = SceneObject.LocalPosition;
        anchoredPosition += position.AsVector2() - placedAt;
        placedAt = AnchorPoint(parentArea) + anchoredPosition;
        if (placedAt != position.AsVector2())
            SceneObject.LocalPosition = new Vector3(placedAt, position.Z);

        var area = AreaOf(sizeDelta + parentArea.Size * (anchorMax - anchorMin));
        if (area != settledArea)
            OnResized(area);
        return area;
    }

    protected internal override void OnAdded() => Realign();

    protected override void OnCreate() => Realign();

    void OnResized(Rect area)
    {
        settledArea = area;
        SceneObject.CanvasNode.Graphic?.MarkMeshDirty();
        Layouts.MarkDirty(SceneObject);
        for (var i = 0; i < SceneObject.Children.Count; i++)
            SceneObject.Children[i].CanvasNode.Rect?.Realign(area);
    }

    void Set(ref Vector2 field, Vector2 value)
    {
        // One bad projection must not lose the rectangle for good: moves are tracked as differences.
        if (float.IsFinite(value.X + value.Y))
            field = value;
        Realign();
    }

    Rect AreaOf(Vector2 size) => new(-size * pivot, size);

    Vector2 AnchorPoint(in Rect parentArea) =>
        parentArea.Min + parentArea.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
}
