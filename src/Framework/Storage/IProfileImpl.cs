namespace Framework.Storage;

/// <summary>Reads and writes one kind of profile file, given its full path.</summary>
public interface IProfileImpl
{
    object? ReadProfile(string filename);
    void WriteProfile(string filename, object? obj);
}
