/*
 * Collects tracks and events through methods that return the clip itself, so that calls can be
 * chained. Each track method names a property and passes its keys to Add, which widens the values
 * to Vector4, appends a ClipTrack and stretches Length if needed. Eased affects only the tracks
 * added later, so its place in the chain matters. Sample builds a ClipState for the given tree,
 * sets its time and applies it.
 */
namespace Engine.Animation;

/// <summary>Keyed changes to a tree of objects. Built by chaining: <c>clip.Scale("Panel", (0, small), (0.2f, full))</c>.</summary>
public sealed class AnimationClip : Asset
{
    [Authored]
    internal List<ClipTrack> tracks = [];

    [Authored]
    internal List<ClipEvent> events = [];
    /// <summary>
    /// Read by Add when a track is created, so tracks already in the list keep theirs.
    /// </summary>
    Easing easing;

    public AnimationClip(string name, WrapMode wrapMode = WrapMode.Default) => (Name, WrapMode) = (name, wrapMode);

    AnimationClip() { }

    /// <summary>Seconds. Adding a later key or event lengthens the clip.</summary>
    [Authored]
    public float Length { get; set; }

    [Authored]
    public WrapMode WrapMode { get; set; }

    public IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>Sets the easing of the tracks added after this.</summary>
    public AnimationClip Eased(Easing value)
    {
        easing = value;
        return this;
    }

    public AnimationClip Move(string path, params (float Time, Vector3 Value)[] keys) =>
        Add(path, ClipProperty.Position, keys, Widen);

    /// <summary>Euler angles, blended as numbers: 0 to 360 is a full turn.</summary>
    public AnimationClip Turn(string path, params (float Time, Vector3 Value)[] keys) =>
        Add(path, ClipProperty.EulerAngles, keys, Widen);

    public AnimationClip Scale(string path, params (float Time, Vector3 Value)[] keys) =>
        Add(path, ClipProperty.Scale, keys, Widen);

    /// <summary>
    /// One number fills all the components, so 0.5 scales x, y and z alike.
    /// </summary>
    public AnimationClip Scale(string path, params (float Time, float Value)[] keys) =>
        Add(path, ClipProperty.Scale, keys, Widen);

    /// <summary>The anchored position of a canvas rectangle.</summary>
    public AnimationClip Slide(string path, params (float Time, Vector2 Value)[] keys) =>
        Add(path, ClipProperty.AnchoredPosition, keys, Widen);

    public AnimationClip Resize(string path, params (float Time, Vector2 Value)[] keys) =>
        Add(path, ClipProperty.SizeDelta, keys, Widen);

    public AnimationClip Tint(string path, params (float Time, Color Value)[] keys) =>
        Add(path, ClipProperty.Color, keys, c => c.ToVector4());

    public AnimationClip Fade(string path, params (float Time, float Value)[] keys) =>
        Add(path, ClipProperty.Opacity, keys, Widen);

    public AnimationClip Fill(string path, params (float Time, float Value)[] keys) =>
        Add(path, ClipProperty.FillAmount, keys, Widen);

    /// <summary>
    /// True becomes 1 and false 0. Add gives this property Easing.Hold, whatever Eased has set.
    /// </summary>
    public AnimationClip Show(string path, params (float Time, bool Value)[] keys) =>
        Add(path, ClipProperty.Active, keys, on => Widen(on ? 1f : 0f));

    public AnimationClip Raise(float time, string name, string argument = "")
    {
        // Events stay in the order of the calls; they are not sorted by time here.
        events.Add(new ClipEvent(time, name, argument));
        Length = MathF.Max(Length, time);
        return this;
    }

    /// <summary>Poses a tree as it is at a time, without raising events.</summary>
    public void Sample(SceneObject root, float time) => new ClipState(Name, this, root) { Time = time }.Apply(1f);

    static Vector4 Widen(Vector3 value) => new(value, 0f);

    static Vector4 Widen(Vector2 value) => new(value, 0f, 0f);

    static Vector4 Widen(float value) => new(value);

    /// <summary>
    /// Needs at least one key, with the latest one last, because only the last key's time counts
    /// towards the length. Times and values go into two arrays that match by index.
    /// </summary>
    AnimationClip Add<T>(string path, ClipProperty property, (float Time, T Value)[] keys, Func<T, Vector4> widen)
    {
        var stepped = property is ClipProperty.Active;
        tracks.Add(
            new ClipTrack(
                path,
                property,
                stepped ? Easing.Hold : easing,
                [.. keys.Select(key => key.Time)],
                [.. keys.Select(key => widen(key.Value))]
            )
        );
        // Only ever lengthens: a track that ends at 0.2 leaves a clip of 0.5 seconds as it is, and
        // one that ends at 0.8 makes it 0.8.
        Length = MathF.Max(Length, keys[^1].Time);
        return this;
    }
}
