namespace ZRGame.Presentation.Models.Kinds;

/// <summary>The names of the clips of one family of tanks or cars.</summary>
public sealed class DrivingClips(string prefix)
{
    public static readonly DrivingClips Tank = new("Tank_");

    public string Start { get; } = prefix + "Forward01a";
    public string Drive { get; } = prefix + "Forward01b";
    public string Stop { get; } = prefix + "Forward01c";
    public string Fire { get; } = prefix + "Fire01";
    public string Damage { get; } = prefix + "Damage01";
}
