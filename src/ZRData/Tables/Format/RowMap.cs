// A row as the file has it: cell texts by column name.
global using RowMap = System.Collections.Generic.IReadOnlyDictionary<string, string>;
global using RowMaps = System.Collections.Generic.IEnumerable<System.Collections.Generic.IReadOnlyDictionary<
    string,
    string
>>;
