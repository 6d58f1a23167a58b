/*
 * Defines the option that parses a chapter and a level into a pair of numbers.
 */
using System.CommandLine;

namespace Salient;

/// <summary>The "--battle C-L" option.</summary>
static class BattleOption
{
    public static Option<(int Chapter, int Level)?> Create() =>
        new("--battle")
        {
            HelpName = "C-L",
            Description = "With --dev: start level L of chapter C after the login",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = result =>
            {
                // "1-2" splits into two parts and gives (1, 2). "1" has one part and "-1-2" has
                // three, so both are refused, as is "1-", whose second part is no number. Neither
                // number's range is checked, and chapter 0 passes.
                if (
                    result.Tokens[0].Value.Split('-') is [var first, var second]
                    && int.TryParse(first, out int chapter)
                    && int.TryParse(second, out int level)
                )
                    return (chapter, level);
                result.AddError("--battle takes a chapter and a level, like 1-2.");
                return null;
            },
        };
}
