namespace Server.Storage;

/// <summary>A stored save that does not read, as a hand edit or a failing disk leaves it: its player is served nothing until it is mended.</summary>
public sealed class DamagedSaveException(int accountId, string section)
    : Exception($"the save of account {accountId} is damaged: its section {section} cannot be read");
