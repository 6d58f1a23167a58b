namespace Client.Classic;

/// <summary>What a developer asked of a classic battle: the camera's generation and the result screen at its end.</summary>
public sealed record ClassicOptions(int Camera = ClassicOptions.FirstCamera, ClassicResult Result = ClassicResult.First)
{
    public const int FirstCamera = 1;
    public const int SecondCamera = 2;

    /// <summary>The names that the command line takes for each result screen.</summary>
    public static readonly IReadOnlyDictionary<string, ClassicResult> ResultNames = Enum.GetValues<ClassicResult>()
        .ToDictionary(result => result.ToString().ToLowerInvariant());
}
