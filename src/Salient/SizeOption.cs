/*
 * Builds the option that turns a text like 1280x720 into WindowOptions, or yields the caller's
 * fallback when it is left out.
 */
using System.CommandLine;
using Engine.Desktop;

namespace Salient;

/// <summary>The "--size WxH" option.</summary>
static class SizeOption
{
    public static Option<WindowOptions> Create(WindowOptions fallback) =>
        new("--size")
        {
            HelpName = "WxH",
            Description = "The picture's size in pixels",
            DefaultValueFactory = _ => fallback,
            CustomParser = result =>
            {
                var window = WindowOptions.Parse(result.Tokens[0].Value);
                // The error keeps the command's action from running, so the null returned below
                // never reaches it.
                if (window is null)
                    result.AddError("--size takes a size like 1280x720, at least as wide as tall.");
                return window;
            },
        };
}
