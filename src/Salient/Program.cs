using System.CommandLine;
using System.IO;
using Engine.Desktop;
using Salient;

Option<DirectoryInfo> data = new("--data") { HelpName = "DIR", Description = "Where saves and settings are kept" };
Option<bool> dev = new("--dev") { Description = "Show the developer's tools and the whole log" };
var size = SizeOption.Create(new WindowOptions());

RootCommand command = new($"{Game.Title}, a real-time strategy game of the Second World War") { data, size, dev };
command.SetAction(given => Game.Run(new(given.GetValue(size)!, given.GetValue(data)?.FullName, given.GetValue(dev))));
return command.Parse(args).Invoke();
