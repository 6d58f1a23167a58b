namespace Client.DevTools.Prompt;

public sealed partial class TCommandInput
{
    /// <summary>0 when the name was free; -1 when it is taken, and the earlier handler keeps it.</summary>
    public int RegisterDebugCommand(string strCmd, TBaseCommand handle) =>
        _mapCmdHandle.TryAdd(strCmd, handle) ? 0 : -1;

    public void HandleCommand(string cmd, string[]? param)
    {
        ZROutput.Log("=====Enter:HandleCommand<>:" + cmd);
        if (!_mapCmdHandle.TryGetValue(cmd, out var handler) || !handler.IsAlive())
            return;
        ZROutput.Log("HandleCommand:" + cmd);
        handler.Execute(param);
    }

    /// <summary>Splits at every single space, keeping empty words; a line of one word has no argument array.</summary>
    internal static (string Name, string[]? Args) Parse(string line)
    {
        var pieces = line.Split(' ');
        return (pieces[0], pieces.Length > 1 ? pieces[1..] : null);
    }

    /// <summary>Runs the line as Enter does: the prompt empties and hides, whether or not a handler took it.</summary>
    internal void Submit()
    {
        var (name, args) = Parse(stringToEnter);
        HandleCommand(name, args);
        stringToEnter = "";
        _bShowCmdWnd = !_bShowCmdWnd;
    }
}
