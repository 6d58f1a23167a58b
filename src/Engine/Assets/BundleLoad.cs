using System.Threading.Tasks;

namespace Engine.Assets;

/// <summary>A bundle that is being opened in the background.</summary>
public sealed class BundleLoad(string path) : Operation
{
    readonly Task<BundleFile?> reading = Task.Run(() => Bundle.ReadFile(path));

    public override bool IsDone => reading.IsCompleted;

    /// <summary>Null until the load is done, and when the file is missing or damaged.</summary>
    public Bundle? Bundle => IsDone ? field ??= Bundle.Adopt(reading.Result, path) : null;
}
