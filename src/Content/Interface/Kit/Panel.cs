using Client.UI.Widgets;
using Engine.Text;
using Engine.UI;

namespace Content.Interface.Kit;

/// <summary>
/// A rectangle under construction. What is added to a row, column or grid flows; in any other panel a thing of
/// fixed size is centred and the rest covers the panel, until <see cref="At"/> or <see cref="Fill(Edges)"/> says otherwise.
/// </summary>
public sealed partial class Panel(SceneObject item)
{
    bool isDialog;

    public const float Gap = 8;

    /// <summary>The picture behind a dialog's content, which frames it.</summary>
    public const string DialogFrame = "Frame";

    public SceneObject Object => item;

    public UIRect Rect { get; } = item.GetUIRect();

    LayoutSize Wish => item.GetOrAddComponent<LayoutSize>();

    LayoutGroup? ParentLayout => item.Parent?.GetComponent<LayoutGroup>();

    public static implicit operator SceneObject(Panel panel) => panel.Object;

    public T With<T>()
        where T : SceneComponent, new() => item.AddComponent<T>();

    /// <summary>Takes it out of the flow and pins it to a place of its parent. The offset's y is up.</summary>
    public Panel At(Alignment place, float x = 0, float y = 0, float? width = null, float? height = null)
    {
        var wish = item.GetComponent<LayoutSize>();
        var size = new Vector2(width ?? wish?.MinWidth ?? -1, height ?? wish?.MinHeight ?? -1);
        LeaveFlow();
        Rect.Place(place, new Vector2(x, y), Vector2.Max(size, Vector2.Zero));
        return Fit(width: size.X < 0, height: size.Y < 0);
    }

    public Panel Fill(float margin = 0) => Fill(new Edges(margin));

    /// <summary>Takes it out of the flow and covers its parent, less a margin.</summary>
    public Panel Fill(Edges margin)
    {
        LeaveFlow();
        Rect.Stretch(margin);
        return Fit(width: false, height: false);
    }

    /// <summary>Runs it along the whole top or bottom of its parent.</summary>
    public Panel Across(Alignment edge, float height, float margin = 0)
    {
        At(edge, width: 0, height: height);
        Rect.SetAnchors(Rect.AnchorMin with { X = 0 }, Rect.AnchorMax with { X = 1 });
        (Rect.Pivot, Rect.SizeDelta) = (Rect.Pivot with { X = 0.5f }, new Vector2(-2 * margin, height));
        return this;
    }

    public Panel Sized(float? width = null, float? height = null)
    {
        if (width is { } across)
        {
            (Wish.MinWidth, Wish.PreferredWidth, Wish.FlexibleWidth) = (across, across, 0);
            Fix(Axis.Horizontal, across);
        }
        if (height is { } down)
        {
            (Wish.MinHeight, Wish.PreferredHeight, Wish.FlexibleHeight) = (down, down, 0);
            Fix(Axis.Vertical, down);
        }
        return this;
    }

    /// <summary>Gives it a share of the room that its row or column has left.</summary>
    public Panel Grow(float share = 1)
    {
        if (ParentLayout is VerticalLayout)
            (Wish.MinHeight, Wish.PreferredHeight, Wish.FlexibleHeight) = (0, 0, share);
        else
            (Wish.MinWidth, Wish.PreferredWidth, Wish.FlexibleWidth) = (0, 0, share);
        return this;
    }

    /// <summary>Asks its row for <paramref name="width"/> and no more, and gives up what a narrower row lacks.</summary>
    public Panel UpTo(float width)
    {
        (Wish.MinWidth, Wish.PreferredWidth, Wish.FlexibleWidth) = (0, width, 0);
        return this;
    }

    /// <summary>Where a label's text, or a layout's children, gather.</summary>
    public Panel Aligned(Alignment alignment)
    {
        item.GetComponent<Label>()?.Alignment = alignment;
        item.GetComponent<LayoutGroup>()?.ChildAlignment = alignment;
        return this;
    }

    public Panel Named(string name)
    {
        item.Name = name;
        return this;
    }

    public Panel Hidden()
    {
        item.SetActive(false);
        return this;
    }

    /// <summary>A child that lays nothing out. It is as wide as a column, and covers a free panel.</summary>
    public Panel Group(string name, Action<Panel>? build = null)
    {
        var child = new Panel(item.AddChild(name));
        child.Rect.Stretch();
        if (child.ParentLayout is VerticalLayout)
            child.Wish.FlexibleWidth = 1;
        build?.Invoke(child);
        return child;
    }

    Panel Fit(bool width, bool height)
    {
        var fitter = width || height ? item.GetOrAddComponent<ContentFitter>() : item.GetComponent<ContentFitter>();
        fitter?.Horizontal = width ? FitMode.Preferred : FitMode.None;
        fitter?.Vertical = height ? FitMode.Preferred : FitMode.None;
        return this;
    }

    void LeaveFlow()
    {
        if (ParentLayout is not null)
            Wish.IgnoreLayout = true;
    }

    void Fix(Axis axis, float length)
    {
        var index = (int)axis;
        if (Rect.AnchorMin[index] != Rect.AnchorMax[index])
            Rect.SetAnchors(Rect.AnchorMin.WithElement(index, 0.5f), Rect.AnchorMax.WithElement(index, 0.5f));
        Rect.SetSize(axis, length);
    }
}
