namespace ZRLibrary.Pattern;

/// <summary>Base of the one object that publishes itself under an interface when it is made.</summary>
public abstract class SingleInter<TInterface> : Singleton
    where TInterface : class
{
    protected SingleInter()
    {
        if (Instance != null)
            throw new ZRException("You cannot create more than one instance of SingleInter");
        Instance = this as TInterface;
    }

    public static TInterface? Instance { get; private set; }
}
