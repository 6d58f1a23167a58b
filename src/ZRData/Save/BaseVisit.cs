using ZRData.Protocol;

namespace ZRData.Save;

/// <summary>
/// A player's base as a visitor sees it: the name and standing, the headquarters, and the troops and defences that
/// stand in it. The server gives it under <see cref="DataFile.FilePvP.BaseFileId"/>.
/// </summary>
public sealed class BaseVisit
{
    public const string FileType = "BaseVisit";
    public const string FileMetadata = "Base-V1";

    public string name = "";
    public int level;
    public int combatPower;
    public DataSave.Building building = new();
    public List<DataSave.Troop> troops = [];
    public List<DataSave.Defence> defences = [];

    /// <summary>Null for a file of another kind or a damaged one.</summary>
    public static BaseVisit? Read(DataFile.File? file)
    {
        if (file is not { type: FileType, metadata: FileMetadata })
            return null;
        var visit = new BaseVisit();
        return Wire.TryRead(file.data, visit.Transfer) ? visit : null;
    }

    public byte[] ToData() => Wire.Write(Transfer);

    void Transfer(Wire wire)
    {
        wire.Text(ref name);
        wire.Int(ref level);
        wire.Int(ref combatPower);
        wire.Record(ref building);
        wire.List(ref troops, refuseNegativeCount: true);
        wire.List(ref defences, refuseNegativeCount: true);
    }
}
