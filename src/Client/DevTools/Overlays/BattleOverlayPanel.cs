using ZRGame.Simulation.Teams;

namespace Client.DevTools.Overlays;

/// <summary>
/// The battle's developer list of ground overlays that the live battle does not draw: each toggle lays one over the
/// battle's own teams, and keeps it on them while it is on.
/// </summary>
public sealed partial class BattleOverlayPanel : SceneComponent
{
    const float Left = 8;

    /// <summary>
    /// Units from the top, under the battle's buttons at the top left: the controls grow with the screen as those
    /// buttons do, so one figure stays clear of the quick victory's button at any size.
    /// </summary>
    internal const float Top = 140;

    // Clear of a result window's frame down to the design width, where the frame stands 170 pixels in.
    const float Width = 156;
    internal const float Row = 26;

    /// <summary>Seconds between two refreshes of an overlay from where the teams are.</summary>
    const float RefreshSeconds = 0.5f;

    [Authored(Optional = true)]
    public Material? ringLook;

    [Authored(Optional = true)]
    public Material? visionLook;

    /// <summary>Of the arcs of the union kept by id, whose bands read only the rim of a ring's picture.</summary>
    [Authored(Optional = true)]
    public Material? visionArcLook;

    [Authored(Optional = true)]
    public Material? fillLook;

    /// <summary>The filled fan: it lies over the player's own team, its ring and the fields round it, so it needs a colour of its own.</summary>
    [Authored(Optional = true)]
    public Material? fanLook;

    /// <summary>Of the projectors that throw the vision unions and the fan onto the ground.</summary>
    [Authored(Optional = true)]
    public Material? projectionLook;

    [Authored(Optional = true)]
    public Material? arrowLook;

    [Authored(Optional = true)]
    public Material? trailLook;

    [Authored(Optional = true)]
    public Template? pathTemplate;

    /// <summary>Of one dotted trace: it carries the renderer of the dots.</summary>
    [Authored(Optional = true)]
    public Template? dotTemplate;

    /// <summary>Of thrown debris: lit, so that its pieces read as solid.</summary>
    [Authored(Optional = true)]
    public Material? debrisLook;

    /// <summary>Of a crate that fades out: lit and blended.</summary>
    [Authored(Optional = true)]
    public Material? fadeLook;

    /// <summary>Of the dots of a marching line and the marker at its end.</summary>
    [Authored(Optional = true)]
    public Material? dotLook;

    /// <summary>One arrow of a marching line, lying flat and pointing along +z.</summary>
    [Authored(Optional = true)]
    public Template? arrowSprite;

    /// <summary>Of a unit not yet open to the player: a dark silhouette.</summary>
    [Authored(Optional = true)]
    public Material? lockedLook;

    /// <summary>Whence the corner view looks at what the overlay laid, which is too small to read at battle zoom.</summary>
    static readonly Vector3 MineLookFrom = new(-3, 8, -6);

    static readonly Vector3 TreadLookFrom = new(-10, 4, -5);

    static readonly Vector3 ScoutLookFrom = new(-8, 5, -14);

    /// <summary>The corner view that follows the first tread's tank.</summary>
    Camera? treadView;

    /// <summary>Of a tread that rolls with its tank's road: the texture of its links, repeated along its length.</summary>
    [Authored(Optional = true)]
    public Material? treadLook;

    /// <summary>Each tread laid, its tank and where the tank stood when the tread last rolled.</summary>
    readonly List<Tread> treads = [];

    /// <summary>The dotted trace of each of the player's teams, by team id.</summary>
    readonly Dictionary<int, int> dotTraces = [];

    /// <summary>The swaps that the greyed enemy made, put back when it goes off.</summary>
    readonly List<Framework.Meshes.ZRReplaceShader> swapped = [];

    /// <summary>The materials that the locked look took from each renderer, put back when it goes off.</summary>
    readonly List<(Renderer Renderer, Material?[] Materials)> unlocked = [];

    /// <summary>The ambient light of the scene before the evening overlay came on.</summary>
    Color ambientBefore;

    static readonly Color EveningAmbient = new(0.86f, 0.52f, 0.34f, 1);

    /// <summary>The corner that a second view takes, clear of the list on the left and of the buttons at the right.</summary>
    static readonly Rect CornerView = new(0.66f, 0.04f, 0.32f, 0.32f);

    /// <summary>Of the drawn cell: rust, as the enemy's ground.</summary>
    static readonly Color DrawnCellColor = new(0.78f, 0.33f, 0.2f, 0.55f);

    static readonly Color OutlineColor = new(0.95f, 0.76f, 0.31f, 1);

    /// <summary>Behind the weather camera's one particle.</summary>
    static readonly Color ViewBackground = new(0.16f, 0.18f, 0.2f, 1);

    readonly List<Overlay> overlays = [];

    /// <summary>How many rounds of made-up attacks the attack directions have been told of.</summary>
    int attackRound;
    bool open;
    float refreshed;

    /// <summary>What a toggle lays: made on the teams when switched on, refreshed while on, destroyed when off.</summary>
    /// <remarks>What an overlay changes outside what it lays, it puts back in <paramref name="hide"/>, before its objects go.</remarks>
    internal sealed class Overlay(
        string name,
        Func<BattleOverlayPanel, SceneObject?> show,
        Action<SceneObject>? refresh,
        Action<SceneObject>? hide = null
    )
    {
        public string Name { get; } = name;
        public SceneObject? Shown { get; private set; }

        public bool On
        {
            get => Shown.IsAlive();
            set
            {
                if (value == On)
                    return;
                if (value)
                    Shown = panelOf!.IfAlive() is { } panel ? show(panel) : null;
                else
                {
                    hide?.Invoke(Shown!);
                    Shown!.Destroy();
                    Shown = null;
                }
            }
        }

        internal BattleOverlayPanel? panelOf;

        public void Refresh()
        {
            if (Shown.IsAlive())
                refresh?.Invoke(Shown);
        }
    }

    internal IReadOnlyList<Overlay> Overlays => overlays;

    /// <summary>Switches an overlay by its caption, as its toggle does.</summary>
    public void Set(string name, bool on) => overlays.Single(overlay => overlay.Name == name).On = on;

    protected override void OnCreate()
    {
        foreach (
            var overlay in Catalogue()
                .Concat(ModelCatalogue())
                .Concat(EffectCatalogue())
                .Concat(HintCatalogue())
                .Concat(ViewCatalogue())
        )
        {
            overlay.panelOf = this;
            overlays.Add(overlay);
        }
    }

    protected override void OnUpdate()
    {
        RollTreads();
        if (Clock.Time - refreshed < RefreshSeconds)
            return;
        refreshed = Clock.Time;
        foreach (var overlay in overlays)
            overlay.Refresh();
    }

    protected override void OnGui()
    {
        // Drawn over every window, the list would stand on the settings editor's rows while that is open.
        if (!TestFlag.Enable() || GlobalConfManager.Instance is { IsOpen: true })
            return;
        // Under the windows, so that the unit viewer and the verdict stand over the list and take their own taps.
        UnderWindows.Declare(Controls);
    }

    void Controls()
    {
        if (Gui.Button(new Rect(Left, Top, Width, Row), open ? "Overlays  <" : "Overlays  >"))
            open = !open;
        if (!open)
            return;
        for (int i = 0; i < overlays.Count; i++)
        {
            var overlay = overlays[i];
            overlay.On = Gui.Toggle(ToggleRect(i), overlay.On, overlay.Name);
        }
    }

    /// <summary>
    /// Where the toggle of the overlay at this place of the list stands, in pixels from the top left: under the list's
    /// button, and on in a column to the right once the screen's foot is reached.
    /// </summary>
    internal static Rect ToggleRect(int index)
    {
        int perColumn = Math.Max(1, (int)((Gui.Height - Top) / Row) - 1);
        var (column, row) = Math.DivRem(index, perColumn);
        return new Rect(Left + column * (Width + Left), Top + Row * (row + 1), Width, Row);
    }

    protected override void OnDestroy()
    {
        foreach (var overlay in overlays)
            overlay.On = false;
    }

    static IEnumerable<Team> Side(int side) =>
        BattleTeams.WithIds(BattleTeams.Snapshot.GetTeamsBySide(side)).Where(team => !team.IsDeath());
}
