namespace Client.Guide;

/// <summary>Marks an enemy's information in a template; whether such marks show at all is one switch for all.</summary>
public sealed class MonsterInfo : SceneComponent
{
    public static bool Show { get; set; } = true;
}
