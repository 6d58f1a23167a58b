namespace Client.DevTools.Prompt;

/// <summary>A handler of the developer prompt, placed on an object of its own; the base does nothing.</summary>
public abstract class TBaseCommand : SceneComponent
{
    /// <param name="args">The words after the command's name, or null when the line held the name alone.</param>
    public virtual void Execute(string[]? args) { }
}
