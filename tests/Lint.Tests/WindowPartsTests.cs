/*
 * Runs the window-parts rule twice: over the game's own types with the exemptions in
 * Unwired.WindowParts, where no offence may come back, and over the nested fakes, where the exact
 * offences are asserted. The rule is handed types, not objects, so the fakes' look-ups are
 * material to be read and are not called here. Asker's methods each stand for one case, and
 * FakeWindow, FakeBase and FakeItem supply the members that those look-ups find or miss.
 */
using Client.Guide.Targets;
using Lint.Rules;

namespace Lint;

/// <summary>The parts that the game finds by a window's field or method name are fields and methods of that window.</summary>
public sealed class WindowPartsTests
{
    [Fact]
    public void EveryWindowPartFoundByNameIsThere() =>
        Offences.None(
            WindowPartsAreThere.Check(
                WiringTests.GameAssemblies().SelectMany(assembly => assembly.GetTypes()),
                Unwired.WindowParts
            )
        );

    [Fact]
    public void APartThatTheWindowLacksIsNamed()
    {
        // Asker is a nested type, so its full name joins it to this class with a plus sign, as the
        // offences do.
        string asker = typeof(Asker).FullName!;
        // The order of the offences is asserted as well as their words. Found, Handed and Listed
        // must add nothing: two succeed, and the third is exempt.
        Assert.Equal(
            [
                $"{nameof(FakeWindow)}.okButton is listed in Unwired.WindowParts, but the class has it now or no code looks for it: strike it.",
                $"{asker}.Gone looks for the field \"gone\" of {nameof(FakeWindow)}, which has none that the look-up can see.",
                $"{asker}.Hidden looks for the field \"hidden\" of {nameof(FakeWindow)}, which has none that the look-up can see.",
                $"{asker}.Missing looks for the method \"Missing\" of {nameof(FakeWindow)}, which has none that the look-up can see.",
                $"{asker}.Nowhere looks for the window \"NoSuchWindow\", and no component's class has that name.",
                $"{asker}.OnTheItem looks for the field \"gone\" of {nameof(FakeItem)}, which has none that the look-up can see.",
            ],
            WindowPartsAreThere.Check(
                [typeof(Asker), typeof(FakeWindow), typeof(FakeBase), typeof(FakeItem)],
                new Dictionary<string, string>
                {
                    [$"{nameof(FakeWindow)}.listed"] = "known",
                    [$"{nameof(FakeWindow)}.{nameof(FakeWindow.okButton)}"] = "found after all",
                }
            )
        );
    }

    abstract class FakeBase : SceneComponent
    {
#pragma warning disable CS0169 // Read by name only, as the look-up would try.
        /// <summary>
        /// Private to the base class, so reflection on FakeWindow does not return it; that is why
        /// Hidden is reported although the field exists.
        /// </summary>
        int hidden;
#pragma warning restore CS0169
    }

    sealed class FakeWindow : FakeBase
    {
        internal SceneObject? okButton;

        internal SceneObject? Hand() => okButton;
    }

    sealed class FakeItem : SceneComponent
    {
        internal SceneObject? icon;
    }

    static class Asker
    {
        public static SceneObject? Found() => WindowParts.Part(nameof(FakeWindow), "okButton");

        public static SceneObject? Gone() => WindowParts.Part(nameof(FakeWindow), "gone");

        /// <summary>
        /// The field is missing, but the exemption for it covers the look-up and is in use, so
        /// neither is reported.
        /// </summary>
        public static SceneObject? Listed() => WindowParts.Part(nameof(FakeWindow), "listed");

        public static SceneObject? Hidden() => WindowParts.Part(nameof(FakeWindow), "hidden");

        /// <summary>
        /// The window's name already fails, so the one offence is about the window and not about
        /// okButton.
        /// </summary>
        public static SceneObject? Nowhere() => WindowParts.Part("NoSuchWindow", "okButton");

        public static object? Handed() =>
            WindowParts.Window(nameof(FakeWindow)) is { } window ? WindowParts.Call(window, "Hand") : null;

        public static object? Missing() =>
            WindowParts.Window(nameof(FakeWindow)) is { } window ? WindowParts.Call(window, "Missing") : null;

        /// <summary>Names the class of the part in hand before it looks, as the guide does with a window's item.</summary>
        public static SceneObject? OnTheItem(SceneComponent item) =>
            item.GetType().Name == nameof(FakeItem)
                ? WindowParts.FieldObject(item, "icon") ?? WindowParts.FieldObject(item, "gone")
                : null;
    }
}
