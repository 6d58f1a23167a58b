namespace ZRData.Network;

/// <summary>Holds the named connections, each made on first use and made anew after a reset.</summary>
public sealed class ConnectionManager
{
    Connection? login;
    Connection? gate;
    Connection? arena;

    public Connection ConnectionLogin() => login ??= new();

    public Connection ConnectionGate() => gate ??= new();

    public Connection ConnectionArena() => arena ??= new();

    public void ResetConnectionLogin() => Reset(ref login);

    public void ResetConnectionGate() => Reset(ref gate);

    public void ResetConnectionArena() => Reset(ref arena);

    static void Reset(ref Connection? connection)
    {
        connection?.Close();
        connection = null;
    }
}
