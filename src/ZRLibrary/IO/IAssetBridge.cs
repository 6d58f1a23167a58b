namespace ZRLibrary.IO;

/// <summary>Reaches packaged data that plain file calls cannot, as inside a phone's installed package.</summary>
public interface IAssetBridge
{
    bool Initialize();
    string? GetOBBPath();
    string? GetOBBFile();
    bool Check(string path);
    byte[]? Read(string path);
    bool Copy(string pathFrom, string pathTo);
}
