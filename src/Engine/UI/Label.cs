namespace Engine.UI;

/// <summary>Text in a rectangle, drawn at the size in pixels at which it is shown.</summary>
public partial class Label : Graphic, ILayoutItem
{
    static readonly TextLayout Scratch = new();

    float? preferredWidth;

    static readonly UIMesh Layer = new();
    static readonly TextLayout Drawn = new();

    float rasterScale;
    float lastScale;
    int atlasGeneration;

    /// <summary>Set by the input field that this label shows.</summary>
    internal EditMarks? Marks
    {
        get;
        set => Change(ref field, value);
    }

    (float Width, float Height)? preferredHeight;

    /// <summary>Null reads back as empty.</summary>
    [Authored, System.Diagnostics.CodeAnalysis.AllowNull]
    public virtual string Text
    {
        get;
        set => Reflow(ref field, value ?? "");
    } = "";

    [Authored]
    public FontFace Face
    {
        get;
        set => Reflow(ref field, value);
    }

    [Authored]
    public int FontSize
    {
        get;
        set => Reflow(ref field, Math.Max(1, value));
    } = 18;

    [Authored]
    public float LineSpacing
    {
        get;
        set => Reflow(ref field, value);
    } = 1;

    [Authored]
    public bool Rich
    {
        get;
        set => Reflow(ref field, value);
    } = true;

    [Authored]
    public bool Wrap
    {
        get;
        set => Reflow(ref field, value);
    } = true;

    [Authored]
    public Alignment Alignment
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Leaves out the lines below the rectangle, never the first.</summary>
    [Authored]
    public bool Truncate
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shrinks the text from its font size, as far as <see cref="MinFontSize"/>, until it fits.</summary>
    [Authored]
    public bool BestFit
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public int MinFontSize
    {
        get;
        set => Change(ref field, Math.Max(1, value));
    } = 10;

    /// <summary>Zero for no outline.</summary>
    [Authored]
    public float OutlineWidth
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public Color OutlineColor
    {
        get;
        set => Change(ref field, value);
    } = new(0, 0, 0, 0.85f);

    /// <summary>Zero for no shadow.</summary>
    [Authored]
    public Vector2 ShadowOffset
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public Color ShadowColor
    {
        get;
        set => Change(ref field, value);
    } = new(0, 0, 0, 0.6f);

    public Font Font => Font.Of(Face);

    /// <summary>The width of the longest line when nothing wraps.</summary>
    public float PreferredWidth => preferredWidth ??= Measure(FontSize, float.PositiveInfinity).Size.X;

    /// <summary>The height at the rectangle's present width.</summary>
    public float PreferredHeight
    {
        get
        {
            var width = WrapWidth;
            if (preferredHeight?.Width != width)
                preferredHeight = (width, Measure(FontSize, width).Size.Y);
            return preferredHeight.Value.Height;
        }
    }

    /// <summary>The height that the text needs at its font size when it wraps at a width other than its own.</summary>
    public float PreferredHeightAt(float width) => Measure(FontSize, width).Size.Y;

    /// <summary>The font size after best fit.</summary>
    public int ShownFontSize
    {
        get
        {
            var size = FontSize;
            while (BestFit && size > MinFontSize && !FitsAt(size))
                size--;
            return size;
        }
    }

    /// <summary>Whether the text as shown needs more room than the rectangle has.</summary>
    public bool Overflows => !FitsAt(ShownFontSize);

    float WrapWidth => Wrap ? UIRect.Size.X : float.PositiveInfinity;

    public LayoutSizes Measure(Axis axis) => new(0, axis == Axis.Horizontal ? PreferredWidth : PreferredHeight);

    bool FitsAt(int size) => Measure(size, WrapWidth) is { SplitsAWord: false } text && text.Fits(UIRect.Size);

    TextLayout Measure(int size, float width)
    {
        Scratch.Measure(Text, new TextStyle(Face, size), Rich, width, LineSpacing);
        return Scratch;
    }

    void Reflow<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        (preferredWidth, preferredHeight) = (null, null);
        Change(ref field, value);
        Layouts.MarkDirty(SceneObject);
    }
}
