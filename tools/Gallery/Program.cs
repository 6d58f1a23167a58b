/*
 * Draws the gallery's pages from the command line. Run finds the pages, checks the names asked
 * for, and then either lists them or hands them one by one to a single Studio, which saves a
 * picture of each. The exit code is 0 only if no page reported an error.
 */
using System.CommandLine;
using System.IO;
using System.IO.Enumeration;
using Engine.Desktop;
using Gallery;
using Salient;

Argument<string[]> names = new("NAME") { Description = "Pages to draw, all if none; * and ? are wildcards" };
Option<bool> list = new("--list") { Description = "Print the pages' names and draw nothing" };
Option<bool> fast = new("--fast") { Description = "Draw as the game does on a software renderer" };
var size = SizeOption.Create(new WindowOptions());

RootCommand command = new("Draws templates, models and maps to artifacts/gallery") { names, size, list, fast };
command.SetAction(Run);
return command.Parse(args).Invoke();

int Run(ParseResult given)
{
    var wanted = given.GetValue(names) ?? [];
    var all = PageSet.Discover().ToList();
    // One name that matches nothing stops the run before a page is listed or drawn.
    if (wanted.FirstOrDefault(name => !all.Exists(page => Matches(name, page))) is { } unknown)
        return Fail($"No page is called {unknown}; --list shows them.");
    var pages = all.FindAll(page => wanted.Length == 0 || wanted.Any(name => Matches(name, page)));
    if (given.GetValue(list))
    {
        pages.ForEach(page => Console.WriteLine(page.Name));
        return 0;
    }
    // Checked after the listing, so --list works without a display.
    if (!DesktopHost.HasDisplay)
        return Fail("The gallery needs a display; xvfb-run gives it one.");

    var quality = given.GetValue(fast) ? GraphicsQuality.Fast : GraphicsQuality.Fine;
    using var studio = new Studio(given.GetValue(size)! with { Hidden = true, Quality = quality });
    var folder = Path.GetFullPath((string)AppContext.GetData("Gallery.Output")!);
#pragma warning disable CA1827 // Every page is drawn, so that one failure does not hide the rest.
    return pages.Count(page => !studio.Shoot(page, folder)) == 0 ? 0 : 1;
#pragma warning restore CA1827
}

// The whole name must match, and case is ignored: "result-card*" takes result-card0 to
// result-card6, while "result" alone takes none of them.
static bool Matches(string pattern, Page page) => FileSystemName.MatchesSimpleExpression(pattern, page.Name);

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
