namespace Engine.Rendering;

/// <summary>A shader with values for its named properties.</summary>
public sealed class Material : GraphicsAsset
{
    public const string MainColor = "_Color";
    public const string MainTextureName = "_MainTex";

    /// <summary>The colour of an outlined shader's rim.</summary>
    public const string OutlineColor = "_OutlineColor";

    /// <summary>How wide an outlined shader's rim is, in pixels of a 720-pixel-high view.</summary>
    public const string OutlineWidth = "_OutlineWidthMax";

    static readonly Vector4 WholeTexture = new(1, 1, 0, 0);

    [Authored]
    internal Shader shader;

    [Authored]
    internal int queue = -1;

    // A material has a handful of properties, so short lists serve better than dictionaries.
    [Authored]
    internal List<string> valueNames = [];

    [Authored]
    internal List<Vector4> values = [];

    [Authored]
    internal List<string> textureNames = [];

    [Authored]
    internal List<Texture?> textures = [];

    [Authored]
    internal List<string> keywords = [];

    SurfaceStyle? style;

    public Material()
        : this((Shader?)null) { }

    /// <summary>Without a shader the material draws like a plain picture.</summary>
    public Material(Shader? shader) => this.shader = shader ?? Shader.Interface;

    public Material(Material source)
    {
        Name = source.Name;
        shader = source.shader;
        queue = source.queue;
        valueNames = [.. source.valueNames];
        values = [.. source.values];
        textureNames = [.. source.textureNames];
        textures = [.. source.textures];
        keywords = [.. source.keywords];
    }

    public Shader Shader
    {
        get => shader;
        set
        {
            shader = value;
            Changed();
        }
    }

    /// <summary>The place in the order of drawing: the shader's, until set to 0 or more.</summary>
    public int RenderQueue
    {
        get => queue >= 0 ? queue : shader.Queue;
        set
        {
            queue = value;
            Changed();
        }
    }

    public Color Color
    {
        get => GetColor(shader.ColorProperty);
        set => SetColor(shader.ColorProperty, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    public Vector2 TextureScale
    {
        get => new(TextureTransform.X, TextureTransform.Y);
        set => SetVector(MainTextureName, TextureTransform with { X = value.X, Y = value.Y });
    }

    public Vector2 TextureOffset
    {
        get => new(TextureTransform.Z, TextureTransform.W);
        set => SetVector(MainTextureName, TextureTransform with { Z = value.X, W = value.Y });
    }

    internal Vector4 TextureTransform => GetVector(MainTextureName, WholeTexture);

    /// <summary>The properties worked out for the device, once for each change.</summary>
    internal ref readonly SurfaceStyle Style
    {
        get
        {
            style ??= new SurfaceStyle(this);
            return ref Nullable.GetValueRefOrDefaultRef(in style);
        }
    }

    public Vector4 GetVector(string name, Vector4 fallback = default) =>
        valueNames.IndexOf(name) is >= 0 and var index ? values[index] : fallback;

    public void SetVector(string name, Vector4 value) => Set(valueNames, values, name, value);

    public float GetFloat(string name, float fallback = 0) => GetVector(name, new Vector4(fallback)).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    /// <summary>White until set.</summary>
    public Color GetColor(string name)
    {
        var value = GetVector(name, Vector4.One);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public void SetColor(string name, Color color) => SetVector(name, color.ToVector4());

    public Texture? GetTexture(string name) =>
        textureNames.IndexOf(name) is >= 0 and var index ? textures[index] : null;

    public void SetTexture(string name, Texture? texture) => Set(textureNames, textures, name, texture);

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    /// <summary>"_ALPHATEST_ON" cuts at half alpha; "_ALPHABLEND_ON" and "_ALPHAPREMULTIPLY_ON" let a solid surface fade.</summary>
    public void EnableKeyword(string keyword)
    {
        if (!keywords.Contains(keyword))
            keywords.Add(keyword);
        Changed();
    }

    public void DisableKeyword(string keyword)
    {
        keywords.Remove(keyword);
        Changed();
    }

    /// <summary>The style is worked out again, and a still frame that shows this material is drawn again.</summary>
    void Changed()
    {
        style = null;
        Version++;
    }

    void Set<T>(List<string> names, List<T> slots, string name, T value)
    {
        Changed();
        if (names.IndexOf(name) is >= 0 and var index)
        {
            slots[index] = value;
            return;
        }
        names.Add(name);
        slots.Add(value);
    }
}
