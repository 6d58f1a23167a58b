using static ZRGame.Presentation.Models.Kinds.CrewClips;

namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A howitzer's or an anti-tank gun's model.</summary>
public sealed class UnitActorArtillery : TowedGunActor
{
    /// <summary>By the start of the model's name; the first that matches holds.</summary>
    static readonly (string Name, string Prefix, GunDrill Drill)[] Patterns =
    [
        ("ArtyF_75mmM116_", "ArtyF_75mmM116_", GunDrill.Light),
        ("ArtyF_155mmM1_", "ArtyF_155mmM1_", GunDrill.Heavy(Prepare1, Prepare1)),
        ("ArtyF_170mmKanone18_", "ArtyF_170mmKanone18_", GunDrill.Heavy(Fire3, Fire3)),
        ("TDF_128mmPak44_", "TDF_128mmPak44_", GunDrill.Heavy(Prepare2, Prepare1)),
        ("ArtyF_", "ArtyF_Currency_", GunDrill.Light),
        ("TDF_", "TDF_Currency_", GunDrill.Light),
    ];

    /// <summary>The clips' prefix of a gun whose name matches none of the patterns.</summary>
    public const string DefaultPrefix = "ArtyF_TDF_Currency_";

    protected override float ReadyFade => CrewFade;

    /// <summary>The clips' prefix and drill of the first pattern that the model's name begins with; none if none does.</summary>
    internal static (string Prefix, GunDrill Drill)? Match(string modelName)
    {
        foreach (var (name, prefix, drill) in Patterns)
            if (modelName.StartsWith(name, StringComparison.Ordinal))
                return (prefix, drill);
        return null;
    }

    protected override (string, GunDrill) Identify(string modelName)
    {
        if (Match(modelName) is { } known)
            return known;
        ZROutput.LogError($"unexpected unit : {modelName}");
        return (DefaultPrefix, GunDrill.Light);
    }

    protected override void CrewFires() => CrewPlays(GunDrill.Light.Ready, fade: 0);
}
