/*
 * Builds the game's content into the folder given as the only argument. The exit code is 0 on
 * success, 1 for content faults and 2 for wrong arguments.
 */
using System.Diagnostics;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: Content <output folder>");
    return 2;
}

try
{
    var watch = Stopwatch.StartNew();
    var files = ContentBuilder.ForGame().Build();
    files.WriteTo(folder);
    Console.WriteLine($"Content: {files.All.Count} files in {watch.Elapsed.TotalSeconds:0.0} s");
    return 0;
}
catch (ContentException error)
{
    // MSBuild shows lines of this shape as errors.
    foreach (var fault in error.Faults)
        Console.Error.WriteLine($"Content : error : {fault}");
    return 1;
}
