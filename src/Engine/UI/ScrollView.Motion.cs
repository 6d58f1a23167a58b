/*
 * Moves the scroll view's content each frame and reports where it stands. While dragging,
 * OnLateUpdate only measures the speed; afterwards Coast lets the content run on, spring back or
 * stop at its ends. Extent and Correction say where those ends are, and PositionAlong and
 * MoveAlong turn them into a position from 0 to 1 and back.
 */
namespace Engine.UI;

public partial class ScrollView
{
    /// <summary>
    /// A speed that decays by a factor never reaches zero, so motion below these limits is ended
    /// outright.
    /// </summary>
    const float RestingSpeed = 1;
    const float RestingDistance = 0.05f;
    const float Stiffness = 0.55f;
    const float SpeedSmoothing = 10;

    protected override void OnLateUpdate()
    {
        if (!Content.IsAlive())
            return;
        Layouts.Flush();
        var seconds = Clock.UnscaledDeltaTime;
        // Blends in the measured speed, so one uneven frame does not decide the throw. A frame of
        // 0.02 seconds counts for 0.2, and one of 0.1 or longer replaces the old speed.
        if (IsDragging)
            Velocity = Vector2.Lerp(
                Velocity,
                (Content.AnchoredPosition - lastPosition) / seconds,
                Math.Min(1, seconds * SpeedSmoothing)
            );
        else if (Content.GetComponent<SpringMove>() is not { Enabled: true })
            Coast(seconds);

        if (Content.AnchoredPosition == lastPosition && Content.Size - View.Size == lastSize)
            return;
        (lastPosition, lastSize) = (Content.AnchoredPosition, Content.Size - View.Size);
        PlaceThumb();
        OnValueChanged.Invoke(NormalizedPosition);
    }

    void Coast(float seconds)
    {
        var correction = Correction(Vector2.Zero);
        if (correction == Vector2.Zero && Velocity == Vector2.Zero)
            return;

        var (x, speedX) = Coast(correction.X, Velocity.X, seconds);
        var (y, speedY) = Coast(correction.Y, Velocity.Y, seconds);
        var shift = new Vector2(x, y) * Axes;
        Velocity = new Vector2(speedX, speedY) * Axes;
        // Cuts the step short at the end of the content and stops only the axis that hit it; the
        // other keeps its speed.
        if (Movement == ScrollMovement.Clamped && Correction(shift) is var stop && stop != Vector2.Zero)
        {
            shift += stop;
            Velocity = new(stop.X == 0 ? Velocity.X : 0, stop.Y == 0 ? Velocity.Y : 0);
        }
        Content.AnchoredPosition += shift;
    }

    (float Shift, float Speed) Coast(float correction, float speed, float seconds)
    {
        if (Movement == ScrollMovement.Elastic && correction != 0)
        {
            // One exact step of a critically damped spring.
            var rate = 2 / Math.Max(Elasticity, 0.001f);
            // With a rate of 20, a correction of 100, no speed and 0.05 seconds, `push` is -100
            // and `left` about -73.6, so the content moves 26.4 of the 100. Being exact, the step
            // gives the same path at any frame rate.
            var decay = MathF.Exp(-rate * seconds);
            var push = (speed - rate * correction) * seconds;
            var left = (push - correction) * decay;
            return Math.Abs(left) < RestingDistance
                ? (correction, 0)
                : (correction + left, (speed - rate * push) * decay);
        }
        // DecelerationRate is the share of speed left after one second: at 0.25, half a second
        // turns 400 into 200.
        speed = Inertia ? speed * MathF.Pow(DecelerationRate, seconds) : 0;
        return Math.Abs(speed) < RestingSpeed ? (0, 0) : (speed * seconds, speed);
    }

    /// <summary>The content's area in the view, padded about its pivot to be no smaller than the view.</summary>
    Rect Extent()
    {
        var area = Content.AreaIn(View);
        // Content 200 high in a view of 300 with a pivot of 1 gets all 100 missing units below it,
        // and so rests at the top.
        var missing = Vector2.Max(Vector2.Zero, View.Size - area.Size);
        return new Rect(area.Min - missing * Content.Pivot, area.Size + missing);
    }

    /// <summary>What must be added to a shift of the content to keep it within its ends.</summary>
    Vector2 Correction(Vector2 shift)
    {
        const float rounding = 0.01f;
        if (Movement == ScrollMovement.Unrestricted)
            return Vector2.Zero;
        var (extent, view) = (Extent(), View.Area);
        // Negative where a gap opens at the low end, positive at the high end. The extent is no
        // smaller than the view, so an axis never has both.
        var correction =
            Vector2.Min(default, view.Min - extent.Min - shift) + Vector2.Max(default, view.Max - extent.Max - shift);
        correction *= Axes;
        return new(
            Math.Abs(correction.X) < rounding ? 0 : correction.X,
            Math.Abs(correction.Y) < rounding ? 0 : correction.Y
        );
    }

    /// <summary>How far the content follows a pull past its end: ever less, and never a whole view.</summary>
    Vector2 Stretch(Vector2 pull)
    {
        // At least one, so an empty view does not divide zero by zero. A pull of 100 in a view of
        // 300 moves the content about 46.
        var size = Vector2.Max(View.Size, Vector2.One);
        return pull * Stiffness * size / (Vector2.Abs(pull) * Stiffness + size);
    }

    float PositionAlong(int axis)
    {
        var extent = Extent();
        var hidden = (extent.Size - View.Size)[axis];
        // Gives 0 with the low ends together and 1 with the high ends, and goes outside that range
        // on overshoot. With nothing hidden the pivot stands in, which avoids dividing by almost
        // zero.
        return hidden > RestingDistance ? (View.Area.Min - extent.Min)[axis] / hidden : Content.Pivot[axis];
    }

    void MoveAlong(int axis, float position)
    {
        // Pending layouts could still change the content's size, on which the shift depends.
        Layouts.Flush();
        var extent = Extent();
        var shift = (View.Area.Min - position * (extent.Size - View.Size) - extent.Min)[axis];
        Content.AnchoredPosition += Vector2.Zero.WithElement(axis, shift);
        Velocity = Velocity.WithElement(axis, 0);
    }

    void PlaceThumb()
    {
        if (Thumb is not null)
            PlaceThumb(Thumb, Vertical ? 1 : 0);
        if (HorizontalThumb is not null)
            PlaceThumb(HorizontalThumb, 0);
    }

    void PlaceThumb(UIRect thumb, int axis)
    {
        // A view of 300 over an extent of 1200 gives a thumb of 0.25, which at position 1 spans
        // the anchors 0.75 to 1. The thumb is hidden when practically everything fits.
        var share = View.Size[axis] / Math.Max(1, Extent().Size[axis]);
        var from = Math.Clamp(PositionAlong(axis), 0, 1) * (1 - share);
        thumb.SetAnchors(thumb.AnchorMin.WithElement(axis, from), thumb.AnchorMax.WithElement(axis, from + share));
        thumb.SceneObject.SetActive(share < 0.999f);
    }
}
