using Engine.UI;

namespace Framework.Overlays;

/// <summary>Shows the mean frame rate of the last ten frames in the bottom right corner.</summary>
public sealed class ShowFPS : SceneComponent
{
    const int Samples = 10;

    static readonly Vector2 LabelSize = new(60, 30);

    [Authored]
    public bool Showfps;

    readonly float[] rates = new float[Samples];
    int nextSlot;

    public static ShowFPS? Instance { get; private set; }

    internal string Text => $"fps:{(int)rates.Average()}";

    protected override void OnCreate()
    {
        // It outlives the scene that made it: a scene entered again must not add a second one.
        if (Instance.IsAlive() && Instance != this)
        {
            SceneObject.Destroy();
            return;
        }
        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        // Unscaled, or slow motion would read as a faster machine.
        rates[nextSlot] = 1 / Clock.UnscaledDeltaTime;
        nextSlot = (nextSlot + 1) % Samples;
    }

    protected override void OnGui()
    {
        if (Showfps)
            Gui.Label(new Rect(Gui.Size - LabelSize, LabelSize), Text);
    }
}
