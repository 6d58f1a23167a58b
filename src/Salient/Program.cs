/*
 * Declares the command line, checks it and starts the game. Validators on single options judge a
 * value alone, while the command's validator judges which options may go together. Only when
 * parsing yields no error does Invoke run the action, which copies the parsed values into the
 * settings that Game.Run takes.
 */
using System.CommandLine;
using System.IO;
using Engine.Desktop;
using Salient;

Option<DirectoryInfo> data = new("--data") { HelpName = "DIR", Description = "Where saves and settings are kept" };
Option<bool> dev = new("--dev") { Description = "Show the developer's tools and the whole log" };
Option<string> scene = new("--scene") { HelpName = "NAME", Description = "With --dev: open a scene after the login" };
Option<string> server = new("--server") { HelpName = "URL", Description = "Play on a server that runs by itself" };
server.Validators.Add(given =>
{
    if (
        !Uri.TryCreate(given.GetValueOrDefault<string>(), UriKind.Absolute, out var url)
        || url.Scheme is not ("http" or "https")
    )
        given.AddError("--server takes the address that the server printed, like http://127.0.0.1:8080.");
});
Option<string> serverKey = new("--server-key")
{
    HelpName = "FINGERPRINT",
    Description = "With --server: the key fingerprint that the server printed; otherwise its first key is trusted",
};
serverKey.Validators.Add(given =>
{
    // Digits of either case pass and surrounding spaces are ignored here, but 63 digits or colons
    // between pairs fail.
    if (
        given.GetValueOrDefault<string>() is not { } key
        || !System.Text.RegularExpressions.Regex.IsMatch(key.Trim(), "^[0-9a-fA-F]{64}$")
    )
        given.AddError("--server-key takes the 64 hexadecimal digits of the fingerprint that the server printed.");
});
Option<FileInfo> timingLog = new("--timing-log")
{
    HelpName = "FILE",
    Description = "With --dev: write every frame's and every battle tick's time to a file",
};
var battle = BattleOption.Create();
var classic = ClassicOption.CreateCamera();
var classicResult = ClassicOption.CreateResult();
var size = SizeOption.Create(new WindowOptions());

// The parser knows only options listed here, and the validators and the action look results up by
// these same objects.
RootCommand command = new($"{Game.Title}, a real-time strategy game of the Second World War")
{
    data,
    size,
    server,
    serverKey,
    dev,
    battle,
    classic,
    classicResult,
    scene,
    timingLog,
};
command.Validators.Add(given =>
{
    // An option left out has either no result or an implicit one made from its default, so both
    // count as not given for --dev.
    if (
        (given.GetResult(battle) ?? given.GetResult(scene) ?? given.GetResult(timingLog)) is not null
        && given.GetResult(dev) is null or { Implicit: true }
    )
        given.AddError("--battle, --scene and --timing-log need --dev.");
    if (
        (given.GetResult(classic) ?? given.GetResult(classicResult)) is { Implicit: false }
        && given.GetResult(battle) is null or { Implicit: true }
    )
        given.AddError("--classic and --classic-result need --battle.");
    if (given.GetResult(serverKey) is { Implicit: false } && given.GetResult(server) is null or { Implicit: true })
        given.AddError("--server-key needs --server.");
});
// Options left out reach the game as null or their default; the size has a fallback, hence the
// "!".
command.SetAction(given =>
    Game.Run(
        new()
        {
            Window = given.GetValue(size)!,
            DataFolder = given.GetValue(data)?.FullName,
            ServerUrl = given.GetValue(server),
            ServerKey = given.GetValue(serverKey),
            Developer = given.GetValue(dev),
            Battle = given.GetValue(battle),
            Classic = ClassicOption.Combine(
                given.GetResult(classic),
                given.GetValue(classic),
                given.GetValue(classicResult)
            ),
            Scene = given.GetValue(scene),
            TimingLog = given.GetValue(timingLog)?.FullName,
        }
    )
);
// Invoke reports parse errors instead of running the action, and its result becomes the process's
// exit code.
return command.Parse(args).Invoke();
