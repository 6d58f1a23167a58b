namespace Client.Login;

/// <summary>An entry of a server list.</summary>
sealed record ServerAddress(string Host, int Port)
{
    /// <summary>Any one entry, drawn anew each time; null when the list is empty or that entry is not "host:port".</summary>
    public static ServerAddress? Draw(List<string> entries) =>
        entries.Count > 0
        && entries[Dice.Range(0, entries.Count)].Split(':', 2) is [{ Length: > 0 } host, var portText]
        && ushort.TryParse(portText, out ushort port)
            ? new(host, port)
            : null;
}
