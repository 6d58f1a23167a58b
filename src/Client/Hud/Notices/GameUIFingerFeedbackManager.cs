/*
 * Follows each finger by id from Down through Drag to Up, with one tracked mark per finger.
 */
namespace Client.Hud.Notices;

/// <summary>Keeps a mark under every finger that touches the field.</summary>
public sealed class GameUIFingerFeedbackManager : SceneComponent
{
    public const string MarkTemplate = "GameHint/Down";

    /// <summary>The mark of a quick tap stays this long.</summary>
    const float ShortestSeconds = 0.5f;

    readonly Dictionary<int, CFingerFeedback> Dict_Feedback = [];

    public static GameUIFingerFeedbackManager? Instance
    {
        get => field.IfAlive();
        private set;
    }

    /// <param name="mulitSel">Marks the finger even when marks are switched off.</param>
    public void Down(int id, Vector2 pos, bool mulitSel)
    {
        // Without a configuration the comparison with 0 is false, so the mark is shown.
        if (!mulitSel && Conf.GetInstance()?.GlobalValueInt("IsUseFingerMark") == 0)
            return;
        ClearFingerUI(id);
        // Stored before Drag is called, because Drag finds the mark by id; for a finger without a
        // mark it does nothing.
        Dict_Feedback[id] = new CFingerFeedback(HudTemplates.Make(MarkTemplate, SceneObject), Clock.Time);
        Drag(id, pos);
    }

    public void Drag(int id, Vector2 pos) => Dict_Feedback.GetValueOrDefault(id)?.DragUpdate(ScreenToCanvasPos(pos));

    public void Up(int id) => ClearFingerUI(id);

    public void ClearFingerUI(int id)
    {
        if (Dict_Feedback.Remove(id, out var finger))
            finger.DestroyUIS();
    }

    public Vector3 ScreenToCanvasPos(Vector2 screen) => SceneObject.GetUIRect().FromScreen(screen).AtDepth();

    protected override void OnCreate() => Instance = this;

    sealed record CFingerFeedback(SceneObject DownUI, float DownUICreatTime)
    {
        public void DragUpdate(Vector3 pos) => DownUI.GetUIRect().AnchoredPosition = pos.XY;

        /// <summary>
        /// A mark made at 10.0 and released at 10.2 stays another 0.3 seconds; after half a second
        /// or more it goes without delay. It has left the dictionary by then, so it no longer
        /// follows the finger.
        /// </summary>
        public void DestroyUIS() => DownUI.Destroy(MathF.Max(DownUICreatTime + ShortestSeconds - Clock.Time, 0));
    }
}
