using ZRData.Protocol;

namespace ZRData.Save;

/// <summary>Files fetched from the server. An id never changes its contents, so none is fetched twice.</summary>
public sealed class DataFile
{
    readonly Dictionary<string, File> files = [];

    public void AddFile(string fileId, string type, string metadata, byte[] data) =>
        files[fileId] = new File(fileId, type, metadata, data);

    public File? GetFile(string fileId) => files.GetValueOrDefault(fileId);

    /// <summary>A fresh reading of a defence file; null when it is not held or is damaged.</summary>
    public FilePvP? GetFilePvP(string fileId)
    {
        var layout = new FilePvP();
        return GetFile(fileId) is { } file && layout.Load(fileId, file.type, file.metadata, file.data) ? layout : null;
    }

    /// <summary>A defence file or a battle record.</summary>
    public sealed record File(string fileId, string type, string metadata, byte[] data);

    /// <summary>A player's defence as an attacker meets it.</summary>
    public sealed class FilePvP
    {
        public const string FileType = "BattleData";
        public const string FileMetadata = "PvPDefense-V1";

        /// <summary>The id under which the server gives a player's base as it stands, for a visit.</summary>
        public static string BaseFileId(int accountId) => $"{BasePrefix}{accountId}";

        /// <summary>The account whose base a file id names, or null for any other id.</summary>
        public static int? BaseAccountOf(string fileId) =>
            fileId.StartsWith(BasePrefix, StringComparison.Ordinal)
            && int.TryParse(fileId.AsSpan(BasePrefix.Length), System.Globalization.NumberStyles.None, null, out int id)
                ? id
                : null;

        const string BasePrefix = "Base-";

        public string name = "";
        public int level;
        public int shelterTaskId;
        public string weatherEffectId = "";
        public DataSave.PvPTroop[] troops = [];
        public DataSave.PvPTroopInfo troopInfo = new();

        public bool Load(string fileId, string type, string metadata, byte[] data)
        {
            byte[] defence = [];
            return Wire.TryRead(data, wire => TransferFile(wire, ref defence)) && LoadDefence(defence);
        }

        /// <summary>Reads the layout alone, as the command that saves a defence carries it.</summary>
        public bool LoadDefence(byte[] defence)
        {
            bool complete = false;
            troopInfo = new();

            // Older files end before the AI mode.
            Wire.TryRead(
                defence,
                wire =>
                {
                    TransferLayout(wire);
                    complete = true;
                    troopInfo.Transfer(wire);
                }
            );
            return complete;
        }

        /// <summary>The bytes that <see cref="Load"/> reads.</summary>
        public byte[] ToData()
        {
            byte[] defence = ToDefence();
            return Wire.Write(wire => TransferFile(wire, ref defence));
        }

        /// <summary>The bytes that <see cref="LoadDefence"/> reads.</summary>
        public byte[] ToDefence() =>
            Wire.Write(wire =>
            {
                TransferLayout(wire);
                troopInfo.Transfer(wire);
            });

        void TransferFile(Wire wire, ref byte[] defence)
        {
            wire.Text(ref name);
            wire.Int(ref level);
            wire.Block(ref defence);
        }

        void TransferLayout(Wire wire)
        {
            List<DataSave.PvPTroop> placed = [.. troops];
            wire.Int(ref shelterTaskId);
            wire.Text(ref weatherEffectId);
            wire.List(ref placed, refuseNegativeCount: true);
            troops = [.. placed];
        }
    }
}
