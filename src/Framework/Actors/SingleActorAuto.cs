namespace Framework.Actors;

/// <summary>A one-of-a-kind component that is made on first use and goes with its scene.</summary>
public abstract class SingleActorAuto<T> : ComponentSingleton<T>
    where T : SingleActorAuto<T>, new()
{
    public static T Instance => CreateInstance();

    public static T CreateInstance() => FindOrCreate(namePrefix: "_");
}
