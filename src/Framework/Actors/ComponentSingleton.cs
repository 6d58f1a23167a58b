namespace Framework.Actors;

/// <summary>What the two kinds of one-of-a-kind component share. An override of a step must call its base.</summary>
public abstract class ComponentSingleton<T> : SceneComponent
    where T : ComponentSingleton<T>, new()
{
    static T? instance;

    /// <summary>Unlike reading the instance, this never makes one.</summary>
    public static bool HasInstance => instance.IsAlive();

    /// <summary>Set while the program quits, so that teardown code does not bring the component back.</summary>
    public static bool StageEditorModeOff => Application.IsShuttingDown;

    public static void DeleteInstance()
    {
        instance.IfAlive()?.SceneObject.DestroyNow();
        instance = null;
    }

    protected override void OnCreate() => instance = (T)this;

    /// <summary>While the program quits, the instance may be a destroyed one or none.</summary>
    private protected static T FindOrCreate(string namePrefix)
    {
        if (!HasInstance && !StageEditorModeOff)
            instance = new SceneObject($"{namePrefix}{typeof(T).FullName}Instance").AddComponent<T>();
        return instance!;
    }
}
