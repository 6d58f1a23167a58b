/*
 * Runs the blank-parts rule twice: over the game's loaded components with the exceptions in
 * Blank.Parts, and over two cards built by hand with a list of their own. The second run shows
 * which members the rule names and which it passes over, and how it reports entries that no longer
 * hold.
 */
using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;
using Engine.UI;
using Lint.Rules;

namespace Lint;

/// <summary>A label or picture that a template leaves blank, and that no code reads to fill, is named.</summary>
public sealed class BlankPartsTests
{
    [Fact]
    public void EveryBlankPlacedPartIsFilledByCode() =>
        Offences.None(
            BlankPartsAreFilled.Check(
                WiringTests.LoadedComponents(),
                AuthoredMembersAreFilled.UsesIn(WiringTests.GameAssemblies()),
                Blank.Parts
            )
        );

    [Fact]
    public void ABlankPartThatNoCodeFillsIsNamed()
    {
        var holder = new SceneObject("Holder", dormant: true);
        var card = holder.AddComponent<Card>();
        card.caption = Text(holder, "");
        card.title = Text(holder, "");
        card.motto = Text(holder, "Hold fast");
        card.emblem = Picture(holder, Color.Clear);
        card.seal = Picture(holder, Color.White);
        card.stamp = Picture(holder, Color.Clear);
        // The second card fills the caption that the first leaves blank, which is enough to clear
        // that member. The emblem is blank on both, so it is named.
        var second = holder.AddChild("Second").AddComponent<Card>();
        second.caption = Text(holder, "Filled here");
        second.emblem = Picture(holder, Color.Clear);

        string prefix = typeof(Card).FullName!;
        // One entry for each outcome: stamp is blank and listed, so it gives no message; seal is
        // white on the first card, so its entry is out of date; the last matches no member of the
        // cards.
        var known = new Dictionary<string, string>
        {
            [$"{prefix}.stamp"] = "blank on purpose",
            [$"{prefix}.seal"] = "filled after all",
            ["Lint.Gone.label"] = "",
        };
        // The order counts: the unlisted blank member comes first, then the outdated entries as
        // known lists them.
        Assert.Equal(
            [
                $"{prefix}.emblem is blank on every placed component, and no code reads it to fill it.",
                $"{prefix}.seal is filled now: strike it from Blank.Parts.",
                "Lint.Gone.label is listed in Blank.Parts, but no placed component has such a member that code leaves unread.",
            ],
            BlankPartsAreFilled.Check(
                [card, second],
                AuthoredMembersAreFilled.UsesIn([typeof(BlankPartsTests).Assembly]),
                known
            )
        );
    }

    static Label Text(SceneObject holder, string text)
    {
        var label = holder.AddChild("Text").AddComponent<Label>();
        label.Text = text;
        return label;
    }

    /// <summary>
    /// A picture's blankness lies in its pixels here: the sprite is always set, and only the colour
    /// tells a clear emblem from a white seal.
    /// </summary>
    static Image Picture(SceneObject holder, Color color)
    {
        var image = holder.AddChild("Picture").AddComponent<Image>();
        image.Sprite = new Sprite(Texture.Solid(color, 2, 2));
        return image;
    }

    /// <summary>
    /// The caption is blank on one card only, the title is read to be filled, and the motto has its text: none is
    /// named.
    /// </summary>
    sealed class Card : SceneComponent
    {
        [Authored]
        internal Label caption = null!;

        [Authored]
        internal Label title = null!;

        [Authored]
        internal Label motto = null!;

        [Authored]
        internal Image emblem = null!;

        [Authored]
        internal Image seal = null!;

        [Authored]
        internal Image stamp = null!;

        /// <summary>
        /// This body reads the title field to set its text, and that read keeps the blank title
        /// from being named.
        /// </summary>
        public void Name(string name) => title.Text = name;
    }
}
