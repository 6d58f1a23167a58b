namespace Content.Building;

/// <summary>
/// A fault that names the source file, and the line where it knows one, that it comes from: "Maps/Grids/PvE_1_2.txt:7:
/// row C needs 10 cells". The build reports it as it stands, once, whichever features ran into it.
/// </summary>
public sealed class SourceFaultException(string path, int? line, string fault)
    : Exception(line is { } at ? $"{path}:{at}: {fault}" : $"{path}: {fault}");
