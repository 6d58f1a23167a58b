/*
 * Runs the benchmarks named as arguments, in that order, finding them by reflection, so a new one
 * needs only a parameterless constructor and a Name.
 */
using Benchmarks;

var all = typeof(Benchmark)
    .Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
    .Select(type => (Benchmark)Activator.CreateInstance(type)!)
    .ToLookup(benchmark => benchmark.Name);

// One unknown name stops the run before any benchmark starts.
if (args.Length == 0 || !args.All(all.Contains))
{
    Console.Error.WriteLine($"Name one or more of: {string.Join(", ", all.Select(group => group.Key).Order())}");
    return 1;
}
foreach (var benchmark in args.SelectMany(name => all[name]))
    benchmark.Run();
return Benchmark.Failures > 0 ? 1 : 0;
