/*
 * Keeps a number within a range and shows it by moving anchors or filling an image. Presses and
 * drags become a share of the track and pass through NormalizedValue and Value to
 * SetValueWithoutNotify, whose Change call runs OnPropertyChanged to place the fill and handle.
 * Listeners hear only of changes made through Value.
 */
namespace Engine.UI;

/// <summary>A value on a track; with interactable off, a progress bar. Fill and handle move within their parents.</summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    /// <summary>
    /// Narrowing the range does not rewrite this: a stored 8 reads as 5 once MaxValue is 5, and as
    /// 8 again when it returns to 10.
    /// </summary>
    [Authored]
    internal float value;

    /// <summary>Stretched to the value, or filled to it if it is a filled image.</summary>
    [Authored]
    public UIRect? Fill
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public UIRect? Handle
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public Axis Axis
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Grows leftwards or downwards.</summary>
    [Authored]
    public bool Reversed
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public float MinValue
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public float MaxValue
    {
        get;
        set => Change(ref field, value);
    } = 1;

    [Authored]
    public bool WholeNumbers
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public Listeners<float> OnValueChanged { get; set; } = new();

    public float Value
    {
        get => Limited(value);
        set
        {
            // Limited values are compared, so with WholeNumbers a move from 3 to 3.4 raises
            // nothing.
            var before = Value;
            SetValueWithoutNotify(value);
            if (Value != before)
                OnValueChanged.Invoke(Value);
        }
    }

    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    public void SetValueWithoutNotify(float newValue) => Change(ref value, Limited(newValue));

    public virtual void OnInitializePotentialDrag(PointerEvent eventData) => eventData.UseDragThreshold = false;

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        OnDrag(eventData);
    }

    public virtual void OnDrag(PointerEvent eventData)
    {
        var track = (Handle ?? Fill)?.ParentRect ?? UIRect;
        if (!IsUsable || !track.ScreenToLocal(eventData.Position, out var point))
            return;
        // A point at 50 on a track from -100 to 100 gives 0.75, or 0.25 when reversed. Shares
        // beyond 0 to 1 are limited by Value.
        var share = ((point - track.Area.Min) / track.Size)[(int)Axis];
        NormalizedValue = Reversed ? 1 - share : share;
    }

    protected override void OnPropertyChanged()
    {
        base.OnPropertyChanged();
        // Reversed at 0.25, the handle sits at 0.75 and a stretched fill spans 0.75 to 1.
        var at = Reversed ? 1 - NormalizedValue : NormalizedValue;
        if (Fill?.GetComponent<Image>() is { Type: ImageType.Filled } image)
            image.FillAmount = NormalizedValue;
        else
            Anchor(Fill, Reversed ? at : 0, Reversed ? 1 : at);
        Anchor(Handle, at, at);
    }

    void Anchor(UIRect? part, float from, float to) =>
        part?.SetAnchors(part.AnchorMin.WithElement((int)Axis, from), part.AnchorMax.WithElement((int)Axis, to));

    /// <summary>
    /// Rounds before limiting, so a fractional end can be returned: with MaxValue 2.5, 2.6 rounds
    /// to 3 and gives 2.5. NaN, as from 0 / 0 on a track of no width, becomes MinValue.
    /// </summary>
    float Limited(float wanted) =>
        float.IsNaN(wanted)
            ? MinValue
            : Math.Max(MinValue, Math.Min(MaxValue, WholeNumbers ? MathF.Round(wanted) : wanted));
}
