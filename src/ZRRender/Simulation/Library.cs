namespace ZRRender.Simulation;

/// <summary>The registered assets, shared by all renders. An emitter's id is its place in its asset's list.</summary>
static class Library
{
    public static readonly Dictionary<string, List<EmitterPlan>> Particles = [];
    public static readonly Dictionary<string, List<RibbonPlan>> Trails = [];
    public static readonly Dictionary<string, Func<string, Shader>> Shaders = [];
    public static readonly Dictionary<string, Texture?> Textures = [];

    public static int AddEmitter<T>(Dictionary<string, List<T>> assets, string name, T emitter)
    {
        if (!assets.TryGetValue(name, out var emitters))
            return -1;
        emitters.Add(emitter);
        return emitters.Count - 1;
    }

    public static T? FindEmitter<T>(Dictionary<string, List<T>> assets, string name, int emitterId)
        where T : class => assets.GetValueOrDefault(name)?.ElementAtOrDefault(emitterId);
}
