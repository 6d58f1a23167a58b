/*
 * Defines two options that each turn an argument into a camera number or a result screen, and
 * merges them into one ClassicOptions. Either option alone is enough: Combine fills in the first
 * result screen when none was named, and the camera falls back to the first through its default.
 * When neither was typed, Combine gives null.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Client.Classic;

namespace Salient;

/// <summary>The "--classic [1|2]" and "--classic-result NAME" options.</summary>
static class ClassicOption
{
    public static Option<int> CreateCamera()
    {
        // The default factory supplies a camera even when the option is absent, so the value alone
        // can't show whether it was typed; Combine checks Implicit for that.
        Option<int> option = new("--classic")
        {
            HelpName = "1|2",
            Description = "With --battle: play it as a classic battle, with the first or the second older camera",
            Arity = ArgumentArity.ZeroOrOne,
            DefaultValueFactory = _ => ClassicOptions.FirstCamera,
            CustomParser = result =>
            {
                // A bare "--classic" is allowed by the arity and brings no token, so this must
                // come before Tokens[0] is read.
                if (result.Tokens.Count == 0)
                    return ClassicOptions.FirstCamera;
                if (
                    int.TryParse(result.Tokens[0].Value, out int camera)
                    && camera is ClassicOptions.FirstCamera or ClassicOptions.SecondCamera
                )
                    return camera;
                result.AddError("--classic takes 1 or 2, the older camera to use.");
                // Only satisfies the int return type; the error added above makes the parse fail.
                return ClassicOptions.FirstCamera;
            },
        };
        return option;
    }

    public static Option<ClassicResult?> CreateResult() =>
        new("--classic-result")
        {
            HelpName = string.Join('|', ClassicOptions.ResultNames.Keys),
            Description = "With --battle: play it as a classic battle that ends on this earlier result screen",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = result =>
            {
                // The typed name is lowered before the lookup, so the keys of ResultNames need to
                // match in lower case.
                if (ClassicOptions.ResultNames.TryGetValue(result.Tokens[0].Value.ToLowerInvariant(), out var screen))
                    return screen;
                result.AddError($"--classic-result takes one of {string.Join(", ", ClassicOptions.ResultNames.Keys)}.");
                return null;
            },
        };

    /// <summary>Null unless either option was given.</summary>
    public static ClassicOptions? Combine(OptionResult? cameraGiven, int camera, ClassicResult? result) =>
        cameraGiven is { Implicit: false } || result is not null
            ? new ClassicOptions(camera, result ?? ClassicResult.First)
            : null;
}
