namespace Framework.Patterns;

/// <summary>A change that can be taken back.</summary>
public abstract class Transaction
{
    public abstract void Do();

    public abstract void ReDo();

    public abstract void UnDo();
}
