namespace Gallery;

/// <summary>A group of pages. Every class derived from this one is found by itself.</summary>
abstract class PageSet
{
    public abstract IEnumerable<Page> Pages { get; }

    public static IEnumerable<Page> Discover() =>
        typeof(PageSet)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(PageSet)) && !type.IsAbstract)
            .SelectMany(type => ((PageSet)Activator.CreateInstance(type)!).Pages)
            .OrderBy(page => page.Name, StringComparer.OrdinalIgnoreCase);
}
