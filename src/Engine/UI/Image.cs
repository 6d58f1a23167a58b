namespace Engine.UI;

/// <summary>Shows a sprite over its rectangle, or a plain block of colour when it has none.</summary>
public partial class Image : Graphic, ILayoutItem
{
    [Authored]
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value)
                return;
            Change(ref field, value);
            Layouts.MarkDirty(SceneObject);
        }
    }

    /// <summary>Shown in place of the sprite while set.</summary>
    public Sprite? OverrideSprite
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public ImageType Type
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shrinks a simple or filled image to the sprite's proportions.</summary>
    [Authored]
    public bool PreserveAspect
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Off, a sliced image is only its frame.</summary>
    [Authored]
    public bool FillCenter
    {
        get;
        set => Change(ref field, value);
    } = true;

    [Authored]
    public FillMethod FillMethod
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where a radial fill starts, in degrees clockwise from the top.</summary>
    [Authored]
    public float FillAngle
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public float FillAmount
    {
        get;
        set => Change(ref field, value > 0 ? Math.Min(value, 1) : 0);
    } = 1;

    public override Texture? MainTexture => Shown?.Texture;

    int ILayoutItem.LayoutPriority => -1;

    Sprite? Shown => OverrideSprite ?? Sprite;

    public void SetNativeSize()
    {
        if (Shown is { } sprite)
            UIRect.Size = sprite.Size;
    }

    public LayoutSizes Measure(Axis axis) =>
        Sprite is null ? LayoutSizes.None
        : Type == ImageType.Sliced ? new(0, Sprite.Border.Total[(int)axis] / Sprite.PixelsPerUnit)
        : new(0, Sprite.Size[(int)axis]);
}
