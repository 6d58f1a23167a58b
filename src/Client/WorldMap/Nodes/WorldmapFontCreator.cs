namespace Client.WorldMap.Nodes;

/// <summary>Spells the names of capitals and nations on the map in rows of glyph objects, one a letter.</summary>
public sealed class WorldmapFontCreator : SceneComponent
{
    /// <summary>The letters that the map's glyph templates stand for, by index.</summary>
    public const string Glyphs = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ.-/ ";

    [Authored(Optional = true)]
    public List<CName> CapitalNames = [];

    [Authored(Optional = true)]
    public List<CName> NationNames = [];

    /// <summary>A template a glyph, by its index.</summary>
    [Authored(Optional = true)]
    public Template?[] FontObjs = [];

    /// <summary>The advance of each glyph, by its index, in world units: what a label takes unless the node says other.</summary>
    public static readonly IReadOnlyList<float> DefaultWidths =
    [
        0.482f,
        0.222f,
        0.519f,
        0.519f,
        0.556f,
        0.519f,
        0.519f,
        0.519f,
        0.519f,
        0.519f,
        0.708f,
        0.62f,
        0.62f,
        0.62f,
        0.531f,
        0.531f,
        0.62f,
        0.62f,
        0.177f,
        0.62f,
        0.664f,
        0.443f,
        0.753f,
        0.62f,
        0.62f,
        0.62f,
        0.708f,
        0.664f,
        0.62f,
        0.62f,
        0.62f,
        0.62f,
        1.063f,
        0.575f,
        0.709f,
        0.62f,
        0.148f,
        0.556f,
        0.62f,
        0.593f,
    ];

    /// <summary>Advance widths in world units, by glyph index.</summary>
    [Authored]
    public float[] FontWidths = [.. DefaultWidths];

    [Authored]
    public float space = 0.1f;

    [Authored]
    public bool shaderOn;

    [Authored]
    public bool alphaAble;

    /// <summary>A label and its place under its parent.</summary>
    [Authored]
    public sealed class CName
    {
        public string name = "";
        public Vector3 pos;
        public Quaternion rotation = Quaternion.Identity;
        public Vector3 scale = Vector3.One;
    }

    /// <summary>-1 for anything that is not one of the forty glyphs.</summary>
    public static int GetFontIndex(string? text) => text is { Length: 1 } ? Glyphs.IndexOf(text[0]) : -1;

    /// <summary>A centred row of glyphs under a root named after the text; null for no text.</summary>
    public SceneObject? CreateFont(string? text, float space)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        var root = new SceneObject(text);
        List<SceneObject> glyphs = [];
        float x = 0,
            sum = 0;
        foreach (char letter in text.ToUpperInvariant())
        {
            int index = GetFontIndex(letter.ToString());
            if (index < 0 || index >= FontObjs.Length || FontObjs[index] is not { } template)
            {
                AppLog.Error($"Cann't Find Char:{letter}");
                continue;
            }
            float width = index < FontWidths.Length ? FontWidths[index] : 0;
            var glyph = template.Instantiate();
            x += width / 2;
            glyph.Position = new Vector3(x, 0, 0);
            glyph.Name = letter.ToString();
            x += width / 2 + space;
            sum += width;
            Dress(glyph);
            glyphs.Add(glyph);
        }
        root.Position = new Vector3((sum + (text.Length - 1) * space) / 2, 0, 0);
        glyphs.ForEach(glyph => glyph.SetParent(root, keepWorldPose: true));
        return root;
    }

    /// <summary>Takes the labels back from the children as they now stand; a tool for whoever lays the map out.</summary>
    public void RefreshFontTemplate()
    {
        CapitalNames = Read("CapitalName");
        NationNames = Read("NationName");
    }

    /// <summary>The names as spelt, each with its glyphs' fades and renderers, and whether it stands cut now.</summary>
    readonly List<Spelt> spelt = [];

    sealed record Spelt(SceneObject Root, WorldMapAlphaNode[] Fades, MeshRenderer[] Glyphs)
    {
        public bool Cut;
    }

    /// <summary>Real seconds until the names are measured against the view again.</summary>
    float untilMeasured;

    const float MeasureSeconds = 0.1f;

    /// <summary>Whether a name, by its root, stands cut by the view's edge or a tile's side, and so is hidden.</summary>
    public bool IsCut(SceneObject name) => spelt.Find(entry => entry.Root == name) is { Cut: true };

    protected override void OnCreate()
    {
        Build("CapitalName", CapitalNames);
        Build("NationName", NationNames);
    }

    /// <summary>
    /// After the height bands have shown or hidden the glyphs this frame: a name that the view would show cut is hidden
    /// whole, so that no part of a name reads as a word of its own.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if ((untilMeasured -= Clock.UnscaledDeltaTime) <= 0)
        {
            untilMeasured = MeasureSeconds;
            Measure();
        }
        foreach (var name in spelt)
            if (name.Cut)
                foreach (var fade in name.Fades)
                    fade.SetAlpha(0);
    }

    void Measure()
    {
        if (WholeName.Now() is not { } view)
            return;
        foreach (var name in spelt)
            name.Cut =
                name.Fades.Length > 0
                && !view.Shows(
                    name.Glyphs.Where(glyph => glyph.IsAlive()).SelectMany(glyph => WholeName.TopCorners(glyph.Bounds))
                );
    }

    void Build(string holder, List<CName> names)
    {
        if (SceneObject.Find(holder) is not { } parent)
            return;
        foreach (var entry in names)
        {
            if (CreateFont(entry.name, space) is not { } label)
                continue;
            label.SetParent(parent, keepWorldPose: false);
            (label.LocalPosition, label.LocalRotation, label.LocalScale) = (entry.pos, entry.rotation, entry.scale);
            spelt.Add(
                new(
                    label,
                    label.GetComponentsInChildren<WorldMapAlphaNode>(),
                    label.GetComponentsInChildren<MeshRenderer>()
                )
            );
        }
    }

    List<CName> Read(string holder) =>
        SceneObject.Find(holder) is { } parent
            ?
            [
                .. parent.Children.Select(child => new CName
                {
                    name = child.Name,
                    pos = child.LocalPosition,
                    rotation = child.LocalRotation,
                    scale = child.LocalScale,
                }),
            ]
            : [];

    void Dress(SceneObject glyph)
    {
        if (glyph.Children is not [var first, ..])
            return;
        if (first.GetComponent<MeshRenderer>() is { } mesh)
            mesh.CastShadows = shaderOn;
        if (alphaAble && first.GetComponent<WorldMapAlphaNode>() is null)
            first.AddComponent<WorldMapAlphaNode>();
    }
}
