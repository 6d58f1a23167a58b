namespace Framework.Actors;

/// <summary>A one-of-a-kind component that is made on first use and survives scene loads.</summary>
public abstract class SingleActor<T> : ComponentSingleton<T>
    where T : SingleActor<T>, new()
{
    public static T Instance => CreateInstance();

    public static T CreateInstance() => FindOrCreate(namePrefix: "");

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.KeepAcrossScenes();
    }
}
