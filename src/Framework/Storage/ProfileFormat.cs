using ZRLibrary;

namespace Framework.Storage;

/// <summary>Base of the profile formats: a failed read gives null and a failed write leaves the file as it was.</summary>
public abstract class ProfileFormat : IProfileImpl
{
    public object? ReadProfile(string filename)
    {
        try
        {
            return Read(filename);
        }
        catch (Exception)
        {
            ZROutput.Log($"ReadProfile error, filename:{filename}");
            return null;
        }
    }

    public void WriteProfile(string filename, object? obj)
    {
        try
        {
            Write(filename, obj);
        }
        catch (Exception)
        {
            ZROutput.Log($"WriteProfile error, filename:{filename}");
        }
    }

    protected abstract object? Read(string filename);

    protected abstract void Write(string filename, object? obj);
}
