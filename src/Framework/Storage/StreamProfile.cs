namespace Framework.Storage;

/// <summary>A profile file that is one object of a type registered with <see cref="BinaryDataReadWrite"/>.</summary>
public sealed class StreamProfile : ProfileFormat
{
    protected override object? Read(string filename) => ModelOf(filename).Deserialize(null);

    protected override void Write(string filename, object? obj) =>
        ModelOf(filename).Serialize(obj ?? throw new ArgumentNullException(nameof(obj)));

    static DataReadWriteModel ModelOf(string filename) =>
        new(BinaryDataReadWrite.Instance, filename, isWindowsModel: true);
}
